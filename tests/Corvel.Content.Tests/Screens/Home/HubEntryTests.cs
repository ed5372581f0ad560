/*
 * Checks the hub's side entries: bonus, gun pack, bundle, battle pass, pointing hand and the
 * notice of a new weapon. Most tests start at the hub with a small table that sets the times or
 * stages in question, change the player's record, and send the event that makes the hub read it
 * again. Time is passed by running the world or by moving a stored time back.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class HubEntryTests : HomeTest
{
    [Fact]
    public void The_bonus_entry_counts_down_glows_rests_and_offers_the_next_row()
    {
        var entry = StartAtHome(player => player.stage = 10, "Bonus: [{Id: 1, Time: 2, NextTime: 3}]")
            .At("Left/_BtnBonus");
        var glow = entry.At("Group/Glow");
        Assert.Equal((1, true), (Player.bonusCfgId, glow.IsLive));

        // State 1 counts down the row's Time of 2 s, so 2.2 s is just past its end.
        SetBonus(state: 1);
        Assert.True(entry.At("Group/CountTime").IsLive && !glow.IsLive);
        World.RunSeconds(2.2f);
        Assert.True(!entry.At("Group/CountTime").IsLive && glow.IsLive);

        // State 2 hides the entry for the row's NextTime of 3 s. After 3.2 s the next row is
        // current and its state is back at 0.
        SetBonus(state: 2);
        Assert.False(entry.IsLive);
        World.RunSeconds(3.2f);
        Assert.Equal((2, 0, true), (Player.bonusCfgId, Player.bonusStats, glow.IsLive));

        // From row 50 the step to 60 is expected at once: no frame runs between the event and the
        // check.
        Player.bonusCfgId = 50;
        SetBonus(state: 2);
        Assert.Equal((60, false), (Player.bonusCfgId, entry.IsLive));

        static void SetBonus(int state)
        {
            (Player.bonusStats, Player.bonusTime) = (state, GameTime.Now);
            XEventMgr.SendEvent(ET.Main_UpdateBonus);
        }
    }

    /// <summary>
    /// The window is 72 hours. In state -1 the pack shows at 71 and not at 73, and without a net
    /// time not even at 0. State 0 shows it past the window, and state 1 hides it within.
    /// </summary>
    [Theory]
    [InlineData(true, -1, 71, true)]
    [InlineData(false, -1, 0, false)]
    [InlineData(true, -1, 73, false)]
    [InlineData(true, 0, 73, true)]
    [InlineData(true, 1, 0, false)]
    public void The_gun_pack_shows_in_its_window_or_until_it_is_claimed(bool hasDate, int state, int hours, bool shows)
    {
        var hub = StartAtHome(player => player.stage = 12, "Misc: {UNLOCK_BUY_GUN: 12, BUY_GUN_TIME: 72}");
        Assert.Equal(-1, Player.dicPurchase[GameConst.Purchase_Gun]);

        (DataMgr.Instance.isNetTime, Player.dicPurchase[GameConst.Purchase_Gun]) = (hasDate, state);
        // Moving the start back ages the window without running the clock.
        Player.timeBuyGun -= TimeSpan.FromHours(hours);
        XEventMgr.SendEvent(ET.Update_PurchaseState);
        Assert.Equal(shows, hub.At("Right/_BtnGun").IsLive);
    }

    [Fact]
    public void The_bundle_reminds_of_itself_only_behind_exactly_one_window()
    {
        Catalogue.Remove("scene_Showcase").AddScene("scene_Showcase", () => []);
        StartAtHome(player => player.stage = Misc.Int("REMIND_BUY_BatMan"));
        // With the hub alone the bundle must keep quiet although the stage is reached; the task
        // window opened next is the one window it needs.
        Assert.False(DataMgr.Instance.hasShowBatman);

        World.TapOn(Hub, "Left/_BtnTask");
        World.WaitForScreen("ui_daily_task");
        XEventMgr.SendEvent(ET.Update_PurchaseState);
        World.RunUntil(() => World.Scenes.Find("scene_Showcase") is not null);
        Assert.True(DataMgr.Instance.hasShowBatman);
        Assert.DoesNotContain([Hub, Top, Bottom], Screens.IsShown);
    }

    [Fact]
    public void A_finished_pass_shows_its_last_level_with_a_full_bar()
    {
        var hub = StartAtHome(player =>
        {
            player.stage = 10;
            player.battlePassData.CheckOpen();
        });
        var pass = XBattlePassData.Instance;
        // Far more than the levels take, so the level shown must stop at the number of levels and
        // the bar at 1.
        pass.AddExp(1_000_000);
        XEventMgr.SendEvent(ET.Update_BattlePassInfo);

        var progress = hub.At("Head/_BattlePase/Group/Progress");
        Assert.Equal($"{pass.listPassLevelCfgId.Count}", progress.At<Label>("bg/_TmptLevel").Text);
        Assert.Equal(1, progress.At<Image>("_ImgProgress").Fill);
        Assert.True(progress.At("bg/ui_BattlePass_level_glow01").IsLive);
    }

    /// <summary>
    /// With "4,10,6" the hand comes after 3 s at stage 4, after 6 s at stage 10 and not at all at
    /// stage 11. A list that is too short or holds a letter gives no hand. An expected 0 means that
    /// none came within 8 s.
    /// </summary>
    [Theory]
    [InlineData("4,10,6", 4, 3)]
    [InlineData("4,10,6", 10, 6)]
    [InlineData("4,10,6", 11, 0)]
    [InlineData("4,10", 2, 0)]
    [InlineData("4,x,6", 5, 0)]
    public void The_hand_points_after_the_wait_for_the_stage(string tunable, int stage, int seconds)
    {
        var hand = StartAtHome(player => player.stage = stage, $"Misc: {{TIPS_HAND: '{tunable}'}}")
            .At("Foot/_TipsHand");
        // StartAtHome has already let the hub run for half a second, which counts towards the
        // wait.
        float start = Clock.Now - 0.5f;
        Assert.Equal(seconds, World.TryRunUntil(() => hand.IsLive, 8) ? MathF.Round(Clock.Now - start) : 0);
    }

    [Fact]
    public void A_new_weapon_is_announced_only_if_the_hub_stays()
    {
        StartAtHome(player => (player.stage, DataMgr.Instance.newWeaponTips) = (7, 36));
        // Leaves before the announcement is due, which must then wait for the return to the hub.
        World.OpenTab(XUIMainBottomCtrl.GarageTab);
        Assert.False(World.TryRunUntil(() => Screens.IsShown("ui_equip_new"), 2));
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        World.WaitForScreen("ui_equip_new", limitSeconds: 1);
    }
}
