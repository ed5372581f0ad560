/*
 * Binds the arsenal's nodes, wires its buttons and events, and releases the stage that renders the
 * weapon when the screen goes. BindUIElement must come before PreInit, which fetches the player
 * data and makes the first selection through WeaponResetHandler. After that, Weapon_UpdateList
 * redraws the list, Weapon_UpdateHighlight also selects the current weapon anew, and Weapon_Reset
 * goes back to the equipped one. Binding, unbinding and updating the red dots share the keys of
 * redDots.
 */
namespace corvel;

/// <summary>The arsenal: the weapons that the player owns, and the selected one on its turntable.</summary>
public sealed partial class XUIWeaponListCtrl : XUIBase
{
    public const string Key = "ui_weapon_list";
    public const string PropertiesTrigger = "ChangeState";

    private const string OpenEvent = "open_weaponList";
    private const float MaskSeconds = 1;
    private const float RestSeconds = 5;

    private static readonly Vector3 HolderAngles = new(-90, 0, 0);

    private readonly Dictionary<int, Node> redDots = [];
    private PlayerData _playerData = null!;
    private WeaponStage stage = null!;
    private Tween? sequenceMask;
    private Node show = null!;
    private Node details = null!;
    private Node mask = null!;
    private Node light = null!;

    protected override void BindUIElement()
    {
        show = At("Main/Show");
        details = At("Main/Rack/Details");
        tags = At("Main/Rack/_Tags");
        content = At("Main/Rack/List/Viewport/Content");
        placeholder = At("Main/Rack/_Empty");
        equipEffect = At("_EquipEffect");
        mask = At("_Mask");
        light = At($"{WeaponStage.Set}/_Light");
        stage = new WeaponStage(Node, show.At<TextureImage>("_RawImgWeapon"), useBig: false);

        // A tag's position is the weapon type that it filters by, with 0 for all, so the order of
        // the tags in the scene must match the types.
        foreach (var (type, tag) in tags.Children.Index()) redDots[RedPoint.NewWeaponOfType(type)] = tag.At("Red");
        redDots[RedPoint.WeaponPromotion] = details.At("_BtnPromote/Red");
        redDots[RedPoint.WeaponSkins] = show.At("_BtnSkin/Red");
    }

    protected override void PreInit()
    {
        _playerData = PlayerData.Instance;
        equipEffect.Active = false;
        foreach (var (index, tag) in tags.Children.Index()) tag.OnClick(() => DoClickTag(index));
        // Needs _playerData and the bound nodes. It also sets _curWeaponGroup, which Equip and
        // OpenPromotion rely on.
        WeaponResetHandler();

        show.At("_BtnSkin").OnClick(() => _ = XUIMgr.Instance.CreateUI(XUIWeaponSkinCtrl.Key));
        details.At("_BtnPromote").OnClick(OpenPromotion);
        details.At("_BtnProperties").OnClick(() => At<Animator>().Trigger(PropertiesTrigger));
        details.At("_BtnEquip").OnClick(Equip);

        ModelDrag.BindTurntable(show.At("_RawImgWeapon"), stage.Holder, RestSeconds);
    }

    protected override void RegisterEvent()
    {
        XEventMgr.Register(ET.Weapon_UpdateHighlight, UpdateData);
        XEventMgr.Register(ET.Weapon_UpdateList, UpdateList);
        XEventMgr.Register(ET.Weapon_Reset, WeaponResetHandler);
        // XUIWeaponPromoteRewardCtrl sends true when it opens and false when it is destroyed, so
        // this light is off while that screen presents a weapon.
        XEventMgr.Register<bool>(ET.UI_HideLight, HideLight);
        foreach (int key in redDots.Keys) XRedPointTree.Instance.BindRedDelegate(key, UpdateRedPointState);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister(ET.Weapon_UpdateHighlight, UpdateData);
        XEventMgr.Unregister(ET.Weapon_UpdateList, UpdateList);
        XEventMgr.Unregister(ET.Weapon_Reset, WeaponResetHandler);
        XEventMgr.Unregister<bool>(ET.UI_HideLight, HideLight);
        foreach (int key in redDots.Keys) XRedPointTree.Instance.UnbindRedDelegate(key);
    }

    protected override void DoEnable()
    {
        XSceneMgr.instance.SetSceneActive(GameMain.SceneName, true);
        SDKMgr.CustomEvent(OpenEvent);
        SDKMgr.TAEvent(OpenEvent);
        mask.Active = true;
        sequenceMask = After(MaskSeconds, () => mask.Active = false);
    }

    protected override void DoDisable()
    {
        // If the screen is disabled within the second, the call is still pending; it is dropped,
        // and the mask is taken away here instead.
        sequenceMask?.Kill();
        mask.SetActive(false);
    }

    protected override void DoDestroy() => stage.Release();

    private Sequence After(float seconds, Action action) => Tween.Sequence(Node).Wait(seconds).Call(action);

    private void HideLight(bool hide) => light.Active = !hide;

    /// <summary>
    /// The dot for skins stays dark whatever its state; the other dots follow theirs.
    /// </summary>
    private void UpdateRedPointState(int key, bool state) => redDots[key].Active = state && key != RedPoint.WeaponSkins;

    /// <summary>
    /// The -1 is a negative starting progress, which makes ShowTask set the bar at once instead of
    /// growing it.
    /// </summary>
    private void OpenPromotion() => _ = XUIMgr.Instance.CreateUI<XUIBase>(
        XUIWeaponPromoteCtrl.Key, screen => screen.SetParam(new object[] { _curWeaponGroup, -1 }));
}
