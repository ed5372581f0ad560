namespace Corvel.Content;

/// <summary>
/// Sizes and places widgets, in any order. Distances run inwards from the parent's edge to the widget's. A widget that
/// is placed stays there: a row, a column or a dialog arranges only the children that are not.
/// </summary>
public static class Placing
{
    public static Node Size(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Wide(this Node node, float width) => node.Resize(0, width);

    public static Node Tall(this Node node, float height) => node.Resize(1, height);

    /// <summary>From the parent's centre, with y up.</summary>
    public static Node AtCentre(this Node node, float x = 0, float y = 0) => node.Pin(Align.Centre, x, y);

    public static Node AtTop(this Node node, float gap = 0, float x = 0) => node.Pin(Align.Top, x, -gap);

    public static Node AtBottom(this Node node, float gap = 0, float x = 0) => node.Pin(Align.Bottom, x, gap);

    public static Node AtLeft(this Node node, float gap = 0, float y = 0) => node.Pin(Align.Left, gap, y);

    public static Node AtRight(this Node node, float gap = 0, float y = 0) => node.Pin(Align.Right, -gap, y);

    public static Node AtTopLeft(this Node node, float x = 0, float y = 0) => node.Pin(Align.TopLeft, x, -y);

    public static Node AtTopRight(this Node node, float x = 0, float y = 0) => node.Pin(Align.TopRight, -x, -y);

    public static Node AtBottomLeft(this Node node, float x = 0, float y = 0) => node.Pin(Align.BottomLeft, x, y);

    public static Node AtBottomRight(this Node node, float x = 0, float y = 0) => node.Pin(Align.BottomRight, -x, y);

    /// <summary>Stretches with the parent, less a margin all round.</summary>
    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom) =>
        node.FillWidth(left, right).FillHeight(top, bottom);

    /// <summary>Stretches sideways only; <see cref="AtTop"/> or <see cref="AtBottom"/> gives the rest.</summary>
    public static Node FillWidth(this Node node, float left = 0, float? right = null) =>
        node.Stretch(0, left, right ?? left);

    public static Node FillHeight(this Node node, float top = 0, float bottom = 0) => node.Stretch(1, bottom, top);

    /// <summary>In a row or column of a given size, takes a share of the room that the others leave.</summary>
    public static Node Flex(this Node node, float share = 1)
    {
        node.Get<SizeFitter>()?.FitsWidth = false;
        return node.WithLayoutItem(new LayoutItem { Flex = share });
    }

    /// <summary>
    /// Moves the point about which it turns and scales, in shares of its size, and leaves it in place.
    /// </summary>
    public static Node Pivoted(this Node node, float x, float y)
    {
        var (rect, pivot) = (node.Rect, new Vector2(x, y));
        (rect.Position, rect.Pivot) = (rect.Position + (pivot - rect.Pivot) * rect.OwnSize, pivot);
        return node;
    }

    /// <summary>Anticlockwise.</summary>
    public static Node Tilted(this Node node, float degrees) => node.Turned(0, 0, degrees);

    /// <summary>
    /// The pivot stays in the middle, where presses and pops need it, unless the size is not known yet.
    /// </summary>
    private static Node Pin(this Node node, Align place, float x, float y)
    {
        var (rect, anchor, offset) = (node.Rect, place.Share(), new Vector2(x, y));
        for (int axis = 0; axis < 2; axis++)
        {
            if (rect.AnchorMin[axis] != rect.AnchorMax[axis]) continue;
            float pivot = node.FitsItself(axis) ? anchor[axis] : rect.Pivot[axis];
            float position = offset[axis] + (pivot - anchor[axis]) * rect.OwnSize[axis];
            rect.SetAxis(axis, anchor[axis], anchor[axis], pivot, rect.OwnSize[axis], position);
        }

        return node.WithLayoutItem(new LayoutItem { IsIgnored = true });
    }

    private static Node Resize(this Node node, int axis, float length)
    {
        var rect = node.Rect;
        float anchor = (rect.AnchorMin[axis] + rect.AnchorMax[axis]) / 2;
        float position = rect.Position[axis] + (rect.Pivot[axis] - anchor) * (length - rect.OwnSize[axis]);
        rect.SetAxis(axis, anchor, anchor, rect.Pivot[axis], length, position);
        return node.StopFitting(axis);
    }

    private static Node Stretch(this Node node, int axis, float low, float high)
    {
        node.Rect.SetAxis(axis, 0, 1, 0.5f, -low - high, (low - high) / 2);
        return node.StopFitting(axis).WithLayoutItem(new LayoutItem { IsIgnored = true });
    }

    private static void SetAxis(
        this UiRect rect, int axis, float min, float max, float pivot, float size, float position)
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, min);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, max);
        rect.Pivot = rect.Pivot.WithElement(axis, pivot);
        rect.OwnSize = rect.OwnSize.WithElement(axis, size);
        rect.Position = rect.Position.WithElement(axis, position);
    }

    private static bool FitsItself(this Node node, int axis) =>
        node.Get<SizeFitter>() is { } fitter && (axis == 0 ? fitter.FitsWidth : fitter.FitsHeight);

    private static Node StopFitting(this Node node, int axis)
    {
        if (axis == 0) node.Get<SizeFitter>()?.FitsWidth = false;
        else node.Get<SizeFitter>()?.FitsHeight = false;
        return node;
    }

    private static Node WithLayoutItem(this Node node, LayoutItem item)
    {
        node.Get<LayoutItem>()?.Destroy();
        return node.With(item);
    }
}
