/*
 * Pictures the shop at its top and at the gems, the purchase question and the discount popup.
 * ScreenShot.Of does the opening; the shots add a step on the screen, the player's progress, or
 * both.
 */
using corvel;

namespace Corvel.Dev;

internal sealed class ShopShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        ScreenShot.Of<XUIShopCtrl>(XUIShopCtrl.Key, progress: AtStage(12)),
        ScreenShot.Of<XUIShopCtrl>(XUIShopCtrl.Key, shop => shop.ScrollTo(XUIShopCtrl.Type.Gem), AtStage(12))
            with { Name = "ui_shop-foot" },
        ScreenShot.Of<XUIShopConfirmCtrl>(XUIShopConfirmCtrl.Key, question =>
            question.InitData(ConfigMgr.Require<ShopCfg>(1))),
        ScreenShot.Of<XUIDiscountPackCtrl>(
            XUIDiscountPackCtrl.Key, popup => popup.InitData(Utils.CheckDiscountPack()!), AtStage(6)),
    ];

    /// <summary>
    /// Money and diamonds are the same in all shots that use it. For the discount popup, the player
    /// at stage 6 must be one for whom CheckDiscountPack returns a pack.
    /// </summary>
    private static Action<PlayerData> AtStage(int stage) =>
        player => (player.Stage, player.money, player.diamond) = (stage, 12400, 380);
}
