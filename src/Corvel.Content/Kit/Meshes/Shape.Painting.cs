namespace Corvel.Content;

public sealed partial class Shape
{
    public Shape Painted(Paint paint) => Edit(paint, corners => Coat(corners, _ => paint));

    /// <summary>Replaces one paint and leaves the others.</summary>
    public Shape Swapped(Paint from, Paint to) =>
        Edit(Digest(from).And(to), corners => Coat(corners, corner => corner.Paint == from ? to : corner.Paint));

    public Shape Darker(float amount = 0.25f) => Edit(amount, corners => Coat(corners, c => c.Paint.Darker(amount)));

    /// <summary>From one paint at the low end of an axis to another at the high end.</summary>
    public Shape Gradient(Paint low, Paint high, Axis axis = Axis.Y) => Edit(Digest(low).And(high).And(axis), corners =>
    {
        var (extent, i) = (Triangles.Extent(corners), (int)axis);
        Coat(corners, corner => Paint.Mix(low, high, Maths.Fraction(extent.Min[i], extent.Max[i], corner.Position[i])));
    });

    /// <summary>
    /// Darker towards its lowest point, over a height (all of it by default), so that it sits on the ground.
    /// </summary>
    public Shape Grounded(float amount = 0.3f, float height = 0) => Edit(Digest(amount).And(height), corners =>
    {
        var extent = Triangles.Extent(corners);
        float top = height > 0 ? extent.Min.Y + height : extent.Max.Y;
        Coat(corners,
            c => c.Paint.Darker(amount * (1 - c.Paint.Glow) * Maths.Fraction(top, extent.Min.Y, c.Position.Y)));
    });

    /// <summary>A band with clean edges right round the shape, between two levels.</summary>
    public Shape Striped(Paint paint, Axis axis, float from, float to) =>
        Remake(Digest(paint).And(axis).And(from).And(to), corners => Stencil(corners, Between(axis, from, to), paint));

    /// <summary>Paints the surface within a box, with clean edges: a window, a door, a badge.</summary>
    public Shape Patched(Paint paint, (float X, float Y, float Z) min, (float X, float Y, float Z) max) =>
        Remake(Digest(paint).And(Spanning(min, max)),
            corners => Stencil(corners, Knife.Walls(Spanning(min, max)), paint));

    /// <summary>Paints the faces that slope by less than an angle: snow, moss, sand.</summary>
    public Shape Topped(Paint paint, float slope = 45) => Edit(Digest(paint).And(slope), corners =>
        CoatFaces(corners, (_, normal) => normal.AngleTo(Vector3.Up) <= slope ? paint : null));

    /// <summary>Makes each face a little lighter or darker.</summary>
    public Shape Mottled(float amount = 0.06f, int seed = 0) => Edit(Digest(amount).And(seed), corners =>
    {
        for (int i = 0; i < corners.Length; i += 3)
        {
            float shade = 1 + amount * Fingerprint.Of(nameof(Mottled)).And(seed).And(i).Noise;
            Coat(corners.Slice(i, 3), corner => corner.Paint with { Color = corner.Paint.Color.Shade(shade) });
        }
    });

    /// <summary>Paints each point by its position and its present paint; colours blend across faces.</summary>
    public Shape PaintedBy(Func<Vector3, Paint, Paint> rule) =>
        EditNow(corners => Coat(corners, corner => rule(corner.Position, corner.Paint)));

    /// <summary>Paints whole faces by their middle and their normal; null leaves a face as it is.</summary>
    public Shape FacesPaintedBy(Func<Vector3, Vector3, Paint?> rule) => EditNow(corners => CoatFaces(corners, rule));

    private static void Coat(Span<Corner> corners, Func<Corner, Paint> paint)
    {
        foreach (ref var corner in corners) corner.Paint = paint(corner);
    }

    private static void CoatFaces(Span<Corner> corners, Func<Vector3, Vector3, Paint?> rule)
    {
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (rule(Triangles.Middle(corners, i), Vector3.Normalize(Triangles.Across(corners, i))) is { } paint)
                Coat(corners.Slice(i, 3), _ => paint);
        }
    }

    private static List<Corner> Stencil(Span<Corner> corners, Plane[] region, Paint paint)
    {
        var (inside, outside) = Knife.Divide(corners, region);
        return [.. outside, .. inside.Select(corner => corner with { Paint = paint })];
    }
}
