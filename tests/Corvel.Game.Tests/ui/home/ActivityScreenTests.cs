/*
 * Checks the activity page: entries and the adverts that buy them, the weapon question, modes,
 * tasks, and the change from one activity to the next. Open starts a game with a one-row activity
 * table, waits for the activity to open, lets the test adjust it and only then opens the page. The
 * long test uses the real tables instead and lets a bot play the stage.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class ActivityScreenTests : GameTest
{
    private const string Page = XUIActivityCtrl.Key;

    private static XActivityData Activity => XActivityData.Instance;

    /// <summary>
    /// The rows give the entries left before and after. A free entry goes from 1 to 0 and a watched
    /// advert takes one from 2 to 1, but an advert closed early costs nothing. With none of either
    /// left, the reset screen comes up instead of the stage.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "_BtnNormal", false, 0, 1, true)]
    [InlineData(0, 2, "_BtnVideo", false, 0, 1, true)]
    [InlineData(0, 2, "_BtnVideo", true, 0, 2, false)]
    [InlineData(0, 0, "_BtnNormal", false, 0, 0, false)]
    public void AnEntryIsTakenOnlyWhenTheStageIsEntered(
        int free, int video, string button, bool closesEarly, int freeAfter, int videoAfter, bool enters)
    {
        Open(condition: 0, () => (Activity.freeLeftTime, Activity.videoLeftTime) = (free, video));
        World.TapOn(Page, $"Main/Foot/Entry/{button}");
        if (closesEarly) World.PressBack();
        // Up to 8 seconds are allowed for the stage to appear; in the rows that must not enter,
        // that time has to run out.
        Assert.Equal(enters, World.TryRunUntil(() => Screens.IsShown("ui_combat"), 8));
        Assert.Equal((freeAfter, videoAfter), (Activity.freeLeftTime, Activity.videoLeftTime));
        Assert.Equal(free + video == 0, Screens.IsShown(XUIActivityResetCtrl.Key));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheWrongWeaponAsksForAChangeAndNoClosesTheQuestion(int condition)
    {
        Open(condition);
        World.TapOn(Page, "Main/Foot/Entry/_BtnNormal");
        World.TapOn(XUIGunChangeCtrl.Key, "Main/Buttons/_BtnNo");
        World.WaitUntilClosed(XUIGunChangeCtrl.Key);
        Assert.Equal(GameConst.ActivityCombatFreeCount, Activity.freeLeftTime);

        bool wentToArsenal = false;
        // The listener is registered before the tap, since an event sent earlier would be missed.
        XEventMgr.Register(ET.Activity_ChangeWeapon, () => wentToArsenal = true);
        World.TapOn(Page, "Main/Foot/Entry/_BtnNormal");
        World.TapOn(XUIGunChangeCtrl.Key, "Main/Buttons/_BtnChange");
        World.WaitUntilClosed(Page);
        Assert.True(wentToArsenal);
    }

    [Fact]
    public void OnlyUnlockedModesAndFinishedTasksAnswer()
    {
        Open(condition: 0, () => Activity.combatIndex = 1);
        World.TapOn(Page, "Main/Foot/_BtnMode");
        // With one stage passed, mode 2 is still locked and the tap leaves mode 0 chosen, while
        // mode 1 can be picked.
        World.TapOn(Page, "Main/Foot/_TransSelectMode/2");
        Assert.Equal(0, Activity.difficultMode);
        World.TapOn(Page, "Main/Foot/_TransSelectMode/1");
        Assert.Equal("Normal", Screens.Shown(Page)!.At<Label>("Main/Foot/_BtnMode/_TmptModeName").Text);

        // One pass finishes only the first task. The second is tapped first and must stay in the
        // list; claiming the first takes 801 out and leaves 802 and 803.
        Player.taskData.dicData[TaskType.ActivityPassCount] = new Dictionary<int, int> { [1] = 1 };
        World.TapOn(Page, "Main/Tasks/_ListTask/2");
        World.TapOn(Page, "Main/Tasks/_ListTask/1");
        World.WaitForScreen(XUIRewardShowCtrl.Key);
        Assert.Equal([802, 803], Activity.listTask);
    }

    [Fact]
    public void AnActivityOpensIsPlayedAndGivesWayToTheNextAcrossARestart()
    {
        StartEmpty(_ => Loadout.Equip(ConfigMgr.Require<StageCfg>(10)));
        Player.Stage = 11;
        World.EnterHome();
        World.TapOn(XUIMainMidCtrl.Key, "Left/_Activity", limitSeconds: 70);
        World.TapOn(Page, "Main/Foot/Entry/_BtnNormal");
        World.WaitForScreen("ui_combat");
        var bot = new CampaignBot(World);
        // The bot takes one step after each check of the time limit, until the home screen is
        // back; a stage that never ends fails after 200 real seconds instead of hanging.
        for (float limit = Clock.RealNow + 200; !Screens.IsShown(XUIMainMidCtrl.Key); bot.Step())
            Assert.True(Clock.RealNow < limit, "The activity's stage does not lead home.");
        Assert.Equal((1, true), (Activity.combatIndex, Player.taskData.IsComplete(801)));

        // It outlives its day only for as long as a reward waits.
        Relaunch(away: TimeSpan.FromHours(25));
        World.StartEmpty();
        World.OpenScreen<XUIActivityCtrl>(Page);
        World.TapOn(Page, "Main/Tasks/_ListTask/1");
        Relaunch();
        World.StartEmpty();
        World.RunUntil(() => Activity is { isOpening: true, activitCfgId: 2 }, limitSeconds: 70);
    }

    private void Open(int condition, Action? prepare = null)
    {
        StartEmpty(
            player => player.Stage = 12,
            $"EventCombat: [{{Id: 1, OpenInterval: 1, LevelEffectType: {condition}, "
            + "PassiveSkillIcon: Sniper, CombatId: [2, 2, 2, 2]}]");
        World.RunUntil(() => Activity.isOpening);
        // The changes are made before the page is opened, so that it is first drawn with them.
        prepare?.Invoke();
        World.OpenScreen<XUIActivityCtrl>(Page);
    }
}
