/*
 * Adds a deadline to the pack offer: while the pack is Offered, SetUI shows a countdown, and its
 * end closes the screen. The time runs from PlayerData.timeBuyGun, so reopening the screen
 * continues it.
 */
namespace corvel;

/// <summary>The gun pack, on offer for a limited time.</summary>
public sealed class XUIBuyGunCtrl() : PackOfferCtrl(GameConst.Purchase_Gun, Key)
{
    public const string Key = "ui_buy_gun";

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        XEventMgr.Register<int>(ET.CountDownFinish, OnCountDownFinish);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        XEventMgr.Unregister<int>(ET.CountDownFinish, OnCountDownFinish);
    }

    protected override void SetUI()
    {
        base.SetUI();
        var tmptTime = At("Main/_TmptTime");
        tmptTime.Active = State == Offered;
        // Once the pack is bought no countdown is started, so the claim is not held to the
        // deadline.
        if (!tmptTime.Active) return;
        // With 24 hours on offer and 3600 seconds gone, 86400 - 3600 leaves 82800.
        long left = GameConst.miscTimeBuyGun * (long)TimeSpan.SecondsPerHour
            - GameTime.SecondsSince(PlayerData.Instance.timeBuyGun);
        tmptTime.GetOrAdd<XCountdown>()
            .SetCountDownTime(Language.GetCustomLang("BuyGun_Time"), left, null, CountdownOf.GunPack);
    }

    private void OnCountDownFinish(int functionType)
    {
        if (functionType == CountdownOf.GunPack) Close();
    }
}
