namespace corvel;

/// <summary>
/// Short forms for what the game often does to nodes. Showing and hiding what is absent does nothing.
/// </summary>
public static class EngineExtension
{
    public static void SetActive(this Node? root, bool isActive)
    {
        if (root.Exists()) root.Active = isActive;
    }

    public static void SetActive(this Component? component, bool isActive)
    {
        if (component.Exists()) component.Node.SetActive(isActive);
    }

    public static void LocalNormalize(this Node node) =>
        (node.LocalPosition, node.LocalEuler, node.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    public static void ChangeLayerRecursively(this Node root, Layer layer) => root.SetLayerOfTree(layer);

    public static T GetComponentSafe<T>(this Node obj) where T : Component, new() => obj.GetOrAdd<T>();
}
