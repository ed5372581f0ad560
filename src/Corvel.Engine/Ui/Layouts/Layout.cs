namespace Corvel.Engine;

/// <summary>
/// Sizes or places rectangles by rule. What changed is laid out once a frame, after the late hooks, or at once by
/// <see cref="Rebuild"/>. Widths are settled before heights, since wrapped text and grids take their height from them.
/// </summary>
public abstract class Layout : UiComponent
{
    private protected const int Horizontal = 0;
    private protected const int Vertical = 1;

    private bool isDirty;

    /// <summary>Lays out the node and all the active nodes under it now.</summary>
    public static void Rebuild(Node node)
    {
        for (int axis = Horizontal; axis <= Vertical; axis++)
        {
            FitTree(node, axis);
            ArrangeTree(node, axis);
        }
    }

    /// <summary>Lays out now whatever is waiting for it.</summary>
    public static void RebuildChanged()
    {
        foreach (var layout in PerWorld<Roster<Layout>>.Value)
        {
            if (!layout.isDirty) continue;
            var top = layout.Node;
            while (top.Parent?.Get<GroupLayout>() is not null) top = top.Parent;
            Rebuild(top);
        }
    }

    /// <summary>The node's size, or the size that it would like, has changed.</summary>
    internal static void Invalidate(Node node)
    {
        MarkDirty(node);
        InvalidateChain(node.Parent);
    }

    internal static void InvalidateChain(Node? node)
    {
        while (node is not null && MarkDirty(node)) node = node.Parent;
    }

    protected override void OnEnabled()
    {
        PerWorld<Roster<Layout>>.Value.Add(this);
        Invalidate(Node);
    }

    protected override void OnDisabled() => PerWorld<Roster<Layout>>.Value.Remove(this);

    /// <summary>Sizes the node itself. The nodes under it have done so already.</summary>
    private protected virtual void Fit(int axis) { }

    /// <summary>Places the children. The nodes above have done so already.</summary>
    private protected virtual void Arrange(int axis) { }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (Node is not null) Invalidate(Node);
    }

    private protected static void Resize(UiRect rect, int axis, float length)
    {
        if (axis == Horizontal) rect.Width = length;
        else rect.Height = length;
    }

    private static bool MarkDirty(Node node)
    {
        bool found = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Layout layout) found = layout.isDirty = true;
        }
        return found;
    }

    private static void FitTree(Node node, int axis)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) FitTree(node.Children[i], axis);
        }
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Layout { Enabled: true } layout) layout.Fit(axis);
        }
    }

    private static void ArrangeTree(Node node, int axis)
    {
        if (node.Get<GroupLayout>() is { Enabled: true } group) group.Arrange(axis);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) ArrangeTree(node.Children[i], axis);
        }
        for (int i = 0; axis == Vertical && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Layout layout) layout.isDirty = false;
        }
    }
}
