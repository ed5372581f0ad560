namespace corvel;

/// <summary>
/// Loads assets, instances and scenes by address key and remembers them under it. Nothing here throws: a failure is
/// a callback or an empty result. A callback runs inside the call when its asset or scene is already at hand.
/// </summary>
public static partial class AddressableManager
{
    private static Dictionary<string, object> _assets => PerWorld<State>.Value.Assets;

    private static AssetStore Store => World.Current.Assets;

    public static void LoadAsset<T>(string? key, Action<string, T>? onSucceeded, Action<string>? onFailed = null)
        where T : class
    {
        if (!GuardKey(key, out key))
        {
            onFailed?.Invoke(key);
        }
        else if (!_assets.TryGetValue(key, out object? cached))
        {
            _ = LoadAssetLater(key, onSucceeded, onFailed);
        }
        else if (cached is T asset)
        {
            onSucceeded?.Invoke(key, asset);
        }
        else
        {
            Log.Warning($"The asset with key={key} is not an instance of {typeof(T).Name}.");
            onFailed?.Invoke(key);
        }
    }

    /// <summary><see cref="LoadAsset"/> to be awaited; null when it failed.</summary>
    public static Job<T?> LoadAssetAsync<T>(string? key) where T : class
    {
        var job = new Job<T?>();
        LoadAsset<T>(key, (_, asset) => job.Complete(asset), _ => job.Complete(null));
        return job;
    }

    public static void ReleaseAsset(string? key)
    {
        if (GuardKey(key, out key) && _assets.Remove(key)) Store.Release(key);
    }

    private static async Job LoadAssetLater<T>(string key, Action<string, T>? onSucceeded, Action<string>? onFailed)
        where T : class
    {
        if (OnLoadAssetCompleted(key, await Store.Load<T>(key)) is { } asset) onSucceeded?.Invoke(key, asset);
        else onFailed?.Invoke(key);
    }

    private static T? OnLoadAssetCompleted<T>(string key, T? asset) where T : class
    {
        if (asset is null)
        {
            Log.Error($"Cannot load any asset of type {typeof(T).Name} by key={key}.");
            return null;
        }
        if (_assets.TryAdd(key, asset)) return asset;

        // An overlapping load came first, and the cache holds each asset once.
        Store.Release(key);
        if (_assets[key] is T) return asset;
        Log.Error($"An asset of type={_assets[key].GetType().Name} has been already registered with key={key}.");
        return null;
    }

    private static bool GuardKey(string? key, out string guarded) => (guarded = key ?? "").Length > 0;

    private static bool GuardKey(AssetRef? reference, out string guarded)
    {
        if (reference is null) Log.Error(new ArgumentNullException(nameof(reference)));
        return GuardKey(reference?.Key, out guarded);
    }

    private sealed class State
    {
        public readonly Dictionary<string, object> Assets = [];
        public readonly Dictionary<string, Scene> Scenes = [];
        public readonly Dictionary<string, List<Node>> Instances = [];
        public readonly Queue<List<Node>> InstanceListPool = [];
        public DelegateAssetUnloaded? AssetUnloaded;

        public State() => World.Current.Scenes.Unloaded += _ => ForgetDestroyedInstances(this);
    }
}
