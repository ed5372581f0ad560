namespace corvel;

/// <summary>Offers a sum of money for an advert.</summary>
public sealed class XUIMoreMoneyCtrl : XUIBase
{
    public const string Key = "ui_more_money";

    private int numMoney;
    private bool isEarned;
    private Node btnVideo = null!;
    private Node btnSkip = null!;
    private Node btnClaim = null!;

    /// <param name="param">The sum, as an <see cref="int"/>.</param>
    public override void SetParam(object? param)
    {
        numMoney = (int)param!;
        At<Label>("Main/Sum/_TmptCount").Text = XUtil.FormatNumber(numMoney);
    }

    protected override void BindUIElement()
    {
        btnVideo = OnClick("Main/_BtnVideo", () => AdMgr.PlayRewardAd("more_money", OfferClaim));
        btnSkip = OnClick("Main/_BtnSkip", Close);
        btnClaim = OnClick("Main/_BtnClaim", Close);
        btnClaim.Active = false;
    }

    /// <summary>Money that was earned is paid however the screen goes: by the claim, the back key or a quit.</summary>
    protected override void DoDestroy() => Pay();

    protected override void OnAppQuit()
    {
        if (Pay()) DataMgr.Instance.SaveData();
    }

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private void OfferClaim()
    {
        isEarned = true;
        (btnSkip.Active, btnVideo.Active, btnClaim.Active) = (false, false, true);
    }

    private bool Pay()
    {
        if (!isEarned) return false;
        isEarned = false;
        PlayerData.Instance.AddCurrency(CurrencyType.Money, numMoney, true, CurrencySource.Ads);
        return true;
    }
}
