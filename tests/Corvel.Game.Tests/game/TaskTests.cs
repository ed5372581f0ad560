/*
 * Drives the task records through XTaskData on the patched tables of PlayerTest. The constructor
 * starts the game as far as its first network date, so dated work such as the daily set can run. A
 * test receives tasks by id, sends UpdateTask or changes the player's currency, and reads the
 * counts back through Current or the reminder queue. Restarts and waits go through Restart and
 * Pass of the base class.
 */
namespace corvel.Tests;

public class TaskTests : PlayerTest
{
    public TaskTests() => StartWithDate();

    /// <summary>
    /// Asked for anew on each use, because Restart replaces the World and loads the records again.
    /// </summary>
    private static XTaskData Tasks => XTaskData.Instance;
    private static IEnumerable<int> DailySet => Tasks.listDailyTask.Select(task => task.taskId);

    // The tasks: any head shot; a kill with weapon type 2; destroying model 3; destroying with weapon 1701.
    [Theory]
    [InlineData(TaskType.HeadShotEnemyNum, 1701, 2, 3, new[] { 1, 1, 1, 1 })]
    [InlineData(TaskType.KillEnemyNum, 1701, 2, 3, new[] { 0, 1, 1, 1 })]
    [InlineData(TaskType.KillEnemyNum, 1601, 1, 3, new[] { 0, 0, 1, 0 })]
    [InlineData(TaskType.DestroyEnemyNum, 1701, 2, 4, new[] { 0, 0, 0, 1 })]
    [InlineData(TaskType.KillCarNum, 1701, 2, 3, new[] { 0, 0, 0, 0 })]
    public void AKillCountsForEveryTaskThatItFits(TaskType type, int weapon, int weaponType, int model, int[] counts)
    {
        // The order is that of the columns in counts. A head shot moves all four, a plain kill all
        // but 9010; a kill with weapon 1601 of type 1 on model 3 fits 9012 alone.
        int[] tasks = [9010, 9011, 9012, 9013];
        Array.ForEach(tasks, Tasks.ReceiveNormalTask);
        Tasks.UpdateTask(type, TaskParam.Kill(weapon, weaponType, model));

        Assert.Equal(counts, tasks.Select(Current));
        // Both sides are sorted, so this checks which tasks are queued and not their order.
        Assert.Equal(tasks.Where(task => Current(task) > 0).Order(), XTaskRemindMgr.Instance.listTaskId.Order());
    }

    /// <summary>A saturated income claim adds the largest number at once: it packs without wrapping into another key.</summary>
    [Theory]
    [InlineData(TaskType.GetCurrency, int.MaxValue, 214_748_364)]
    [InlineData(TaskType.GetCurrency, 214_748_365, 214_748_364)]
    [InlineData(TaskType.ActivityScore, int.MaxValue, 21_474_836)]
    [InlineData(TaskType.ActivityScore, 1_000, 1_000)]
    public void ALargeAmountPacksAsTheLargestThatFitsUnderItsOwnKey(TaskType type, int amount, int packed)
    {
        int param = type == TaskType.GetCurrency
            ? TaskParam.Currency(CurrencyType.Money, amount)
            : TaskParam.Activity(StageType.Balloon, amount);
        // The caps are int.MaxValue / 10 and int.MaxValue / 100, rounded down: 2,147,483,647 gives
        // 214,748,364 for a currency and 21,474,836 for an activity. The key must come back
        // unchanged, which an overflowing sum would spoil.
        int key = type == TaskType.GetCurrency ? (int)CurrencyType.Money : (int)StageType.Balloon;
        Assert.Equal((key, packed), TaskParam.Unpack(type, param));
    }

    [Fact]
    public void AKillWithAWeaponTooLargeToPackStillCountsForItsTypeAndModel()
    {
        Array.ForEach([9010, 9011, 9012], Tasks.ReceiveNormalTask);
        Tasks.UpdateTask(TaskType.KillEnemyNum, TaskParam.Kill(30_000, 2, 3));
        Tasks.UpdateTask(TaskType.HeadShotEnemyNum, TaskParam.Kill(30_000, 2, 3));

        // 9010 takes only the head shot; the other two take the kill and the head shot, so the
        // weapon's id being lost costs them nothing.
        Assert.Equal([1, 2, 2], new[] { 9010, 9011, 9012 }.Select(Current));
    }

