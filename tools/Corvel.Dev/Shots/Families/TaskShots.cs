/*
 * Pictures the task and activity screens for players whose progress is written straight into their
 * data. Most shots give ScreenShot.Of one of the setup methods below; the tips shot does the same
 * steps by hand, because it needs a message over the open task screen. The setups refresh or
 * initialise the data first and then overwrite it, so that order has to stay.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The daily tasks, the reminder, and an activity with its dialogs.</summary>
internal sealed class TaskShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        ScreenShot.Of<XUIDailyTaskCtrl>(XUIDailyTaskCtrl.Key, progress: PartWayThroughTasks),
        ScreenShot.Of<XUIDailyTaskCtrl>(XUIDailyTaskCtrl.Key,
            progress: DoneForToday) with { Name = "ui_daily_task-done" },
        new(XUICommonTipsCtrl.Key + "-tasks", studio =>
        {
            studio.World.StartEmpty();
            // Changes the player before the screen opens, so that the screen finds the tasks part
            // done.
            PartWayThroughTasks(PlayerData.Instance);
            studio.World.OpenScreen<XUIDailyTaskCtrl>(XUIDailyTaskCtrl.Key);
            studio.World.RunSeconds(1.5f);
            Utils.ShowCommonTips(Language.GetCustomLang("Tips_TaskNotFinished"));
            studio.World.RunSeconds(0.5f);
            // The message has been up for half a second by now; the four frames follow it for one
            // more.
            studio.Strip(frames: 4, secondsApart: 0.25f, columns: 4);
        }),
        ScreenShot.Of<XUITaskTipsCtrl>(XUITaskTipsCtrl.Key, progress: player =>
            XTaskRemindMgr.Instance.listTaskId.Add(player.taskData.dicNormalTask.Keys.First())),
        ScreenShot.Of<XUIActivityCtrl>(XUIActivityCtrl.Key, progress: InActivity(0)),
        ScreenShot.Of<XUIActivityCtrl>(
            XUIActivityCtrl.Key, page => page.Node.At("Main/Foot/_TransSelectMode").Active = true, InActivity(1))
            with { Name = "ui_activity-timed" },
        ScreenShot.Of<XUIActivityModeCtrl>(XUIActivityModeCtrl.Key, progress: InActivity(0)),
        ScreenShot.Of<XUIActivityResetCtrl>(XUIActivityResetCtrl.Key, progress: InActivity(0)),
        ScreenShot.Of<XUIGunChangeCtrl>(XUIGunChangeCtrl.Key, progress: InActivity(1)),
    ];

    private static void PartWayThroughTasks(PlayerData player)
    {
        player.taskData.RefreshDailyTask();
        // Zip stops at the shorter side, so at most the first three tasks are changed. The amount
        // done is stored as a negative start: 2 becomes -2.
        foreach (var (task, done) in player.taskData.listDailyTask.Zip([100, 100, 2])) task.startProgress = -done;
        // Marks the first task as claimed, while the second has the same 100 done and keeps its
        // reward state. The list must not be empty.
        player.taskData.listDailyTask[0].rewardState = XTaskInfo.Claimed;
    }

    private static void DoneForToday(PlayerData player)
    {
        // Refreshing first fills the list that the loop then marks as done and claimed.
        player.taskData.RefreshDailyTask();
        foreach (var task in player.taskData.listDailyTask)
            (task.startProgress, task.rewardState) = (-100, XTaskInfo.Claimed);
        (player.taskData.refreshCount, player.taskData.isGetDailyTaskBigReward) = (5, true);
    }

    /// <summary>
    /// The index counts from 0, while the pass count below is stored under index + 1: activity 0
    /// gets two passes under key 1.
    /// </summary>
    private static Action<PlayerData> InActivity(int index) => player =>
    {
        player.Stage = 12;
        var activity = player.activityData;
        (activity.activityIndex, activity.isOpening, activity.startCheckTime) =
            (index, false, GameTime.Now.AddHours(-1));
        // Index, opening flag and start time are set before this call, and combatIndex after it,
        // so that initialising can't overwrite it.
        activity.InitActivity();
        activity.combatIndex = 1;
        // Two seconds pass inside the setup, between initialising the activity and writing the
        // pass count.
        World.Current.RunSeconds(2);
        player.taskData.dicData[TaskType.ActivityPassCount] = new Dictionary<int, int> { [index + 1] = 2 };
    };
}
