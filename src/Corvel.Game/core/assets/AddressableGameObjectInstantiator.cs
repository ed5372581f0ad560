/*
 * Awaits the manager's instantiation and passes on only its node, which is null when no instance
 * was made.
 */
namespace corvel;

/// <summary>How the pools make their copies.</summary>
public static class AddressableGameObjectInstantiator
{
    public static async Job<Node?> InstantiateAsync(
        AssetRef? reference, Node? parent = null, bool instantiateInWorldSpace = false) =>
        (await AddressableManager.InstantiateAsync(reference, parent, instantiateInWorldSpace)).Value;
}
