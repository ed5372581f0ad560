namespace corvel;

public sealed partial class XTaskData
{
    private const string RefreshSeconds = "DailyTask_RefreshTime";

    private static int FixedSets => GameConst.fixedDailyTask.Count;

    /// <summary>
    /// A refresh set by a clock that ran ahead, in a save stamped years to come, comes no later than a set's length from
    /// now: the player would otherwise wait those years for the next set.
    /// </summary>
    public int GetLeftRefreshTime()
    {
        var latest = GameTime.Now.AddSeconds(Misc.Int(RefreshSeconds));
        if (nextRefreshTime > latest) nextRefreshTime = latest;
        return GameTime.SecondsUntil(nextRefreshTime);
    }

    /// <summary>Hands out the first daily set once the player is far enough.</summary>
    public void CheckDailyTaskOpen()
    {
        if (refreshCount == 0 && DailyTask_Open < PlayerData.Instance.stage) RefreshDailyTask();
    }

    /// <summary>Replaces a set whose big reward is claimed. The fixed sets follow at once; drawn ones wait.</summary>
    public void CheckRefreshTask()
    {
        if (isGetDailyTaskBigReward && (refreshCount < FixedSets || GetLeftRefreshTime() == 0)) RefreshDailyTask();
    }

    public void RefreshDailyTask()
    {
        nextRefreshTime = GameTime.Now.AddSeconds(Misc.Int(RefreshSeconds));
        isGetDailyTaskBigReward = false;
        refreshCount = Counter.Add(refreshCount, 1);

        IEnumerable<int> taskIds = refreshCount <= FixedSets ? GameConst.fixedDailyTask[refreshCount - 1] : DrawSet();
        listDailyTask.Clear();
        listDailyTask.AddRange(taskIds.Select(NewTask));
        foreach (var task in listDailyTask)
        {
            Log.Info($"RefreshDailyTask: {task.taskId}");
            InitReceivedTask(task.taskId);
        }
        XEventMgr.SendEvent(ET.UI_UpdateTask);
    }

    private static DailyTaskCfg Draw(IEnumerable<DailyTaskCfg> rows)
    {
        int roll = Dice.Rules.Range(0, rows.Sum(row => row.Weight));
        int sum = 0;
        return rows.First(row => (sum += row.Weight) >= roll);
    }

    /// <summary>One task from each group of the pool that still has a row for this stage.</summary>
    private List<int> DrawSet()
    {
        Dice.Rules.Reseed((long)Clock.Now);
        int stage = PlayerData.Instance.stage;
        var drawn = ConfigMgr.GetConfigs<DailyTaskCfg>()
            .Where(row => row.StageRequire <= stage && stage <= row.StageRequireMax && DrawsLeft(row) > 0)
            .GroupBy(row => row.GroupId)
            .Select(Draw)
            .ToList();
        foreach (var row in drawn) dicDailyTaskLeftCount[row.Id] = DrawsLeft(row) - 1;
        return drawn.ConvertAll(row => row.TaskId);
    }

    // A row that is newer than the record has all of its draws.
    private int DrawsLeft(DailyTaskCfg row) => dicDailyTaskLeftCount.GetValueOrDefault(row.Id, row.MaxTimes);
}
