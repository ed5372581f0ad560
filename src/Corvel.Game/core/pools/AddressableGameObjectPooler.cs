namespace corvel;

/// <summary>
/// Keeps every copy it has made of each item. A copy is free whenever it is not live, so whoever takes one must switch
/// it on before waiting for anything else.
/// </summary>
public sealed partial class AddressableGameObjectPooler : Component, IAsyncPool<Node>
{
    private static readonly Job<Node?> Nothing = Job.From<Node?>(null);

    private readonly Dictionary<string, PoolItem> itemMap = [];

    // Each copy is kept as a finished job, so that handing out a free one allocates nothing.
    private readonly Dictionary<string, List<Job<Node?>>> listMap = [];

    /// <summary>The parent of idle copies; by default the pool's own node.</summary>
    public Node? poolRoot;

    /// <summary>Filled by the owner before <see cref="PrepoolAsync"/>.</summary>
    public List<PoolItem?> Items { get; init; } = [];

    public bool IsPrepooled { get; private set; }

    public void Register(PoolItem? item)
    {
        if (item is not null && !Items.Exists(other => other?.Key == item.Key)) Items.Add(item);
    }

    public void Deregister(PoolItem? item) => Deregister(item?.Key);

    public void Deregister(string? key)
    {
        int index = string.IsNullOrEmpty(key) ? -1 : Items.FindIndex(item => item?.Key == key);
        if (index >= 0) Items.RemoveAt(index);
    }

    public void PrepareItemMap()
    {
        itemMap.Clear();
        for (int i = 0; i < Items.Count; i++)
        {
            if (PoolKeys.IsNew(this, i, itemMap)) itemMap.Add(Items[i]!.Key, Items[i]!);
        }
    }

    /// <summary>Adds a key whose copies are made when they are first asked for.</summary>
    public void PrepareItem(PoolItem item)
    {
        if (itemMap.TryAdd(item.Key, item)) listMap[item.Key] = [];
    }

    /// <summary>Makes the configured copies. An item that cannot be made is logged and keeps none.</summary>
    public async Job PrepoolAsync()
    {
        if (IsPrepooled) return;
        if (!poolRoot.Exists()) poolRoot = Node;

        // All are asked for together: each load takes a frame, and a stage waits for a hundred of them.
        List<Job> copies = [];
        for (int i = 0; i < Items.Count; i++)
        {
            if (!PoolKeys.IsNew(this, i, listMap)) continue;
            var item = Items[i]!;
            itemMap.TryAdd(item.Key, item);
            var list = listMap[item.Key] = [];
            for (int number = 0; number < item.PrepoolAmount; number++) copies.Add(Instantiate(item, list, number));
        }
        await Job.All(copies);
        IsPrepooled = true;
    }

    /// <summary>A copy that is still switched off: a free one at once, else a new one on a later frame.</summary>
    public Job<Node?> GetAsync(string? key)
    {
        if (PoolKeys.Find(key, listMap, Node) is not { } list) return Nothing;
        foreach (var copy in list)
        {
            if (copy.Result is { IsDestroyed: false, IsLive: false }) return copy;
        }

        if (!itemMap.TryGetValue(key!, out var item)) Log.Warning($"Key={key} is not defined", Node);
        else if (!poolRoot.Exists()) Log.Warning("Pool root is null", Node);
        else return Instantiate(item, list, list.Count);
        return Nothing;
    }

    public void Return(Node? item)
    {
        if (!item.Exists()) return;
        item.Active = false;
        item.SetParent(poolRoot);
    }

    /// <summary>Switches every copy off where it stands.</summary>
    public void ReturnAll()
    {
        foreach (var copy in listMap.Values.SelectMany(list => list).ToList()) copy.Result!.Active = false;
    }

    /// <summary>Ends the pool's use: it knows no key afterwards.</summary>
    public void DestroyAll()
    {
        var lists = listMap.ToList();
        listMap.Clear();
        foreach (var (key, list) in lists)
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                AddressableManager.ReleaseInstance(itemMap.GetValueOrDefault(key)?.Object.Key, list[i].Result);
                list[i].Result!.Destroy();
            }
        }
    }

    private async Job<Node?> Instantiate(PoolItem item, List<Job<Node?>> list, int number)
    {
        var copy = await AddressableGameObjectInstantiator.InstantiateAsync(item.Object, poolRoot, true);
        if (copy is null)
        {
            if (poolRoot.Exists()) Log.Info($"GetAsync {item.Key}  No copy could be made of {item.Object}.");
            return null;
        }
        if (listMap.GetValueOrDefault(item.Key) != list)
        {
            AddressableManager.ReleaseInstance(item.Object.Key, copy);
            return null;
        }

        copy.Name = $"{item.Key}-{number}";
        copy.Active = false;
        list.Add(Job.From<Node?>(copy));
        return copy;
    }
}
