namespace Corvel.Engine;

/// <summary>Places the active children that have a rectangle. It anchors them to its top left corner.</summary>
public abstract class GroupLayout : Layout, IHasPreferredSize
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they do not fill the room.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Centre;

    public float PreferredWidth => ContentLength(Items(), Horizontal) + Padding.Total.X;
    public float PreferredHeight => ContentLength(Items(), Vertical) + Padding.Total.Y;

    private protected abstract float ContentLength(List<UiRect> children, int axis);

    private protected List<UiRect> Items()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child is { Active: true, OwnRect: { } rect } && child.Get<LayoutItem>() is not { IsIgnored: true })
                items.Add(rect);
        }
        return items;
    }

    private protected float Room(int axis) => Rect.Size[axis] - Padding.Total[axis];

    /// <summary>From the left or the top edge to where content of this length starts.</summary>
    private protected float Start(int axis, float length) => axis == Horizontal
        ? Padding.Left + (Room(axis) - length) * Align.Share().X
        : Padding.Top + (Room(axis) - length) * (1 - Align.Share().Y);

    private protected static void Place(UiRect child, int axis, float start, float length)
    {
        var size = child.Size;
        size[axis] = length;
        child.AnchorMin = child.AnchorMax = Align.TopLeft.Share();
        child.OwnSize = size;
        if (axis == Horizontal) child.X = start + length * child.Pivot.X;
        else child.Y = -start - length * (1 - child.Pivot.Y);
    }
}
