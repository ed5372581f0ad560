namespace corvel;

/// <summary>Greets a returning player with the income that has accrued. An advert triples it.</summary>
public sealed class XUICollectionOfflineCtrl : XUIBase
{
    public const string Key = "ui_collection_offline";
    public const int MULTI_OFFLINE = 3;

    private IncomeRows rows = null!;
    private Node buttons = null!;

    /// <param name="param">The accrued seconds.</param>
    public override void SetParam(object? param) =>
        At<Label>("Main/_TmptTotalTime").Text = XUtil.GetTimeStr((int)param!);

    protected override void BindUIElement()
    {
        (rows, buttons) = (new IncomeRows(At("Main/_TransReward")), At("Main/Buttons"));
        buttons.At("_BtnDouble")
            .OnClick(() => AdMgr.PlayRewardAdThen("collect_offlinedouble", () => UpdateUI(MULTI_OFFLINE)));
        buttons.At("_BtnCollection").OnClick(() => Claim(1, "base", type: 1));
        buttons.At("_BtnClaim").OnClick(() => Claim(MULTI_OFFLINE, "double", type: 2));
    }

    protected override void PreInit() => UpdateUI(1);

    /// <summary>Shows what a claim will pay: the whole units as they were on opening, multiplied after.</summary>
    private void UpdateUI(int multiplier)
    {
        rows.ShowClaims(multiplier);
        buttons.At("_BtnClaim").Active = multiplier > 1;
        buttons.At("_BtnCollection").Active = buttons.At("_BtnDouble").Active = multiplier == 1;
    }

    private void Claim(int multiplier, string kind, int type)
    {
        rows.Claim(multiplier);
        XUIMgr.Instance.RemoveUI(Key);
        SDKMgr.CustomEvent("offllinereard", kind);
        SDKMgr.TAEvent("offline_reward", new() { ["type"] = type });
    }
}
