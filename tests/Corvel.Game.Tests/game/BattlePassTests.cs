/*
 * Checks the battle pass: experience and levels, reward states, and seasons that open, close and
 * follow each other, also while the game is closed or its clock is moved. State gathers the
 * season's id, whether it is running and whether it is in its closing time. In PlayerTables a
 * season runs 1000 s and closes for 100 s more, then NextOpenId names the next, with 0 as the end.
 * Levels cost 100, 100 and 40.
 */
namespace corvel.Tests;

public class BattlePassTests : PlayerTest
{
    private static XBattlePassData Season => XBattlePassData.Instance;
    private static (int Id, bool Runs, bool IsClosing) State => (Season.cfgId, Season.isOpening, Season.isClosing);

    [Fact]
    public void ExperienceClimbsTheLadderAndASmallRestWaitsForTheNextAddition()
    {
        StartWithDate();
        Player.Stage = 5;
        // Stage 5 is too early for the pass, so these 500 are dropped and do not show in the sums
        // below.
        Season.AddExp(500);
        Player.Stage = 6;
        Assert.False(Season.HasRewardToGet());

        Player.AddCurrency(CurrencyType.BattlePassExp, 250);
        // 250 pays for two levels of 100 and leaves 50. That would cover the third level's 40, but
        // the level waits for the next addition.
        Assert.Equal((2, 50), (Season.level, Season.exp));
        // The level logged is the one being left, hence 0 and 1.
        Assert.Equal([0, 1], LocalEventAnalytics.Entries.Named("battlepas_level").Select(e => (int)e["bp_level"]!));
        (Season.listRewardState[0], Season.listRewardState[1]) = (11, 1);
        Assert.True(Season.HasRewardToGet());
        Season.listRewardState[1] = 11;
        Assert.False(Season.HasRewardToGet());

        Season.AddExp(1000);
        // 50 + 1000 − 40 = 1010; with no fourth row the rest is kept as experience.
        Assert.Equal((3, 1010), (Season.level, Season.exp));
    }

    [Fact]
    public void AStageChangeBeforeTheFirstDateArmsNoTimerTwice()
    {
        Start();
        Player.Stage = 9;
        World.RunUntil(() => Data.isNetTime);
        // The stage change comes while the game has no network date, and once the date arrives
        // there must be one timer of each type, not two.
        Assert.Equal([3, 7], Data.taskMgr.Tasks.Select(task => task.taskType).Order());

        Pass(1002);
        Season.AddExp(100);
        // After 1002 s the season is in its closing time, when added experience no longer counts.
        Assert.Equal(((1, true, true), 0), (State, Season.level));
        Pass(102);
        Assert.Equal((2, true, false), State);
    }

    [Fact]
    public void SeasonsRunOnWhileTheGameIsClosed()
    {
        StartWithDate();
        Player.Stage = 6;
        Season.AddExp(150);
        Restart(1050);
        Assert.Equal(((1, true, true), 1), (State, Season.level));
        var countdown = new XCountdown();
        Season.SetCountdown(countdown);
        Assert.Equal(50, countdown.GetLeftTime());

        Restart(400 * Day);
        // The second season opens at the restart, not at the moment the first one ended, so an
        // absence of 400 days does not use it up.
        Assert.Equal(((2, true, false), 0, 0), (State, Season.level, Season.exp));
        Assert.Equal(0, GameTime.SecondsSince(Season.openTime));
        Restart(400 * Day);
        Assert.Equal((2, false, false), State);
    }

    [Fact]
    public void ASeasonOpenedInYearsToComeKeepsItsLevelOnTodaysClockAndRunsItsLengthFromNow()
    {
        double ahead = (new DateTime(2099, 6, 1, 0, 0, 0, DateTimeKind.Utc) - DeviceClock.UtcNow).TotalSeconds;
        StartWithDate(ahead);
        Player.Stage = 6;
        Season.AddExp(1750);
        Assert.Equal((1, 3), (Season.cfgId, Season.level));

        Restart(-ahead);
        // The season's start lay in 2099. On the earlier clock it is set to now, and the level is
        // kept.
        Assert.Equal(((1, true, false), 3), (State, Season.level));
        Assert.Equal(GameTime.Now.Year, Season.openTime.Year);
        // The second of play lets the new start reach the save file, which is then read back from
        // disk.
        World.RunSeconds(1);
        var saved = RecordReader.Read<PlayerData>(Disk.Read(SaveFile<PlayerData>.Instance.Name)!).battlePassData;
        Assert.Equal((3, GameTime.Now.Year), (saved.level, saved.openTime.Year));

        // From now, and once: a restart does not begin the season's length again.
        Restart(999);
        Assert.Equal(((1, true, false), 3), (State, Season.level));
        Restart(2);
        Assert.Equal(((1, true, true), 3), (State, Season.level));
    }

    [Fact]
    public void ASeasonThatWouldBeOverAsItOpensStaysClosedInsteadOfCyclingWithoutEnd()
    {
        // Pointing NextOpenId back to 1 closes the loop 1, 2, 1, in which each season is over as
        // it opens. Replace matches the exact text of the patch and does nothing if that text has
        // changed.
        TestTables.Override(Disk, PlayerTables.Patch
            .Replace("LastTime: 1000, CloseTime: 100", "LastTime: -5, CloseTime: 0")
            .Replace("NextOpenId: 0", "NextOpenId: 1"));
        StartWithDate();
        Player.Stage = 6;
        Restart(Day);

        Assert.Equal((0, false, false), State);
        Assert.Contains("season 1 cannot open: it runs -5 s and 0 s more", Assert.Single(TakeErrors().Distinct()));
    }
}
