/*
 * Runs the heroes screen's life cycle and its two tabs. BindUIElement finds the nodes that PreInit
 * and the tabs rely on. DoEnable wakes the preview scene, opens the training tab and refreshes
 * what may have changed; DoDisable shuts the information panel, hides the effects and puts the
 * scene to sleep. OnClickTab builds each tab's content when it is first opened, guarded by
 * _hasInitList and _hasInitTrain.
 */
namespace corvel;

/// <summary>The heroes screen: the training tree on one tab, and the heroes with their figures on the other.</summary>
public sealed partial class XUIRoleCtrl : XUIBase
{
    public const string Key = "ui_role";
    public const int TrainTab = 0;
    public const int RoleTab = 1;

    private const string SkillIcons = "atlas_skill_icon";

    private PlayerData _playerData = null!;
    private Animator? animator;
    private Node[] listTab = [];
    /// <summary>
    /// Starts at -1, which matches no tab, so the first call of OnClickTab goes through.
    /// </summary>
    private int curActiveTabIndex = -1;

    private static string PreviewScene => GameMain.Instance.roleSceneCfg.Scene;

    protected override void BindUIElement()
    {
        animator = Node.Get<Animator>();
        listTab = [At($"Main/TabGroup/{TrainTab}"), At($"Main/TabGroup/{RoleTab}")];
        BindTraining();
        BindRoles();
        information = At("Main/_Skin/_Information");
    }

    protected override void PreInit()
    {
        _playerData = PlayerData.Instance;
        foreach (var (index, tab) in listTab.Index()) tab.OnClick(() => OnClickTab(index));
        Utils.ProtectUIWhenAnimatorPlaying(Node);
    }

    protected override void RegisterEvent()
    {
        // Both red dots report to one handler, which tells the tab by the key.
        XRedPointTree.Instance.BindRedDelegate(RedPoint.HeroList, UpdateRedPointState);
        XRedPointTree.Instance.BindRedDelegate(RedPoint.Skills, UpdateRedPointState);
        XEventMgr.Register<int>(ET.Update_Train, UpdateTrainView);
        XEventMgr.Register(ET.Weapon_UpdateList, UpdateWeaponHandler);
        XEventMgr.Register(ET.Update_Currency, UpdateSelectedInfo);
    }

    protected override void UnregisterEvent()
    {
        XRedPointTree.Instance.UnbindRedDelegate(RedPoint.HeroList);
        XRedPointTree.Instance.UnbindRedDelegate(RedPoint.Skills);
        XEventMgr.Unregister<int>(ET.Update_Train, UpdateTrainView);
        XEventMgr.Unregister(ET.Weapon_UpdateList, UpdateWeaponHandler);
        XEventMgr.Unregister(ET.Update_Currency, UpdateSelectedInfo);
    }

    protected override void DoEnable()
    {
        XSceneMgr.instance.SetSceneActive(PreviewScene, true);
        // Must come before UpdateTrainView, since the first call builds the tree's nodes; if the
        // training tab is still open from last time, it does nothing.
        OnClickTab(TrainTab);
        SDKMgr.CustomEvent("open_role");
        SDKMgr.TAEvent("open_role");
        // Passing the selected node has its panel redrawn and its flash played along with the
        // tree.
        UpdateTrainView(_selectedCfgId);

        // While the screen was hidden the car may have gained a level, and the player a hero.
        _hasInitInfo = false;
        if (_hasInitList) RefreshRoles();
    }

    protected override void DoDisable()
    {
        // The panel counts as shut when the screen comes back, so the next press of the button
        // opens it.
        _hasShowInfo = false;
        XUIBackControl.SetOpen(InfoButton, false);
        HideEffects();
        // Allows for a scene manager that is no longer there.
        XSceneMgr.instance?.SetSceneActive(PreviewScene, false);
    }

    protected override void DoDestroy()
    {
        // A slot whose effect was never loaded is null and is passed over.
        foreach (var effect in _objEffUnlock) effect?.Destroy();
    }

    private static void SetSkillIcon(Image image, int icon) =>
        XAtlasMgr.SetAtlasImage(image, SkillIcons, $"skill_icon_{icon}");

    private static void SetCurrencyIcon(Image image, int currency) =>
        XAtlasMgr.SetAtlasImage(image, "atlas_common", $"currency_{currency}");

    private void OnClickTab(int index)
    {
        if (index == curActiveTabIndex) return;
        // Set before the tab is built, because Guide does nothing unless the training tab is the
        // current one.
        curActiveTabIndex = index;
        foreach (var (place, tab) in listTab.Index())
        {
            tab.At<Animator>().Trigger(place == index ? "open" : "close");
            (tab.At("Select").Active, tab.At("Unselect").Active) = (place == index, place != index);
        }

        // Comes before InitTrainView, which may start the upgrade button's highlight; hiding
        // afterwards would put it out.
        HideEffects();
        animator?.Trigger(index == RoleTab ? "skin" : "train");
        if (index == RoleTab && !_hasInitList) InitRoleList();
        if (index == TrainTab && !_hasInitTrain) InitTrainView();
    }

    private void UpdateRedPointState(int key, bool state)
    {
        var tab = listTab[key == RedPoint.HeroList ? RoleTab : TrainTab];
        // Both looks of the tab get the dot, so it stays right when the tab is switched.
        tab.At("Select/Red").Active = tab.At("Unselect/Red").Active = state;
    }
}
