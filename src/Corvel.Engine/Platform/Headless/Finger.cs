namespace Corvel.Engine;

/// <summary>
/// Acts as a player does, through the input queue, and steps the world meanwhile. For tests and bots.
/// </summary>
public static class Finger
{
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>
    /// A screen point at which a tap goes to this node: to its own handlers or, if it has none, to those above it.
    /// Null when it is hidden, covered, clipped away, switched off, or catches no taps.
    /// </summary>
    public static Vector2? TapPoint(this Node node)
    {
        if (!node.IsLive) return null;
        Layout.RebuildChanged();
        var handler = HitTest.HandlerOf<IPressHandler>(node);
        if (handler?.Get<Button>() is { Interactable: false }) return null;
        foreach (var point in node.GetAllInTree<Graphic>().Where(graphic => graphic.IsTapTarget).SelectMany(PointsOn))
        {
            if (HitTest.At(point) is { } hit && hit.IsWithin(node) && HitTest.HandlerOf<IPressHandler>(hit) == handler)
                return point;
        }
        return null;
    }

    public static bool CanBeTapped(this Node node) => node.TapPoint() is not null;

    /// <summary>Takes two frames. Throws when a player could not tap the node.</summary>
    public static void Tap(this World world, Node node) => world.Tap(Reach(node));

    public static void Tap(this World world, Component component) => world.Tap(component.Node);

    public static void Tap(this World world, Vector2 screenPoint)
    {
        world.Input.Press(screenPoint);
        world.Input.Release(screenPoint);
        world.RunFrames(2);
    }

    /// <summary>Presses on the node and moves by canvas units.</summary>
    public static void Drag(this World world, Node node, Vector2 by, int frames = 10, int restFrames = 0)
    {
        var from = node.TapPoint() ?? node.Rect.ScreenArea.Centre;
        world.Drag(from, from + by * UiSpace.PixelsPerUnit, frames, restFrames);
    }

    /// <param name="restFrames">How long the finger rests before it lifts; without a rest a list coasts on.</param>
    public static void Drag(this World world, Vector2 from, Vector2 to, int frames = 10, int restFrames = 0)
    {
        world.Input.Press(from);
        world.RunFrames();
        for (int i = 1; i <= frames + restFrames; i++)
        {
            world.Input.Move(Maths.Lerp(from, to, (float)i / frames));
            world.RunFrames();
        }
        world.Input.Release(to);
        world.RunFrames();
    }

    public static void PressBack(this World world)
    {
        world.Input.Back();
        world.RunFrames();
    }

    private static Vector2 Reach(Node node) => node.TapPoint() ?? throw new InvalidOperationException(node.IsLive
        ? $"{node.Path} cannot be tapped; its centre hits {HitTest.At(node.Rect.ScreenArea.Centre)?.Path ?? "nothing"}."
        : $"{node.Path} cannot be tapped; it is not shown.");

    private static IEnumerable<Vector2> PointsOn(Graphic graphic)
    {
        var area = graphic.Rect.ScreenArea.Intersect(UiSpace.ClipAt(graphic.Node));
        return area.IsEmpty ? [] : Shares.SelectMany(y => Shares.Select(x => area.Min + area.Size * new Vector2(x, y)));
    }
}
