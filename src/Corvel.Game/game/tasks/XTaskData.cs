using corvel.tables;
namespace corvel;

/// <summary>
/// The tasks that the player holds, and the counters that all tasks measure. The fields' names and order are the save
/// file's layout.
/// </summary>
[Serializable]
public sealed partial class XTaskData : ICheckedRecord
{
    /// <summary>The weapons' promotion tasks, by id.</summary>
    [RowIds(typeof(TaskCfg))]
    public Dictionary<int, XTaskInfo> dicNormalTask = [];

    [RowIds(typeof(TaskCfg), IdMember = nameof(XTaskInfo.taskId))]
    public List<XTaskInfo> listDailyTask = [];
    public bool isGetDailyTaskBigReward;

    /// <summary>How many more times each row of the daily pool may be drawn.</summary>
    [RowIds(typeof(DailyTaskCfg)), Checked]
    public Dictionary<int, int> dicDailyTaskLeftCount = [];

    [Moment(Ahead = RefreshSeconds)]
    public DateTime nextRefreshTime;

    /// <summary>The daily sets handed out so far.</summary>
    [Within(0, int.MaxValue)]
    public int refreshCount;

    /// <summary>A number, or numbers by key, for each type of which a task was ever received.</summary>
    [RowIds(typeof(TaskType)), EntriesChecked]
    public Dictionary<TaskType, object> dicData = [];

    /// <summary>The last update changed a counter.</summary>
    public bool hasRefreshData;

    /// <summary>The keys of the last kill, which the rules only look for.</summary>
    [AtMost(TaskParam.KillKeys), AnyValue]
    public List<int> listWeaponTaskKey = [];

    public static XTaskData Instance => PlayerData.Instance.taskData;

    /// <summary>The stage after which the daily tasks open.</summary>
    public static int DailyTask_Open { get; private set; }

    public static XTaskData CreateForNewPlayer() => new()
    {
        nextRefreshTime = GameTime.Now,
        dicDailyTaskLeftCount = ConfigMgr.GetConfigs<DailyTaskCfg>()
            .ToDictionary(row => (int)row.Id, row => row.MaxTimes),
    };

    public void Init() => DailyTask_Open = Misc.Int("DailyTask_Open");

    public void ReceiveNormalTask(int taskId)
    {
        if (dicNormalTask.ContainsKey(taskId)) return;
        dicNormalTask[taskId] = NewTask(taskId);
        InitReceivedTask(taskId);
    }

    public void RemoveNormalTask(int taskId) => dicNormalTask.Remove(taskId);

    /// <summary>Makes sure that what the task measures is being counted.</summary>
    public void InitReceivedTask(int taskId)
    {
        var goal = TaskGoal.Of(taskId);
        dicData.TryAdd(goal.Type, TaskGoal.CountsByKey(goal.Type) ? new Dictionary<int, int>() : 0);
        (dicData[goal.Type] as Dictionary<int, int>)?.TryAdd(goal.Key, 0);
    }

    void ICheckedRecord.Check(RecordReading reading)
    {
        // A daily set is one of the fixed ones or is drawn from the pool.
        HashSet<int> daily = [.. GameConst.fixedDailyTask.SelectMany(set => set),
            .. reading.Tables.Rows<DailyTaskCfg>().Select(row => row.TaskId)];
        RecordBounds.KeepWithin(reading, listDailyTask, task => task.taskId, daily, "the daily tasks", typeof(DailyTaskCfg));
        ICheckedRecord.RequireRows<TaskCfg>(reading, listDailyTask.Concat(dicNormalTask.Values).Select(task => task.taskId));
        ICheckedRecord.Require(dicData.All(pair => pair.Value is int != TaskGoal.CountsByKey(pair.Key)), "counter");
        foreach (var (type, value) in dicData)
            if (value is Dictionary<int, int> counts) KeepAskedKeys(reading, type, counts);

        // A row is drawn no more often than its table allows, which is where its count starts.
        foreach (var (id, left) in dicDailyTaskLeftCount.ToArray())
        {
            if (reading.Tables.Find<DailyTaskCfg>(id) is { } row)
                dicDailyTaskLeftCount[id] = ICheckedRecord.Within(
                    reading, left, row.MaxTimes, $"draws left of the daily task {id}", typeof(DailyTaskCfg));
        }
    }

    /// <summary>A counter by key counts only what some task asks for, so it never needs more keys than tasks.</summary>
    private static void KeepAskedKeys(RecordReading reading, TaskType type, Dictionary<int, int> counts)
    {
        var tasks = reading.Tables.Rows<TaskCfg>();
        HashSet<int> asked =
            [.. tasks.Select(TaskGoal.Of).Where(goal => goal.Type == type).Select(goal => goal.Key)];
        string where = $"the {type} counts";
        // As many as the tasks, whatever they ask for, are kept below.
        reading.Mends.Restore(where, counts, key => asked.Contains(key) || counts.Count < tasks.Count);
        if (counts.Count <= tasks.Count) return;

        object[] unasked = [.. counts.Keys.Where(key => !asked.Contains(key)).Cast<object>()];
        reading.Mends.Drop(where,
            $"The save counted {type} for {unasked.Length} keys that no task asks for; they are dropped.", counts,
            unasked, [typeof(TaskCfg)]);
    }

    private XTaskInfo NewTask(int taskId) => new() { taskId = taskId, startProgress = GetCurProgress(taskId) };
}
