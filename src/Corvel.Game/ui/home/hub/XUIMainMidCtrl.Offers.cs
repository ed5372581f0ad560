/*
 * Decides which paid offers the home tab shows, from the stage, the purchase record and the
 * network time. SetPurcharse sets both pack entries and may take the player into the hero's scene.
 * UpdateShopInfo handles the discount countdown on its own. In dicPurchase, -1 is offered, 0 is
 * bought but still shown, and anything higher takes the entry away.
 */
namespace corvel;

// The entries of the gun pack, the hero bundle and the discount packs.
public sealed partial class XUIMainMidCtrl
{
    private const int Offered = -1;
    private const int Bought = 0;

    /// <summary>The two bars and one more.</summary>
    private const int WindowsAtReminder = 3;

    private static bool IsGunPackOnOffer()
    {
        if (playerData.stage < GameConst.miscUnlockBuyGun) return false;
        // TryAdd succeeds only while there is no record, so later calls do not restart the offer's
        // clock.
        if (playerData.dicPurchase.TryAdd(GameConst.Purchase_Gun, Offered)) playerData.timeBuyGun = GameTime.Now;
        int state = playerData.dicPurchase[GameConst.Purchase_Gun];
        // Only a pack still at -1 can run out; one at 0 stays however late it is.
        bool hasRunOut = state < Bought && playerData.timeBuyGun.AddHours(GameConst.miscTimeBuyGun) < GameTime.Now;
        return state <= Bought && !hasRunOut && GameMain.Instance.IsPurchaseAvailable(GameConst.Purchase_Gun);
    }

    private static bool IsHeroBundleOnOffer()
    {
        if (playerData.stage < GameConst.miscUnlockBuyBatMan) return false;
        playerData.dicPurchase.TryAdd(GameConst.Purchase_Batman, Offered);
        return playerData.dicPurchase[GameConst.Purchase_Batman] <= Bought
            && GameMain.Instance.IsPurchaseAvailable(GameConst.Purchase_Batman);
    }

    private static void EnterBatman()
    {
        foreach (string screen in new[] { Key, XUIMainBottomCtrl.Key, XUIMainTopCtrl.Key })
            XUIMgr.Instance.HideUI(screen);
        GameMain.LoadSceneWithMusic(GameMain.Instance.batManCfg);
    }

    private void SetPurcharse()
    {
        var data = DataMgr.Instance;
        // Without network time neither entry shows, and the short circuit also keeps the gun
        // offer's clock from starting.
        btnGun.Active = data.isNetTime && IsGunPackOnOffer();
        btnFatman.Active = data.isNetTime && IsHeroBundleOnOffer();
        // Another open window makes the count 4, which puts the visit off to a later call.
        if (!btnFatman.Active || data.hasShowBatman || XUIMgr.Instance.GetStackUICount() != WindowsAtReminder) return;
        if (playerData.stage < Misc.Int("REMIND_BUY_BatMan")) return;
        data.hasShowBatman = true;
        EnterBatman();
    }

    private void OnPurchase(RechargeCfg product)
    {
        bool isCurrencyPack = product.Id is > 100 and < 200;
        if (!isCurrencyPack) UpdateShopInfo();
    }

    private void UpdateShopInfo()
    {
        if (playerData.stage < GameConst.miscShopOpen) return;
        var packTips = btnShop.At("PackTips");
        var packs = Utils.CheckDiscountPack();
        packTips.Active = packs is not null;
        if (packs is null) return;
        // A list that is not null must hold a pack, as the first one gives the time.
        packTips.At("Time").GetOrAdd<CountdownShort>()
            .SetCountDownTime(Utils.GetDiscountSecondsLeft(packs[0]), CountdownOf.DiscountPack);
    }
}
