/*
 * Holds the garage page together: it switches between the two panels, shows the badges and turns
 * the stage on and off. BindUIElement has to run before PreInit, which opens the first tab, and
 * before RegisterEvent, which binds the keys collected in badges. DoEnable draws the page again
 * from the player's data, and DoDisable hides the stage. Changes to the car itself go out as
 * events.
 */
namespace corvel;

/// <summary>The garage tab: over the car on its stand, one panel for its parts and one for its level.</summary>
public sealed partial class XUIGarageCtrl : XUIBase
{
    public const string Key = "ui_garage";
    public const string EntranceState = "ui_garage_ui_in";
    public const string OpenTrigger = "open";
    public const string CloseTrigger = "close";
    public const int EquipmentTab = 0;
    public const int LevelUpTab = 1;

    private const string EquipmentPanel = "Main/RootEquipment";
    private const string LevelUpPanel = "Main/RootLevelUp";

    public Animator? animator;

    /// <summary>The two effects of a lock that breaks.</summary>
    public AssetRef? refEffGlow1, refEffXuli;

    /// <summary>The effects of a pip that fills and of a reward that waits.</summary>
    public AssetRef? refEffGlow, refEffReward;

    private readonly KeptEffect _objEffGlow1 = new();
    private readonly KeptEffect _objEffXuli = new();
    private readonly KeptEffect _objEffGlow = new();
    private readonly KeptEffect _objEffReward = new();
    /// <summary>
    /// Badge nodes by red point key. RegisterEvent binds just the keys found here, so a new badge
    /// needs its entry in BindUIElement.
    /// </summary>
    private readonly Dictionary<int, Node[]> badges = [];
    private IReadOnlyList<Node> listTab = [];
    /// <summary>
    /// No tab yet: with 0 here, the first OnClickTab(EquipmentTab) would return as a repeated
    /// click.
    /// </summary>
    private int curActiveTabIndex = -1;

    private static PlayerData Player => PlayerData.Instance;

    private static string HomeScene => GameMain.Instance.mainSceneCfg.Scene!;

    public override void PostInit()
    {
        // Looked up once and kept for TurnCarToTab; without a garage root neither dragging nor
        // turning does anything.
        transCarParent = XSceneMgr.instance.GetSceneRootNode(HomeScene, XSceneGarage.RootName)?.Find("Parent");
        if (transCarParent is not null) ModelDrag.Bind(At("Bg"), transCarParent);
        XEventMgr.SendEvent(ET.Garage_UpgradeVehicle, Player.listEquippedGear);
    }

    protected override void BindUIElement()
    {
        listTab = At("Main/TabGroup").Children;
        foreach (var (index, tab) in listTab.Index()) tab.OnClick(() => OnClickTab(index));
        BindFocus();
        BindEquipment();
        BindLevelUp();

        // The entries from here on use listEquipmentTab and btnLevelUp, so they must follow
        // BindEquipment and BindLevelUp.
        badges[RedPoint.Equipment] = BadgesOf(listTab[EquipmentTab]);
        badges[RedPoint.VehicleLevel] = BadgesOf(listTab[LevelUpTab]);
        badges[RedPoint.VehicleLevelUp] = [btnLevelUp.At("ImgRed")];
        foreach (var (index, tab) in listEquipmentTab.Index())
            badges[RedPoint.GearTabOfType(index + 1)] = [tab.At("ImgRed")];

        // The selected and the unselected look of a tab each have their own badge, and both are
        // switched together.
        static Node[] BadgesOf(Node tab) => [tab.At("Select/ImgRed"), tab.At("Unselect/ImgRed")];
    }

    protected override void PreInit()
    {
        // Fitted parts come first, then unlocked ones, then the rest, each group by Order.
        // ToLookup runs the sort at once and keeps its order, so parts that are fitted or unlocked
        // later do not move while this page lives. A type without parts gives an empty list.
        dicGarageCfg = ConfigMgr.GetConfigs<GearCfg>()
            .OrderByDescending(gear => IsGearEquipped(gear.Id))
            .ThenByDescending(gear => IsGearUnlocked(gear.Id))
            .ThenBy(gear => gear.Order)
            .ToLookup(gear => (int)gear.Type);
        OnClickTab(EquipmentTab);
    }

    protected override void RegisterEvent()
    {
        foreach (int key in badges.Keys) XRedPointTree.Instance.BindRedDelegate(key, UpdateRedPointState);
    }

    protected override void UnregisterEvent()
    {
        foreach (int key in badges.Keys) XRedPointTree.Instance.UnbindRedDelegate(key);
    }

    protected override void DoEnable()
    {
        animator?.Play(EntranceState, from: 0.01f);
        ShowStage(true);
        // Leaving during the close look brings the bars back while isForcusIn stays set, so they
        // are hidden again on return.
        if (isForcusIn) XEventMgr.SendEvent(ET.UI_FadeHide);
        SDKMgr.CustomEvent("open_garage");
        SDKMgr.TAEvent("open_garage");
        // Runs whichever panel is open, so each return also puts the selection on the first part,
        // scrolls back and turns the car to the slot's angle.
        ShowEquipmentTab();

        // Gears may have come in while another tab was shown.
        ShowGearCount();
        if (curActiveTabIndex == LevelUpTab) _ = UpdateLevlUpInfo(needPlayAnim: false);
    }

    protected override void DoDisable()
    {
        ShowStage(false);

        // The back key can leave during the close look, and without its bars the home has no way to any tab.
        if (!transMainCanvasGroup.CatchesTaps && !World.Current.IsEnding) XEventMgr.SendEvent(ET.UI_FadeShow);
    }

    protected override void DoDestroy()
    {
        foreach (var effect in new[] { _objEffGlow1, _objEffXuli, _objEffGlow, _objEffReward }) effect.Release();
    }

    private static void ShowStage(bool isShown)
    {
        XSceneMgr.instance.SetSceneActive(HomeScene, isShown);
        // Activating the scene is not enough: XSceneGarage switches its own node off in PreInit
        // and turns it on by this event.
        XEventMgr.SendEvent(ET.Main_ChangeScene, SceneType.Garage, isShown);
    }

    private static void MarkSelected(IReadOnlyList<Node> tabs, int selected)
    {
        foreach (var (index, tab) in tabs.Index())
            (tab.At("Select").Active, tab.At("Unselect").Active) = (index == selected, index != selected);
    }

    private void OnClickTab(int index)
    {
        if (index == curActiveTabIndex) return;
        curActiveTabIndex = index;
        // Tabs are compared as nodes; the chosen one gets the open trigger and the others the
        // close trigger, including those closed already.
        foreach (var tab in listTab) tab.Get<Animator>()?.Trigger(tab == listTab[index] ? OpenTrigger : CloseTrigger);
        MarkSelected(listTab, index);
        (At(EquipmentPanel).Active, At(LevelUpPanel).Active) = (index == EquipmentTab, index == LevelUpTab);
        // Without the animation the newest pip is drawn full at once, as no level was gained here.
        if (index == LevelUpTab) _ = UpdateLevlUpInfo(needPlayAnim: false);
        else ShowEquipmentTab();
    }

    private void UpdateRedPointState(int key, bool state)
    {
        foreach (var badge in badges[key]) badge.Active = state;
        // Redrawing the rows reads dicGarageCfg, so PreInit has to come before a suit badge is
        // turned on.
        if (state && key == RedPoint.GearTabOfType(GearSlot.Suit)) InitList();
    }
}
