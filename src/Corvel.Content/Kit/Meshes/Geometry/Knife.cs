/*
 * Splits a list of triangles, three corners each, by a convex region whose planes face inwards.
 * Divide narrows each triangle plane by plane: InFront keeps the part ahead of a plane, the part
 * behind goes outside, and AddFan turns the polygons back into triangles. Corner order is kept
 * throughout, so the pieces face the same way as their source.
 */
namespace Corvel.Content;

/// <summary>Cuts triangles along planes, so that a stripe or an opening gets a clean edge.</summary>
internal static class Knife
{
    /// <summary>
    /// Heights below this count as 0, so a corner that all but touches a plane does not cause a
    /// sliver.
    /// </summary>
    private const float Thickness = 1e-5f;

    /// <summary>
    /// Sorts triangles into what lies in front of all the planes and the rest. A triangle that misses that region
    /// stays whole.
    /// </summary>
    public static (List<Corner> Inside, List<Corner> Outside) Divide(ReadOnlySpan<Corner> corners, Plane[] region)
    {
        List<Corner> inside = [], outside = [];
        for (int i = 0; i < corners.Length; i += 3)
        {
            // Marks where this triangle's offcuts begin, so that they can be withdrawn below.
            int offcuts = outside.Count;
            List<Corner> polygon = [.. corners.Slice(i, 3)];
            foreach (var plane in region)
            {
                // Also true of an empty polygon, so once nothing is left the other planes are
                // passed over.
                if (polygon.TrueForAll(corner => Height(plane, corner) >= 0)) continue;
                AddFan(outside, InFront(polygon, new Plane(-plane.Normal, -plane.D)));
                polygon = InFront(polygon, plane);
            }
            AddFan(inside, polygon);
            // Under three corners means that the triangle missed the region or only touched it, so
            // its offcuts give way to the uncut triangle.
            if (polygon.Count >= 3) continue;
            outside.RemoveRange(offcuts, outside.Count - offcuts);
            outside.AddRange(corners.Slice(i, 3));
        }
        return (inside, outside);
    }

    /// <summary>The planes that face into a box.</summary>
    public static Plane[] Walls(Bounds box) =>
    [
        new(Vector3.Up, -box.Min.Y), new(Vector3.Down, box.Max.Y),
        new(Vector3.Right, -box.Min.X), new(Vector3.Left, box.Max.X),
        new(Vector3.Forward, -box.Min.Z), new(Vector3.Back, box.Max.Z),
    ];

    /// <summary>
    /// Relies on Axis being declared in the order X, Y, Z, as its value is the element index.
    /// </summary>
    public static Vector3 Unit(this Axis axis) => Vector3.Zero.WithElement((int)axis, 1);

    private static float Height(Plane plane, Corner corner)
    {
        float height = Plane.DotCoordinate(plane, corner.Position);
        return MathF.Abs(height) < Thickness ? 0 : height;
    }

    private static List<Corner> InFront(List<Corner> polygon, Plane plane)
    {
        List<Corner> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (from, to) = (Height(plane, here), Height(plane, next));
            if (from >= 0) kept.Add(here);
            // Only a true crossing has a negative product; a corner on the plane gives 0 and is
            // not added twice. Heights 3 and -1 cut at 3 / 4 of the way.
            if (from * to < 0) kept.Add(Corner.Between(here, next, from / (from - to)));
        }
        return kept;
    }

    /// <summary>
    /// A fan suits these polygons because a triangle cut by planes stays convex. Four corners give
    /// 0-1-2 and 0-2-3; fewer than three give nothing.
    /// </summary>
    private static void AddFan(List<Corner> corners, List<Corner> polygon)
    {
        for (int i = 2; i < polygon.Count; i++) corners.AddRange(polygon[0], polygon[i - 1], polygon[i]);
    }
}
