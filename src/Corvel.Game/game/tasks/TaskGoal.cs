using System.Globalization;

namespace corvel;

/// <summary>What a task's row asks for.</summary>
/// <param name="Key">The currency, stage type or kill key, where the type counts by key.</param>
/// <param name="CountsFromReceipt">What was counted before the task was received is left out.</param>
internal readonly record struct TaskGoal(TaskType Type, int Key, int Target, bool CountsFromReceipt)
{
    public static TaskGoal Of(int taskId)
    {
        var known = PerWorld<Dictionary<int, TaskGoal>>.Value;
        if (known.TryGetValue(taskId, out var goal)) return goal;
        return known[taskId] = Read(ConfigMgr.Require<TaskCfg>(taskId));
    }

    public static bool IsKill(TaskType type) => type is >= TaskType.HeadShotEnemyNum and <= TaskType.DestroyCarNum;

    public static bool CountsByKey(TaskType type) =>
        IsKill(type) || type is TaskType.GetCurrency or TaskType.ActivityScore or TaskType.ActivityPassCount;

    /// <summary>What a row of the tables that a saved record is read with asks for.</summary>
    public static TaskGoal Of(TaskCfg row) => Read(row);

    private static TaskGoal Read(TaskCfg row)
    {
        var type = (TaskType)row.TaskType;
        int[] parts = [.. row.TaskPara.Split(';').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
        var (key, target) = type switch
        {
            TaskType.GetCurrency => TaskParam.Unpack(type, parts[0]),
            _ when CountsByKey(type) => (parts[0], parts[1]),
            _ => (0, parts[0]),
        };
        return new TaskGoal(type, key, target, row.IsAdd != 0);
    }
}
