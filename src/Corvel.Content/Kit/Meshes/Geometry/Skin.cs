using System.Runtime.InteropServices;

namespace Corvel.Content;

/// <summary>Stretches a closed surface over a row of rings, which is how every solid of the kit is made.</summary>
internal static class Skin
{
    /// <summary>The rings have equally many points. The ends are capped, or joined when the row is a loop.</summary>
    public static void Over(List<Corner> corners, Paint paint, Vector3[][] rings, float crease, bool loop = false)
    {
        int start = corners.Count;
        for (int i = loop ? 0 : 1; i < rings.Length; i++)
            AddWall(corners, paint, rings[(i + rings.Length - 1) % rings.Length], rings[i]);
        if (!loop)
        {
            AddCap(corners, paint, [.. Enumerable.Reverse(rings[0])]);
            AddCap(corners, paint, rings[^1]);
        }

        var solid = CollectionsMarshal.AsSpan(corners)[start..];
        if (Triangles.Volume(solid) < 0) Triangles.Rewind(solid);
        Triangles.Shade(solid, crease);
    }

    private static void AddWall(List<Corner> corners, Paint paint, Vector3[] from, Vector3[] to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            corners.AddFlat(paint, from[i], from[next], to[next]);
            corners.AddFlat(paint, from[i], to[next], to[i]);
        }
    }

    private static void AddCap(List<Corner> corners, Paint paint, Vector3[] ring)
    {
        var across = Vector3.Zero;
        for (int i = 2; i < ring.Length; i++) across += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        if (across.Length() < 1e-9f) return;
        var flatten = Rotations.Facing(Vector3.Normalize(across)).Inverse();
        foreach (var (a, b, c) in Polygon.Triangulate([.. ring.Select(point => flatten.Apply(point).XY())]))
            corners.AddFlat(paint, ring[a], ring[b], ring[c]);
    }
}
