namespace corvel;

public sealed partial class XUIMgr
{
    /// <summary>Closes and destroys a screen, and shows again what it covered.</summary>
    public void RemoveUI(string key)
    {
        if (GetUIByName(key) is { } instance) OnFinishedRemoveUI(instance);
    }

    /// <summary>The screen stays open, and <see cref="CreateUI"/> shows it again.</summary>
    public void HideUI(string key) => GetUIByName(key)?.SetActive(false);

    /// <summary>Shows a screen; a bottom screen also becomes the uppermost of the bottom screens.</summary>
    public void ShowBottom(XUIInstance uiInstance)
    {
        if (uiInstance.Layer == XProperty.Bottom && listCachedUI.Remove(uiInstance))
            listCachedUI.Insert(GetLatestBottomUIIndex() + 1, uiInstance);
        uiInstance.SetActive(true);
    }

    /// <summary>From the top down, closes every screen that is not named in the list, or hides it for good.</summary>
    public void RemoveAllUI(IReadOnlyList<string>? listExcludeName = null, bool alwaysHide = false)
    {
        foreach (var instance in FromTheTop())
        {
            if (listExcludeName?.Contains(instance.uiName) == true) continue;
            instance.markAsAlwaysHide |= alwaysHide;
            if (alwaysHide) instance.SetActive(false);
            else RemoveUI(instance.uiName);
        }
    }

    public static void RemoveSubUI(string key, Node? obj) => AddressableManager.ReleaseInstance(key, obj);

    private void OnFinishedRemoveUI(XUIInstance instance)
    {
        listCachedUI.Remove(instance);
        if (!instance.transRoot.Exists()) return;
        AddressableManager.ReleaseInstance(instance.uiName, instance.transRoot);
        if (instance.Layer == XProperty.Float || listCachedUI.FindLast(CanBeUncovered) is not { } uppermost) return;

        if (!uppermost.uiProperty.hideOtherWhenOpen) ShowScreensAround(uppermost);
        uppermost.SetActive(true);
        OnFinishedCreateUI(uppermost);
        uppermost.isSleep = false;
    }

    /// <summary>Shows the screens that can be seen behind one, down to the first that fills the view.</summary>
    private void ShowScreensAround(XUIInstance uppermost)
    {
        foreach (var other in FromTheTop())
        {
            bool isBottom = other.Layer == XProperty.Bottom;
            if (!isBottom && (other.uiName == uppermost.uiName || !CanBeUncovered(other))) continue;
            other.SetActive(true);
            if (isBottom || other.uiProperty.hideOtherWhenOpen) return;
        }
    }

    private static bool CanBeUncovered(XUIInstance ui) => ui.Layer != XProperty.Float && !ui.markAsAlwaysHide;

    /// <summary>A copy, since the hooks of one screen may open and close others.</summary>
    private XUIInstance[] FromTheTop() => [.. Enumerable.Reverse(listCachedUI)];
}
