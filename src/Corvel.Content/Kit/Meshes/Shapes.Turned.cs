namespace Corvel.Content;

public static partial class Shapes
{
    /// <summary>Eight sides or more look round; fewer show their facets.</summary>
    private const float TurnedCrease = 52;

    /// <summary>
    /// Spins a (radius, y) profile around the y axis and closes its ends. Less than a full arc is centred on +z.
    /// </summary>
    public static Shape Lathe(Paint paint, (float Radius, float Y)[] profile, int sides = 12, float arc = 360) =>
        Hoop(paint, [(0, profile[0].Y), .. profile, (0, profile[^1].Y)], sides, arc);

    /// <summary>
    /// Spins a closed (radius, y) outline around the y axis, leaving a hole: a tyre, a collar, an arch.
    /// </summary>
    public static Shape Hoop(Paint paint, (float Radius, float Y)[] outline, int sides = 12, float arc = 360)
    {
        var points = Outline.Points(outline);
        bool whole = arc >= 360;
        var print = Fingerprint.Of(nameof(Hoop)).AndAll<Vector2>(points).And(sides).And(arc);
        int ribs = whole ? sides : sides + 1;
        return Solid(print, paint, TurnedCrease, () => [.. Enumerable.Range(0, ribs).Select(Rib)], loop: whole);

        Vector3[] Rib(int i)
        {
            float angle = whole ? (i + 0.5f) * arc / sides : i * arc / sides - arc / 2;
            return [.. points.Select(p => new Vector3(p.X * Maths.Sin(angle), p.Y, p.X * Maths.Cos(angle)))];
        }
    }

    /// <summary>4 triangles a side, or 8 with a bevel.</summary>
    public static Shape Cylinder(Paint paint, float radius, float height, int sides = 10, float bevel = 0)
    {
        float top = height / 2;
        return Lathe(paint,
            [(radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top)], sides);
    }

    public static Shape Cone(Paint paint, float radius, float height, float topRadius = 0, int sides = 10) =>
        Lathe(paint, [(radius, -height / 2), (topRadius, height / 2)], sides);

    /// <summary>A hollow cylinder.</summary>
    public static Shape Pipe(Paint paint, float radius, float bore, float height, int sides = 10, float arc = 360) =>
        Hoop(paint, [(bore, -height / 2), (radius, -height / 2), (radius, height / 2), (bore, height / 2)], sides, arc);

    public static Shape Ball(Paint paint, float radius, int sides = 10) =>
        Lathe(paint, Outline.Arc(0, 0, radius, -90, 90, Math.Max(sides / 2, 2)), sides).Smooth();

    public static Shape Ellipsoid(Paint paint, float width, float height, float depth, int sides = 10) =>
        Ball(paint, 0.5f, sides).Scaled(width, height, depth);

    /// <summary>The upper half of an ellipsoid, standing on y = 0.</summary>
    public static Shape Dome(Paint paint, float radius, float height, int sides = 12) =>
        Lathe(paint, Outline.Arc(0, 0, 1, 0, 90, Math.Max(sides / 4, 2)), sides).Smooth(SoftCrease)
            .Scaled(radius, height, radius);

    /// <summary>The height includes the round ends.</summary>
    public static Shape Capsule(Paint paint, float radius, float height, int sides = 8)
    {
        var (middle, steps) = (MathF.Max(height / 2 - radius, 0), Math.Max(sides / 4, 2));
        var bottom = Outline.Arc(0, -middle, radius, -90, 0, steps);
        var top = Outline.Arc(0, middle, radius, 0, 90, steps);
        return Lathe(paint, [.. bottom, .. top], sides).Smooth();
    }

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(Paint paint, float radius, float thickness, int sides = 12, int around = 6,
        float arc = 360) =>
        Hoop(paint, Outline.Arc(radius, 0, thickness, 0, 360, around)[..^1], sides, arc).Smooth();
}
