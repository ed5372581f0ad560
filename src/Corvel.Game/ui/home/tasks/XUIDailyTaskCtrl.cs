/*
 * Draws up to three daily tasks from XTaskData and pays out their rewards and the big one.
 * UpdateList is the common redraw: it fills the rows, works out whether the set is finished and
 * claimed, and passes on to UpdateBigReward. A claim, a refresh or a task event works on XTaskData
 * first and then comes back to UpdateList. Once the big reward is taken, a countdown leads to the
 * check for the next set.
 */
namespace corvel;

/// <summary>The day's tasks with their claims, the big reward for all of them, and the wait for the next set.</summary>
public sealed class XUIDailyTaskCtrl : XUIBase
{
    public const string Key = "ui_daily_task";
    public const int Rows = 3;

    private const int BigRewardMultiplier = 2;

    private Node list = null!;
    private Node bigReward = null!;
    private Node refreshTime = null!;
    /// <summary>
    /// UpdateList alone sets it and ClaimBigReward relies on it, so a change to the tasks needs a
    /// redraw before the big reward can be claimed.
    /// </summary>
    private bool isAllTaskFinishedAndRewarded;

    private static XTaskData taskData => XTaskData.Instance;

    public void UpdateList()
    {
        // An empty set is not a finished one.
        bool allFinished = taskData.listDailyTask.Count > 0;
        bool allClaimed = true;
        for (int i = 0; i < Rows; i++)
        {
            var row = list.At($"{i}");
            row.Active = i < taskData.listDailyTask.Count;
            if (!row.Active) continue;
            allFinished &= FillRow(row, taskData.listDailyTask[i]);
            // Any state but Unclaimed counts as claimed here, whereas FillRow shows the Finished
            // mark for Claimed alone.
            allClaimed &= taskData.listDailyTask[i].rewardState != XTaskInfo.Unclaimed;
        }
        isAllTaskFinishedAndRewarded = allFinished && allClaimed;
        UpdateBigReward(allFinished);
    }

    public void UpdateTaskHandler()
    {
        taskData.CheckRefreshTask();
        UpdateList();
    }

    /// <summary>
    /// UpdateBigReward tags its countdown with the same CountdownOf value; the end of any other
    /// countdown is ignored.
    /// </summary>
    public void CountDownHandler(int functionType)
    {
        if (functionType == CountdownOf.DailyTasks) UpdateTaskHandler();
    }

    protected override void BindUIElement()
    {
        list = At("Main/_List");
        bigReward = At("Main/_BigReward");
        refreshTime = bigReward.At("_RefreshTime");
    }

    protected override void PreInit()
    {
        refreshTime.At("_BtnRefreshByVideo").OnClick(() => AdMgr.PlayRewardAd("dailyTask_refresh", RefreshNow));
        OnClick("Main/_BtnClose", () => XUIMgr.Instance.RemoveUI(Key));
        bigReward.At("_BtnClaim").OnClick(ClaimBigReward);
        foreach (int i in Enumerable.Range(0, Rows)) list.At($"{i}/Claim").OnClick(() => Claim(i));
        bigReward.At<Label>("_TmptBigRewardCount").SetNumber(GameConst.DailyTaskBigRewardDiamondBaseCount);
        UpdateList();
        SDKMgr.CustomEvent("open_dailyTask");
        SDKMgr.TAEvent("open_dailyTask");
    }

    protected override void RegisterEvent()
    {
        XEventMgr.Register(ET.UI_UpdateTask, UpdateTaskHandler);
        XEventMgr.Register<int>(ET.CountDownFinish, CountDownHandler);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister(ET.UI_UpdateTask, UpdateTaskHandler);
        XEventMgr.Unregister<int>(ET.CountDownFinish, CountDownHandler);
    }

