/*
 * Covers what comes between the result sheet and the exit: the bar that builds towards a prize,
 * and the offer to promote a weapon. The Unlock column holds the prize, the percentages before and
 * after this stage and, as an optional fourth value, 1 for a prize that costs an advert. Each test
 * ends the stage, taps Skip to leave the sheet and checks the grant and that Exits gets a single
 * entry. A prize the player owns takes another path, which pays money or another currency through
 * the reward screen.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class UnlockTests : ResultTest
{
    private const string Continue = "Main/_BtnContinue";

    [Fact]
    public void An_unfinished_unlock_fills_up_grants_nothing_and_leads_to_the_last_choice()
    {
        Start("Unlock: [136, 40, 70], NextStage: true");
        Finish();
        Tap(Skip);
        var filling = Screen.At<Image>("Main/_TransUnlock/_ImgUnlockMask");
        // The bar starts at the share from before the stage, 40%, and fills to 70% while the clock
        // runs.
        Assert.Equal(0.4f, filling.Fill, 3);

        World.RunSeconds(2);
        Assert.Equal(0.7f, filling.Fill, 3);
        Assert.Equal("70%", TextAt("Main/_TransUnlock/_TmptUnlockProgress"));
        Tap("Main/_ContinueCombat/_BtnHome");
        Assert.False(Player.IsItemExist(10036));
        Assert.Equal([(true, 900, false)], Exits);
    }

    /// <summary>
    /// The prize number gives the item: 136 is weapon 10036, 202 is hero 30002 and 3103 is car part
    /// 43103. Only weapon 36 leaves its number in newWeaponTips; weapon 56 leaves 0 like the
    /// others.
    /// </summary>
    [Theory]
    [InlineData(136, 10036, "NEW WEAPON", 36)]
    [InlineData(156, 10056, "NEW WEAPON", 0)]
    [InlineData(202, 30002, "NEW HERO", 0)]
    [InlineData(3103, 43103, "NEW CAR PART", 0)]
    public void A_free_unlock_is_granted_on_continuing(int prize, int item, string title, int equipTip)
    {
        Start($"Unlock: [{prize}, 70, 100]");
        Finish();
        Tap(Skip);
        WaitFor(Continue);
        Assert.Equal(title, TextAt("Main/_TransUnlock/Ribbon/_TmptTitle"));
        // A full bar alone grants nothing; the item comes with the tap on continue.
        Assert.False(Player.IsItemExist(item));

        Tap(Continue);
        Assert.True(Player.IsItemExist(item));
        Assert.Equal(equipTip, DataMgr.Instance.newWeaponTips);
        Assert.Single(Exits);
    }

    /// <summary>
    /// A part fitted since the garage's advert, a hero bought, a weapon from the shop: no bar builds towards it, and
    /// the stage that completes it pays its price in the tables, or a like thing's, and shows it as it pays it.
    /// </summary>
    [Theory]
    [InlineData("[3103, 35, 70]", 43103, 0, 0)]
    [InlineData("[3103, 70, 100]", 43103, 1, 80)]
    [InlineData("[3204, 70, 100, 1]", 43204, 1, 160)]
    [InlineData("[204, 50, 100]", 30004, 1, 400)]
    [InlineData("[127, 0, 100, 1]", 10027, 2, 5000)]
    public void A_prize_already_owned_builds_no_bar_and_completing_it_pays_its_worth(
        string unlock, int item, int currency, int worth)
    {
        Start($"Unlock: {unlock}");
        Player.AddItem(item, 1);
        int before = currency == 0 ? 0 : Player.GetCurrency((CurrencyType)currency);
        Finish();
        Tap(Skip);
        if (worth > 0)
        {
            var reward = World.WaitForScreen(XUIRewardShowCtrl.Key);
            Assert.Equal($"{worth}", reward.At("Main/_TransReward").Children[0].At<Label>("Root/Count").Text);
            // The worth is in the wallet while the reward is still on show. The same check after
            // the exit proves that confirming does not pay it twice.
            Assert.Equal(before + worth, Player.GetCurrency((CurrencyType)currency));
            Assert.Empty(Exits);
            World.TapOn(XUIRewardShowCtrl.Key, "Main/Buttons/_BtnConfirm");
        }
        World.WaitUntilClosed(Key);
        // The result screen has normally closed by now, so Screen may be null here.
        Assert.False(Screen?.At("Main/_TransUnlock").IsLive ?? false);
        Assert.Single(Exits);
        if (currency > 0) Assert.Equal(before + worth, Player.GetCurrency((CurrencyType)currency));
    }

    [Theory]
    [InlineData("_Watch2Unlock", true)]
    [InlineData("_NotWatch2Skip", false)]
    public void An_unlock_for_an_advert_is_granted_only_for_one(string button, bool isGranted)
    {
        Start("Unlock: [137, 70, 100, 1]");
        Finish();
        Tap(Skip);
        WaitFor($"Main/_TransUnlock/{button}");
        // Continue would grant the prize without an advert, so it must not be on offer beside the
        // two buttons.
        Assert.False(Screen.At(Continue).IsLive);

        Tap($"Main/_TransUnlock/{button}");
        World.WaitUntilClosed(Key);
        Assert.Equal(isGranted, Player.IsItemExist(10037));
        Assert.Single(Exits);
    }

    [Fact]
    public void A_weapon_that_has_earned_its_star_is_offered_it_and_the_stage_ends_after_that()
    {
        Start();
        // The blank screen keeps its parameter, which shows whose promotion is offered, without
        // running the real one.
        Replace("ui_weapon_promote");
        var weapon = Player.listWeaponData[0];
        int task = weapon.groupCfg.LevelRequire(0);
        // Reports kills with weapon 16 until the first star's task reaches its target, the second
        // value of the progress array.
        for (int kill = 0; kill < XTaskData.Instance.GetTaskProgressArray(task)[1]; kill++)
            XTaskData.Instance.UpdateTask(TaskType.KillEnemyNum, TaskParam.Kill(16, 1, 1));
        Finish(won: false, kills: 1);
        Tap(Skip);

        var offer = World.WaitForScreen("ui_weapon_promote").At<Blank>();
        Assert.Same(weapon, ((object[])offer.Param!)[0]);
        Assert.Empty(Exits);
        // The blank screen sends nothing itself, so the test raises Battle_Exit2, and only then
        // does the stage's own exit follow. The loss does not cancel the offer.
        XEventMgr.SendEvent(ET.Battle_Exit2);
        Assert.Equal([(false, 900, false)], Exits);
    }
}
