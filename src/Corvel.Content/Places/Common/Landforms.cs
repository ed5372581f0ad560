using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Ground and rock.</summary>
public static class Landforms
{
    private const float Cell = 4;
    private static readonly float[] Offsets = [0, 1.2f, 2.6f, 4.5f, 7, 10, 14, 19, 26, 36, 52, Stretch.Reach];

    /// <summary>The land on both sides of the road, at the stretch's heights.</summary>
    public static Shape Land(this Stretch road, Func<Vector3, Vector3, Paint> paint, float from = Highway.HalfWidth)
    {
        var (rows, last) = ((int)(road.Length / Cell), Offsets.Length - 1);
        return Sheet(rows, last, (row, column) => Point(row, column, 1), paint) +
            Sheet(rows, last, (row, column) => Point(row, last - column, -1), paint);

        Vector3 Point(int row, int column, int side)
        {
            // The ends and the road's edge stay straight, to meet their neighbours.
            float jog = row == 0 || row == rows || column == 0 ? 0 : 1;
            float x = side * (from + Offsets[column] * (1 + 0.12f * jog * Grain.Of(row, column, side)));
            float z = (row - rows + 0.35f * jog * Grain.Of(column, row, side)) * Cell;
            return new Vector3(x, road.Height(x, z), z);
        }
    }

    /// <summary>
    /// Level by the road and rolling further out. It repeats in step with the modules, so any two meet.
    /// </summary>
    public static float Rolling(float x, float z, float height)
    {
        float phase = z * 360 / Stretch.UsualLength;
        float swell = 1 + 0.6f * Maths.Sin(phase * 2 + x * 17) + 0.4f * Maths.Sin(phase * 3 - x * 29);
        return height * swell * Maths.Smooth(Maths.Fraction(7, 26, MathF.Abs(x)));
    }

    /// <summary>From 0 at the ends of a stretch to 1 within it: for a hill or a gorge of its own.</summary>
    public static float Within(this Stretch road, float z, float slope = 12) =>
        Maths.Smooth(MathF.Min(-z, road.Length + z) / slope);

    /// <summary>A fluted rock through (radius, y) rings, both as shares of its size.</summary>
    /// <param name="paint">By a face's middle, in those shares, and its normal.</param>
    public static Shape Crag(
        (float Radius, float Y)[] rings, int sides, int seed, Func<Vector3, Vector3, Paint> paint, float tilt =
            0.01f) =>
        Sheet(rings.Length - 1, sides, (row, column) =>
        {
            int side = column % sides;
            var (radius, y) = rings[row];
            float angle = (side + 0.25f * Grain.Of(side, seed, 1)) * 360 / sides;
            float reach = radius * (1 + 0.17f * Grain.Of(side, seed) + 0.06f * Grain.Of(side, seed, row + 2));
            float lift = row == 0 || radius == 0 ? 0 : tilt * Grain.Of(row, side, seed);
            return new Vector3(reach * Maths.Cos(angle), y + lift, reach * Maths.Sin(angle));
        }, paint);

    /// <summary>A pointed mountain with a cap of another paint above a share of its height.</summary>
    public static Shape Peak(Paint rock, Paint cap, float capFrom, float radius, float height, int seed) =>
        Crag([(1, 0), (0.72f, 0.22f), (0.5f, 0.45f), (0.3f, 0.68f), (0.14f, 0.86f), (0, 1)], 9, seed,
            (spot, _) => (spot.Y + 0.1f * Grain.At(spot) > capFrom ? cap : rock).Flecked(spot), tilt: 0.07f)
            .Scaled(radius, height, radius);

    /// <summary>A flat blot on the ground: a drift, a puddle, a stain.</summary>
    public static Shape Blot(Paint paint, float width, float depth, int seed) =>
        Decal(paint, [.. Outline.Circle(0.5f, 9).Select((p, i) =>
            (p.X * width * Grain.Between(0.7f, 1.1f, i, seed), p.Y * depth * Grain.Between(0.8f, 1.1f, i, seed)))])
            .Turned(-90, 0, 0).At(0, 0.04f, 0);
}
