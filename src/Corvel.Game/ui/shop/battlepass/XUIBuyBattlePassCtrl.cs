/*
 * Takes the golden pass from Offered through Bought to Owned. Buy sends the product off,
 * Purchase_Result2 brings OnPurchased back to swap the buttons, and Claim stores Owned and tells
 * the season screen to redraw. State is looked up at each use, so SetUI only has to be called
 * again once it may have changed.
 */
namespace corvel;

/// <summary>The offer of a season's golden pass, which is bought first and claimed after.</summary>
public sealed class XUIBuyBattlePassCtrl : XUIBase
{
    public const string Key = "ui_buy_battlepass";

    private BattlePassCfg battlePassCfg;
    private Node btnBuy = null!;
    private Label tmptBuy = null!;
    private Node btnClaim = null!;

    private int State => GoldenPass.StateOf(battlePassCfg);
    private RechargeCfg Product => ConfigMgr.Require<RechargeCfg>(battlePassCfg.PaymentId);

    protected override void BindUIElement()
    {
        btnBuy = OnClick("Main/Action/_BtnBuy", Buy);
        tmptBuy = btnBuy.At<Label>("_TmptBuy");
        btnClaim = OnClick("Main/Action/_BtnClaim", Claim);
        OnClick("Main/_BtnClose", Close);
    }

    protected override void PreInit()
    {
        battlePassCfg = ConfigMgr.Require<BattlePassCfg>(XBattlePassData.Instance.cfgId);
        SetUI();
    }

    protected override void RegisterEvent() => XEventMgr.Register<RechargeCfg>(ET.Purchase_Result2, OnPurchased);

    protected override void UnregisterEvent() => XEventMgr.Unregister<RechargeCfg>(ET.Purchase_Result2, OnPurchased);

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    /// <summary>
    /// Offered shows the buy button, Bought the claim button and Owned neither. The price is filled
    /// in only while it can be seen.
    /// </summary>
    private void SetUI()
    {
        (btnBuy.Active, btnClaim.Active) = (State == GoldenPass.Offered, State == GoldenPass.Bought);
        if (btnBuy.Active) tmptBuy.Text = Product.ShowMoney;
    }

    private void OnPurchased(RechargeCfg product)
    {
        // Results of other products arrive here too, and are passed over.
        if (product.Id == battlePassCfg.PaymentId) SetUI();
    }

    private void Buy()
    {
        if (State == GoldenPass.Offered) PackView.Buy(Product);
    }

    private void Claim()
    {
        // Stored before the event is sent, because the season screen reads the ownership while it
        // redraws.
        PlayerData.Instance.dicPurchase[battlePassCfg.PaymentId] = GoldenPass.Owned;
        XEventMgr.SendEvent(ET.Buy_BattlePass_Success);
        Close();
    }
}
