/*
 * Changes the selected tab and creates its screen if there is none yet. ChangeTabView hides the
 * old screen, moves the highlight, then shows the kept screen or waits for its turn to create one.
 * loadProtection lets one creation run at a time, and curActiveIndex holds the latest choice,
 * which may change while a screen is being made.
 */
namespace corvel;

public sealed partial class XUIMainBottomCtrl
{
    private const int NoTab = -1;

    /// <summary>No tab's screen is being made just now.</summary>
    private bool loadProtection = true;

    public int curActiveIndex { get; private set; } = NoTab;

    /// <summary>Steps to <see cref="Component.Run"/>: they select a tab, locked or not, and show its screen.</summary>
    public IEnumerator<Wait> ChangeTabView(int index)
    {
        if (index == curActiveIndex) yield break;
        // Has to come before Select, since it finds the old screen through curActiveIndex.
        HideSelectedScreen();
        Select(index);
        if (tabs[index].Screen is { } kept)
        {
            XUIMgr.Instance.ShowBottom(kept);
            if (index == ArsenalTab) XEventMgr.SendEvent(ET.Weapon_Reset);
            yield break;
        }

        while (!loadProtection) yield return Wait.NextFrame;
        // Reads curActiveIndex, not index, as the player may have moved on during the wait. If
        // tabs 1 and 3 are tapped while tab 0 loads, the screen made next is that of 3, and 1 is
        // left for a later visit.
        if (tabs[curActiveIndex].Screen is null) _ = CreateScreen(curActiveIndex);
    }

    private void ChangeNavigationHandler(int index)
    {
        if (index == HomeTab) GameMain.Instance.DestroyNewbee();
        Run(ChangeTabView(index));
    }

    private void GoToArsenal() => Run(ChangeTabView(ArsenalTab));

    private void HideSelectedScreen()
    {
        if (tabs.ElementAtOrDefault(curActiveIndex)?.Screen is not { } screen) return;
        if (curActiveIndex == ArsenalTab) XUIMgr.Instance.RemoveUI("ui_weapon_skin");
        screen.SetActive(false);
    }

    private void Select(int index)
    {
        curActiveIndex = index;
        redItem.Active = false;
        tabs[index].Badge?.Alpha = 0;
        foreach (var tab in tabs) tab.ShowSelected(tab == tabs[index]);
        // Measured from the home tab in resting widths of 135: tab 0 lies at -270, tab 2 at 0 and
        // tab 4 at 270.
        rTransMoveItem.TweenX((index - HomeTab) * NavigationTab.RestingSize.X, NavigationTab.ChangeSeconds)
            .Then(UpdateRedItem);
    }

    private async Job CreateScreen(int index)
    {
        loadProtection = false;
        await XUIMgr.Instance.CreateUI(uiTabView[index], (screen, _) => tabs[index].Screen = screen);
        loadProtection = true;

        // A new screen covers the others, also one that the player has gone back to in the meantime.
        if (index == curActiveIndex || tabs[curActiveIndex].Screen is not { } selected) return;
        tabs[index].Screen?.SetActive(false);
        XUIMgr.Instance.ShowBottom(selected);
    }
}
