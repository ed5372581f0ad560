namespace Corvel.Content;

/// <summary>Ready-made outlines for extrusions, decals and lathes. Angles run from +x towards +y.</summary>
public static class Outline
{
    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    public static (float X, float Y)[] RoundedRectangle(float width, float height, float radius, int steps = 2) =>
        [.. Rounded(new Vector2(width, height), new Vector2(radius), steps).Select(point => (point.X, point.Y))];

    /// <summary>With a flat side at the bottom.</summary>
    public static (float X, float Y)[] Circle(float radius, int sides = 10) =>
        Arc(0, 0, radius, 180f / sides - 90, 180f / sides + 270, sides)[..^1];

    /// <summary>Both ends included; spread it into a longer outline to round a corner or cut a wheel arch.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps = 4) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => from + (to - from) * i / steps)
            .Select(angle => (x + radius * Maths.Cos(angle), y + radius * Maths.Sin(angle))),
    ];

    /// <summary>With a point at the top.</summary>
    public static (float X, float Y)[] Star(float radius, float innerRadius, int points = 5) =>
    [
        .. Arc(0, 0, 1, 90, 450, points * 2)[..^1]
            .Select((p, i) => i % 2 == 0 ? (p.X * radius, p.Y * radius) : (p.X * innerRadius, p.Y * innerRadius)),
    ];

    /// <summary>The right half of an outline, completed by its mirror image.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    internal static Vector2[] Points((float X, float Y)[] outline) => [.. outline.Select(p => new Vector2(p.X, p.Y))];

    internal static Vector2[] Rounded(Vector2 size, Vector2 corner, int steps) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(quarter =>
        {
            var centre = (size / 2 - corner) * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            return Points(Arc(0, 0, 1, quarter * 90, quarter * 90 + 90, steps))
                .Select(point => centre + point * corner);
        }),
    ];
}
