/*
 * Plays the limited offers on the home screen and in the shop through taps on a running game, then
 * checks the player's record and what is on screen. The tests begin with StartAtHome, which sets
 * the stage and returns the hub node whose entry buttons are looked at later. AssertBackHome is
 * the shared ending for tests that must land on a clean home screen. Offer times are reached by
 * running the world, by backdating a field of the player or by relaunching after hours away.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class PackOfferTests : GameTest
{
    private const string Hub = XUIMainMidCtrl.Key;
    private const string Gun = "Right/_BtnGun";
    private const string Bundle = "Right/_BtnFatman";

    [Theory]
    [InlineData(1, Gun, XUIBuyGunCtrl.Key)]
    [InlineData(2, Bundle, XUIBatManCtrl.Key)]
    public void APackGivesItsExtrasAtThePurchaseAndItselfAtTheClaimOnce(int id, string entry, string offer)
    {
        var hub = StartAtHome();
        var product = ConfigMgr.Require<RechargeCfg>(id);
        // Taken before the purchase, since the bonus diamonds are checked as a difference from
        // this balance.
        int diamonds = Player.Diamond;
        World.TapOn(Hub, entry);
        World.TapOn(offer, "Main/Action/_BtnBuy");
        World.WaitForScreen(XUIRewardShowCtrl.Key);
        XUIMgr.Instance.RemoveUI(XUIRewardShowCtrl.Key);
        Assert.Equal(product.BonusLength, Screens.Shown(offer)!.At("Main/_Extra").Children.Count(cell => cell.Active));
        // None of the base items may be owned yet: the purchase has paid the extras, and the pack
        // itself waits for the claim.
        Assert.DoesNotContain(product.Base(), Player.IsItemExist);

        World.TapOn(offer, "Main/Action/_BtnClaim");
        AssertBackHome();
        Assert.All(product.Base(), item => Assert.True(Player.IsItemExist(item)));
        // Read after the claim, so diamonds paid at both the purchase and the claim would fail
        // here.
        Assert.Equal(diamonds + product.Bonus()[0].Val2, Player.Diamond);
        Assert.False(hub.At(entry).Active);
    }

    /// <summary>
    /// The back key falls almost at once, after 2 seconds or after 6, and the end state must be the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    [InlineData(6)]
    public void TheBackKeyLeavesTheShowcaseAtAnyMoment(float seconds)
    {
        StartAtHome();
        World.TapOn(Hub, Bundle);
        World.RunSeconds(seconds);
        World.PressBack();
        AssertBackHome();
    }

    [Fact]
    public void TheGunPackClosesWhenItsTimeIsUp()
    {
        StartAtHome();
        // Backdates the offer by its full length less 5 seconds, so about 5 seconds of it are left
        // to run.
        Player.timeBuyGun = GameTime.Now.AddHours(-GameConst.miscTimeBuyGun).AddSeconds(5);
        World.TapOn(Hub, Gun);
        World.WaitForScreen(XUIBuyGunCtrl.Key);
        World.WaitUntilClosed(XUIBuyGunCtrl.Key);
    }

    /// <summary>
    /// The pack must end between 47 and 49 hours away and the gun between 49 and 73, so the middle
    /// case tells the two limits apart.
    /// </summary>
    [Theory]
    [InlineData(47, true, true)]
    [InlineData(49, true, false)]
    [InlineData(73, false, false)]
    public void OffersThatRunOutWhileTheGameIsClosedAreGoneAtTheNextStart(int hoursAway, bool gun, bool pack)
    {
        StartAtHome();
        World.RunSeconds(1);
        // Both offers must be live before the game closes, or their absence later would prove
        // nothing.
        Assert.True(Screens.Shown(Hub)!.At(Gun).IsLive && Utils.CheckDiscountPack() is [_, ..]);

        Relaunch(away: TimeSpan.FromHours(hoursAway));
        var hub = StartAtHome();
        World.RunSeconds(1);
        Assert.Equal((gun, pack), (hub.At(Gun).IsLive, hub.At("Right/_BtnShop/PackTips").IsLive));
        World.OpenScreen<XUIShopCtrl>(XUIShopCtrl.Key);
        World.RunSeconds(0.5f);
        var page = Screens.Shown(XUIShopCtrl.Key)!.At("Main/ScrollView/Viewport/Content");
        Assert.Equal(pack, page.Find("_DiscountPack/201") is not null);
    }

    [Fact]
    public void TheFreeWeaponIsCollectedOnceAfterItsWait()
    {
        var hub = StartAtHome("Bonus: [{Id: 1, Time: 3}]");
        World.TapOn(Hub, "Left/_BtnBonus");
        World.TapOn(XUIBonusCtrl.Key, "Main/Action/_BtnClaim");
        Assert.False(Screens.Shown(XUIBonusCtrl.Key)!.At("Main/Action/_BtnClaim2").Active);
        World.TapOn(XUIBonusCtrl.Key, "Main/Action/_BtnClaim2");
        World.PressBack();

        World.RunSeconds(2);
        // The list must hold exactly one value, so a second grant reported under this event would
        // fail the test.
        Assert.Equal(["17"], Analytics.Values("reward_shotgun_pack", "weapon_group_id"));
        Assert.NotNull(Player.FindWeapon(17));
        Assert.False(hub.At("Left/_BtnBonus").Active);
    }

    private Node StartAtHome(string? tables = null)
    {
        StartEmpty(player => player.Stage = 13, tables);
        return World.EnterHome();
    }

    private void AssertBackHome()
    {
        // Gives closing screens and the showcase scene time to go before their absence is checked.
        World.RunSeconds(5);
        Assert.All([Hub, XUIMainTopCtrl.Key, XUIMainBottomCtrl.Key], name => Assert.True(Screens.IsShown(name)));
        Assert.False(XUIMgr.Instance.ContainsUI(XUIBatManCtrl.Key)
            || XUIMgr.Instance.ContainsUI(XUIBatmanVirtualCtrl.Key));
        Assert.Null(World.Scenes.Find(GameMain.Instance.batManCfg.Scene));
    }
}
