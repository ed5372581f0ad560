/*
 * Plays the training guide as a player would, by tapping the opening that its overlay leaves, and
 * checks that it ends, survives the back key and lets go when money runs out. Begin sets the
 * stage, money and due flag before home is entered, and Follow takes one step. Overlay is null
 * while no guide is up, so Follow needs one showing.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class TrainingGuideTests : HeroesTest
{
    private static bool IsDue => DataMgr.Instance.settingData.newbeeTalentEnable;

    private static Node? Overlay => GameMain.Instance.Guide;

    private static Node Tabs => Screens.Shown(XUIMainBottomCtrl.Key)!.At("Main/_Tab2");

    [Fact]
    public void Clicking_what_the_guide_points_at_runs_it_to_its_end()
    {
        Begin(money: 150);
        List<string> shown = [];
        // The cap of 10 ends the loop if the guide stops moving on, and the list then fails the
        // comparison.
        while (Overlay is { } overlay && shown.Count < 10)
        {
            shown.Add(overlay.Name["ui_Newbee".Length..]);
            Assert.False(Tabs.At($"{XUIMainBottomCtrl.ArsenalTab}").CanBeTapped());
            Follow();
        }

        // Step 13 comes three times, once for each level bought, and the three prices use up the
        // 150.
        Assert.Equal(["11", "13", "13", "13", "99"], shown);
        Assert.Equal((3, 0, false), (Player.dicSkillLevel[11], Player.Money, IsDue));
        Assert.True(Screens.IsShown(XUIMainMidCtrl.Key));
    }

    /// <summary>
    /// 0 stops before any step, 1 after the opening one, 3 after two levels are bought and 4 after
    /// the third, with only the closing step left.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void After_the_back_key_at_any_step_the_guide_can_be_finished(int steps)
    {
        Begin(money: 150);
        for (int i = 0; i < steps; i++) Follow();
        World.PressBack();
        World.RunSeconds(1);
        // From the later steps one press drops the guide. With no step taken, a second press is
        // made and the overlay is not checked.
        if (steps == 0) World.PressBack();
        else Assert.Null(Overlay);
        Assert.True(Screens.IsShown(XUIMainMidCtrl.Key));

        World.OpenTab(XUIMainBottomCtrl.HeroesTab);
        World.RunSeconds(1.5f);
        for (int i = 0; i < 5 && Overlay is not null; i++) Follow();
        Assert.Equal((3, false, null), (Player.dicSkillLevel[11], IsDue, Overlay));
    }

    [Fact]
    public void A_player_who_cannot_pay_is_let_go_and_led_back_to_the_first_node()
    {
        Begin(money: 25);
        Follow();
        Follow();
        // The first level costs 20, so 25 leaves 5, too little for the next. The overlay goes, but
        // the guide stays due.
        Assert.Equal((null, true), (Overlay, IsDue));

        Player.money = 500;
        Tap($"{Tree}/12");
        Assert.Equal("ui_Newbee12", Overlay?.Name);
        Follow();
        Assert.Equal("ui_Newbee13", Overlay?.Name);
    }

    [Fact]
    public void A_new_player_meets_the_guide_after_three_stages_and_can_afford_it()
    {
        World.StartGame();
        World.RunUntil(() => DataMgr.Instance.HasPlayerData);
        // The bot plays from a fresh start until the closing overlay shows. The limit of 600 on
        // the clock keeps a stuck campaign from running on.
        var bot = new CampaignBot(World);
        while (GameMain.Instance.Guide?.Name != "ui_Newbee99" && Clock.RealNow < 600) bot.Step();
        Assert.Equal((4, 3, false), (Player.stage, Player.dicSkillLevel[11], IsDue));
    }

    private void Begin(int money)
    {
        StartEmpty(player => (player.stage, player.money) = (4, money));
        // The flag is set after StartEmpty and before EnterHome, so the guide is already due when
        // home opens.
        DataMgr.Instance.settingData.newbeeTalentEnable = true;
        World.EnterHome();
        World.RunSeconds(1.5f);
    }

    private void Follow()
    {
        // The tap goes to a point on the screen and not to a named button, so it lands on whatever
        // lies under the opening.
        World.Tap(Overlay!.At("Opening").Rect.ScreenArea.Centre);
        World.RunSeconds(1.5f);
    }
}
