using corvel;

namespace Corvel.Harness;

/// <summary>Brings a started game to its home, and moves about there.</summary>
public static class Home
{
    /// <summary>Loads the home as a return from a stage does, and waits for the hub. No offer pops up.</summary>
    public static Node EnterHome(this World world)
    {
        (DataMgr.Instance.isFirstEnterGame, DataMgr.Instance.hasDiscountPack) = (false, true);
        GameMain.Instance.LoadMainScene();
        return world.WaitForScreen(XUIMainMidCtrl.Key);
    }

    /// <summary>Taps a tab of the bottom bar, and returns its screen.</summary>
    public static Node OpenTab(this World world, int tab)
    {
        world.TapOn(XUIMainBottomCtrl.Key, $"Main/_Tab2/{tab}");
        return world.WaitForScreen(XUIMainBottomCtrl.uiTabView[tab]);
    }
}
