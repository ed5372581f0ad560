namespace corvel;

/// <summary>
/// Marks the title of a window or a page, which a toast or a banner must never cover, nor the rest of the head that it
/// tops.
/// </summary>
public sealed class XUITitle : Component
{
    /// <summary>The least gap between a title and what keeps clear of it.</summary>
    private const float Gap = 12;

    /// <summary>How far apart the heights are that <see cref="ClearShift"/> tries.</summary>
    private const float Step = 8;

    /// <summary>Every title that shows now, on any open screen.</summary>
    public static IEnumerable<Node> Shown() => ShownScreens()
        .SelectMany(static screen => screen.GetAllInTree<XUITitle>())
        .Select(static title => title.Node)
        .Where(static node => node.IsLive);

    /// <summary>
    /// The head of each window or page that shows, in the space of a node: its title, and the names as large as the
    /// title's text that stand close under it, as a weapon's does on a card below its ribbon.
    /// </summary>
    public static IEnumerable<Bounds> Heads(Node space)
    {
        foreach (var screen in ShownScreens())
        {
            var titles = screen.GetAllInTree<XUITitle>().Where(static title => title.Node.IsLive).ToList();
            if (titles.Count == 0) continue;
            var names = screen.GetAllInTree<Label>()
                .Where(static label => label.Node.IsLive && label.Text.Length > 0)
                .Select(label => (label, Box: label.Node.Rect.BoundsIn(space)))
                .OrderByDescending(static name => name.Box.Max.Y).ToList();
            foreach (var title in titles) yield return HeadOf(title.Node, names, space);
        }
    }

    /// <summary>The title, grown down over each large name that starts on it or within a title's height below.</summary>
    private static Bounds HeadOf(Node title, List<(Label Label, Bounds Box)> names, Node space)
    {
        var head = title.Rect.BoundsIn(space);
        var own = title.GetAllInTree<Label>();
        if (own.Count == 0) return head;
        float size = own.Max(static label => label.Size);
        float reach = head.Size.Y;
        foreach (var (label, box) in names)
        {
            bool isClose = box.Max.Y <= head.Max.Y && box.Max.Y >= head.Min.Y - reach
                && box.Min.X < head.Max.X && box.Max.X > head.Min.X;
            if (isClose && label.Size >= size && !own.Contains(label)) head = head.Including(box);
        }
        return head;
    }

    private static IEnumerable<Node> ShownScreens() => XUIMgr.Instance.OpenScreens
        .Where(static screen => screen.transRoot is { IsLive: true })
        .Select(static screen => screen.transRoot);

    /// <summary>
    /// The least move up (positive) or down, within the given reach, after which a box covers no head that shows,
    /// even as it rises by <paramref name="rise"/>; 0 when no height in reach is clear. The box is in the space of
    /// a node, and so is the answer.
    /// </summary>
    public static float ClearShift(Node space, Bounds box, float rise, float down, float up)
    {
        var heads = Heads(space).ToList();
        for (float distance = 0; distance <= MathF.Max(down, up); distance += Step)
        {
            foreach (float shift in (float[])[-distance, distance])
            {
                if (shift < -down || shift > up) continue;
                if (!heads.Any(head => Covers(box, shift, rise, head))) return shift;
            }
        }
        return 0;
    }

    private static bool Covers(Bounds box, float shift, float rise, Bounds head) =>
        head.Min.X < box.Max.X + Gap && head.Max.X > box.Min.X - Gap
        && head.Min.Y < box.Max.Y + shift + rise + Gap && head.Max.Y > box.Min.Y + shift - Gap;
}