    private static bool FillRow(Node row, XTaskInfo held)
    {
        var task = ConfigMgr.Require<TaskCfg>(held.taskId);
        bool isOpen = held.rewardState == XTaskInfo.Unclaimed;
        bool isFinished = TaskRow.Fill(row, task, isClaimed: !isOpen);
        row.At("Finished").Active = held.rewardState == XTaskInfo.Claimed;
        row.At("Claim").Active = isOpen;
        row.At("BattlePass").Active = task.BattleExp > 0 && isOpen;
        row.At<Label>("BattlePass/Content").Text = $"+{task.BattleExp}";
        // An unfinished, unclaimed task keeps its claim button active, so that a tap reaches Claim
        // and gets the tip.
        XUtil.SetColorToGray(row.At("Claim"), !isFinished);
        return isFinished;
    }

    /// <summary>
    /// With three finished tasks of which one is unclaimed, the effect shows but the claim part
    /// stays hidden. After the last claim both show, and once the reward is taken both go and the
    /// refresh timer appears.
    /// </summary>
    private void UpdateBigReward(bool allFinished)
    {
        bool isTaken = taskData.isGetDailyTaskBigReward;
        bigReward.At("_FxBigReward").Active = allFinished && !isTaken;
        bigReward.At("_TransAvailable").Active = isAllTaskFinishedAndRewarded && !isTaken;
        refreshTime.Active = bigReward.At("Reward").Active = isTaken;
        if (!isTaken) return;

        refreshTime.At("Timer/_TmptLeftTime").GetOrAdd<XCountdown>()
            .SetCountDownTime("", taskData.GetLeftRefreshTime(), "", CountdownOf.DailyTasks);

        // While the screen is being created it does not hear of a new set yet, so it looks for itself.
        taskData.CheckRefreshTask();
        // If the check cleared the taken flag, the rows are stale and are drawn again. The inner
        // pass finds the flag false and returns before this point, so the recursion ends after one
        // step.
        if (!taskData.isGetDailyTaskBigReward) UpdateList();
    }

    private void RefreshNow()
    {
        taskData.RefreshDailyTask();
        UpdateList();
    }

    private void Claim(int index)
    {
        // The handlers are bound once per row, so the task is looked up at the click; a row past
        // the end of the list gives null.
        if (taskData.listDailyTask.ElementAtOrDefault(index) is not { } held) return;
        if (!taskData.IsComplete(held.taskId))
        {
            Utils.ShowCommonTips(Language.GetCustomLang("Tips_TaskNotFinished"));
            return;
        }
        if (held.rewardState != XTaskInfo.Unclaimed) return;

        var task = ConfigMgr.Require<TaskCfg>(held.taskId);
        if (task.BattleExp > 0)
            PlayerData.Instance.AddCurrency(CurrencyType.BattlePassExp, task.BattleExp, true, CurrencySource.Level);
        // Marked before the reward opens, so a second tap is turned away above. A task without a
        // drop pack is marked too, but opens no window and sends no analytics event.
        held.rewardState = XTaskInfo.Claimed;
        if (TaskRow.RewardOf(task) is { } reward)
        {
            reward.showBattlePass = XBattlePassData.Instance is { isOpening: true, isClosing: false }
                && task.BattleExp > 0;
            XUIRewardShowCtrl.Open(reward);
            SDKMgr.TAEvent("finish_dailytask", new() { ["task_id"] = held.taskId, ["mount"] = reward.multiNum });
        }
        UpdateList();
        XRedPointMgr.Instance.CheckTask();
    }

    private void ClaimBigReward()
    {
        if (!isAllTaskFinishedAndRewarded)
        {
            Utils.ShowCommonTips(Language.GetCustomLang("Tips_DailyTask"));
            return;
        }
        if (taskData.isGetDailyTaskBigReward) return;

        taskData.isGetDailyTaskBigReward = true;
        XUIRewardShowCtrl.Open(new XRewardInfo
        {
            listReward = [[(int)CurrencyType.Diamond, GameConst.DailyTaskBigRewardDiamondBaseCount]],
            multiNum = BigRewardMultiplier,
        });
        UpdateTaskHandler();
        XRedPointMgr.Instance.CheckTask();
        SDKMgr.TAEvent("finish_dailytask_big");
    }
}
