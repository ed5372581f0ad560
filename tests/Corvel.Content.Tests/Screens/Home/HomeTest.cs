/*
 * Prepares the ground for the home's tests: the constructor swaps neighbouring screens for blank
 * ones before a test body runs, StartAtHome leads to the hub, and Scene finds the home's root.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>A test of the home alone: the screens that it leads to are blank.</summary>
public abstract class HomeTest : GameTest
{
    protected const string Hub = XUIMainMidCtrl.Key;
    protected const string Top = XUIMainTopCtrl.Key;
    protected const string Bottom = XUIMainBottomCtrl.Key;

    protected HomeTest()
    {
        string[] others = ["ui_collection_new", "ui_equip_new", "ui_weapon_skin", "ui_daily_task"];
        // The hub is itself one of the tab views and has to stay real, so it is left out.
        foreach (string key in XUIMainBottomCtrl.uiTabView.Except([Hub]).Concat(others))
            Catalogue.Remove(key).AddTemplate(key, () => Kit.Screen<Blank>());
    }

    /// <summary>
    /// Looked up on each use, so it follows a scene that was loaded anew.
    /// </summary>
    protected static Node Scene => XSceneMgr.instance.GetSceneRootNode("scene_Home", "Root")!;

    /// <summary>Returns the hub, at rest.</summary>
    protected Node StartAtHome(Action<PlayerData>? progress = null, string? tables = null)
    {
        StartEmpty(progress, tables);
        var hub = World.EnterHome();
        World.RunSeconds(0.5f);
        return hub;
    }

    protected static void Own(int weapon)
    {
        Player.AddWeapon(weapon, checkRed: true);
        // Cleared so that the hub does not announce the weapon with a window of its own.
        DataMgr.Instance.newWeaponTips = 0;
    }

    private sealed class Blank : XUIBase;
}
