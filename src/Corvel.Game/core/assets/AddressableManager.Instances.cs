namespace corvel;

public static partial class AddressableManager
{
    public delegate void DelegateAssetUnloaded(object runtimeKey);

    /// <summary>The last instance of a key has been released.</summary>
    public static event DelegateAssetUnloaded? OnAssetUnloaded
    {
        add => PerWorld<State>.Value.AssetUnloaded += value;
        remove => PerWorld<State>.Value.AssetUnloaded -= value;
    }

    private static Dictionary<string, List<Node>> _instances => PerWorld<State>.Value.Instances;

    private static Queue<List<Node>> _instanceListPool => PerWorld<State>.Value.InstanceListPool;

    public static void Instantiate(
        string? key,
        Action<string, Node>? onSucceeded,
        Action<string>? onFailed = null,
        Node? parent = null,
        bool inWorldSpace = false)
    {
        _ = Run();

        async Job Run()
        {
            Node? instance = await InstantiateAsync(key, parent, inWorldSpace);
            if (instance is not null) onSucceeded?.Invoke(key!, instance);
            else onFailed?.Invoke(key ?? "");
        }
    }

    /// <summary>Ends on a later frame. Fails without a log line when the parent has been destroyed by then.</summary>
    public static async Job<AsyncResult<Node>> InstantiateAsync(
        string? key, Node? parent = null, bool inWorldSpace = false)
    {
        if (!GuardKey(key, out key)) return default;
        var instance = await Store.Instantiate(key, parent, inWorldSpace);
        if (instance is not null) Record(key, instance);
        else if (parent is not { IsDestroyed: true }) Log.Error($"Cannot instantiate key={key}.");
        return new AsyncResult<Node>(instance is not null, instance);
    }

    public static Job<AsyncResult<Node>> InstantiateAsync(
        AssetRef? reference, Node? parent = null, bool inWorldSpace = false)
    {
        GuardKey(reference, out string key);
        return InstantiateAsync(key, parent, inWorldSpace);
    }

    /// <summary>Destroys an instance, which must be named by the key that it was made with.</summary>
    public static void ReleaseInstance(string? key, Node? instance)
    {
        if (!GuardKey(key, out key) || !instance.Exists() || !_instances.TryGetValue(key, out var list)) return;
        if (!list.Remove(instance))
        {
            Log.Warning(
                "The instance was not instantiated through AddressableManager "
                + "therefore it cannot be unloaded by this method.",
                instance);
            return;
        }

        bool wasLast = list.Count == 0 && _instances.Remove(key);
        instance.Destroy();
        if (wasLast) Retire(key, list);
    }

    public static void ReleaseInstances(string? key)
    {
        if (!GuardKey(key, out key) || !_instances.Remove(key, out var list)) return;
        foreach (var instance in list) instance.Destroy();
        Retire(key, list);
    }

    private static void Record(string key, Node instance)
    {
        if (!_instances.TryGetValue(key, out var list))
            _instances[key] = list = _instanceListPool.TryDequeue(out var spare) ? spare : [];

        // Instances that went with their scene would otherwise be held for the rest of the run.
        list.RemoveAll(static other => other.IsDestroyed);
        list.Add(instance);
    }

    /// <summary>The instances held for their keys, destroyed ones included until they are forgotten.</summary>
    internal static int HeldInstances => _instances.Values.Sum(list => list.Count);

    /// <summary>
    /// Instances that went with a scene are forgotten whatever their key, rather than held until the key is made again,
    /// which a key of one place may not be for the rest of the run; a key left with none has had its last released.
    /// </summary>
    private static void ForgetDestroyedInstances(State state)
    {
        List<string>? emptied = null;
        foreach (var (key, list) in state.Instances)
        {
            list.RemoveAll(static other => other.IsDestroyed);
            if (list.Count == 0) (emptied ??= []).Add(key);
        }
        foreach (string key in emptied ?? [])
        {
            if (state.Instances.Remove(key, out var list)) Retire(key, list);
        }
    }

    private static void Retire(string key, List<Node> list)
    {
        PerWorld<State>.Value.AssetUnloaded?.Invoke(key);
        list.Clear();
        _instanceListPool.Enqueue(list);
    }
}
