using corvel;
using corvel.combat;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>The window can lose the focus at any moment, and the pause screen then opens over whatever shows.</summary>
public class InterruptionTests : FightScreenTest
{
    [Theory]
    [InlineData(", Type: [Normal, 0, 0, 31], OpenBuff: [1, 2]", XUIDialogCtrl.Key)]
    [InlineData(", OpenBuff: [1, 2]", XUISelectBuffCtrl.Key)]
    [InlineData(", WeaponTrial: [0, 1]", XUIWeaponTrialCtrl.Key)]
    [InlineData("", XUIReviveCtrl.Key)]
    public void Quitting_over_a_window_of_the_fight_does_not_take_it_home(string columns, string window)
    {
        Enter(columns);
        if (window == XUIReviveCtrl.Key) Stage.DoHeroHurt(Stage.heroComp.maxHp);
        PauseOver(window);
        World.TapOn(XUIPauseCtrl.Key, "Main/_BtnQuit");
        World.RunUntil(() => Screens.IsShown("ui_main_mid") && !Screens.IsShown(XUILoadingCtrl.Key));

        string[] ofTheFight = [window, XUISelectBuffCtrl.Key, XUIResultCtrl.Key];
        Assert.DoesNotContain(XUIMgr.Instance.OpenScreens, screen => ofTheFight.Contains(screen.uiName));
        Assert.Equal(Chase, Player.Stage);
    }

    [Fact]
    public void The_revive_offer_waits_under_the_pause_screen()
    {
        Enter();
        Stage.DoHeroHurt(Stage.heroComp.maxHp);
        PauseOver(XUIReviveCtrl.Key);
        World.RunSeconds(2 * XUIReviveCtrl.OfferSeconds);
        Assert.True(Screens.IsShown(XUIReviveCtrl.Key));

        World.PressBack();
        World.RunUntil(() => Screens.IsShown(XUIResultCtrl.Key));
    }

    [Fact]
    public void A_window_that_opens_over_the_pause_ends_it_and_a_guard_never_outlasts_one()
    {
        Enter();
        Utils.ShowWaiting(1);
        PauseOver(Hud);
        World.WaitUntilClosed(XUIWaitingCtrl.Key);

        XUIDialogCtrl.Open(31, null);
        World.WaitUntilClosed(XUIPauseCtrl.Key);
        Assert.False(Stage.isPause);
    }

    [Fact]
    public void A_finger_lifted_during_a_pause_stops_the_fire()
    {
        Enter();
        var finger = UiSpace.ScreenSize / 2;
        World.Input.Press(finger);
        World.RunUntil(() => Stage.heroComp.state.Type == StateType.Shoot);
        PauseOver(Hud);
        World.Input.Release(finger);
        World.RunFrames(2);
        World.PressBack();
        int ammo = Stage.heroComp.ammo;
        World.RunSeconds(1);

        Assert.False(Stage.isPause);
        Assert.False(Stage.heroComp.isTouch);
        Assert.True(Stage.heroComp.ammo >= ammo);
    }

    private void PauseOver(string screen)
    {
        World.RunUntil(() => Screens.IsShown(screen));
        XEventMgr.SendEvent(ET.SystemPause);
        World.RunUntil(() => Screens.IsShown(XUIPauseCtrl.Key));
    }
}
