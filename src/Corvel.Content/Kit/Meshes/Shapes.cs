namespace Corvel.Content;

/// <summary>
/// The solids that models start from; import it with <c>using static</c>. Each is centred on the origin with its axis
/// upright, unless it is given by points. Sizes are in metres.
/// </summary>
public static partial class Shapes
{
    /// <summary>Rounds a bevel off, and leaves a right angle sharp.</summary>
    private const float SoftCrease = 62;

    private const float UsualBevel = 0.14f;

    /// <summary>44 triangles, or 12 with a bevel of 0. The usual bevel suits the box's smallest side.</summary>
    public static Shape Box(Paint paint, float width, float height, float depth, float? bevel = null)
    {
        float edge = Bevel(bevel, MathF.Min(width, MathF.Min(height, depth)));
        return Solid(Fingerprint.Of(nameof(Box)).And(width).And(height).And(depth).And(edge), paint, SoftCrease, () =>
            [Level(-height / 2, edge), Level(edge - height / 2, 0), Level(height / 2 - edge, 0),
                Level(height / 2, edge)]);

        Vector3[] Level(float y, float inset) =>
            Lay(Outline.Rounded(new Vector2(width, depth) - new Vector2(2 * inset), new Vector2(edge - inset), 1), y);
    }

    /// <summary>A ramp: full height at the back, nothing at the front.</summary>
    public static Shape Wedge(Paint paint, float width, float height, float depth, float? bevel = null) =>
        Profile(paint, [(-depth / 2, -height / 2), (depth / 2, -height / 2), (-depth / 2, height / 2)], width, bevel);

    /// <summary>A faceted boulder of about that size that stands on y = 0; each seed gives another.</summary>
    public static Shape Rock(Paint paint, float width, float height, float depth, int seed = 0, int sides = 7) =>
        Lathe(paint, [(0.42f, -0.1f), (0.52f, 0.3f), (0.42f, 0.7f), (0.22f, 0.95f), (0, 1)], sides)
            .Rough(0.09f, seed).Turned(0, seed * 67, 0).Scaled(width, height, depth).Mottled(0.05f, seed).Grounded();

    /// <summary>Two triangles that face up: ground, a road marking.</summary>
    public static Shape Tile(Paint paint, float width, float depth) =>
        Decal(paint, Outline.Rectangle(width, depth)).Turned(-90, 0, 0);

    /// <summary>A flat (x, y) outline that faces +z and has no back: an emblem, an eye, a window.</summary>
    public static Shape Decal(Paint paint, (float X, float Y)[] outline)
    {
        var points = Outline.Points(outline);
        if (Polygon.Area(points) < 0) Array.Reverse(points);
        return new Shape(Fingerprint.Of(nameof(Decal)).And(paint).AndAll<Vector2>(points), corners =>
        {
            foreach (var (a, b, c) in Polygon.Triangulate(points))
                corners.AddFlat(paint, new(points[a], 0), new(points[b], 0), new(points[c], 0));
        });
    }

    /// <summary>One shape of many. Nulls are skipped.</summary>
    public static Shape Group(params IEnumerable<Shape?> shapes) => Shape.Join(shapes);

    /// <summary>One shape made of a part for each number from 0.</summary>
    public static Shape Many(int count, Func<int, Shape?> part) => Shape.Join(Enumerable.Range(0, count).Select(part));

    private static Shape Solid(Fingerprint print, Paint paint, float crease, Func<Vector3[][]> rings,
        bool loop = false) =>
        new(print.And(paint).And(crease).And(loop), corners => Skin.Over(corners, paint, rings(), crease, loop));

    private static float Bevel(float? wanted, float smallestSide) =>
        MathF.Min(wanted ?? smallestSide * UsualBevel, smallestSide / 2);

    private static Vector3[] Lay(Vector2[] outline, float y, float z = 0) =>
        [.. outline.Select(point => new Vector3(point.X, y, point.Y + z))];
}
