/*
 * Buys from the shop page and the discount popup as a player would, and checks balances, counters
 * and which cells remain. Open starts a game, lets the test change the player's record and then
 * shows the shop. Tap scrolls a button into reach, and Collect adds the advert, if one plays, and
 * the reward screen that must be closed before the next step.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class ShopTests : GameTest
{
    private const string Confirm = "Main/Buttons/_BtnConfirm";

    /// <summary>
    /// Looks the screen up again at each use, so it must not be read before the shop is shown.
    /// </summary>
    private static Node Page => Screens.Shown(XUIShopCtrl.Key)!.At("Main/ScrollView/Viewport/Content");

    /// <summary>
    /// The weapon costs 900: 1000 falls to 100 when it is bought, and stays 1000 when the player
    /// already has it.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 1000)]
    public void AWeaponIsPaidForOnlyWhenItIsNotOwnedYet(bool isGainedMeanwhile, int moneyLeft)
    {
        Open(player => player.money = 1000);
        Tap("_WeaponList/1/BtnBuy");
        World.WaitForScreen(XUIShopConfirmCtrl.Key);
        // The weapon arrives while the confirmation is open, so ownership has to be checked at the
        // confirming tap and not just when the dialog opens.
        if (isGainedMeanwhile) Player.AddWeapon(26, checkRed: false);
        World.TapOn(XUIShopConfirmCtrl.Key, Confirm);
        World.RunSeconds(1);

        Assert.Equal(moneyLeft, Player.Money);
        Assert.NotNull(Player.FindWeapon(26));
        Assert.Equal(!isGainedMeanwhile, Screens.IsShown(XUIWeaponPromoteRewardCtrl.Key));
        Assert.Equal(!isGainedMeanwhile, Page.Find("_WeaponList/1") is null);
    }

    [Fact]
    public void TheFirstBoxIsFreeTheNextNeedAWatchedAdvertAndDiamondPricesClimb()
    {
        Open(player => player.diamond = 1000);
        Collect("_MagicBox/_BtnFree");
        Tap("_MagicBox/_BtnVideo");
        // Leaves the advert early. The count must still be 1, from the free box, after 3 more
        // seconds.
        World.PressBack();
        World.RunSeconds(3);
        Assert.Equal(1, Player.countShopFree);
        Collect("_MagicBox/_BtnVideo");
        Assert.Equal(2, Player.countShopFree);

        // Three openings cost 50, 80 and 80, so the price climbs once and then holds; the 1000
        // diamonds cover the sum of 210.
        for (int i = 0; i < 3; i++) Collect("_MagicBox/_BtnDiamond");
        Assert.Equal(["50", "80", "80"], Analytics.Values("open_shopbox_diamond", "count"));
    }

    [Fact]
    public void ABoxWithoutItsDropPackTakesNothing()
    {
        // Both rows are pointed at pack 9999. The 100 diamonds would cover a first opening at 50,
        // so an unchanged balance is not due to a lack of funds.
        Open(player => player.diamond = 100, "ShopBox: [{Id: 12, DropId: 9999}, {Id: 22, DropId: 9999}]");
        Tap("_MagicBox/_BtnFree");
        Tap("_MagicBox/_BtnDiamond");
        Assert.Equal((0, 100), (Player.countShopFree, Player.Diamond));
    }

    [Theory]
    [InlineData("_Gem/Content/101", 100, true)]
    [InlineData("_Gem/Content/103", 1400, true)]
    [InlineData("_DiscountPack/201", 150, false)]
    public void AProductIsGrantedOnceAndOnlyCurrencyStaysOnSale(string cell, int diamonds, bool stays)
    {
        Open(player => player.diamond = 0);
        Collect($"{cell}/Button");
        Assert.Equal((diamonds, stays), (Player.Diamond, Page.Find(cell) is not null));
    }

    [Fact]
    public void ADiscountLeavesThePageWhenItsTimeIsUp()
    {
        // Row 201 alone gets the short limit; 202 is the control that shows one cell leaving and
        // not the whole list.
        Open(_ => { }, "Recharge: [{Id: 201, LimitTime: 3}]");
        Assert.NotNull(Page.Find("_DiscountPack/201"));
        World.RunSeconds(5);
        Assert.Null(Page.Find("_DiscountPack/201"));
        Assert.NotNull(Page.Find("_DiscountPack/202"));
    }

    [Fact]
    public void ThePopupGoesOnAfterAPurchaseAndClosesAfterItsLastPack()
    {
        StartEmpty(player => player.Stage = 12);
        var popup = World.OpenScreen<XUIDiscountPackCtrl>(XUIDiscountPackCtrl.Key, it =>
            it.InitData(Utils.CheckDiscountPack()!));
        World.TapOn(XUIDiscountPackCtrl.Key, "_DiscountPack/BottomBg/BtnBuy");
        CloseRewards();
        Assert.Equal(0, Player.dicPurchase[201]);
        // Buying the first pack must bring up the second one in the same popup.
        Assert.True(popup.Node.At("_DiscountPack2").Active);

        World.Tap(new Vector2(5, 5));
        World.WaitUntilClosed(XUIDiscountPackCtrl.Key);
    }

    private void Open(Action<PlayerData> prepare, string? tables = null)
    {
        StartEmpty(player => player.Stage = 12, tables);
        // Must come after StartEmpty, which sets up the player, and before the screen opens, so
        // that the page is built from the changed record.
        prepare(Player);
        World.OpenScreen<XUIShopCtrl>(XUIShopCtrl.Key);
        World.RunSeconds(0.5f);
    }

    private void Tap(string path)
    {
        var button = Page.At(path);
        // Turns the wheel towards the button, down when its Y is negative and up otherwise, half a
        // second per notch. After 60 notches it gives up and taps anyway, so an unreachable button
        // cannot hang the test.
        for (int notches = 0; notches < 60 && !button.CanBeTapped(); notches++)
        {
            World.Input.Wheel(World.Host.Display.Size / 2, button.Position.Y < 0 ? -1 : 1);
            World.RunSeconds(0.5f);
        }
        World.Tap(button);
    }

    private void Collect(string path)
    {
        Tap(path);
        if (AdMgr.isPlaying) World.WatchAdvert();
        CloseRewards();
    }

    private void CloseRewards()
    {
        // The back key must wait for the reward screen, or it would go to whatever is on top at
        // that moment.
        World.WaitForScreen(XUIRewardShowCtrl.Key);
        World.PressBack();
        World.WaitUntilClosed(XUIRewardShowCtrl.Key);
    }
}
