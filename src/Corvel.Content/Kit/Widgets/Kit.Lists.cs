namespace Corvel.Content;

public static partial class Kit
{
    /// <summary>As large as its children need, unless it is given a size.</summary>
    public static Node Row(string name, float gap, params Node?[] children) => Fitted(name, children).AsRow(gap);

    public static Node Column(string name, float gap, params Node?[] children) => Fitted(name, children).AsColumn(gap);

    /// <summary>
    /// Its cells are as large as the first child, which is usually the one that the controller copies.
    /// </summary>
    public static Node Grid(string name, int columns, float gap, params Node[] children) =>
        Fitted(name, children).With(new GridLayout
        {
            Columns = columns,
            CellSize = children[0].Rect.Size,
            Spacing = new Vector2(gap),
            Align = Align.Top,
        });

    /// <summary>Makes any widget, such as a well or a card, line up its children.</summary>
    public static Node AsRow(this Node node, float gap, Insets padding = default) =>
        node.With(new RowLayout { Spacing = gap, Padding = padding });

    public static Node AsColumn(this Node node, float gap, Insets padding = default) =>
        node.With(new ColumnLayout { Spacing = gap, Padding = padding });

    /// <summary>Room round the children of a row, column or grid.</summary>
    public static Node Padded(this Node node, Insets padding)
    {
        node.At<GroupLayout>().Padding = padding;
        return node;
    }

    /// <summary>
    /// Scrolls a column or a grid up and down, or a row sideways. The content lies at "Viewport/" and its own name;
    /// with no name for a viewport, directly under the scroll view. It fills its parent unless it is given a size.
    /// </summary>
    public static Node Scroll(string name, Node content, string? viewport = "Viewport", bool? sideways = null)
    {
        bool isSideways = sideways ?? content.Get<RowLayout>() is not null;
        content.Rect.Pin(isSideways ? Align.Left : Align.Top);
        var view = viewport is null ? null : Group(viewport, content);
        return Box(name, 0, 0, view ?? content).Covering().With(new ScrollView
        {
            Content = content.Rect,
            Viewport = view?.Rect,
            Horizontal = isSideways,
            Vertical = !isSideways,
        });
    }

    /// <summary>
    /// Lays a shade of the given colour and a bobbing arrow over each end of a scroll view, shown while there is more
    /// beyond that end. They lie in the view, in front of the content, and let drags through.
    /// </summary>
    public static Node ShowingMore(this Node scroll, Color shade)
    {
        var view = scroll.At<ScrollView>().View.Node;
        view.With(Group("More",
            MoreSign("Above", shade).AtTop(),
            MoreSign("Below", shade).Tilted(180).AtBottom()).With(new MoreSigns()));
        return scroll;
    }

    private static Node MoreSign(string name, Color shade) =>
        Box(name, 0, 96,
            Picture("Shade", Lights.Fade).Tinted(shade).Fill(),
            Icon("Arrow", Icons.Caret, 60).Tinted(Hues.Gold).Tilted(180).AtTop(-4).Bobbing(5, 0.9f)).FillWidth();

    private static Node Covering(this Node node)
    {
        node.Rect.Stretch();
        return node;
    }

    private static Node Fitted(string name, Node?[] children) =>
        Box(name, 0, 0, children).With(new SizeFitter { FitsWidth = true, FitsHeight = true });
}
