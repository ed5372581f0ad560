/*
 * Follows the fight button from the hub to where it leads: the energy offer, the warning about a
 * weak weapon, the weapon offer or the loading screen. Start lays down a small table in which the
 * needed power is the variable, so each test chooses whether the warning comes. The warning
 * compares the power of the weapon in hand with half of what the stage needs. Dismissing it, or
 * asking it for a weapon, leads to the offer of the stage's own weapon, which the hub then keeps
 * as an entry for a time.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class HubFightTests : HomeTest
{
    private const string Fight = "Foot/_BtnFight";
    private const string Warning = XUIPowerTipsCtrl.Key;
    private const string Offer = "ui_weapon_recommned";

    /// <summary>
    /// Lack of energy is met first, whatever the power. The weapon in hand has 100, and half of 199
    /// is 99.5, so the fight starts; half of 200 is 100, which already warns. A spare weapon of 300
    /// is suggested by _BtnChange for a need of 599, half being 299.5, but not for 600, where it
    /// would only equal the half.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, XUIMoreEnergyCtrl.Key, null)]
    [InlineData(5, 0, 0, "ui_loading", null)]
    [InlineData(5, 199, 0, "ui_loading", null)]
    [InlineData(5, 200, 0, Warning, "_BtnGet")]
    [InlineData(5, 600, 36, Warning, "_BtnGet")]
    [InlineData(5, 599, 36, Warning, "_BtnChange")]
    public void The_fight_button_leads_by_energy_and_power(int energy, int need, int spare, string next, string? way)
    {
        Start(need, player => player.energy = energy);
        if (spare > 0) Own(spare);

        World.TapOn(Hub, Fight);
        var screen = World.WaitForScreen(next);
        // A point of energy is paid only when the fight really loads; the warning and the energy
        // offer cost nothing.
        Assert.Equal(next == "ui_loading" ? energy - 1 : energy, Player.energy);
        string[] ways = ["_BtnGet", "_BtnChange"];
        // Screens without these buttons give null, which matches the rows with no way.
        // SingleOrDefault throws if both buttons are live at once.
        Assert.Equal(way, ways.SingleOrDefault(name => screen.Find($"Main/{name}")?.IsLive == true));
    }

    [Theory]
    [InlineData("Main/_BtnChange", "ui_weapon_list")]
    [InlineData("Main/_BtnIgnore", "ui_loading")]
    [InlineData("Dim", Hub)]
    public void The_warning_changes_weapon_fights_on_or_just_closes(string button, string next)
    {
        // Half of 300 is 150, more than the 100 in hand, so the warning comes. The owned weapon 36
        // makes _BtnChange available.
        Start(need: 300);
        Own(36);
        World.TapOn(Hub, Fight);
        World.TapOn(Warning, button);
        World.RunFrames(5);
        Assert.True(Screens.IsShown(next) && !Screens.IsShown(Warning));
    }

    /// <summary>
    /// Weapon 16 is the starter, of 100; the rifle 36 has 300. Neither may be stood for by a drawing, and each lights
    /// the stars that the arsenal lights for it: none without a promotion, four after four.
    /// </summary>
    [Theory]
    [InlineData(16, 0, 300, "_Image1", new[] { 16, 36 })]
    [InlineData(36, 4, 700, "_Image2", new[] { 36 })]
    public void The_warning_pictures_the_players_own_weapons(
        int inHand, int stars, int need, string picture, int[] pictured)
    {
        Start(need);
        Own(36);
        Player.currWeaponGroupId = inHand;
        // Weapon and stars change after the hub is up and with no event sent, so the warning has
        // to read them from the record when it opens.
        XWeaponData.Instance.GetWeaponGroupById(inHand)!.level = stars;

        World.TapOn(Hub, Fight);
        var shown = World.WaitForScreen(Warning).At($"Main/{picture}");
        Assert.True(shown.IsLive);
        var cards = shown.GetAllInTree<UiRect>().Select(rect => rect.Node).Where(node => node.Name == "Card").ToList();
        // The order counts too: the weapon in hand comes first, then the one to change to.
        Assert.Equal(pictured.Select(NameOf), cards.Select(card => card.At<Label>("Name").Text));
        Assert.All(cards, card => Assert.NotNull(card.At<Image>("Icon").Sprite));
        // An active star is a place that the weapon can reach, up to MaxMasterLevel; its child On
        // tells whether it is lit. The two counts are checked apart, so a row with too few places
        // fails even if the right number is lit.
        var rows = cards.Select(card => card.At("Stars").Children.Where(star => star.Active).ToList()).ToList();
        var weapons = pictured.Select(id => XWeaponData.Instance.GetWeaponGroupById(id)!).ToList();
        Assert.Equal(weapons.Select(weapon => (int)weapon.groupCfg.MaxMasterLevel), rows.Select(row => row.Count));
        var lit = rows.Select(row => row.Count(star => star.At("On").Active));
        Assert.Equal(weapons.Select(weapon => weapon.level), lit);
        var images = shown.GetAllInTree<Image>().ToList();
        Sprite[] drawnWeapons = [Icons.Pistol, Icons.Submachine, Icons.Rifle, Icons.Shotgun, Icons.Sniper, Icons.Cannon];
        Assert.DoesNotContain(images, image => drawnWeapons.Contains(image.Sprite));
    }

    [Fact]
    public void The_stages_weapon_is_recommended_until_its_time_is_up()
    {
        var entry = Start(need: 300).At("Foot/_WeaponRecommend");
        Assert.False(entry.IsLive);

        World.TapOn(Hub, Fight);
        // Dismissing the warning is what brings up the offer of the stage's weapon, here 36 by the
        // table in Start.
        World.TapOn(Warning, "Dim");
        World.WaitForScreen(Offer);
        Assert.Equal(36, Player.weaponGroupRecommend);
        World.PressBack();
        World.TapOn(Hub, "Foot/_WeaponRecommend/Icon");
        World.WaitForScreen(Offer);
        World.PressBack();

        // POWER_GUN_TIME is 4 in the table, so the entry has to go within the 6 s allowed here.
        World.RunUntil(() => !entry.IsLive, limitSeconds: 6);
        Assert.Equal(0, Player.weaponGroupRecommend);
    }

    [Fact]
    public void A_recommended_weapon_that_the_player_gets_another_way_is_offered_no_more()
    {
        var entry = Start(need: 300).At("Foot/_WeaponRecommend");
        World.TapOn(Hub, Fight);
        World.TapOn(Warning, "Dim");
        World.WaitForScreen(Offer);
        World.PressBack();
        World.RunSeconds(1);
        // Proves that the entry was there, so that its absence below is owed to the weapon gained
        // and not to an entry that never showed.
        Assert.True(entry.IsLive);

        Player.AddWeapon(36, checkRed: false);
        // No event tells the hub of the weapon, so leaving the tab and coming back is what makes
        // it look again.
        World.OpenTab(XUIMainBottomCtrl.ArsenalTab);
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        World.RunSeconds(1);
        Assert.False(entry.IsLive);
        Assert.Equal(0, Player.weaponGroupRecommend);
    }

    [Theory]
    [InlineData(7, 27)]
    [InlineData(8, 27)]
    [InlineData(9, 38)]
    [InlineData(10, 38)]
    public void A_player_with_the_starter_is_offered_the_stages_weapon_which_then_carries_the_fight(
        int stage, int weapon)
    {
        // No table is passed, so the stages, weapons and powers are the game's own. The bundle is
        // marked as shown to keep it out of the way.
        StartAtHome(player => (player.stage, player.energy, DataMgr.Instance.hasShowBatman) = (stage, 5, true));
        World.TapOn(Hub, Fight);
        World.TapOn(Warning, "Main/_BtnGet");
        World.TapOn(Offer, "Main/Buttons/_BtnNext1");
        World.WatchAdvert();
        World.TapOn(Offer, "Main/Buttons/_BtnNext2");
        // Taking the offered weapon puts it in hand and ends the recommendation in one step.
        Assert.Equal((weapon, 0), (Player.currWeaponGroupId, Player.weaponGroupRecommend));

        World.TapOn(Hub, Fight);
        World.WaitForScreen("ui_loading");
        // Of the 5 points only one is gone: the first tap ended in the warning, and only the
        // second started a fight.
        Assert.Equal(4, Player.energy);
    }

    [Fact]
    public void The_strip_and_the_powers_are_current_after_a_promotion_on_another_tab()
    {
        var hub = Start(need: 110);
        var strip = hub.At("Foot/_StageProgress");
        Assert.Equal(["90", "91"], strip.GetAllInTree<Label>().Select(label => label.Text));
        Assert.Same(Icons.Chest, strip.At<Image>("3").Sprite);
        // The colour tells whether the power suffices: 100 is below 110 here, and after the
        // promotion 120 is above it.
        Assert.Contains("#FD8C23>110", hub.At<Label>($"{Fight}/Need/_TmptLevelPower").Text);

        World.OpenTab(XUIMainBottomCtrl.ArsenalTab);
        // One level up moves the weapon from row 1601 to 1602, from 100 to 120. It happens on
        // another tab and without an event, so the hub must refresh itself on return.
        Player.listWeaponData[0].level++;
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        Assert.Equal("Power 120", hub.At<Label>($"{Fight}/_TmptPower").Text);
        Assert.Contains("#7CFF73>110", hub.At<Label>($"{Fight}/Need/_TmptLevelPower").Text);
    }

    [Fact]
    public void Past_the_last_stage_a_plate_says_so_where_the_button_was_and_nothing_asks_for_energy()
    {
        // Stage 92 lies one past 91, the higher row of the table. With no energy, a fight button
        // still at work under the plate would open the energy offer.
        var hub = Start(need: 0, player => (player.stage, player.energy) = (92, 0));
        var plate = hub.At("Foot/_Finished");
        Assert.Equal((false, true), (hub.At(Fight).IsLive, plate.IsLive));
        Assert.Equal("Every stage cleared!", plate.At<Label>("Text").Text);

        // Taps the place on the screen and not a named node, so whatever lies there receives it.
        World.Tap(plate.Rect.ScreenArea.Centre);
        World.RunSeconds(0.5f);
        Assert.False(XUIMgr.Instance.ContainsUI(XUIMoreEnergyCtrl.Key));
    }

    /// <summary>
    /// Looked up in the current language, as the card's label is.
    /// </summary>
    private static string NameOf(int weapon) => Language.GetLang(ConfigMgr.Require<WeaponGroupCfg>(weapon).WeaponName);

    /// <summary>At stage 90, which warns at half its power, with a weapon of 100. Group 36 has 300.</summary>
    private Node Start(int need, Action<PlayerData>? progress = null) => StartAtHome(
        player =>
        {
            // These come before progress is invoked, so a test can override them, as the one past
            // the last stage does with 92.
            player.stage = 90;
            DataMgr.Instance.hasShowBatman = true;
            progress?.Invoke(player);
        },
        $$"""
        Misc: {POWER_PHASE: 0.5, POWER_GUN_TIME: 4}
        Stage: [{Id: 90, like: 1, StagePower: {{need}}, StageWeapon: 36}, {Id: 91, like: 1, StageInfo: [3, 0]}]
        Weapon: [{Id: 1601, CombatPower: 100}, {Id: 1602, CombatPower: 120}, {Id: 3601, CombatPower: 300}]
        """);
}
