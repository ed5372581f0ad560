namespace Corvel.Engine;

/// <summary>
/// A named place in a tree, carrying components. A new node is loose: nothing on it runs until it is put in a scene,
/// so a template can build and wire a whole tree first. A destroyed node can still be read, and ignores changes to
/// its place in the tree.
/// </summary>
public sealed partial class Node(string name) : IDestructible
{
    private readonly List<Node> children = [];
    private Scene? rootOf;
    private bool isEnding;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>Decides which cameras and casts see the node.</summary>
    public Layer Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root.rootOf;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            DisturbLayout();
            RefreshLive();
        }
    } = true;

    /// <summary>In a scene, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The place among its siblings. Later siblings are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            DisturbLayout();
        }
    }

    private List<Node>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Makes an empty node in the running world: under the parent, or as a root of the active scene.</summary>
    public static Node Spawn(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorld: false);
        return node;
    }

    /// <summary>Appends children, keeping their local placement, and returns this node. Nulls are skipped.</summary>
    public Node With(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes) node?.SetParent(this, keepWorld: false);
        return this;
    }

    /// <summary>
    /// Moves the node to the end of a parent's children. With none it becomes a root of its scene, or of the active
    /// one.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (isEnding || parent is not null && parent == Parent) return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        Attach(parent, parent is null ? Scene ?? World.Current.Scenes.Active : null, keepWorld);

        // What arrives late for a parent that has gone shares its fate, instead of being left behind.
        if (parent is { isEnding: true }) Destroy();
    }

    /// <summary>Makes the node a root of the scene, where it is in the world.</summary>
    public void MoveTo(Scene scene)
    {
        if (!isEnding) Attach(null, scene, keepWorld: true);
    }

    /// <summary>True for the node itself and for all that lie under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    /// <summary>
    /// The descendant at a path such as "Main/Title", active or not; the node itself for an empty path.
    /// </summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a path that must be there.</summary>
    public Node At(string path) => Find(path) ?? throw new MissingPartException($"{Path} has no node '{path}'.");

    /// <summary>This node and all under it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    public void SetLayerOfTree(Layer layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerOfTree(layer);
    }

    /// <summary>
    /// Copies the tree with its components' settings, and puts the copy under a parent or in the active scene.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }

    /// <summary>At once: everything in the tree is disabled, then destroyed, then the node leaves its parent.</summary>
    public void Destroy()
    {
        if (isEnding) return;
        var doomed = Tree().ToList();
        foreach (var node in doomed) node.isEnding = true;
        RefreshLive();
        foreach (var node in doomed) node.EndComponents();
        foreach (var node in doomed) node.IsDestroyed = true;
        Attach(null, null, keepWorld: true);
    }

    /// <summary>After scaled seconds, whether the node is active or not.</summary>
    public void DestroyAfter(float seconds) => Later.Call(seconds, Destroy, owner: this);

    public override string ToString() => Path;

    private void Attach(Node? parent, Scene? scene, bool keepWorld)
    {
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, Scale) : default;
        DisturbLayout();
        Siblings?.Remove(this);
        (Parent, rootOf) = (parent, scene);
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorld) Place(position, rotation, scale);
        OwnRect?.Follow(keepPlace: keepWorld);
        DisturbLayout();
        RefreshLive();
    }

    /// <summary>The whole tree takes its new state before any hook runs, so that hooks see it complete.</summary>
    private void RefreshLive()
    {
        if (IsLive == ShouldBeLive()) return;
        var changed = Scratch<Node>.Rent();
        SpreadLive(changed);
        foreach (var node in changed) node.RefreshComponents();
        Scratch<Node>.Return(changed);
    }

    private void SpreadLive(List<Node> changed)
    {
        if (IsLive == ShouldBeLive()) return;
        IsLive = !IsLive;
        if (components.Count > 0) changed.Add(this);
        foreach (var child in children) child.SpreadLive(changed);
    }

    private bool ShouldBeLive() => Active && !isEnding && (Parent?.IsLive ?? rootOf is not null);
}
