/*
 * Gives the garage tests their start and their shorthand for nodes, taps and models. StartInGarage
 * must run first, since Stage and Main are looked up afresh on each read and need home and the
 * garage screen to exist. Models reads live nodes with four-digit names, so "Gear/1003.prefab"
 * counts as 1003, and sorts them for comparison.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>A test that starts on the garage tab of the real home.</summary>
public abstract class GarageTest : GameTest
{
    protected const string Parts = "RootEquipment/List/Viewport/Content";

    protected static Node Stage => XSceneMgr.instance.GetSceneRootNode("scene_Home", XSceneGarage.RootName)!;

    protected static Node Main => Screens.Shown(XUIGarageCtrl.Key)!.At("Main");

    protected void StartInGarage(Action<PlayerData>? progress = null)
    {
        StartEmpty(player => player.stage = 8);
        // The test's changes go in after the player exists and before home is entered, so home
        // opens with them.
        progress?.Invoke(Player);
        World.EnterHome();
        Assert.False(Stage.IsLive);
        World.OpenTab(XUIMainBottomCtrl.GarageTab);
        World.RunSeconds(0.5f);
    }

    protected void Tap(string path)
    {
        World.TapOn(XUIGarageCtrl.Key, $"Main/{path}");
        World.RunFrames(4);
    }

    /// <summary>
    /// Slots count from 1 and tabs from 0, so slot 4 is TabGroup/3.
    /// </summary>
    protected void OpenSlot(int slot) => Tap($"RootEquipment/TabGroup/{slot - 1}");

    /// <summary>The numbers of the part models that show under a node.</summary>
    protected static List<int> Models(Node under) =>
    [
        .. under.Tree().Where(node => node.IsLive)
            .Select(node => node.Name.Replace("Gear/", "").Replace(".prefab", ""))
            .Where(name => name.Length == 4 && name.All(char.IsDigit)).Select(int.Parse).Order(),
    ];
}
