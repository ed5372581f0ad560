/*
 * Steps through a list of packs with a single index. Draw fills one of two layouts for the current
 * pack, and Next moves on or removes the popup after the last one. A tap on the background, a
 * purchase of the shown pack and the end of a discount countdown all lead to Next. InitData has to
 * supply the list, since the popup draws nothing before it.
 */
namespace corvel;

/// <summary>Presents the discount packs that are on offer, one after another.</summary>
public sealed class XUIDiscountPackCtrl : XUIBase
{
    public const string Key = "ui_discount_pack";

    private List<RechargeCfg> _allDiscountPack = [];
    private Node discountPack = null!;
    private Node discountPack2 = null!;
    private int index;

    /// <summary>
    /// Null for an empty list and past the last pack, so callers test it before drawing or buying.
    /// </summary>
    private RechargeCfg? Shown => index < _allDiscountPack.Count ? _allDiscountPack[index] : null;

    public void InitData(List<RechargeCfg> allDiscountPack)
    {
        (_allDiscountPack, index) = (allDiscountPack, 0);
        if (Shown is { } pack) Draw(pack);
    }

    protected override void BindUIElement()
    {
        (discountPack, discountPack2) = (At("_DiscountPack"), At("_DiscountPack2"));
        OnClick("_Bg", Next);
        discountPack.At("BottomBg/BtnBuy").OnClick(Buy);
        discountPack2.At("BottomBg/BtnBuy").OnClick(Buy);
    }

    protected override void RegisterEvent()
    {
        XEventMgr.Register<RechargeCfg>(ET.Purchase_Result2, OnPurchase);
        XEventMgr.Register<int>(ET.CountDownFinish, OnCountDownFinish);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister<RechargeCfg>(ET.Purchase_Result2, OnPurchase);
        XEventMgr.Unregister<int>(ET.CountDownFinish, OnCountDownFinish);
    }

    private void Draw(RechargeCfg pack)
    {
        (discountPack.Active, discountPack2.Active) = (!pack.Typeui, pack.Typeui);
        // Both layouts use the same node paths, so one piece of code fills either.
        var layout = pack.Typeui ? discountPack2 : discountPack;
        layout.At<Label>("TitleBg/Title").Text = Language.GetLang(pack.Title);
        layout.At<Label>("Content").Text = Language.GetLang(pack.Content);
        layout.At<Label>("BottomBg/BtnBuy/Price").Text = pack.ShowMoney;
        PackView.ShowTag(layout.At("BottomBg/Discount"), pack.Discount);
        PackView.ShowRewards(layout.At("Reward"), pack);
        // Draw and Next call each other to pass over packs that have run out. With packs A, B and
        // C, where B has run out, leaving A ends on C; if C has run out too, the popup is removed.
        if (PackView.HasRunOut(pack)) Next();
        else PackView.StartCountdown(layout.At("CountDown"), pack);
    }

    private void Next()
    {
        index++;
        if (Shown is { } pack) Draw(pack);
        else XUIMgr.Instance.RemoveUI(Key);
    }

    private void Buy()
    {
        if (Shown is { } pack) PackView.Buy(pack);
    }

    private void OnPurchase(RechargeCfg product)
    {
        // Past the last pack Shown is null and no product id equals it, so a late result does not
        // move the index.
        if (product.Id == Shown?.Id) Next();
    }

    private void OnCountDownFinish(int functionType)
    {
        if (functionType == CountdownOf.DiscountPack) Next();
    }
}
