namespace corvel;

/// <summary>
/// The tasks that the player holds, and the counters that all tasks measure. The fields' names and order are the save
/// file's layout.
/// </summary>
[Serializable]
public sealed partial class XTaskData : ICheckedRecord
{
    /// <summary>The weapons' promotion tasks, by id.</summary>
    public Dictionary<int, XTaskInfo> dicNormalTask = [];

    public List<XTaskInfo> listDailyTask = [];
    public bool isGetDailyTaskBigReward;

    /// <summary>How many more times each row of the daily pool may be drawn.</summary>
    public Dictionary<int, int> dicDailyTaskLeftCount = [];

    public DateTime nextRefreshTime;

    /// <summary>The daily sets handed out so far.</summary>
    public int refreshCount;

    /// <summary>A number, or numbers by key, for each type of which a task was ever received.</summary>
    public Dictionary<TaskType, object> dicData = [];

    /// <summary>The last update changed a counter.</summary>
    public bool hasRefreshData;

    /// <summary>The keys of the last kill.</summary>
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

    void ICheckedRecord.Check()
    {
        // A daily set takes one task of each group, and no two rows hand out the same task.
        ICheckedRecord.KeepFirst(listDailyTask, task => task.taskId, "daily tasks");
        ICheckedRecord.RequireRows<TaskCfg>(listDailyTask.Concat(dicNormalTask.Values).Select(task => task.taskId));
        ICheckedRecord.Require(refreshCount >= 0, "daily task count");
        ICheckedRecord.Require(dicData.All(pair => pair.Value is int != TaskGoal.CountsByKey(pair.Key)), "counter");
    }

    private XTaskInfo NewTask(int taskId) => new() { taskId = taskId, startProgress = GetCurProgress(taskId) };
}
