/*
 * Lists the pieces and keeps the income rows current. DoEnable switches the scene on and calls
 * ShowList, which rebuilds the tiles and refreshes the income; later ticks arrive as
 * UpdateCollectionReward events. Claim either pays at once or opens the confirm window, whose
 * answer returns through the ClaimCollectionReward event to the same handler. Both pay from
 * incomeRows, which remembers the units on display, so the rows must be refreshed through it.
 * Clicking an owned piece's tile switches to the show view.
 */
namespace corvel;

/// <summary>The collection room's list view: every piece as a tile, and the income that they bring.</summary>
public sealed partial class XUICollectionRoomCtrl : XUIBase
{
    public const string Key = "ui_collection_room";
    public const int FastRewardStep = 22;

    private const float SecondsBeforeNewTotal = 0.2f;

    private IncomeRows incomeRows = null!;
    private Node afk = null!;
    private Node show = null!;
    private Node income = null!;

    private static XCollectionData Record => XCollectionData.Instance;

    /// <summary>The owned pieces first, and within each group the latest first.</summary>
    public void InitCollectionAfk()
    {
        var content = afk.At("_Content");
        var pieces = ConfigMgr.GetConfigs<CollectionCfg>()
            .OrderByDescending(piece => Record.HasGet(piece.Id))
            .ThenByDescending(piece => piece.Id);
        foreach (var (index, piece) in pieces.Index())
        {
            // Existing tiles are reused by position and the first one is cloned when they run out.
            // A tile may have stood for another piece last time, so everything that depends on the
            // piece is set again.
            var tile = index < content.Children.Count ? content.Children[index] : content.Children[0].Clone(content);
            // True only for a piece that is owned and not yet repaired; one that is not owned
            // shows its repaired icon in grey.
            bool isBroken = Record.listCollection.Exists(owned => owned.collectionId == piece.Id && owned.isBroken);
            tile.Name = $"{index}";
            XAtlasMgr.SetAtlasImage(tile.At<Image>("Icon"), "atlas_collection_icon",
                isBroken ? piece.IconBroken! : piece.IconRepair);
            XUtil.SetColorToGray(tile, !Record.HasGet(piece.Id));
            tile.At<Label>("Reward/Name").Text = Language.GetLang(piece.Name);
            tile.At("Broken").Active = isBroken;
            tile.SetClick(() => OnClickCollectionItem(piece.Id));
        }
        // False makes this a full refresh: totals at once, nothing floating, and the clock set
        // anew.
        UpdateCollectionRewardHandler(judgeFloat: false);
    }

    /// <param name="judgeFloat">After a tick of income: what it added floats up.</param>
    public void UpdateCollectionRewardHandler(bool judgeFloat)
    {
        // The question whether to double a claim pays what the rows showed when it was asked.
        if (judgeFloat && XUIMgr.Instance.ContainsUI(XUICollectionConfirmCtrl.Key)) return;
        bool earns = Record.dicReward.Count > 0;
        income.At("_TransReward").Active = income.At("_TotalTimeTitle").Active = income.At("_BtnClaim").Active = earns;
        // The free button and the advert button share one purpose, and isFirstFast decides which
        // shows; without income both are hidden.
        income.At("_BtnFast").Active = earns && !Record.isFirstFast;
        income.At("_BtnFast_NoAds").Active = earns && Record.isFirstFast;
        income.At("_Empty").Active = !earns;
        foreach (var reward in IncomeRows.Rewards) UpdateIncome(incomeRows.RowOf(reward), reward, judgeFloat);
        // An income tick leaves the running clock alone; only a full refresh sets it.
        if (judgeFloat) return;

        // The clamp holds the clock within the paid period: a start time in the future counts as
        // 0, and a longer absence as the cap.
        int cap = GameConst.miscCollectionMaxTime;
        income.At("_TotalTimeTitle/_TmptTotalTime").GetOrAdd<XCountdown>()
            .SetCountUpTimeWithLimit("", Math.Clamp(GameTime.SecondsSince(Record.startTime), 0, cap), "", cap);
    }

