/*
 * Ties the home tab's entries, offers and stage display to the life of the screen. BindUIElement
 * fills the nodes that everything else uses, and PreInit draws the first state. DoEnable refreshes
 * what may have changed while the tab was hidden, and DoDisable hides the scene and stops the
 * routines. In between, events call the same redraw methods, which read the current data and so
 * can run in any order.
 */
namespace corvel;

/// <summary>The home tab: the next stage and the way into it, with entries to all that is on at the sides.</summary>
public sealed partial class XUIMainMidCtrl : XUIBase
{
    public const string Key = "ui_main_mid";
    public const string EntranceState = "ui_main_mid_in";

    private const float EntranceStart = 0.01f;
    private const float NewWeaponDelay = 0.8f;

    public Animator? animator;

    private static PlayerData playerData => PlayerData.Instance;

    protected override void BindUIElement()
    {
        BindStage();
        BindEntries();
    }

    protected override void PreInit()
    {
        // Stays hidden until UpdateBonusAsync decides, which DoEnable does not call below the
        // unlocking stage.
        btnBonus.Active = false;
        InitUI();
        XRedPointMgr.Instance.CheckTask();
        XRedPointMgr.Instance.CheckShop();
    }

    /// <summary>
    /// This may hide the hub and load another scene, so no set-up should be placed after it.
    /// </summary>
    public override void PostInit() => SetPurcharse();

    protected override void RegisterEvent()
    {
        foreach (var (type, handler) in PlainHandlers()) XEventMgr.Register(type, handler);
        XEventMgr.Register<int>(ET.CountDownFinish, OnCountDownFinish);
        XEventMgr.Register<RechargeCfg>(ET.Purchase_Result2, OnPurchase);
        XRedPointTree.Instance.BindRedDelegate(RedPoint.DailyTasks, UpdateRedPointState);
        XRedPointTree.Instance.BindRedDelegate(RedPoint.FreeShopBox, UpdateRedPointState);
    }

    protected override void UnregisterEvent()
    {
        // The array is built anew, but delegates with the same target and method are equal, so
        // these match the ones registered.
        foreach (var (type, handler) in PlainHandlers()) XEventMgr.Unregister(type, handler);
        XEventMgr.Unregister<int>(ET.CountDownFinish, OnCountDownFinish);
        XEventMgr.Unregister<RechargeCfg>(ET.Purchase_Result2, OnPurchase);
        XRedPointTree.Instance.UnbindRedDelegate(RedPoint.DailyTasks);
        XRedPointTree.Instance.UnbindRedDelegate(RedPoint.FreeShopBox);
    }

    protected override void DoEnable()
    {
        animator?.Play(EntranceState, EntranceStart);
        ShowScene(true);

        // The weapon may have been promoted on another tab.
        SetStageInfo();
        // DoDisable stopped the bonus timer, so it is worked out again from the saved time.
        if (playerData.stage >= GameConst.miscUnlockBonus) UpdateBonusAsync();
        if (DataMgr.Instance.newWeaponTips > 0) Run(DelayCall(NewWeaponDelay, Opens("ui_equip_new")));
        SetWeaponRecommend();
        UpdateActivityInfo();
        if (!XUIMgr.Instance.ContainsUI("ui_collection_offline")) XCollectionData.Instance.JudgeAfkRewardInMain();
        SaveNotices.Instance.TellOfDamage();
    }

    protected override void DoDisable()
    {
        ShowScene(false);
        StopRoutines();
    }

    /// <summary>
    /// The glow is kept while the tab is hidden and used again on the next showing, so it goes only
    /// with the screen.
    /// </summary>
    protected override void DoDestroy() => objEffBonus?.Destroy();

    /// <summary>
    /// Builds a handler and runs nothing yet. The handler does not wait for the screen it creates.
    /// </summary>
    private static Action Opens(string screen) => () => _ = XUIMgr.Instance.CreateUI(screen);

    private static void ShowScene(bool isShown)
    {
        XSceneMgr.instance.SetSceneActive(GameMain.Instance.mainSceneCfg.Scene, isShown);
        XEventMgr.SendEvent(ET.Main_ChangeScene, SceneType.Main, isShown);
    }

    private void InitUI()
    {
        UpdateActivityInfo();
        SetStageInfo();
        // The hand needs settings that exist with both flags off; null settings fail the pattern
        // too.
        if (DataMgr.Instance.settingData is { newbeeTalentEnable: false, newbeeOfflineEnable: false }) SetTipsHand();
        btnShop.Active = playerData.stage >= GameConst.miscShopOpen;
        UpdateShopInfo();
        UpdateBattlePassInfo();
    }

    /// <summary>
    /// Registering and unregistering share this list, so a handler added here is also let go.
    /// Handlers that take an argument are registered apart.
    /// </summary>
    private (ET Type, XEventMgr.EventHandler Handler)[] PlainHandlers() =>
    [
        (ET.Update_Stage, SetStageInfo),
        (ET.Update_WeaponRecommend, SetWeaponRecommend),
        (ET.Weapon_UpdateList, SetStageInfo),
        (ET.Main_UpdateBonus, UpdateBonusAsync),
        (ET.Update_ActivityState, UpdateActivityInfo),
        (ET.Update_PurchaseState, SetPurcharse),
        (ET.SyncNetTime, SetPurcharse),
        (ET.Update_BattlePassInfo, UpdateBattlePassInfo),
    ];

    private void OnCountDownFinish(int function)
    {
        // Other countdowns finish through the same event and are passed over here.
        if (function == CountdownOf.WeaponRecommendation) EndRecommendation();
        else if (function == CountdownOf.DiscountPack) UpdateShopInfo();
    }
}
