/*
 * Lays children out along the one axis that the subclass names, and aligns each by itself across
 * it. ContentLength measures either axis, for the preferred size as well as for Arrange. A flexing
 * child counts as nothing along the line; ArrangeAlong then shares out the room left over.
 */
namespace Corvel.Engine;

/// <summary>
/// Puts children one after another. They keep their sizes, unless they flex or fill the line's breadth.
/// </summary>
public abstract class LineLayout : GroupLayout
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool FillsAcross { get; set => Change(ref field, value); }

    private protected abstract int Along { get; }

    private protected override float ContentLength(List<UiRect> children, int axis)
    {
        // Gaps lie only between children; the Max keeps an empty line at 0 instead of minus one
        // gap.
        float length = axis == Along ? Spacing * Math.Max(0, children.Count - 1) : 0;
        foreach (var child in children)
        {
            if (axis != Along) length = MathF.Max(length, child.Size[axis]);
            else if (FlexOf(child) == 0) length += child.Size[axis];
        }
        return length;
    }

    private protected override void Arrange(int axis)
    {
        if (axis == Along)
        {
            ArrangeAlong(Items());
            return;
        }

        foreach (var child in Items())
        {
            float breadth = FillsAcross ? Room(axis) : child.Size[axis];
            Place(child, axis, Start(axis, breadth), breadth);
        }
    }

    private void ArrangeAlong(List<UiRect> children)
    {
        float totalFlex = 0;
        foreach (var child in children) totalFlex += FlexOf(child);
        float taken = ContentLength(children, Along);
        // In an overfull line the flexing children get length 0. With room 300, 100 taken and
        // flexes 1 and 3, 200 is spare and they get 50 and 150.
        float spare = totalFlex > 0 ? MathF.Max(0, Room(Along) - taken) : 0;

        float next = Start(Along, taken + spare);
        foreach (var child in children)
        {
            float length = FlexOf(child) > 0 ? spare * FlexOf(child) / totalFlex : child.Size[Along];
            Place(child, Along, next, length);
            next += length + Spacing;
        }
    }

    private static float FlexOf(UiRect child) => child.Node.Get<LayoutItem>()?.Flex ?? 0;
}
