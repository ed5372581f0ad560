namespace corvel;

/// <summary>
/// Closes every stage. It pays at once, reveals what it paid, offers to double it, and leads through the unlock and the
/// promotion offer to the way out. Its animator decides which panels and buttons show; all its waits are real seconds.
/// </summary>
public sealed partial class XUIResultCtrl : XUIBase
{
    public const string Key = "ui_combat_result";

    private const int VictorySound = 8;
    private const int DefeatSound = 9;

    public AssetRef? refEffWin;

    private StageCfg _stageCfg;
    private StageType _stageType;
    private bool _isSuccess;
    private Animator _animator = null!;

    private Node title1 = null!;

    private bool IsActivity => _stageType != StageType.Normal;

    /// <param name="listDropOther">Cow records in the campaign; landed boxes or waves reached in an activity.</param>
    /// <param name="moneyRate">What the hero's skills multiply money by.</param>
    /// <param name="currencyRate">The same for the other currencies.</param>
    public void InitData(
        bool isSuccess,
        StageCfg stageCfg,
        List<VehicleCfg>? listVehicles,
        List<PersonCfg>? listRoles,
        Dictionary<int, int>? listDropOther,
        Dictionary<int, int>? listDropItem,
        float moneyRate,
        float currencyRate)
    {
        (_isSuccess, _stageCfg, _stageType) = (isSuccess, stageCfg, (StageType)stageCfg.Type(0));
        ShowTitle();
        _animator.Set("isWin", isSuccess);
        _animator.Trigger(IsActivity ? "show_point" : "show_money");
        if (IsActivity && !isSuccess) return;

        if (IsActivity) SetUpPoints(listRoles ?? []);
        else TallyKills(listVehicles ?? [], listRoles ?? [], listDropOther ?? [], moneyRate);
        GrantDrops(isSuccess ? listDropItem ?? [] : [], moneyRate, currencyRate);
        PlayerData.Instance.AddCurrency(CurrencyType.Money, _totalMoney);
        if (isSuccess) GrantCollectionPiece();
        if (IsActivity) GrantPhases(listDropOther ?? []);
        KeepWhatWasPaid();
        Run(IsActivity ? StepShowReward2(listDropOther ?? []) : StepShowReward());
    }

    public override void PostInit() =>
        At("Main/_ContinueCombat/_BtnHome/_TransReddot").Active = XRedPointMgr.Instance.CheckAllSystem();

    protected override void BindUIElement()
    {
        title1 = At("Main/_Title1");
        BindRewards();
        BindPoints();
        BindUnlock();
    }

    protected override void PreInit()
    {
        _animator = At<Animator>();
        _animator.InRealTime = true;
        tmptMoney.Text = "";
        btnDouble.OnClick(OfferDouble);
        OnClick("Main/Base/Bottom/_BtnClaim", Continue);
        OnClick("Main/Base/Bottom/_BtnSkip", Continue);
        OnClick("Main/_BtnContinue", TakeUnlock);
        watch2Unlock.OnClick(UnlockForAdvert);
        OnClick("Main/_TransUnlock/_NotWatch2Skip", OfferWeaponStar);
        OnClick("Main/_ContinueCombat/_BtnHome", () => Leave(nextStage: false));
        OnClick("Main/_ContinueCombat/_BtnNextStage", GoToNextStage);
    }

    protected override void RegisterEvent() => XEventMgr.Register(ET.Battle_Exit2, ExitHandler);

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.Battle_Exit2, ExitHandler);

    protected override void DoDestroy()
    {
        AddressableManager.ReleaseInstance(_objEffUnlock?.Name, _objEffUnlock);
        StopCountingSound();
    }

    /// <summary>
    /// Each grant of the sheet goes to disk at once: the player may stay on it, the unlock and the promotion for a
    /// minute or more, and a crash there must not cost the stage.
    /// </summary>
    private static void KeepWhatWasPaid() => DataMgr.Instance.SaveData();

    private void ShowTitle()
    {
        At("_Bg1").Active = title1.At("Win/Bg1").Active = !IsActivity;
        At("_Bg2").Active = title1.At("Win/Bg2").Active = IsActivity;
        Utils.PlaySfx(_isSuccess ? VictorySound : DefeatSound);
        if (_isSuccess) this.PlayEffect(refEffWin, title1, BehindTheSheet);
    }

    /// <summary>
    /// The confetti falls over the sheet's paper but behind its rows and figures: a paper that crossed a number in front
    /// of it would read as part of it, a white one before a total as a minus sign.
    /// </summary>
    private void BehindTheSheet(Node confetti)
    {
        int order = Canvas.OrderAt(At("Main/Base")) - 1;
        foreach (var visual in confetti.GetAllInTree<Visual>(includeInactive: true)) visual.SortingOrder = order;
    }

    private void GrantCollectionPiece()
    {
        const int pieceAt = 2;
        int piece = _stageCfg.LoadingPara(pieceAt);
        if (piece <= 0) return;
        (DataMgr.Instance.hasNewCollection, DataMgr.Instance.newCollectionId) = (true, piece);
        XCollectionData.Instance.AddNewCollection(piece, showAddRewardTips: false);
    }
}
