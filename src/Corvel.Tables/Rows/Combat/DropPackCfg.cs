namespace corvel;

/// <summary>What a balloon box, a task or a shop box yields.</summary>
public partial struct DropPackCfg : IRow
{
    [Slot(0)] public partial short Id { get; }

    /// <summary>
    /// At most one of these: item, chance in ten-thousandths, count. The chances are summed as they are rolled, and no
    /// table that the game reads holds enough of them, each a whole at most, to overflow.
    /// </summary>
    [Slot(1), AtLeast(0), Item(Field = "Val1"), Within(1, Limits.TenThousandths, Field = "Val2"),
        Within(1, Limits.Amount, Field = "Val3")]
    public partial Cells<FThreeInt> Drop();

    /// <summary>All of these: item, count.</summary>
    [Slot(2), AtLeast(0), Item(Field = "Val1"), Within(1, Limits.Amount, Field = "Val2")] public partial Cells<FTwoInt> MustDrop();
}
