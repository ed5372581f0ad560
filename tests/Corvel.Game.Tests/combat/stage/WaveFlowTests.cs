/*
 * Plays stages wave by wave and checks the order of events, the outcome and what is saved. A test
 * enters a stage by its id, starts it with WaveNext and clears it with KillOne, or jumps to the
 * end with WaveEnd. Happened gathers the events, and each Expect also empties it, so the next one
 * sees only what came after.
 */
using corvel.combat;
using Corvel.Harness;

namespace corvel.Tests;

public sealed class WaveFlowTests : ArenaTest
{
    [Fact]
    public void WavesRunTogetherOrInTurnAndTheirClearAdvancesTheCampaign()
    {
        Enter(901);
        Note(ET.Battle_Start, "start");
        Note(ET.Battle_ClearStage, "clear");
        XEventMgr.Register<int, bool>(ET.Battle_Wave, (wave, warns) => Happened.Add($"wave{wave}{(warns ? "!" : "")}"));

        Arena.WaveNext();
        Happened.Expect("start wave0 group901 group902");
        // The first wave sends both groups at once, so one kill leaves an enemy standing and
        // nothing may follow.
        Arena.KillOne();
        Happened.Expect("");
        Arena.KillOne();
        Happened.Expect("wave1!");

        XEventMgr.SendEvent(ET.Battle_Pause, true);
        // Paused time does not count towards the wait before the warned wave: three paused seconds
        // and 1.4 running ones bring nothing, 0.2 more bring the group.
        World.RunSeconds(3);
        XEventMgr.SendEvent(ET.Battle_Pause, false);
        World.RunSeconds(1.4f);
        Happened.Expect("");
        World.RunSeconds(0.2f);
        Happened.Expect("group901");

        Arena.KillOne();
        Arena.KillOne();
        // The second wave runs in turn: group902 comes only after group901 is dead. The index then
        // moves to 2, past the last wave, and the stage is cleared.
        Happened.Expect("group902 wave2 clear");
        Assert.Equal((true, 902), (Arena.IsWon, Player.stage));
        Assert.Equal(["0", "1"], Analytics.Values("stage_wave", "wave_id"));
        Assert.Equal(["901"], Analytics.Values("stage_finish", "stage_id"));
    }

    [Fact]
    public void AMissingWaveAndGroupsThatCannotBeMadeAreLoggedAndPassed()
    {
        Enter(902);
        Arena.WaveNext();
        World.RunSeconds(1);

        Happened.Expect("group999 group999 group999 group901");
        Assert.Equal((2, 1, false), (Arena.waveIndex, Arena.enemyCountWave, Arena.isEnd));
        // Three errors for the groups that failed and one for the missing wave.
        Assert.Equal(4, TakeErrors().Count);
        Arena.KillOne();
        Assert.True(Arena.IsWon);
    }

    [Fact]
    public void TheFirstOutcomeStands()
    {
        Enter();
        Note(ET.Battle_ClearStage, "clear");
        Assert.True(Arena.TryEnd(isSuccess: false));

        // The stage is already lost, so reaching the end of the waves must neither win it nor move
        // the player on from 900.
        Arena.WaveEnd();

        Assert.False(Arena.TryEnd(isSuccess: true));
        Assert.Equal((false, 900), (Arena.IsWon, Player.stage));
        Happened.Expect("");
    }

    [Fact]
    public void AnActivityIsHandedOverOnceAndLeavesTheCampaignWhereItWas()
    {
        // Makes the next arena a Timing one. The first Enter uses this up, so the second, with the
        // same stage 6, is Normal and advances the player to 7.
        DataMgr.Instance.stageId = 904;
        Enter(6);
        Arena.WaveEnd();
        Assert.Equal((StageType.Timing, 6), (Arena.stageType, Player.stage));
        Arena.Node.Destroy();

        Enter(6);
        Arena.WaveEnd();
        Assert.Equal((StageType.Normal, 7), (Arena.stageType, Player.stage));
        Arena.ShowResult(isSuccess: true);
        World.WaitForScreen("ui_combat_result");
        var settings = DataMgr.Instance.settingData;
        Assert.Equal((true, false), (settings.newbeeOfflineEnable, settings.newbeeTalentEnable));
    }

    [Fact]
    public void TheStageThatOpensAGuideIsOnDiskWithItsPayBeforeTheGuide()
    {
        // Were the game killed now, the guide would point at a tab that the saved progress keeps locked, or the pay
        // of a stage that is behind the player would be lost.
        Enter(6);
        Arena.listDropItem[(int)CurrencyType.Diamond] = 7;
        int diamonds = Player.Diamond;
        Arena.WaveEnd();
        Arena.ShowResult(isSuccess: true);
        World.WaitForScreen("ui_combat_result");

        // Loaded afresh from the save files, so progress that exists only in memory fails here.
        Assert.True(SaveFile<SettingData>.Instance.Load()!.newbeeOfflineEnable);
        var saved = SaveFile<PlayerData>.Instance.Load()!;
        Assert.Equal((7, diamonds + 7), (saved.stage, saved.Diamond));
    }

    [Fact]
    public void DisablingTouchLowersTheWeaponAndEachDisablingNeedsItsEnabling()
    {
        Enter();
        Press();
        World.RunFrames(2);
        Assert.Equal(StateType.Shoot, Hero.state.Type);

        XEventMgr.SendEvent(ET.Battle_EnableTouch, false);
        Assert.Equal((StateType.Idle, false), (Hero.state.Type, Hero.isTouch));
        Assert.False(Crosshair.rectTransform!.Node.Active);

        XEventMgr.SendEvent(ET.Battle_EnableTouch, false);
        XEventMgr.SendEvent(ET.Battle_EnableTouch, true);
        // The flag is a count: two disablings and one enabling leave -1, and touch is back only at
        // 0.
        Assert.Equal(-1, Arena.isTouchEnable);
    }
}
