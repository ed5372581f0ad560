namespace corvel;

/// <summary>A task of any kind.</summary>
public partial struct TaskCfg : IRow
{
    [Slot(0)] public partial short Id { get; }

    /// <summary>1 a weapon's promotion, 2 a limited-time task; others look ordinary.</summary>
    [Slot(1), AnyValue] public partial short TaskSource { get; }

    [Slot(2), Required, Named<TaskType>, Within(1, (int)corvel.TaskType.DestroyCarNum)]
    public partial short TaskType { get; }

    /// <summary>Non-zero when progress counts from the moment the task is received.</summary>
    [Slot(3), AnyValue] public partial short IsAdd { get; }

    [Slot(4), Row<DropPackCfg>] public partial int DropId { get; }

    /// <summary>"target", "key;target", or target x 10 + currency, by the task's type.</summary>
    [Slot(5), Required] public partial string TaskPara { get; }

    [Slot(6), Required] public partial FLang? TaskTitle { get; }
    [Slot(8), Within(0, Limits.Short)] public partial short BattleExp { get; }
}
