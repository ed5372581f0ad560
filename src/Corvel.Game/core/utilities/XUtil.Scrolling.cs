namespace corvel;

public static partial class XUtil
{
    /// <summary>The box around a rectangle in the space of another node.</summary>
    public static Bounds TransformBoundsTo(UiRect? source, Node target) => source?.BoundsIn(target) ?? default;

    /// <summary>A distance as a share of the way that the content can scroll; 0 when it fits its view.</summary>
    /// <param name="axis">0 is horizontal, 1 vertical.</param>
    public static float NormalizeScrollDistance(ScrollView scrollRect, int axis, float distance)
    {
        var view = scrollRect.View;
        float range = TransformBoundsTo(scrollRect.Content, view.Node).Size[axis] - view.Size[axis];
        return range > 0 ? distance / range : 0;
    }

    /// <summary>Scrolls vertically, as far as the ends allow, to bring the target to the middle of the view.</summary>
    public static void ScrollToCeneter(ScrollView scrollRect, UiRect target)
    {
        Layout.RebuildChanged();
        var view = scrollRect.View;
        float distance = view.Area.Centre.Y - TransformBoundsTo(target, view.Node).Centre.Y;
        float share = NormalizeScrollDistance(scrollRect, 1, distance);
        scrollRect.NormalisedY = Maths.Clamp01(scrollRect.NormalisedY - share);
    }
}
