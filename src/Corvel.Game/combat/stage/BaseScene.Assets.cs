namespace corvel.combat;

// Everything is loaded before the first wave, so that no spawn and no hit waits for a load.
public abstract partial class BaseScene
{
    private readonly HashSet<string> _listPrefabCache = [];

    /// <summary>The templates that have arrived, by key.</summary>
    public Dictionary<string, Template> dicPrefabCache { get; } = [];

    /// <summary>No template is still loading and the pool is full.</summary>
    public bool IsLoaded => _listPrefabCache.Count == 0 && PreloadPool.IsPrepooled;

    /// <summary>Null when the stage has not loaded that template.</summary>
    public Node? InstantiateCached(string key, Node? parent) =>
        dicPrefabCache.GetValueOrDefault(key)?.Instantiate(parent);

    private void PreCachePrefab(IReadOnlyList<string> keys)
    {
        _listPrefabCache.UnionWith(keys);
        foreach (string key in keys) AddressableManager.LoadAsset<Template>(key, LoadPrefabSuccess, LoadPrefabFail);
    }

    private void LoadPrefabSuccess(string key, Template template)
    {
        _listPrefabCache.Remove(key);
        dicPrefabCache[key] = template;
    }

    /// <summary>The stage goes on without the template: what needs it is not spawned.</summary>
    private void LoadPrefabFail(string key)
    {
        Log.Error($"AddressableManager.LoadAsset Failed:{key}");
        _listPrefabCache.Remove(key);
    }

    private void FillPool(IReadOnlyList<string> effectKeys)
    {
        var list = World.Current.Assets.LoadNow<TPSPreloadAsset>(CombatKeys.PoolList);
        if (list is null) LoadPrefabFail(CombatKeys.PoolList);
        else PreloadPool.Items.AddRange(list.items.Where(item => item.Persistent || effectKeys.Contains(item.Key)));
        _ = PreloadPool.PrepoolAsync();
    }

    private void DoDestroy()
    {
        PreloadPool.DestroyAll();
        foreach (string key in dicPrefabCache.Keys) AddressableManager.ReleaseAsset(key);
    }
}
