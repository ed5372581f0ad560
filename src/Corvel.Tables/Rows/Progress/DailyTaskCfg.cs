namespace corvel;

/// <summary>An entry in the pool of daily tasks. One of each group is drawn.</summary>
public partial struct DailyTaskCfg : IRow
{
    /// <summary>The weights of a group are summed to draw one, which must not overflow.</summary>
    public const int MostWeight = 100_000;

    /// <summary>How often a task may be drawn; the tables write 9999 for no end.</summary>
    public const int MostDraws = 100_000;

    [Slot(0)] public partial short Id { get; }
    [Slot(1), AnyValue] public partial short GroupId { get; }
    [Slot(2), AnyValue] public partial int StageRequire { get; }
    [Slot(3), AnyValue] public partial int StageRequireMax { get; }
    [Slot(4), Within(0, MostDraws)] public partial int MaxTimes { get; }
    [Slot(5), Required, Positive(MostWeight)] public partial int Weight { get; }
    [Slot(6), Required, Row<TaskCfg>] public partial int TaskId { get; }
}
