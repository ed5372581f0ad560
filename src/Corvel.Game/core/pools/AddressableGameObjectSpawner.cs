/*
 * Gets copies through the manager, which finds the pool by key, and switches them on; a null
 * result is passed on as it is.
 */
namespace corvel;

/// <summary>Hands out pooled copies, switched on.</summary>
public class AddressableGameObjectSpawner : AddressableSpawner, IAsyncPool<Node>
{
    protected AddressableGameObjectPooler controller => pooler;

    public virtual async Job<Node?> GetAsync(string? key)
    {
        var copy = await manager.GetAsync(key);
        copy?.Active = true;
        return copy;
    }

    public void Return(Node? item) => manager.Return(item);

    /// <summary>Those of the spawner's own pool.</summary>
    public void ReturnAll() => controller.ReturnAll();

    /// <summary>
    /// Runs once the pools are emptied but before the keys are cleared, as it needs them.
    /// </summary>
    private protected override void ReleaseAssets() => keys.ForEach(AddressableManager.ReleaseAsset);
}
