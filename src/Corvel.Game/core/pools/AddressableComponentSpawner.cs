namespace corvel;

/// <summary>Hands out the <typeparamref name="T"/> of pooled copies. A copy without one stays free.</summary>
public abstract class AddressableComponentSpawner<T> : AddressableSpawner, IAsyncPool<T> where T : Component
{
    public virtual async Job<T?> GetAsync(string? key)
    {
        var component = (await manager.GetAsync(key))?.Get<T>();
        component?.Node.Active = true;
        return component;
    }

    public void Return(T? item) => manager.Return(item.Exists() ? item.Node : null);

    /// <summary>Those of every pool that the manager serves.</summary>
    public void ReturnAll() => manager.ReturnAll();

    protected bool ContainsKey(string key) => keys.Contains(key);
}