    [Fact]
    public void AHeadShotReachesTheBroadestCounterWhenTheOthersDoNotExist()
    {
        // Only 9012 is received. 9010 would fit a head shot too, but stays at 0.
        Tasks.ReceiveNormalTask(9012);
        Tasks.UpdateTask(TaskType.HeadShotEnemyNum, TaskParam.Kill(1601, 1, 3));

        Assert.Equal([1, 9], Tasks.GetTaskProgressArray(9012));
        Assert.Equal([0, 1], Tasks.GetTaskProgressArray(9010));
        Assert.Equal([0, 1], Tasks.GetTaskProgressArray(9013));
    }

    [Fact]
    public void ProgressCountsFromReceiptOnlyWhereTheRowSaysSoAndSurvivesARestart()
    {
        Array.ForEach([9002, 9003, 9004], Tasks.ReceiveNormalTask);
        Tasks.UpdateTask(TaskType.WatchVideo, 40);
        // Received after the 40 videos, 9001 reads 1 at the end, while 9002, received before them,
        // reads 41. For 9003 only money gained counts: 500, not 400 or 507.
        Tasks.ReceiveNormalTask(9001);
        Tasks.UpdateTask(TaskType.WatchVideo, 1);
        Player.AddCurrency(CurrencyType.Money, 500);
        Player.AddCurrency(CurrencyType.Money, -100);
        Player.AddCurrency(CurrencyType.Diamond, 7);

        Restart(Hour);
        Restart(5 * Day);
        Assert.Equal([1, 41, 500, 2], new[] { 9001, 9002, 9003, 9004 }.Select(Current));
        Assert.Equal(1000, Tasks.GetTaskProgressArray(9003)[1]);
    }

    [Fact]
    public void TheFixedSetsFollowAtOnceAndTheDrawnOnesWaitAndRunOut()
    {
        Player.stage = 5;
        Tasks.CheckDailyTaskOpen();
        Assert.Empty(DailySet);
        Player.stage = 2_000_000_000;
        Tasks.CheckDailyTaskOpen();
        Tasks.CheckRefreshTask();
        Assert.Equal([701, 702, 703], DailySet);

        ClaimBigReward(after: 0);
        ClaimBigReward(after: 0);
        // 590 seconds must leave 713, 716 and 719 listed; each draw below is given 600.
        ClaimBigReward(after: 590);
        Assert.Equal([713, 716, 719], DailySet);

        Tasks.dicDailyTaskLeftCount.Remove(903);
        List<int> drawn = [];
        // The draws hold 2, 2, 1 and 0 tasks, five in all: 9012 three times, the other two once.
        // They are compared sorted, since the order of drawing is not fixed.
        for (int set = 0; set < 4; set++)
        {
            ClaimBigReward(after: 600);
            Assert.Equal(new[] { 2, 2, 1, 0 }[set], DailySet.Count());
            drawn.AddRange(DailySet);
        }
        Assert.Equal([9010, 9011, 9012, 9012, 9012], drawn.Order());
    }

    [Fact]
    public void RemindersQueueOnceEachAndACompletedTaskIsShownOnlyOnce()
    {
        var reminders = XTaskRemindMgr.Instance;
        var refreshes = Listen(ET.UI_UpdateTaskTips);
        Array.ForEach([9001, 9003, 9005], Tasks.ReceiveNormalTask);
        Player.AddCurrency(CurrencyType.Money, 1);
        Tasks.UpdateTask(TaskType.WatchVideo, 1);
        Tasks.UpdateTask(TaskType.ActivityScore, TaskParam.Activity(StageType.Balloon, 5));
        Tasks.UpdateTask(TaskType.WatchVideo, 3);
        Player.AddCurrency(CurrencyType.Money, 1);
        World.RunFrames(3);

        // 9001 counts before 9005 but also after it, and is expected last; 9003 counts again at
        // the very end and still stands first.
        Assert.Equal([9003, 9005, 9001], reminders.listTaskId);
        Assert.True(StandInScreen.IsOpen("ui_task_tips"));
        refreshes.Expect("sent");

        for (int i = 0; i < 3; i++) reminders.PopRemindTask();
        // With the queue emptied, one more video for the completed 9001 must not queue it again.
        Tasks.UpdateTask(TaskType.WatchVideo, 1);
        Assert.Equal((0, false), (reminders.listTaskId.Count, reminders.isInReminding));
    }

    private static int Current(int taskId) => Tasks.GetTaskProgressArray(taskId)[0];

    private void ClaimBigReward(int after)
    {
        // The time passes before the flag is set, so the refresh sees the wait already over.
        Pass(after);
        Tasks.isGetDailyTaskBigReward = true;
        Tasks.CheckRefreshTask();
    }
}
