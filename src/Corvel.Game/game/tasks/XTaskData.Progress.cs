/*
 * Works out how far a task has come from the counters in dicData and the start stored with the
 * task. Counted reads the raw counter, StartOf gives the value to subtract, and
 * GetTaskProgressArray combines them for IsComplete.
 */
namespace corvel;

public sealed partial class XTaskData
{
    private const int SecondsPerMinute = 60;

    /// <summary>The current value and the target; 0 of 1 while what the task measures is not being counted.</summary>
    public int[] GetTaskProgressArray(int taskId)
    {
        var goal = TaskGoal.Of(taskId);
        // The pair 0 of 1 keeps IsComplete false whatever the real target is.
        if (Counted(goal) is not { } counted) return [0, 1];

        int current = goal.Type switch
        {
            TaskType.TotalGamePlayTime => DataMgr.Instance.GetTotalOnlineTime() / SecondsPerMinute,
            TaskType.TodayGamePlayTime => DataMgr.Instance.GetTodayOnlineTime() / SecondsPerMinute,
            _ => counted,
        };
        // Counter 30, start 25 and target 10 give 5 of 10. The current value is not capped at the
        // target.
        return [Math.Max(0, current - StartOf(taskId)), goal.Target];
    }

    public bool IsComplete(int taskId) =>
        GetTaskProgressArray(taskId) is [var current, var target] && current >= target;

    /// <summary>Where the task would start counting if it were received now.</summary>
    public int GetCurProgress(int taskId)
    {
        var goal = TaskGoal.Of(taskId);
        // NewTask calls this before InitReceivedTask opens the counter, so a missing counter has
        // to mean 0.
        return goal.CountsFromReceipt ? Counted(goal) ?? 0 : 0;
    }

    /// <summary>
    /// Null means not counted: no counter for the type, or a kill key nobody watches. Other keyed
    /// types give 0 for a missing key.
    /// </summary>
    private int? Counted(TaskGoal goal) => dicData.GetValueOrDefault(goal.Type) switch
    {
        int stored => goal.Type == TaskType.LoginNum ? stored % LoginDayLimit : stored,
        Dictionary<int, int> counts when counts.TryGetValue(goal.Key, out int count) => count,
        Dictionary<int, int> when !TaskGoal.IsKill(goal.Type) => 0,
        _ => null,
    };

    private int StartOf(int taskId)
    {
        foreach (var task in listDailyTask)
        {
            // A daily start of 0 falls through to a normal task with the same id.
            if (task.taskId == taskId && task.startProgress != 0) return task.startProgress;
        }
        return dicNormalTask.GetValueOrDefault(taskId)?.startProgress ?? 0;
    }
}
