namespace Corvel.Engine;

/// <summary>Puts its children in cells of one size, row by row.</summary>
public sealed class GridLayout : GroupLayout
{
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Above 0, the grid has this many rows and is filled column by column instead.</summary>
    public int Rows { get; set => Change(ref field, value); }

    private Vector2 Step => CellSize + Spacing;

    /// <summary>The cells in each row, or in each column when the rows are fixed.</summary>
    private int PerLine =>
        Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((Room(Horizontal) + Spacing.X + Slack) / Step.X));

    private int LineAxis => Rows > 0 ? Vertical : Horizontal;

    private protected override float ContentLength(List<UiRect> children, int axis)
    {
        int cells = axis == LineAxis ? Math.Min(PerLine, children.Count) : (children.Count + PerLine - 1) / PerLine;
        return MathF.Max(0, cells * Step[axis] - Spacing[axis]);
    }

    private protected override void Arrange(int axis)
    {
        var children = Items();
        float start = Start(axis, ContentLength(children, axis));
        for (int i = 0; i < children.Count; i++)
        {
            int cell = axis == LineAxis ? i % PerLine : i / PerLine;
            Place(children[i], axis, start + cell * Step[axis], CellSize[axis]);
        }
    }
}
