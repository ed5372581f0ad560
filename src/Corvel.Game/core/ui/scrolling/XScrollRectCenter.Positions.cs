/*
 * Measures the children through the content's layout group and stores one centring position per
 * child, in child order, so that an index in listChildPos is also a child index. Later changes to
 * the children are not measured again.
 */
namespace corvel;

public sealed partial class XScrollRectCenter
{
    /// <summary>Works out, once, the content's position that centres each child, and glides to the first.</summary>
    private void InitChildPositions()
    {
        hasInit = true;
        _scrollView!.Limit = ScrollLimit.Unrestricted;
        var layout = _content!.Node.Get<GroupLayout>();
        if (layout is null) Log.Error("LayoutGroup component is null");

        int axis = (int)Dir;
        switch (layout)
        {
            case GridLayout grid:
                AddPositions(_ => grid.CellSize[axis], grid.Spacing[axis]);
                // One full step, so the enlargement has faded out when the neighbouring cell is
                // centred.
                if (IsHorizontal) offest = grid.CellSize.X + grid.Spacing.X;
                break;
            case LineLayout line when line is RowLayout == IsHorizontal:
                AddPositions(child => child.Rect.Size[axis], line.Spacing);
                break;
            default:
                Log.Error(IsHorizontal
                    ? "Horizontal ScrollView is using VerticalLayoutGroup"
                    : "Vertical ScrollView is using HorizontalLayoutGroup");
                break;
        }
        GlideToNearest(listChildPos.FirstOrDefault());
    }

    private void AddPositions(Func<Node, float> lengthOf, float spacing)
    {
        float start = 0;
        foreach (var child in _content!.Node.Children)
        {
            // In a view 300 wide with children of 100 and spacing 10, the first gives 50 - 150 =
            // -100, stored as 100, and the second 160 - 150 = 10, stored as -10.
            float fromMiddle = start + lengthOf(child) / 2 - Rect.Size[(int)Dir] / 2;
            listChildPos.Add(IsHorizontal ? -fromMiddle : fromMiddle);
            start += lengthOf(child) + spacing;
        }
    }
}
