/*
 * Checks the cycle of timed activities: waiting, opening, ending, the rewards that hold one open,
 * the daily attempts and the combat modes. Time moves in two ways, with Pass while the game runs
 * and with Restart while it is closed. The state compared is mostly the index in the cycle
 * together with whether that activity is open. The numbers come from the EventCombat and Misc rows
 * of PlayerTables.
 */
namespace corvel.Tests;

public class ActivityTests : PlayerTest
{
    public ActivityTests()
    {
        StartWithDate();
        // Stage 9 is the UNLOCK_ACTIVITY value in PlayerTables.
        Player.Stage = 9;
    }

    private static XActivityData Activity => XActivityData.Instance;
    private static (int Index, bool IsOpen) State => (Activity.activityIndex, Activity.isOpening);

    [Fact]
    public void ActivitiesTakeTurnsAndTheCycleRestartsWithTheNextStage()
    {
        Restart(1000);
        // 1000 s closed and 2598 s played make 3598, two short of the OpenInterval of 3600; the
        // next 3 s cross it.
        Pass(2598);
        Assert.Equal((0, false), State);
        Pass(3);
        Assert.Equal((0, true), State);
        Assert.Equal([9005], Activity.listTask);

        Pass(2 * Day);
        Assert.Equal((1, false), State);
        Restart(300 * Day);
        // However long the absence, the second activity opens at the restart with its whole two
        // days left. Index 1 is row 2 of the table.
        Assert.Equal(((1, true), 2, 2 * Day), (State, Activity.activitCfgId, Activity.GetLeftTime()));
        Restart(2 * Day + 1);
        Assert.Equal((-1, false), State);
        Player.Stage++;
        Assert.Equal((0, false), State);
    }

    [Fact]
    public void AnActivityThatWouldBeOverAsItOpensWaitsInsteadOfRunningThroughTheCycle()
    {
        // Row 2 copies row 1, so this one replacement makes both activities last 0 s.
        TestTables.Override(Disk, PlayerTables.Patch.Replace("OpenInterval: 3600, LastTime: 172800", "LastTime: 0"));
        Restart(0);
        Pass(10);

        Assert.Equal((0, false), State);
        Assert.Contains("activity 1 cannot open: it lasts 0 s", TakeErrors().Distinct().Single());
    }

    [Fact]
    public void AnUnclaimedRewardKeepsTheActivityOpenUntilTheStartAfterItsClaim()
    {
        Pass(Hour);
        Player.taskData.UpdateTask(TaskType.ActivityScore, TaskParam.Activity(StageType.Balloon, 100));
        Pass(3 * Day);
        Restart(Day);
        Assert.Equal((0, true), State);

        // Emptying the list stands for claiming the reward. The next activity follows only at the
        // restart after it.
        Activity.listTask.Clear();
        Restart(0);
        Assert.Equal((1, false), State);
    }

    [Fact]
    public void AttemptsRenewOnlyAtAMidnightThatTheGameSees()
    {
        Pass(Hour);
        (Activity.freeLeftTime, Activity.videoLeftTime) = (0, 0);
        Restart(20 * Hour);
        Pass(Activity.GetRefreshTime() - 2);
        // The 20 hours away have not refilled the attempts; crossing the refresh time in play
        // does, up to the 2 and 1 set in Misc.
        Assert.Equal(0, Activity.freeLeftTime);
        Pass(3);
        Assert.Equal((2, 1), (Activity.freeLeftTime, Activity.videoLeftTime));
    }

    /// <summary>
    /// CombatId is 51, 52, 53 for modes 0, 1, 2. Winning 51 at (0, 0) gives (1, 1); winning it
    /// again with mode 1 already unlocked changes nothing, and after 53 there is no further mode.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 51, 1, 1)]
    [InlineData(0, 0, 52, 0, 0)]
    [InlineData(1, 0, 51, 1, 0)]
    [InlineData(2, 2, 53, 2, 2)]
    public void OnlyWinningTheHighestModeUnlocksTheNext(int unlocked, int mode, int won, int nowUnlocked, int nowMode)
    {
        (Activity.combatIndex, Activity.difficultMode) = (unlocked, mode);
        Activity.CheckActivityCombate(won);
        Assert.Equal((nowUnlocked, nowMode), (Activity.combatIndex, Activity.difficultMode));
    }
}
