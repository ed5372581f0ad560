/// <summary>One badge. A branch is red while any of its children is.</summary>
public sealed class XRedPointNode
{
    public const int RootType = 1;
    public const int BranchType = 2;
    public const int LeafType = 3;

    public readonly List<XRedPointNode> listChild = [];
    public int key;
    public XRedPointNode? nodeParent;
    public int nodeType;
    public bool redState;
    public XRedPointNodeCallback? callback;

    public delegate void XRedPointNodeCallback(int key, bool state);

    public void Init(XRedPointNode? parent, int nodeType, int key, XRedPointNodeCallback? callback) =>
        (nodeParent, this.nodeType, this.key, this.callback) = (parent, nodeType, key, callback);

    public void AddChild(XRedPointNode node) => listChild.Add(node);

    /// <summary>
    /// Looks at direct children only, so it is right for a branch once those are up to date. A node
    /// without children gives false, so a leaf takes its state from SetSelfRedPointState instead.
    /// </summary>
    public bool GetRedPointState() => listChild.Exists(child => child.redState);

    public void SetSelfRedPointState(bool state)
    {
        // An unchanged state stops here, with no callback and no walk up the tree.
        if (state == redState) return;
        redState = state;
        UpdateSelfRedPointState();
        // The new state must be stored by now, because the parent recomputes from its children's
        // redState. If one of two red leaves clears, their branch stays red.
        CheckParentRedPointState(nodeParent);
    }

    /// <summary>Recomputes and redraws the node and its ancestors, short of the root.</summary>
    public void CheckParentRedPointState(XRedPointNode? node)
    {
        // Goes upwards, so each branch is settled before its parent reads it.
        for (; node is { nodeType: not RootType }; node = node.nodeParent)
        {
            node.redState = node.GetRedPointState();
            node.UpdateSelfRedPointState();
            if (node.nodeParent is null) Log.Error($"Parent Is Null: {node.key}");
        }
    }

    public void UpdateSelfRedPointState() => callback?.Invoke(key, redState);

    public void RemoveSelfNodeCallBack() => callback = null;
}
