namespace corvel;

/// <summary>Vehicles, or an event, of an escape stage.</summary>
public partial struct GroupCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), AtLeast(0)] public partial Cells<FGroup> Data();

    /// <summary>Kind (98 the air drop, 99 the cow), hit points.</summary>
    [Slot(2), Within(0, Limits.Short, Field = "Val1"), Within(1, Limits.Short, Field = "Val2")]
    public partial FTwoShort? Event { get; }

    [Slot(3), Item(Field = "Val1"), Within(0, Limits.Amount, Field = "Val2")]
    public partial FTwoInt? EventReward { get; }
}
