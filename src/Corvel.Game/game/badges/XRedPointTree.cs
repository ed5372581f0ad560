/// <summary>
/// The badges by key. Checks set the leaves; a screen binds one display callback to each key it shows.
/// </summary>
public sealed class XRedPointTree
{
    public readonly Dictionary<int, XRedPointNode> dicNode = [];
    public XRedPointNode? nodeRoot;

    public static XRedPointTree Instance => PerWorld<XRedPointTree>.Value;

    public void CreateTree() => GetChildNode(corvel.RedPoint.Root, null, isRoot: true);

    /// <summary>Builds the node of a key with everything below it.</summary>
    public XRedPointNode GetChildNode(int key, XRedPointNode? nodeParent, bool isRoot)
    {
        var node = new XRedPointNode();
        if (!XRedPointConfig.dicRedPointData.TryGetValue(key, out int[]? children))
        {
            node.Init(nodeParent, XRedPointNode.LeafType, key, null);
        }
        else if (isRoot)
        {
            node.Init(null, XRedPointNode.RootType, key, null);
            nodeRoot = node;
        }
        else
        {
            node.Init(nodeParent, XRedPointNode.BranchType, key, null);
        }

        foreach (int child in children ?? []) node.AddChild(GetChildNode(child, node, isRoot: false));
        return dicNode[key] = node;
    }

    /// <summary>A key that is not in the tree is ignored.</summary>
    public void SetRedPointStateByKey(int key, bool state) =>
        dicNode.GetValueOrDefault(key)?.SetSelfRedPointState(state);

    /// <summary>Replaces the key's callback and calls it at once.</summary>
    public void BindRedDelegate(int key, XRedPointNode.XRedPointNodeCallback callback)
    {
        dicNode[key].callback = callback;
        dicNode[key].UpdateSelfRedPointState();
    }

    public void UnbindRedDelegate(int key) => dicNode[key].RemoveSelfNodeCallBack();
}
