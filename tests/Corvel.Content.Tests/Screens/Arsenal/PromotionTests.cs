/*
 * Follows a weapon's promotion from the terms screen, with its task, price and stats, to the
 * reward screen. The tests set level, money and task directly on the player, then open the terms
 * through Open, since the screen is expected to show the state it finds. Set the level before
 * finishing the task, which is looked up by level.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class PromotionTests : ArsenalTest
{
    private const string Terms = XUIWeaponPromoteCtrl.Key;
    private const string Reward = XUIWeaponPromoteRewardCtrl.Key;
    private const string Upgrade = "Main/_Promote/_BtnUpgrade";

    [Theory]
    [InlineData("back")]
    [InlineData("outside")]
    [InlineData("promote")]
    public void Whoever_waits_for_the_screen_is_told_once_when_it_is_over(string way)
    {
        Start();
        int exits = 0;
        XEventMgr.Register(ET.Battle_Exit2, () => exits++);
        Player.money = 200;
        FinishTask(Owned(16));
        var screen = Open(from: 0.4f);
        // Opened from a progress of 0.4, the screen holds the figure back at first and must show
        // it 1.6 seconds later.
        Assert.False(screen.At("Main/_Promote/Task/_TmptProgress").Active);
        World.RunSeconds(1.6f);
        Assert.True(screen.At("Main/_Promote/Task/_TmptProgress").Active);

        if (way == "outside") World.TapOn(Terms, "Dim");
        if (way == "promote")
        {
            World.TapOn(Terms, Upgrade);
            World.WaitForScreen(Reward);
            // Moving on to the reward is not the end: the event may come only when that screen is
            // left as well.
            Assert.Equal(0, exits);
        }

        // The tap outside has already closed the screen, so only the other two ways need the back
        // key.
        if (way != "outside") World.PressBack();
        Assert.Equal(1, exits);
    }

    /// <summary>
    /// The price is 3000. With 1800 money 1200 is missing, and the top-up is the next multiple of
    /// 500, 1500; with none it is 3000. An unfinished task or a price in diamonds offers no top-up,
    /// however much money there is.
    /// </summary>
    [Theory]
    [InlineData("Money", 1800, true, 1500)]
    [InlineData("Money", 0, true, 3000)]
    [InlineData("Money", 1800, false, 0)]
    [InlineData("Diamond", 9000, true, 0)]
    [InlineData("Diamond", 1800, true, 0)]
    public void What_cannot_be_paid_is_refused_and_only_missing_money_is_topped_up(
        string currency, int money, bool isDone, int topUp)
    {
        Start($$"""
            Misc: {MORE_MONEY_RANGE: '500,5000,500'}
            WeaponGroup: [{Id: 16, like: 16, CurrentRequire: [[{{currency}}, 3000]]}]
            """);
        Player.money = money;
        if (isDone) FinishTask(Owned(16));
        var screen = Open();
        // A material on the button's image marks it as refused; it is gone once the price can be
        // paid.
        Assert.NotNull(screen.At<Image>(Upgrade).Material);
        Assert.Equal(topUp > 0, screen.At("Main/_Promote/_MoreMoney").Active);
        World.TapOn(Terms, Upgrade);
        Assert.Equal(0, Owned(16).level);
        if (topUp == 0) return;

        World.TapOn(Terms, "Main/_Promote/_MoreMoney/_ImgMoreTime");
        World.TapOn(XUIMoreMoneyCtrl.Key, "Main/_BtnVideo");
        World.WatchAdvert();
        World.TapOn(XUIMoreMoneyCtrl.Key, "Main/_BtnClaim");
        Assert.Equal(money + topUp, Player.money);
        World.RunUntil(() => screen.At<Image>(Upgrade).Material is null);
    }

    [Fact]
    public void The_changing_stats_are_previewed_until_the_weapon_is_mastered()
    {
        Start();
        Owned(16).level = 1;
        FinishTask(Owned(16));
        // Each stat reads as name, present value, next value: damage goes from 30 to 35.
        Assert.Equal("Damage 30 35 Magazine 12 14", Gains(Open()));

        World.PressBack();
        // Level 5 is this weapon's last, so the screen offers a confirmation in place of the
        // upgrade.
        Owned(16).level = 5;
        Assert.False(Open().At(Upgrade).IsLive);
        World.TapOn(Terms, "Main/_Master/_BtnConfirm");
        World.WaitUntilClosed(Terms);
    }

    [Fact]
    public void A_bought_weapon_is_presented_as_new_without_an_old_power()
    {
        Start();
        var screen = World.OpenScreen<XUIWeaponPromoteRewardCtrl>(Reward, reward =>
        {
            reward.InitData(Owned(36), isUpgrade: false);
            // Opened without a promotion before it, the screen needs its animation for a new
            // weapon started by hand.
            reward.Node.At<Animator>().Trigger(XUIWeaponPromoteRewardCtrl.NewWeaponTrigger);
        }).Node;
        World.RunSeconds(0.5f);
        Assert.True(screen.At("Main/New").IsLive);
        Assert.False(screen.At("Main/Promoted").IsLive || screen.At("Main/Gains/Power/_TmptPowerOld").IsLive);
    }

    [Fact]
    public void A_shotgun_tells_its_damage_a_pellet_with_the_pellets_of_a_shot()
    {
        Start();
        Player.AddWeapon(47, checkRed: false);
        Owned(47).level = 1;
        FinishTask(Owned(47));
        Assert.Equal("Damage 43 ×7 50 ×7 Magazine 8 9", Gains(Open(group: 47)));
    }

    /// <summary>
    /// Joins every label found under the gains in tree order, so a stat shown beyond those expected
    /// breaks the comparison.
    /// </summary>
    private static string Gains(Node screen) =>
        string.Join(' ', screen.At("Main/_Promote/Gains").GetAllInTree<Label>().Select(text => text.Text));

    /// <summary>
    /// The screen takes its parameters as an array, the weapon first and then the progress to start
    /// from, so their order and types must hold.
    /// </summary>
    private Node Open(float from = -1, int group = 16) =>
        World.OpenScreen<XUIWeaponPromoteCtrl>(
            Terms, screen => screen.SetParam(new object[] { Owned(group), from })).Node;
}
