/*
 * Maps each item key to the pool that holds it, so that callers ask by key and need not know the
 * pool. Initialize fills the map from the tree under the root and must run before GetAsync can
 * find a key; PrepoolAsync then has the mapped pools make their copies ahead. Deinitialize has the
 * pools destroy their copies and empties the map.
 */
namespace corvel;

/// <summary>Serves the keys of all the pools under one node.</summary>
public sealed class AddressableGameObjectPoolerManager : Component, IAsyncPool<Node>
{
    private readonly Dictionary<string, AddressableGameObjectPooler> poolerMap = [];
    private bool isPrepooled;

    /// <summary>By default the manager's own node.</summary>
    public Node? poolersRoot;
    public bool initializeOnAwake = true;

    /// <summary>
    /// A pool with three mapped items is in the map three times, so it comes up three times here
    /// too.
    /// </summary>
    private List<AddressableGameObjectPooler> Pools => [.. poolerMap.Values.Where(pool => pool.Exists())];

    public void Initialize()
    {
        if (!poolersRoot.Exists()) poolersRoot = Node;
        foreach (var pool in poolersRoot.GetAllInTree<AddressableGameObjectPooler>())
        {
            for (int i = 0; i < pool.Items.Count; i++)
            {
                // The first pool to bring a key keeps it, so a repeated Initialize adds only the
                // keys that are new since.
                if (!PoolKeys.IsNew(pool, i, poolerMap)) continue;
                pool.PrepareItemMap();
                poolerMap.Add(pool.Items[i]!.Key, pool);
            }
        }
    }

    public async Job PrepoolAsync()
    {
        if (isPrepooled) return;
        foreach (var pool in Pools) await pool.PrepoolAsync();
        isPrepooled = true;
    }

    /// <summary>A copy that is still switched off.</summary>
    public async Job<Node?> GetAsync(string? key)
    {
        if (PoolKeys.Find(key, poolerMap) is not { } pool) return null;
        var copy = await pool.GetAsync(key);
        if (copy is null) Log.Warning($"Cannot spawn {key}");
        return copy;
    }

    /// <summary>Switches the copy off where it stands.</summary>
    public void Return(Node? item)
    {
        if (item.Exists()) item.Active = false;
    }

    public void ReturnAll() => Pools.ForEach(pool => pool.ReturnAll());

    public void Deinitialize()
    {
        foreach (var pool in poolerMap.Values) pool.DestroyAll();
        poolerMap.Clear();
    }

    protected override void OnCreated()
    {
        if (initializeOnAwake) Initialize();
    }
}
