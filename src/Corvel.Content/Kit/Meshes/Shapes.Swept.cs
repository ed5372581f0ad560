namespace Corvel.Content;

public static partial class Shapes
{
    /// <summary>An (x, y) outline, concave or not, given a depth along z.</summary>
    public static Shape Extrude(Paint paint, (float X, float Y)[] outline, float depth, float? bevel = null)
    {
        var points = Outline.Points(outline);
        var size = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        float edge = Bevel(bevel, MathF.Min(depth, MathF.Min(size.X, size.Y)));
        var print = Fingerprint.Of(nameof(Extrude)).AndAll<Vector2>(points).And(depth).And(edge);
        return Solid(print, paint, TurnedCrease, () =>
            [Layer(-depth / 2, edge), Layer(edge - depth / 2, 0), Layer(depth / 2 - edge, 0), Layer(depth / 2, edge)]);

        Vector3[] Layer(float z, float inset) =>
            [.. Polygon.Inset(points, inset).Select(point => new Vector3(point, z))];
    }

    /// <summary>A side view in (z, y), given a width along x: a gun, a car body.</summary>
    public static Shape Profile(Paint paint, (float Z, float Y)[] outline, float width, float? bevel = null) =>
        Extrude(paint, outline, width, bevel).Turned(0, -90, 0);

    /// <summary>A view from above in (x, z), given a height along y: a wing, a floor.</summary>
    public static Shape Plan(Paint paint, (float X, float Z)[] outline, float height, float? bevel = null) =>
        Extrude(paint, outline, height, bevel).Turned(90, 0, 0);

    /// <summary>An upright body through (y, width, depth, z shift) sections.</summary>
    /// <param name="round">From 0 for rectangular sections to 1 for elliptical ones.</param>
    /// <param name="steps">Faces to each corner; 1 is a chamfer.</param>
    public static Shape Loft(Paint paint, Section[] sections, float round = 0.6f, int steps = 2) =>
        Solid(Fingerprint.Of(nameof(Loft)).AndAll<Section>(sections).And(round).And(steps), paint, SoftCrease, () =>
        [
            .. sections.Select(section =>
            {
                var size = new Vector2(section.Width, section.Depth);
                return Lay(Outline.Rounded(size, size * round / 2, steps), section.At, section.Shift);
            }),
        ]);

    /// <summary>
    /// As <see cref="Loft"/>, lying along z, through (z, width, height, y shift) sections: a fuselage.
    /// </summary>
    public static Shape Hull(Paint paint, Section[] sections, float round = 0.6f, int steps = 2) =>
        Loft(paint, [.. sections.Select(section => section with { Shift = -section.Shift })], round, steps).AlongZ();

    /// <summary>
    /// A pipe through points, which may thin towards its end. <paramref name="curve"/> rounds its bends so many times.
    /// </summary>
    public static Shape Tube(
        Paint paint, (float X, float Y, float Z)[] path, float radius, float? endRadius = null, int sides = 6,
            int curve = 0)
    {
        Vector3[] points = [.. path.Select(p => new Vector3(p.X, p.Y, p.Z))];
        for (int i = 0; i < curve; i++) points = CutCorners(points);
        var print = Fingerprint.Of(nameof(Tube)).AndAll<Vector3>(points).And(radius).And(endRadius ?? radius)
            .And(sides);
        return Solid(print, paint, crease: 75, () => [.. TubeRings(points, radius, endRadius ?? radius, sides)]);
    }

    /// <summary>A straight tube; four sides make a square strut.</summary>
    public static Shape Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null,
        int sides = 6) =>
        Tube(paint, [(from.X, from.Y, from.Z), (to.X, to.Y, to.Z)], radius, endRadius, sides);

    private static Vector3[] CutCorners(Vector3[] path) =>
    [
        path[0],
        .. Enumerable.Range(1, path.Length - 2).SelectMany(i =>
            new[] { Vector3.Lerp(path[i], path[i - 1], 0.27f), Vector3.Lerp(path[i], path[i + 1], 0.27f) }),
        path[^1],
    ];

    /// <summary>Each ring is the last one turned as little as it can be, so the tube never twists.</summary>
    private static IEnumerable<Vector3[]> TubeRings(Vector3[] path, float radius, float endRadius, int sides)
    {
        var circle = Outline.Points(Outline.Circle(1, sides));
        var frame = Rotations.Facing(path[1] - path[0]);
        for (int i = 0; i < path.Length; i++)
        {
            var here = path[i];
            var heading = (here - path[Math.Max(i - 1, 0)]).Direction()
                + (path[Math.Min(i + 1, path.Length - 1)] - here).Direction();
            frame = Rotations.Between(frame.Apply(Vector3.Forward), heading) * frame;
            float size = Maths.Lerp(radius, endRadius, i / (path.Length - 1f));
            yield return [.. circle.Select(point => here + frame.Apply(new Vector3(point * size, 0)))];
        }
    }
}
