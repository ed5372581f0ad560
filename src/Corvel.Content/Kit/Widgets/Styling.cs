namespace Corvel.Content;

/// <summary>
/// Small changes to a widget. Those about text reach the widget's first label, which is its main one.
/// </summary>
public static class Styling
{
    /// <summary>
    /// A text that is the same in every language, or one that stands until the controller writes its own.
    /// </summary>
    public static Node Says(this Node node, string text) => node.Restyle(label => label.Text = text);

    public static Node FontSize(this Node node, float size) => node.Restyle(label => label.Size = size);

    public static Node TextColor(this Node node, Color color) => node.Restyle(label => label.Color = color);

    /// <summary>Breaks the text into lines; give it a size too.</summary>
    public static Node Wrapped(this Node node) => node.Restyle(label => label.Wraps = true);

    /// <summary>Colours the node's own image or text.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.At<Graphic>().Color = color;
        return node;
    }

    /// <summary>Where the children of a row, column or grid go, or else the text.</summary>
    public static Node Aligned(this Node node, Align align)
    {
        if (node.Get<GroupLayout>() is not { } layout) return node.Restyle(label => label.Align = align);
        layout.Align = align;
        return node;
    }

    /// <summary>How full the widget's first fillable image is, from 0 to 1.</summary>
    public static Node Filled(this Node node, float share)
    {
        node.GetAllInTree<Image>(includeInactive: true).First(image => image.FillMode != FillMode.None).Fill = share;
        return node;
    }

    /// <summary>Cuts its children off at its edges.</summary>
    public static Node Clipped(this Node node) => node.With(new Clipper());

    /// <summary>Taps pass through it and all that it holds.</summary>
    public static Node Untouchable(this Node node)
    {
        node.GetOrAdd<FadeGroup>().CatchesTaps = false;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    private static Node Restyle(this Node node, Action<Label> change)
    {
        change(node.GetInTree<Label>(includeInactive: true) ?? throw new MissingPartException($"{node} has no label."));
        return node;
    }
}
