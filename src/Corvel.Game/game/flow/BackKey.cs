namespace corvel;

/// <summary>What the back key does, by the uppermost screen.</summary>
internal static class BackKey
{
    private const string QuitQuestion = "ui_confirm_exit";
    private const int HomeTab = 2;

    /// <summary>The home's bars are windows, but the key looks past them.</summary>
    private static readonly List<string> listExcludeUIName = ["ui_main_top", "ui_main_bottom"];

    private static XUIMgr Screens => XUIMgr.Instance;

    public static void Press()
    {
        // An advert covers everything, and answers the key itself.
        if (AdMgr.isPlaying) return;
        if (Screens.GetUIByName("ui_equip_new") is { } newWeapon)
        {
            GoBack(newWeapon, () => Screens.RemoveUI(newWeapon.uiName));
            return;
        }
        if (Screens.GetTopUI(listExcludeUIName) is not { } top) return;

        GoBack(top, () => ActOn(top));
        Screens.RemoveUI("ui_skill_tips");
        if (top.uiName == QuitQuestion) Screens.RemoveUI(QuitQuestion);
    }

    /// <summary>
    /// A screen that shows its own way back goes that way, wherever the rule would have sent it; a list that it has
    /// dropped down shuts first, as a tap beside it would.
    /// </summary>
    private static void GoBack(XUIInstance screen, Action rule)
    {
        if (screen.transRoot.GetAllInTree<Dropdown>().Find(static list => list.IsOpen) is { } list) list.Close();
        else if (XUIBackControl.ShownOn(screen.transRoot) is { } control) control.Press();
        else rule();
    }

    private static void ActOn(XUIInstance top)
    {
        switch (top.uiName, top.uiProperty.layer)
        {
            case ("ui_dialogue" or "ui_select_buff" or "ui_combat_result" or "ui_newbee_movie", _):
            case ("ui_loading" or "ui_main_mid", _):
                _ = Screens.CreateUI(QuitQuestion);
                break;
            case ("ui_combat", _):
                XEventMgr.SendEvent(ET.SystemPause);
                break;
            case (_, XProperty.Window):
                XEventMgr.SendEvent(ET.BackKey_DoSomeThingBeforeCloseUI);
                Screens.RemoveUI(top.uiName);
                break;
            case (_, XProperty.Bottom):
                XEventMgr.SendEvent(ET.BackKey_ChangeNavigation, HomeTab);
                break;
        }
    }
}
