namespace corvel;

/// <summary>An entry in the pool of daily tasks. One of each group is drawn.</summary>
public partial struct DailyTaskCfg : IRow
{
    /// <summary>The weights of a group are summed to draw one, which must not overflow.</summary>
    public const int MostWeight = 100_000;

    [Slot(0)] public partial short Id { get; }
    [Slot(1)] public partial short GroupId { get; }
    [Slot(2)] public partial int StageRequire { get; }
    [Slot(3)] public partial int StageRequireMax { get; }
    [Slot(4), NotNegative] public partial int MaxTimes { get; }
    [Slot(5), Required, Positive(Most = MostWeight)] public partial int Weight { get; }
    [Slot(6), Required, Row<TaskCfg>] public partial int TaskId { get; }
}
