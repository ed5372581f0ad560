/*
 * Checks the bars around the hub: which tabs can be tapped, which screen a tab change leaves
 * showing, where badges and guides sit, and how energy and money are displayed. Much of it is
 * driven by XEventMgr events, the same channel that can select a tab which takes no tap. Screen
 * changes, fades and flights run over time, so each check depends on how long the world has run
 * since the event.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class HomeBarTests : HomeTest
{
    private static Node Tabs => Screens.Shown(Bottom)!.At("Main/_Tab2");

    [Fact]
    public void Locked_tabs_take_no_tap_and_show_no_badge_but_an_event_selects_them()
    {
        StartAtHome(player => player.stage = 2);
        Own(36);
        // At stage 2 the middle tab alone takes taps. The badge checked below must stay hidden on
        // a locked tab.
        Assert.Equal([false, false, true, false, false], Tabs.Children.Select(tab => tab.CanBeTapped()));
        Assert.Equal("Stage 3", Tabs.At<Label>("3/Unlock").Text);
        Assert.False(Tabs.At("3/_ImgRed").IsLive);

        // The event opens the arsenal although its tab is still locked, and the back key must then
        // return to the hub.
        XEventMgr.SendEvent(ET.Activity_ChangeWeapon);
        World.WaitForScreen("ui_weapon_list");
        Assert.False(Screens.IsShown(Hub) || Scene.IsLive);
        World.PressBack();
        Assert.True(Screens.IsShown(Hub) && Scene.IsLive);
    }

    [Fact]
    public void The_arsenal_is_kept_and_reset_and_its_badge_rides_on_the_highlight()
    {
        StartAtHome(player => player.stage = 7);
        int resets = 0;
        // Counts resets from here on: opening the arsenal must add none, and leaving it and coming
        // back adds one.
        XEventMgr.Register(ET.Weapon_Reset, () => resets++);
        Own(36);

        var arsenal = World.OpenTab(XUIMainBottomCtrl.ArsenalTab);
        World.RunSeconds(0.3f);
        var highlight = Screens.Shown(Bottom)!.At("Main/_MoveItem");
        Assert.Equal(Tabs.At("3").Position.X, highlight.Position.X, tolerance: 0.5f);
        // The badge shows on the moving highlight, while the tab's own copy is made transparent so
        // that it does not show twice.
        Assert.Equal((true, 0f, 0), (highlight.At("_RedItem").IsLive, Tabs.At<Image>("3/_ImgRed").Alpha, resets));

        World.OpenScreen<XUIBase>("ui_weapon_skin");
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        // Leaving the tab removes the skin screen opened over it, while the arsenal itself is
        // hidden and comes back as the same node.
        Assert.False(arsenal.IsLive || XUIMgr.Instance.ContainsUI("ui_weapon_skin"));
        Assert.Same(arsenal, World.OpenTab(XUIMainBottomCtrl.ArsenalTab));
        Assert.Equal(1, resets);
    }

    [Theory]
    [InlineData(XUIMainBottomCtrl.GarageTab)]
    [InlineData(XUIMainBottomCtrl.HomeTab)]
    public void A_tab_chosen_while_another_loads_is_the_one_that_shows(int second)
    {
        StartAtHome(player => player.stage = 7);
        XEventMgr.SendEvent(ET.BackKey_ChangeNavigation, XUIMainBottomCtrl.HeroesTab);
        // No frame runs between the two events, so the second choice arrives before the first has
        // been shown.
        XEventMgr.SendEvent(ET.BackKey_ChangeNavigation, second);
        World.RunSeconds(0.5f);

        Assert.Equal([XUIMainBottomCtrl.uiTabView[second]], XUIMainBottomCtrl.uiTabView.Where(Screens.IsShown));
        Assert.Equal(second == XUIMainBottomCtrl.HomeTab, Scene.IsLive);
    }

    [Fact]
    public void A_guide_starts_at_its_tab_and_its_last_step_ends_it()
    {
        // Bare nodes take the place of the two guide screens, so the test sees where they are
        // attached without needing their content.
        foreach (string key in new[] { "ui_Newbee11", "ui_Newbee99" })
            Catalogue.Remove(key).AddTemplate(key, () => new Node(key));
        StartAtHome(player => (player.stage, DataMgr.Instance.settingData.newbeeTalentEnable) = (4, true));
        Assert.NotNull(Tabs.Find("0/_Newbee/ui_Newbee11"));

        XEventMgr.SendEvent(ET.UI_Newbee, XUIMainBottomCtrl.TrainingGuideEnd);
        World.RunFrames(5);
        Assert.NotNull(Tabs.Find("2/_Newbee/ui_Newbee99"));
        // The due flag is cleared as soon as the last step appears. The tap on the tab afterwards
        // just removes the overlay.
        Assert.False(DataMgr.Instance.settingData.newbeeTalentEnable);
        World.Tap(Tabs.At("2"));
        Assert.Empty(Tabs.At("2/_Newbee").Children);
    }

    /// <summary>
    /// The cap is set to 40 here: 39 can be added to, 40 cannot, and at 1000 the endless sign
    /// replaces the count.
    /// </summary>
    [Theory]
    [InlineData(39, true, false)]
    [InlineData(40, false, false)]
    [InlineData(1000, false, true)]
    public void Energy_can_be_added_below_the_cap_and_is_endless_from_1000(int energy, bool canAdd, bool isEndless)
    {
        StartAtHome(player => player.energy = energy, "Misc: {MAX_ENERGY: 40}");
        var pill = Screens.Shown(Top)!.At("Main/Energy");
        Assert.Equal(
            (canAdd, isEndless, !isEndless),
            (pill.At("_BtnAdd").IsLive, pill.At("_Max").IsLive, pill.At("_TmptCount").IsLive));
    }

    [Fact]
    public void A_flight_waits_for_a_faded_bar_and_rolls_to_a_balance_that_was_paid_after_it_began()
    {
        StartAtHome(player => player.money = 9000);
        var money = Screens.Shown(Top)!.At<Label>("Main/Money/_TmptCount");
        XEventMgr.SendEvent(ET.UI_FadeHide);
        World.RunSeconds(1);
        XEventMgr.SendEvent(ET.UI_Currency_Fly, new Dictionary<int, int> { [2] = 500 }, Vector2.Zero);
        World.RunSeconds(2);
        // Two seconds after the request nothing flies, because the bar it would fly to is still
        // faded out.
        Assert.Null(GameMain.Instance.canvasHud.Node.Find("Fly"));

        XEventMgr.SendEvent(ET.UI_FadeShow);
        World.RunUntil(() => GameMain.Instance.canvasHud.Node.Find("Fly") is not null, limitSeconds: 0.1f);
        // The payment sends no event, so it is left to the flight already under way to bring the
        // label to the new balance.
        Player.AddCurrency(CurrencyType.Money, 500, sendEvent: false);
        World.RunSeconds(1);
        // Halfway through, the label must be strictly between 9000 and 9500, which proves that it
        // rolls and does not jump.
        Assert.InRange(int.Parse(money.Text), 9001, 9499);
        World.RunSeconds(1);
        Assert.Equal("9500", money.Text);
    }

    [Fact]
    public void Bars_that_are_called_back_in_mid_fade_stay()
    {
        StartAtHome();
        XEventMgr.SendEvent(ET.UI_FadeHide);
        // Half a second lands inside the fade. The second that follows is long enough for a hide
        // that was not cancelled to take the bars away.
        World.RunSeconds(0.5f);
        XEventMgr.SendEvent(ET.UI_FadeShow);
        World.RunSeconds(1);
        Assert.True(Tabs.At("2").CanBeTapped());
    }
}
