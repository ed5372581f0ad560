namespace Corvel.Engine;

/// <summary>A recipe for a tree of nodes. <paramref name="build"/> returns a new, loose tree each time.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A loose tree, on which nothing has run yet.</summary>
    public Node Build() => build();

    /// <summary>
    /// Builds the tree and puts it under a parent, or in the active scene; its creation hooks run now.
    /// </summary>
    public Node Instantiate(Node? parent = null, bool inWorldSpace = false)
    {
        var node = build();
        node.SetParent(parent, keepWorld: inWorldSpace);
        return node;
    }
}
