namespace Corvel.Engine;

/// <summary>A recipe for a tree of nodes. <paramref name="build"/> returns a new, loose tree each time.</summary>
public sealed class Template(Func<Node> build)
{
    private Task<Node>? ahead;

    /// <summary>
    /// Starts building a tree on a worker, for the next <see cref="Build"/> to take. Only for a recipe that makes loose
    /// nodes and touches nothing else, since the world's thread goes on meanwhile.
    /// </summary>
    public void BuildAhead() => ahead ??= Task.Run(() =>
    {
        var tree = build();
        MeshView.PrepareAhead([tree]);
        return tree;
    });

    /// <summary>A loose tree, on which nothing has run yet. A failure ahead is thrown here.</summary>
    public Node Build() =>
        Interlocked.Exchange(ref ahead, null) is { } built ? built.GetAwaiter().GetResult() : build();

    /// <summary>
    /// Builds the tree and puts it under a parent, or in the active scene; its creation hooks run now.
    /// </summary>
    public Node Instantiate(Node? parent = null, bool inWorldSpace = false)
    {
        var node = Build();
        node.SetParent(parent, keepWorld: inWorldSpace);
        return node;
    }
}
