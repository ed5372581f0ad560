namespace Corvel.Engine;

public sealed partial class UiRect
{
    private static readonly Align[] Corners = [Align.BottomLeft, Align.TopLeft, Align.TopRight, Align.BottomRight];

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenArea
    {
        get
        {
            var box = WorldBounds;
            return Rect.Between(UiSpace.ToScreen(box.Min), UiSpace.ToScreen(box.Max));
        }
    }

    /// <summary>The upright box around the four corners, in the interface's world.</summary>
    public Bounds WorldBounds =>
        new Bounds(new Vector3(Area.Min, 0), new Vector3(Area.Max, 0)).Transformed(Node.WorldMatrix);

    /// <summary>The world point of a corner, of the middle of an edge, or of the centre.</summary>
    public Vector3 WorldPoint(Align place) => Node.ToWorld(LocalPoint(place));

    /// <summary>The upright box around the four corners, in the space of another node.</summary>
    public Bounds BoundsIn(Node space)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in Corners)
            bounds = bounds.Including(Node.Parent == space ? PointInParent(corner) : space.ToLocal(WorldPoint(corner)));
        return bounds;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Node.ToLocal(UiSpace.ToWorld(screenPoint)).XY();

    public Vector2 LocalToScreen(Vector2 localPoint) => UiSpace.ToScreen(Node.ToWorld(new Vector3(localPoint, 0)));

    /// <summary>False for a rectangle that has been scaled to nothing.</summary>
    public bool Covers(Vector2 screenPoint, float reach = 0) =>
        Matrix3x2.Invert(ToScreen(), out var inverse)
        && Area.Grown(reach) is { IsEmpty: false } area
        && area.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>From the node's own space to screen pixels; depth is dropped.</summary>
    internal Matrix3x2 ToScreen() => ToScreen(UiSpace.PixelsPerUnit, UiSpace.ScreenSize / 2);

    internal Matrix3x2 ToScreen(float pixelsPerUnit, Vector2 screenCentre)
    {
        ref readonly var world = ref Node.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * pixelsPerUnit;
        flat.Translation += screenCentre;
        return flat;
    }

    private Vector3 LocalPoint(Align place) => new(Area.Min + Area.Size * place.Share(), 0);

    /// <summary>Without the detour through the world, which fails while a window pops in from scale 0.</summary>
    private Vector3 PointInParent(Align place) =>
        Node.LocalPosition + Node.LocalRotation.Apply(LocalPoint(place) * Node.LocalScale);
}
