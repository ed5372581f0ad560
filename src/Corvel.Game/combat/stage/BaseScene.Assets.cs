namespace corvel.combat;

// Everything is loaded before the first wave, so that no spawn and no hit waits for a load.
public abstract partial class BaseScene
{
    private const int MostSpares = 12;

    /// <summary>The templates still loading, with the number of copies that the stage will ask for.</summary>
    private readonly Dictionary<string, int> _listPrefabCache = [];

    /// <summary>Loose copies, built while loading: building a manned car would cost its wave a frame.</summary>
    private readonly Dictionary<string, Stack<Node>> _spares = [];

    /// <summary>The templates that have arrived, by key.</summary>
    public Dictionary<string, Template> dicPrefabCache { get; } = [];

    /// <summary>No template is still loading and the pool is full.</summary>
    public bool IsLoaded => _listPrefabCache.Count == 0 && PreloadPool.IsPrepooled;

    /// <summary>Null when the stage has not loaded that template.</summary>
    public Node? InstantiateCached(string key, Node? parent)
    {
        if (!dicPrefabCache.TryGetValue(key, out var template)) return null;
        var copy = _spares[key].TryPop(out var spare) ? spare : template.Build();
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }

    private void PreCachePrefab(IReadOnlyDictionary<string, int> needed)
    {
        // Every model is started on a worker before the first of them arrives, so they are built side by side.
        foreach (string key in needed.Keys) World.Current.Assets.BuildAhead(key);
        foreach (var (key, copies) in needed)
        {
            _listPrefabCache[key] = copies;
            AddressableManager.LoadAsset<Template>(key, LoadPrefabSuccess, LoadPrefabFail);
        }
    }

    private void LoadPrefabSuccess(string key, Template template)
    {
        _listPrefabCache.Remove(key, out int copies);
        _spares[key] = new(Enumerable.Range(0, Math.Min(copies, MostSpares)).Select(_ => template.Build()));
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
