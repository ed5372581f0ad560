/*
 * Checks the daily tasks, with their rewards and the arrival of the next set, and the banner that
 * reminds of tasks and pass levels. Tests put the task data into the state they need, by hand or
 * through RefreshDailyTask, then act on the screen and compare refreshCount, which goes up by one
 * with each new set, or what was paid.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class TaskScreenTests : GameTest
{
    private const string Daily = XUIDailyTaskCtrl.Key;
    private const string BigClaim = "Main/_BigReward/_BtnClaim";

    private static XTaskData Tasks => XTaskData.Instance;

    [Fact]
    public void EachTaskPaysOnceAndAllOfThemPayTheDiamonds()
    {
        StartEmpty(player => player.taskData.RefreshDailyTask());
        World.OpenScreen<XUIDailyTaskCtrl>(Daily);
        // An unfinished task answers with a tip and keeps its reward.
        World.TapOn(Daily, "Main/_List/0/Claim");
        World.WaitForScreen(XUICommonTipsCtrl.Key);
        Assert.Equal(XTaskInfo.Unclaimed, Tasks.listDailyTask[0].rewardState);

        // Progress is measured from the start value, so moving that to -1000 finishes all the
        // tasks without playing.
        Tasks.listDailyTask.ForEach(task => task.startProgress = -1000);
        for (int row = 0; row < 3; row++)
        {
            World.TapOn(Daily, $"Main/_List/{row}/Claim");
            CloseRewards();
        }
        Assert.Equal(["701", "702", "703"], Analytics.Values("finish_dailytask", "task_id"));

        int diamonds = Player.Diamond;
        World.TapOn(Daily, BigClaim);
        CloseRewards();
        // The second tap must pay nothing: the diamonds rise by 20 in all, not by 40.
        World.TapOn(Daily, BigClaim);
        World.RunSeconds(1);
        Assert.Equal((diamonds + 20, 2), (Player.Diamond, Tasks.refreshCount));
    }

    [Fact]
    public void WithoutTasksThereAreNoRowsAndNoDiamonds()
    {
        StartEmpty();
        var screen = World.OpenScreen<XUIDailyTaskCtrl>(Daily).Node;
        // An empty list has no unfinished task in it, yet it must not count as a finished set and
        // pay the big reward.
        World.TapOn(Daily, BigClaim);
        World.RunSeconds(1);
        Assert.False(Tasks.isGetDailyTaskBigReward);
        Assert.DoesNotContain(screen.At("Main/_List").Children, row => row.Active);
    }

    [Theory]
    [InlineData("time", 6)]
    [InlineData("advert", 6)]
    [InlineData("advert closed early", 5)]
    public void TheNextSetComesWithTimeOrAnAdvert(string how, int sets)
    {
        StartEmpty(player => player.Stage = 12);
        Tasks.RefreshDailyTask();
        (Tasks.refreshCount, Tasks.isGetDailyTaskBigReward) = (5, true);
        if (how == "time") Tasks.nextRefreshTime = GameTime.Now.AddSeconds(3);
        World.OpenScreen<XUIDailyTaskCtrl>(Daily);
        if (how != "time") World.TapOn(Daily, "Main/_BigReward/_RefreshTime/_BtnRefreshByVideo");
        if (how == "advert closed early") World.PressBack();
        World.RunSeconds(5);
        Assert.Equal(sets, Tasks.refreshCount);
    }

    /// <summary>
    /// The refresh time is left as the game sets it, so the rows test the real wait: after 23 hours
    /// the paid set 5 is still there, after 25 hours set 6 has come with its big reward unclaimed.
    /// </summary>
    [Theory]
    [InlineData(23, 5)]
    [InlineData(25, 6)]
    public void TheNextSetWaitsOutItsDayWhileTheGameIsClosed(int hoursAway, int sets)
    {
        StartEmpty(player => player.Stage = 12);
        Tasks.RefreshDailyTask();
        (Tasks.refreshCount, Tasks.isGetDailyTaskBigReward) = (5, true);
        Relaunch(away: TimeSpan.FromHours(hoursAway));
        StartEmpty();
        World.OpenScreen<XUIDailyTaskCtrl>(Daily);
        World.RunSeconds(1);
        Assert.Equal((sets, sets == 5), (Tasks.refreshCount, Tasks.isGetDailyTaskBigReward));
    }

    [Fact]
    public void TheReminderQueueMovesOnEvenWhenItsBannerIsRemovedEarly()
    {
        StartEmpty();
        XTaskRemindMgr.Instance.PushRemindTask([Tasks.dicNormalTask.Keys.First()]);
        World.WaitForScreen(XUITaskTipsCtrl.Key);
        // The banner is taken away through the manager before its time is up; the queue must still
        // let go of its task within 6.1 seconds.
        XUIMgr.Instance.RemoveUI(XUITaskTipsCtrl.Key);
        World.RunSeconds(6.1f);
        Assert.Empty(XTaskRemindMgr.Instance.listTaskId);
    }

    [Fact]
    public void PastTheLastPassLevelTheBannerShowsThatLevelFull()
    {
        StartEmpty(player => player.Stage = 12);
        // Far more points than the whole track needs: the banner must stay at level 20 with a full
        // bar, not show a level 21.
        XBattlePassData.Instance.AddExp(1_000_000);
        var banner = World.OpenScreen<XUITaskTipsCtrl>(XUITaskTipsCtrl.Key, screen => screen.ShowBattlePass()).Node;
        Assert.Equal("Battle Pass - Lv20", banner.At<Label>("Main/_TmptTaskTitle").Text);
        Assert.Equal(1, banner.At<Image>("Main/_PbWeapon/Fill").Fill);
    }

    private void CloseRewards()
    {
        World.WaitForScreen(XUIRewardShowCtrl.Key);
        World.PressBack();
        World.WaitUntilClosed(XUIRewardShowCtrl.Key);
    }
}
