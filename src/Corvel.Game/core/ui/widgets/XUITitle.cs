namespace corvel;

/// <summary>Marks the title of a window or a page, which a toast or a banner must never cover.</summary>
public sealed class XUITitle : Component
{
    /// <summary>The least gap between a title and what keeps clear of it.</summary>
    private const float Gap = 12;

    /// <summary>How far apart the heights are that <see cref="ClearShift"/> tries.</summary>
    private const float Step = 8;

    /// <summary>Every title that shows now, on any open screen.</summary>
    public static IEnumerable<Node> Shown() => XUIMgr.Instance.OpenScreens
        .Where(static screen => screen.transRoot is { IsLive: true })
        .SelectMany(static screen => screen.transRoot.GetAllInTree<XUITitle>())
        .Select(static title => title.Node)
        .Where(static node => node.IsLive);

    /// <summary>
    /// The least move up (positive) or down, within the given reach, after which a box covers no title that shows,
    /// even as it rises by <paramref name="rise"/>; 0 when no height in reach is clear. The box is in the space of
    /// a node, and so is the answer.
    /// </summary>
    public static float ClearShift(Node space, Bounds box, float rise, float down, float up)
    {
        var titles = Shown().Select(title => title.Rect.BoundsIn(space)).ToList();
        for (float distance = 0; distance <= MathF.Max(down, up); distance += Step)
        {
            foreach (float shift in (float[])[-distance, distance])
            {
                if (shift < -down || shift > up) continue;
                if (!titles.Any(title => Covers(box, shift, rise, title))) return shift;
            }
        }
        return 0;
    }

    private static bool Covers(Bounds box, float shift, float rise, Bounds title) =>
        title.Min.X < box.Max.X + Gap && title.Max.X > box.Min.X - Gap
        && title.Min.Y < box.Max.Y + shift + rise + Gap && title.Max.Y > box.Min.Y + shift - Gap;
}