    /// <summary>
    /// The multiplier is 1 from a direct claim, and 1 or 2 from the confirm window.
    /// </summary>
    public void ClaimCollectionFlyHandler(int multi) => incomeRows.Claim(multi);

    protected override void BindUIElement()
    {
        (afk, show, income) = (At("Main/_Afk"), At("Main/_Show"), At("Main/_Afk/Income"));
        incomeRows = new IncomeRows(income.At("_TransReward"));
        income.At("_BtnClaim").OnClick(Claim);
        income.At("_BtnFast").OnClick(() => AdMgr.PlayRewardAdThen("collect_fastreward", OpenFastReward));
        income.At("_BtnFast_NoAds").OnClick(TakeFreeFastReward);
        BindCarousel();
    }

    protected override void RegisterEvent()
    {
        XEventMgr.Register<bool>(ET.UpdateCollectionReward, UpdateCollectionRewardHandler);
        XEventMgr.Register<int>(ET.ClaimCollectionReward, ClaimCollectionFlyHandler);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister<bool>(ET.UpdateCollectionReward, UpdateCollectionRewardHandler);
        XEventMgr.Unregister<int>(ET.ClaimCollectionReward, ClaimCollectionFlyHandler);
    }

    protected override void DoEnable()
    {
        // The scene lives outside this screen's nodes, so it is switched on here and off in
        // DoDisable.
        XSceneMgr.instance.SetSceneActive(SceneName, true);
        SDKMgr.CustomEvent("open_collection");
        SDKMgr.TAEvent("open_collection");
        // Returning to the room opens the list, even if it was left in the show view.
        ShowList();
        if (DataMgr.Instance.settingData.newbeeOfflineEnable)
            _ = GameMain.Instance.ShowNewbee(FastRewardStep, income.At("_BtnFast_NoAds/_NewBee22"));
    }

    protected override void DoDisable() => XSceneMgr.instance.SetSceneActive(SceneName, false);

    private static void OpenFastReward() => _ = XUIMgr.Instance.CreateUI(XUICollectionFastRewardCtrl.Key);

    private void UpdateIncome(Node row, CollectionReward reward, bool judgeFloat)
    {
        // Whole units gained since the last tick: from 7.2 to 9.5 is 2.3, which floats as +2. Less
        // than one unit floats nothing.
        int added = (int)MathF.Floor(reward.accumulate - reward.lastAccumulate);
        IncomeRows.ShowCurrency(row.At<Image>("Add/Icon"), reward.rewardId);
        row.At<Label>("Speed").Text = IncomeRows.SpeedText(reward.speed);
        row.At("Add").Active = judgeFloat && added >= 1;
        if (!row.At("Add").Active)
        {
            // With nothing to float there is no reason to delay the total.
            ShowTotal();
            return;
        }
        row.At<Label>("Add/AddNum").SetNumber(added, prefix: "+");
        row.At<ClipPlayer>().Restart();
        // The old total stays for a moment while the gain floats up. ShowClaimable also records
        // the units to pay, so until it runs a claim still goes by the old figure.
        Later.Call(SecondsBeforeNewTotal, ShowTotal, owner: row);

        void ShowTotal() => incomeRows.ShowClaimable(reward);
    }

    private void ShowList()
    {
        (afk.Active, show.Active) = (true, false);
        InitCollectionAfk();
    }

    private void Claim()
    {
        // Soon after the last start the claim is paid singly without a question; from the
        // threshold on, the player is offered the double.
        if (GameTime.SecondsSince(Record.startTime) < GameConst.miscCollectionClaimDouble) ClaimCollectionFlyHandler(1);
        else _ = XUIMgr.Instance.CreateUI(XUICollectionConfirmCtrl.Key);
    }

    private void TakeFreeFastReward()
    {
        // Uses up the free turn. The buttons are swapped here as well, because opening the reward
        // screen does not itself refresh this list.
        Record.isFirstFast = false;
        OpenFastReward();
        (income.At("_BtnFast_NoAds").Active, income.At("_BtnFast").Active) = (false, true);
    }
}
