/*
 * Binds the tab nodes and routes requests for another tab to ChangeTabView: taps and the back key
 * through ChangeNavigationHandler, the change of weapon through GoToArsenal. A tab is known by its
 * index in the constants, uiTabView, the node names and tabs. Stage, red point and guide events go
 * to the methods that mark the tabs. BindUIElement has to run first, as it makes the tabs and the
 * fade that the other methods use.
 */
namespace corvel;

/// <summary>Switches between the five tabs of the home. A tab's screen is made on its first visit, and kept.</summary>
public sealed partial class XUIMainBottomCtrl : XUIBase
{
    public const string Key = "ui_main_bottom";
    public const int HeroesTab = 0;
    public const int GarageTab = 1;
    public const int HomeTab = 2;
    public const int ArsenalTab = 3;
    public const int CollectionTab = 4;

    /// <summary>
    /// The order has to match the tab constants: entry 2 is the home screen because HomeTab is 2.
    /// The length also sets how many tabs are bound.
    /// </summary>
    public static readonly IReadOnlyList<string> uiTabView =
        ["ui_role", "ui_garage", XUIMainMidCtrl.Key, "ui_weapon_list", "ui_collection_room"];

    private NavigationTab[] tabs = [];
    private UiRect rTransMoveItem = null!;
    private Node redItem = null!;
    private BarFade fade = null!;

    protected override void BindUIElement()
    {
        tabs = [.. uiTabView.Select((_, i) => new NavigationTab(At($"Main/_Tab1/{i}"), At($"Main/_Tab2/{i}")))];
        rTransMoveItem = At("Main/_MoveItem").Rect;
        redItem = At("Main/_MoveItem/_RedItem");
        fade = new BarFade(At<FadeGroup>("Main"));
    }

    protected override void PreInit()
    {
        redItem.Active = false;
        foreach (var (index, tab) in tabs.Index()) tab.Face.OnClick(() => ChangeNavigationHandler(index));
        SetBtnText();
    }

    protected override void RegisterEvent()
    {
        fade.Register();
        XEventMgr.Register(ET.Update_Stage, SetBtnText);
        XEventMgr.Register(ET.Activity_ChangeWeapon, GoToArsenal);
        XEventMgr.Register<int>(ET.UI_Newbee, ShowGuide);
        XEventMgr.Register<int>(ET.BackKey_ChangeNavigation, ChangeNavigationHandler);
        foreach (int key in TabOfBadge.Keys) XRedPointTree.Instance.BindRedDelegate(key, UpdateRedPointState);
    }

    /// <summary>
    /// Undoes RegisterEvent entry by entry; a handler added there needs its counterpart here, or it
    /// stays registered.
    /// </summary>
    protected override void UnregisterEvent()
    {
        fade.Unregister();
        XEventMgr.Unregister(ET.Update_Stage, SetBtnText);
        XEventMgr.Unregister(ET.Activity_ChangeWeapon, GoToArsenal);
        XEventMgr.Unregister<int>(ET.UI_Newbee, ShowGuide);
        XEventMgr.Unregister<int>(ET.BackKey_ChangeNavigation, ChangeNavigationHandler);
        foreach (int key in TabOfBadge.Keys) XRedPointTree.Instance.UnbindRedDelegate(key);
    }
}
