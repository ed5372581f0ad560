/*
 * Lays the pause screen or another window over a running fight and checks that time, pointer and
 * open screens come out right. PauseOver waits for a given screen and then sends the system's
 * pause event; OpenWhenFighting waits for the fight to be under way before it opens a window by
 * name. The pointer tests press through World.Input and then read the hero's touch flag, state and
 * ammo, since a window that lets the pointer through shows there first.
 */
using corvel;
using corvel.combat;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>The window can lose the focus at any moment, and the pause screen then opens over whatever shows.</summary>
public class InterruptionTests : FightScreenTest
{
    /// <summary>
    /// The first three windows are brought up by the stage's own columns, the revive offer by the
    /// hero's death. The first row offers buffs as well, so another window could still follow the
    /// dialog after quitting.
    /// </summary>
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
        // Both conditions are needed: the home screen may already be shown while the loading
        // screen still covers it.
        World.RunUntil(() => Screens.IsShown("ui_main_mid") && !Screens.IsShown(XUILoadingCtrl.Key));

        string[] ofTheFight = [window, XUISelectBuffCtrl.Key, XUIResultCtrl.Key];
        Assert.DoesNotContain(XUIMgr.Instance.OpenScreens, screen => ofTheFight.Contains(screen.uiName));
        // Quitting must not count as a win, so the player stays on the same stage.
        Assert.Equal(Chase, Player.Stage);
    }

    [Fact]
    public void The_revive_offer_waits_under_the_pause_screen()
    {
        Enter();
        Stage.DoHeroHurt(Stage.heroComp.maxHp);
        PauseOver(XUIReviveCtrl.Key);
        // Twice the time of the offer would see it expire if its countdown ran on under the pause.
        World.RunSeconds(2 * XUIReviveCtrl.OfferSeconds);
        Assert.True(Screens.IsShown(XUIReviveCtrl.Key));

        World.PressBack();
        // Once the pause is closed the countdown goes on, and the unanswered offer ends in the
        // result.
        World.RunUntil(() => Screens.IsShown(XUIResultCtrl.Key));
    }

    [Fact]
    public void A_window_that_opens_over_the_pause_ends_it_and_a_guard_never_outlasts_one()
    {
        Enter();
        // The guard is already open when the pause comes, so it has to close although the fight
        // stands still.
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
        // These frames let the release be handled while the pause is still open; only then is the
        // fight resumed.
        World.RunFrames(2);
        World.PressBack();
        int ammo = Stage.heroComp.ammo;
        World.RunSeconds(1);

        Assert.False(Stage.isPause);
        Assert.False(Stage.heroComp.isTouch);
        // A refill may raise the ammo in the meantime; only a shot lowers it, hence "at least" and
        // not "equal".
        Assert.True(Stage.heroComp.ammo >= ammo);
    }

    /// <summary>
    /// Presses held on the middle and near each corner of a window, on a button or beside one: none fires behind it.
    /// </summary>
    [Theory]
    [InlineData(", WeaponTrial: [0, 1]", XUIWeaponTrialCtrl.Key)]
    [InlineData(", WeaponTrial: [0, 3]", XUIWeaponTrialCtrl.Key)]
    [InlineData("", "ui_settings")]
    public void A_window_over_the_fight_takes_the_pointer(string columns, string window)
    {
        Enter(columns);
        // The trial opens by itself from the stage's column; other windows have to be opened by
        // hand.
        if (!columns.Contains("Trial")) OpenWhenFighting(window);
        World.RunUntil(() => Screens.IsShown(window));
        World.RunSeconds(1);
        int ammo = Stage.heroComp.ammo;

        var size = UiSpace.ScreenSize;
        foreach (var finger in new[] { size / 2, size * 0.1f, size * 0.9f, size * new Vector2(0.1f, 0.9f) })
        {
            World.Input.Press(finger);
            World.RunSeconds(0.5f);
            Assert.False(Stage.heroComp.isTouch);
            // The press is cancelled, not released, so that it does not end as a tap on a button
            // that would close the window before the next point.
            World.Input.Cancel();
            World.RunFrames(2);
        }
        Assert.Equal(ammo, Stage.heroComp.ammo);
    }

    /// <summary>A window that goes on with the fight, and the pause, which stops it and is left with the finger held.</summary>
    [Theory]
    [InlineData("ui_settings")]
    [InlineData(XUIPauseCtrl.Key)]
    public void A_finger_held_on_the_fight_lets_go_when_a_window_comes_over_it(string window)
    {
        Enter();
        var finger = UiSpace.ScreenSize / 2;
        World.Input.Press(finger);
        World.RunUntil(() => Stage.heroComp.state.Type == StateType.Shoot);
        // The finger is never released here, so the fire must stop because of the window alone.
        // The pause is closed again before the checks, which shows that the held finger does not
        // take up the fire on return; the other window stays open.
        if (window == XUIPauseCtrl.Key)
        {
            PauseOver(Hud);
            World.RunFrames(2);
            World.PressBack();
        }
        else
        {
            OpenWhenFighting(window);
        }
        World.RunFrames(2);
        int ammo = Stage.heroComp.ammo;
        World.RunSeconds(1);

        Assert.False(Stage.heroComp.isTouch);
        Assert.NotEqual(StateType.Shoot, Stage.heroComp.state.Type);
        Assert.True(Stage.heroComp.ammo >= ammo);
    }

    /// <summary>
    /// Waits for the stage to be ready and the loading screen gone, because a window opened earlier
    /// would not lie over a fight. Creating it may take some frames, so the method returns only
    /// once it is shown.
    /// </summary>
    private void OpenWhenFighting(string window)
    {
        World.RunUntil(() => Stage.isAllOk && !Screens.IsShown(XUILoadingCtrl.Key));
        World.RunSeconds(0.5f);
        _ = XUIMgr.Instance.CreateUI(window);
        World.RunUntil(() => Screens.IsShown(window));
    }

    private void PauseOver(string screen)
    {
        World.RunUntil(() => Screens.IsShown(screen));
        XEventMgr.SendEvent(ET.SystemPause);
        World.RunUntil(() => Screens.IsShown(XUIPauseCtrl.Key));
    }
}
