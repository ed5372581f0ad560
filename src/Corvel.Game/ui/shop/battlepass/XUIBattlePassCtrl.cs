/*
 * Shows the running season and keeps it in step with purchases and claims. PreInit takes the
 * shared season data and draws everything once; after that, Buy_BattlePass_Success and
 * Update_BattlePassInfo lead through Redraw to UpdateInfo, which closes the screen when no season
 * is open. UpdateInfo has to set battlePassCfg before OwnsGoldenPass is read, and DrawProgress
 * goes before DrawTrack because the rows copy its fill.
 */
namespace corvel;

/// <summary>The running season: a track of levels, each with a free and a golden reward.</summary>
public sealed partial class XUIBattlePassCtrl : XUIBase
{
    public const string Key = "ui_battlepass";

    private XBattlePassData battlePassData = null!;
    private BattlePassCfg battlePassCfg;

    private Label tmptTitle = null!;
    private Node btnBuyToken = null!;
    private Node btnGetBattlePass = null!;
    private Node transCount = null!;
    private Image imgProgress = null!;
    private Label tmptCurLevel = null!;
    private Label tmptProgress = null!;
    private ScrollView scrollRect = null!;
    private Node template = null!;
    private Node transTips = null!;

    /// <summary>
    /// Read from the season data at each use, so a new season's length takes effect at the next
    /// redraw.
    /// </summary>
    private int LevelCount => battlePassData.listPassLevelCfgId.Count;
    private bool OwnsGoldenPass => GoldenPass.StateOf(battlePassCfg) == GoldenPass.Owned;
    /// <summary>
    /// False while the season is closing. The screen then stays up and rewards can still be
    /// claimed, but the level prices and the tasks button are hidden.
    /// </summary>
    private bool GainsExp => battlePassData is { isOpening: true, isClosing: false };

    protected override void BindUIElement()
    {
        tmptTitle = At<Label>("Main/Header/_TmptTitle");
        transCount = At("Main/Season/Timer/_TransCount");
        imgProgress = At<Image>("Main/Season/Progress/_ImgProgress");
        tmptProgress = At<Label>("Main/Season/Progress/_TmptProgress");
        tmptCurLevel = At<Label>("Main/Season/Progress/Level/_TmptCurLevel");
        scrollRect = At<ScrollView>("Main/_ScrollRect");
        template = scrollRect.Node.At("Viewport/_Content/_Template");
        transTips = At("Main/_TransTips");
        btnBuyToken = OnClick("Main/Heads/_BtnBuyToken", OfferGoldenPass);
        btnGetBattlePass = OnClick("Main/Season/_BtnGetBattlePass", GoToTasks);
        OnClick("Main/_BtnClose", Close);
    }

    protected override void PreInit()
    {
        battlePassData = XBattlePassData.Instance;
        scrollRect.Scrolled += position => ShowBigReward(position.Y);
        UpdateInfo(rePosition: true);
    }

    protected override void RegisterEvent()
    {
        XEventMgr.Register(ET.Buy_BattlePass_Success, Redraw);
        XEventMgr.Register(ET.Update_BattlePassInfo, Redraw);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister(ET.Buy_BattlePass_Success, Redraw);
        XEventMgr.Unregister(ET.Update_BattlePassInfo, Redraw);
    }

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private static void GoToTasks()
    {
        Close();
        _ = XUIMgr.Instance.CreateUI(XUIDailyTaskCtrl.Key);
    }

    /// <summary>
    /// Keeps the player's scroll position. As a named method it gives Register and Unregister the
    /// same handler.
    /// </summary>
    private void Redraw() => UpdateInfo(rePosition: false);

    private void UpdateInfo(bool rePosition)
    {
        // Without an open season there is nothing to draw, so the return keeps the code below from
        // looking up its config.
        if (!battlePassData.isOpening)
        {
            Close();
            return;
        }

        battlePassData.SetCountdown(transCount.GetOrAdd<XCountdown>());
        battlePassCfg = ConfigMgr.Require<BattlePassCfg>(battlePassData.cfgId);
        tmptTitle.Text = Language.GetLang(battlePassCfg.Name);
        btnBuyToken.Active = GameMain.Instance.IsPurchaseAvailable(battlePassCfg.PaymentId);
        btnGetBattlePass.Active = GainsExp;
        // TryAdd leaves an existing entry alone, so a pass already bought or owned keeps its state
        // and only an unknown one starts as Offered. It goes before the ownership check on the
        // next line.
        PlayerData.Instance.dicPurchase.TryAdd(battlePassCfg.PaymentId, GoldenPass.Offered);
        btnBuyToken.At("Tips").Active = !OwnsGoldenPass;

        DrawProgress();
        DrawTrack();
        // The first draw leaves the tip to ScrollToStart, two frames later. A redraw does not move
        // the list, so the tip is refreshed here for the current position.
        if (rePosition) RunAfter(Wait.Frames(2), ScrollToStart);
        else ShowBigReward(scrollRect.NormalisedY);
    }

    private void DrawProgress()
    {
        // When Progress gives null, the text, bar and level number stay as they were.
        if (battlePassData.Progress() is not var (level, exp, need)) return;
        tmptProgress.Text = $"{exp}/{need}";
        // The cast comes before the division, since whole numbers would give 0 for every
        // unfinished level. At level 4 with 30 of 100, the bar shows 0.3 and the number below is
        // 5, the level being worked on.
        imgProgress.Fill = (float)exp / need;
        tmptCurLevel.SetNumber(level + 1);
    }

    private void ScrollToStart()
    {
        if (battlePassData.level > 0) XUtil.ScrollToCeneter(scrollRect, listTransItem[0].Rect);
        else scrollRect.NormalisedY = 1;
        ShowBigReward(scrollRect.NormalisedY);
    }
}
