namespace corvel;

public sealed partial class XActivityData
{
    // The activity screen shows this many tasks at a time, so only they can be waiting for a claim.
    private const int TasksOnShow = 3;

    /// <summary>Rebuilds the timers from the saved times.</summary>
    public void InitActivity()
    {
        GameTime.Disarm(TimeRule.ActivityEnd, TimeRule.ActivityRenewal, TimeRule.ActivityOpening);
        if (activityIndex != None) activitCfgId = GameConst.ListActivity[activityIndex];
        (startCheckTime, openTime) = (GameTime.AtMostNow(startCheckTime), GameTime.AtMostNow(openTime));

        if (!isOpening)
        {
            if (activityIndex != None) OpenActivityCountdown();
        }
        else if (GetLeftTime() > 0)
        {
            CloseActivityCountdown(GetLeftTime());
        }
        else if (CheckIsFinished())
        {
            CheckIfOpenNextActivity();
        }
    }

    /// <summary>Begins the wait for the first activity, unless the cycle runs or the stage is too early.</summary>
    internal bool TryStartCycle(int stage)
    {
        if (activityIndex != None || stage < GameConst.ActivityUnlockStage) return false;
        (activityIndex, startCheckTime) = (0, GameTime.Now);
        return true;
    }

    /// <summary>
    /// Waits for the activity to open. One that would be over as it opens waits for good, since it would end and open
    /// the next at once.
    /// </summary>
    private void OpenActivityCountdown()
    {
        if (Row.LastTime <= 0)
        {
            Log.Error($"The activity {activitCfgId} cannot open: it lasts {Row.LastTime} s.");
            return;
        }

        int remaining = Row.OpenInterval - GameTime.SecondsSince(startCheckTime);
        if (remaining <= 0) OpenActivity();
        else GameTime.Arm(TimeRule.ActivityOpening, remaining, OpenActivity);
    }

    private void OpenActivity()
    {
        isOpening = true;
        RefreshActivity();
        (combatIndex, difficultMode, openTime) = (0, 0, GameTime.Now);

        listTask.Clear();
        foreach (int taskId in Row.TaskId()) listTask.Add(taskId);
        listTask.ForEach(XTaskData.Instance.InitReceivedTask);

        CloseActivityCountdown(GetLeftTime());
        XEventMgr.SendEvent(ET.Update_ActivityState);
    }

    private void CloseActivityCountdown(int leftTime)
    {
        GameTime.Arm(TimeRule.ActivityEnd, leftTime, FinishActivity);
        GameTime.Arm(TimeRule.ActivityRenewal, GetRefreshTime(), RefreshActivity);
    }

    private void RefreshActivity() =>
        (freeLeftTime, videoLeftTime) = (GameConst.ActivityCombatFreeCount, GameConst.ActivityCombatVideoCount);

    /// <summary>An activity outlives its time while a reward waits to be claimed.</summary>
    private bool CheckIsFinished() =>
        !listTask.Take(TasksOnShow).Any(XTaskData.Instance.IsComplete) && GetLeftTime() <= 0;

    private void FinishActivity()
    {
        if (!CheckIsFinished()) return;
        CheckIfOpenNextActivity();
        XEventMgr.SendEvent(ET.Update_ActivityState);
    }

    private void CheckIfOpenNextActivity()
    {
        isOpening = false;
        activityIndex = activityIndex + 1 < GameConst.ListActivity.Count ? activityIndex + 1 : None;
        if (activityIndex == None) return;

        activitCfgId = GameConst.ListActivity[activityIndex];
        startCheckTime = GameTime.Now;
        OpenActivityCountdown();
    }
}
