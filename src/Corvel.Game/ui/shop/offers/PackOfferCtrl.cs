/*
 * Carries a one-off pack through the states kept in PlayerData.dicPurchase: Offered, Bought and
 * Claimed. Buy only sends a request; the result returns as Purchase_Result2, after which SetUI
 * rereads the state and swaps the buttons. GetReward then grants the base items and closes the
 * screen. Subclasses that extend PreInit, SetUI or the event methods have to call the base, which
 * loads the product, sets the buttons and listens for the result.
 */
namespace corvel;

/// <summary>A one-off pack: the purchase grants its extras, and the claim after it the pack itself.</summary>
public abstract class PackOfferCtrl(int productId, string key) : XUIBase
{
    protected const int Offered = -1;

    private const int Bought = 0;
    private const int Claimed = 1;

    private RechargeCfg rechargeCfg;
    private Node btnBuy = null!;
    private Node btnClaim = null!;

    protected int State => PlayerData.Instance.dicPurchase.GetValueOrDefault(productId);

    public void PurchaseResultHandler(RechargeCfg product)
    {
        if (product.Id == productId) SetUI();
    }

    protected override void BindUIElement()
    {
        btnBuy = OnClick("Main/Action/_BtnBuy", Buy);
        btnClaim = OnClick("Main/Action/_BtnClaim", GetReward);
        OnClick("Main/_BtnClose", Close);
    }

    protected override void PreInit()
    {
        rechargeCfg = ConfigMgr.Require<RechargeCfg>(productId);
        btnBuy.At<Label>("_TmptBuy").Text = rechargeCfg.ShowMoney;
        ListExtras(At("Main/_Extra"));
        SetUI();
    }

    protected override void RegisterEvent() =>
        XEventMgr.Register<RechargeCfg>(ET.Purchase_Result2, PurchaseResultHandler);

    protected override void UnregisterEvent() =>
        XEventMgr.Unregister<RechargeCfg>(ET.Purchase_Result2, PurchaseResultHandler);

    /// <summary>
    /// At -1 the buy button shows, at 0 the claim button, and at 1 neither.
    /// </summary>
    protected virtual void SetUI() => (btnBuy.Active, btnClaim.Active) = (State < Bought, State == Bought);

    protected virtual void Close() => XUIMgr.Instance.RemoveUI(key);

    private void ListExtras(Node extra)
    {
        // The template is cloned once per bonus pair and hidden after the loop; a product without
        // a bonus hides the whole block.
        var template = extra.At("Item");
        foreach (var pair in rechargeCfg.Bonus())
        {
            var cell = template.Clone(extra);
            XAtlasMgr.SetAtlasImage(cell.At<Image>("Icon"), "atlas_common", $"currency_{pair.Val1}");
            cell.At<Label>("Count").Text = XUtil.FormatNumber(pair.Val2);
        }
        (template.Active, extra.Active) = (false, rechargeCfg.BonusLength > 0);
    }

    private void Buy()
    {
        if (State == Offered) XEventMgr.SendEvent(ET.Purchase_Result, rechargeCfg.Googleplay, true);
    }

    private void GetReward()
    {
        // Lets the items out only once: after the first claim the state is Claimed and a further
        // call stops here.
        if (State != Bought) return;
        foreach (int item in rechargeCfg.Base()) PlayerData.Instance.AddItem(item, 1);
        PlayerData.Instance.dicPurchase[productId] = Claimed;
        // Saved after both the items and the Claimed mark are set, so that one save holds the two
        // together.
        DataMgr.Instance.SaveData();
        XUIMgr.Instance.RemoveUI(key);
        XEventMgr.SendEvent(ET.Update_PurchaseState);
    }
}
