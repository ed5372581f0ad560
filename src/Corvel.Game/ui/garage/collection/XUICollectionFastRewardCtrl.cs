/*
 * Shows and pays the income of a fixed stretch of time at the present speeds. AmountOf supplies
 * the figures for the rows, the payment and the flying icons alike. Payment waits until the screen
 * is destroyed or the application quits, and isPaid keeps the two paths from paying twice.
 */
namespace corvel;

/// <summary>
/// Pays a stretch of the present income at once. It is earned when it opens, so any way of closing it pays.
/// </summary>
public sealed class XUICollectionFastRewardCtrl : XUIBase
{
    public const string Key = "ui_collection_fast_reward";
    public const int ClaimStep = 23;

    private IncomeRows rows = null!;
    private bool isPaid;

    private static bool IsGuided => DataMgr.Instance.settingData.newbeeOfflineEnable;

    protected override void PreInit()
    {
        int hours = GameConst.miscCollectionFastRewardTime / (int)TimeSpan.SecondsPerHour;
        At<Label>("Main/_TmptTips").Text = Language.GetCustomLang("Collection_fast_reward", hours);
        rows = new IncomeRows(At("Main/_TransReward"));
        rows.ShowAmounts(AmountOf);
        OnClick("Main/_BtnClaim", () => XUIMgr.Instance.RemoveUI(Key));
        if (IsGuided) _ = GameMain.Instance.ShowNewbee(ClaimStep, At("Main/_BtnClaim/_NewBee23"));
    }

    protected override void OnAppQuit()
    {
        // Paid before saving, so that the save contains the reward.
        Pay();
        DataMgr.Instance.SaveData();
    }

    protected override void DoDestroy()
    {
        // While the world is ending nothing is paid or sent from here; on a quit, OnAppQuit does
        // the paying.
        if (World.Current.IsEnding) return;
        Pay();
        rows.Fly(AmountOf);
        if (IsGuided) XEventMgr.SendEvent(ET.UI_Newbee, XUIMainBottomCtrl.OfflineGuideEnd);
    }

    /// <summary>
    /// Speed is per minute and the time is in seconds. The fraction is dropped: 0.33 a minute over
    /// 7200 seconds is 39.6, which pays 39.
    /// </summary>
    private static int AmountOf(CollectionReward reward) =>
        (int)MathF.Floor(reward.speed / 60f * GameConst.miscCollectionFastRewardTime);

    private void Pay()
    {
        if (isPaid) return;
        isPaid = true;
        foreach (var reward in IncomeRows.Rewards)
            PlayerData.Instance.AddCurrency((CurrencyType)reward.rewardId, AmountOf(reward), false,
                CurrencySource.Level);
    }
}
