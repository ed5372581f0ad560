/*
 * Drives the garage's level tab: paying gears for levels, the stop at a fifth level until its part
 * is obtained, and the end of the track. StartAtLevel writes level and gears before home opens and
 * leaves the level tab in front, which the button paths and FullPips rely on. Tests that go to the
 * equipment tab must come back before they read the pips.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class GarageLevelTests : GarageTest
{
    private const string LevelUp = "RootLevelUp/BtnLevelUp";
    private const string Breakout = "RootLevelUp/BtnUnlock";

    /// <summary>
    /// A pip counts when its image is live and its fill is exactly 1, so a partly filled one is
    /// left out.
    /// </summary>
    private static int FullPips =>
        Main.At("RootLevelUp/Progress").Children.Count(pip => pip.At<Image>("Img") is { Node.IsLive: true, Fill: 1 });

    [Fact]
    public void A_level_costs_its_gears_and_gives_the_next_fight_the_health_that_is_shown()
    {
        StartAtLevel(0, gears: 12);
        // Twelve gears pay for two levels and leave 0, so the third press must change nothing.
        for (int press = 0; press < 3; press++) Tap(LevelUp);

        Assert.Equal((2, 0, 2), (Player.gearLevel, Player.gear, FullPips));
        Assert.Equal("HP +30", Main.At<Label>("RootLevelUp/Property/Count").Text);
        World.EnterStage(1);
        Assert.Equal(Misc.Int("Hero_InitHp") + 30, Stages.Current!.heroComp.maxHp);
    }

    [Theory]
    [InlineData(Breakout, 3101)]
    [InlineData($"{Parts}/3102/BtnUnlockVideo", 3102)]
    public void The_fifth_level_waits_for_its_part_from_either_advert(string button, int fitted)
    {
        StartAtLevel(4, gears: 99);
        Tap(LevelUp);
        World.RunSeconds(1.3f);
        // Going from level 4 to 5 fills the fifth pip and takes the level button away until the
        // part is there.
        Assert.Equal((5, false), (FullPips, Main.At(LevelUp).IsLive));

        // The part's own advert button is on the equipment tab, while the breakout button is on
        // the tab already open.
        if (button != Breakout) Tap("TabGroup/0");
        Tap(button);
        World.WatchAdvert();
        World.RunSeconds(1);
        Tap("TabGroup/1");

        // Part 3102 is unlocked on both routes. The breakout button leaves 3101 fitted, while the
        // part's own row fits 3102 as well.
        Assert.Contains(3102, Player.listUnlockedGear);
        Assert.Contains(fitted, Player.listEquippedGear);
        Assert.Equal((0, true), (FullPips, Main.At(LevelUp).IsLive));
    }

    [Fact]
    public void A_part_that_is_owned_already_holds_nothing_up()
    {
        StartAtLevel(4, gears: 99);
        Player.UnlockGear(3102, checkRed: false);
        Tap(LevelUp);
        Assert.False(DataMgr.Instance.garageLevelNeedBreakout);
        Tap(LevelUp);
        World.RunSeconds(1);
        // With the part owned, 4 goes to 5 and on to 6 without a stop, and the pips start over: 6
        // - 5 = 1.
        Assert.Equal((6, 1), (Player.gearLevel, FullPips));
    }

    [Fact]
    public void The_last_level_gives_its_suit_and_then_shows_neither_cost_nor_reward()
    {
        StartAtLevel(29, gears: 999);
        Tap(LevelUp);
        Tap(Breakout);
        World.WatchAdvert();
        World.RunFrames(2);

        Assert.False(Main.At(LevelUp).IsLive || Main.At(Breakout).IsLive || Main.At("RootLevelUp/NewGear").IsLive);
        Tap("TabGroup/0");
        // The new suit puts a red dot on its slot's tab, and opening that slot clears it.
        Assert.True(Main.At("RootEquipment/TabGroup/4/ImgRed").IsLive);
        OpenSlot(GearSlot.Suit);
        Assert.False(Main.At("RootEquipment/TabGroup/4/ImgRed").IsLive);
    }

    private void StartAtLevel(int level, int gears)
    {
        StartInGarage(player => (player.GearLevel, player.gear) = (level, gears));
        Tap("TabGroup/1");
    }
}
