/*
 * Takes in game events, adds them to the task counters and queues reminders for the tasks they
 * move on. UpdateTask follows a type and the wider types it also counts as; for each, DoUpdateTask
 * changes dicData and CheckRemind then looks for matching tasks. The two steps share
 * hasRefreshData and, for kills, listWeaponTaskKey, so they must run in this order for each type.
 * Counters are opened by InitReceivedTask, except the login counter, which opens on its first
 * update.
 */
namespace corvel;

public sealed partial class XTaskData
{
    // The login counter is the last date counted (yymmdd) followed by three digits of days.
    private const int LoginDayLimit = 1000;

    /// <summary>
    /// Feeds a counter; see <see cref="TaskParam"/>. A type that no task ever asked for is not counted.
    /// </summary>
    public void UpdateTask(TaskType taskType, int param)
    {
        if (taskType == TaskType.LoginNum) dicData.TryAdd(taskType, 0);

        bool wasCounted = false;
        // A headshot is also fed to the kill and destroy counters, with the same param. A type
        // without a counter is skipped, but the chain goes on past it.
        for (TaskType? next = taskType; next is { } type; next = AlsoCountsAs(type))
        {
            if (!dicData.ContainsKey(type)) continue;
            hasRefreshData = DoUpdateTask(type, param);
            CheckRemind(type, param);
            wasCounted = true;
        }
        if (wasCounted) XRedPointMgr.Instance.CheckTask();
    }

    private static TaskType? AlsoCountsAs(TaskType type) => type switch
    {
        TaskType.HeadShotEnemyNum => TaskType.KillEnemyNum,
        TaskType.KillEnemyNum => TaskType.DestroyEnemyNum,
        TaskType.KillCarNum => TaskType.DestroyCarNum,
        _ => null,
    };

    private static bool AddIfWatched(Dictionary<int, int> counts, int key, int amount)
    {
        // A missing key is not added, so the map grows only when a task is received.
        if (!counts.ContainsKey(key)) return false;
        counts[key] = Counter.Add(counts[key], amount);
        return true;
    }

    /// <summary>True when the change is worth a reminder.</summary>
    private bool DoUpdateTask(TaskType type, int param)
    {
        if (dicData[type] is Dictionary<int, int> counts)
        {
            if (TaskGoal.IsKill(type)) return HandleKillEneny(counts, param);
            // For currency, 253 is key 3 and amount 25; for the activity types it is key 53 and
            // amount 2.
            var (key, amount) = TaskParam.Unpack(type, param);
            return AddIfWatched(counts, key, amount);
        }

        int stored = (int)dicData[type];
        if (type != TaskType.LoginNum)
        {
            dicData[type] = Counter.Add(stored, param);
            return true;
        }

        // Only a later date is a new day, so that setting the clock back earns nothing.
        if (param > stored / LoginDayLimit)
            dicData[type] = param * LoginDayLimit + Math.Min(stored % LoginDayLimit + 1, LoginDayLimit - 1);
        // False even when a day was added, so a login brings no reminder.
        return false;
    }

    private bool HandleKillEneny(Dictionary<int, int> counts, int param)
    {
        TaskParam.FillKillKeys(param, listWeaponTaskKey);
        bool wasWatched = false;
        // Weapon 12, type 3, model 4 arrives as 1200304 and adds 1 to the watched ones among
        // 1200304, 1200000, 300, 1200004, 304, 4 and 0. The |= operator does not short-circuit, so
        // a match does not stop the remaining keys.
        foreach (int key in listWeaponTaskKey) wasWatched |= AddIfWatched(counts, key, 1);
        return wasWatched;
    }

    private void CheckRemind(TaskType type, int param)
    {
        if (hasRefreshData && ContainsTaskType(type))
            XTaskRemindMgr.Instance.PushRemindTask(GetListTaskByTaskType(type, param));
    }

    private bool ContainsTaskType(TaskType type) => listDailyTask
        .Where(task => task.rewardState == XTaskInfo.Unclaimed)
        .Concat(dicNormalTask.Values)
        .Any(task => TaskGoal.Of(task.taskId).Type == type);

    private List<int> GetListTaskByTaskType(TaskType type, int param) =>
    [
        .. listDailyTask.Concat(dicNormalTask.Values)
            .Select(task => task.taskId)
            .Where(taskId => CheckIfAdd2Remind(TaskGoal.Of(taskId), type, param)),
    ];

    private bool CheckIfAdd2Remind(TaskGoal goal, TaskType type, int param)
    {
        if (goal.Type != type) return false;
        if (type == TaskType.GetCurrency) return goal.Key == TaskParam.Unpack(type, param).Key;
        // For a kill, the list still holds the keys that HandleKillEneny filled in during this
        // same update.
        return !TaskGoal.IsKill(type) || listWeaponTaskKey.Contains(goal.Key);
    }
}
