namespace Corvel.Content;

/// <summary>Flat outlines, concave ones too.</summary>
internal static class Polygon
{
    /// <summary>Keeps the inset of a needle-sharp corner from shooting across the outline.</summary>
    private const float LeastMitre = 0.3f;

    /// <summary>Positive when the points run from +x to +y.</summary>
    public static float Area(Vector2[] points) =>
        points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() / 2;

    /// <summary>The outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance)
    {
        float inwards = MathF.Sign(Area(points)) * distance;
        return [.. points.Select((point, i) =>
        {
            var before = (point - points[(i + points.Length - 1) % points.Length]).Direction();
            var after = (points[(i + 1) % points.Length] - point).Direction();
            var along = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), LeastMitre);
            return point + new Vector2(-along.Y, along.X) * inwards;
        })];
    }

    /// <summary>Clips ears until nothing is left. The triangles run the same way round as the outline.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        float way = MathF.Sign(Area(points));
        var left = Enumerable.Range(0, points.Length)
            .Where(i => Vector2.Distance(points[i], points[(i + 1) % points.Length]) > 1e-6f).ToList();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Around(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Side(a, b, c) > 0 && !left.Exists(p =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }

        float Side(int from, int to, int point) => way * Cross(points[to] - points[from], points[point] - points[from]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
