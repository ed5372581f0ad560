namespace corvel;

/// <summary>
/// What both spawners share. A derived class registers its items, then initialises, then hands out copies. The node
/// must also carry a pool and a pool manager.
/// </summary>
public abstract class AddressableSpawner : Component
{
    protected readonly List<string> keys = [];

    protected AddressableGameObjectPoolerManager manager => Node.At<AddressableGameObjectPoolerManager>();
    protected AddressableGameObjectPooler pooler => Node.At<AddressableGameObjectPooler>();

    public void Deinitialize()
    {
        manager.Deinitialize();
        ReleaseAssets();
        keys.Clear();
        OnDeinitialize();
    }

    protected void RegisterPoolItem(string? key, AssetRef? objectToPool, int prepoolAmount)
    {
        if (string.IsNullOrEmpty(key) || objectToPool is null || keys.Contains(key)) return;
        keys.Add(key);
        pooler.Register(new PoolItem(key, objectToPool, prepoolAmount));
    }

    protected Job InitializeAsync()
    {
        manager.Initialize();
        return manager.PrepoolAsync();
    }

    protected virtual void OnDeinitialize() { }

    private protected virtual void ReleaseAssets() { }
}
