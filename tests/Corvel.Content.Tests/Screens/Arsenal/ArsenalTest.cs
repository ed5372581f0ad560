/*
 * Gives the arsenal tests their common start and helpers: Start makes the player, and only then
 * can OpenArsenal reach the tab through the home.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>A player who owns the starter pistol, a second pistol and a rifle.</summary>
public abstract class ArsenalTest : GameTest
{
    protected const string List = XUIWeaponListCtrl.Key;
    protected const string Items = "Main/Rack/List/Viewport/Content";

    protected static WeaponGroup Owned(int group) => XWeaponData.Instance.GetWeaponGroupById(group)!;

    protected static string ModelsOn(Node screen) =>
        string.Join(' ', screen.Tree().First(node => node.Name == "Stand").Children.Select(model => model.Name));

    protected static void FinishTask(WeaponGroup weapon)
    {
        // The task depends on the weapon's present level, so a test that sets the level must do so
        // before calling this.
        int task = weapon.groupCfg.LevelRequire(weapon.level);
        Player.taskData.ReceiveNormalTask(task);
        // A start far below zero makes the task count as done without any play.
        Player.taskData.dicNormalTask[task].startProgress = -1000;
    }

    protected void Start(string? tables = null)
    {
        StartEmpty(player => player.Stage = 20, tables);
        Player.AddWeapon(17, checkRed: true);
        Player.AddWeapon(36, checkRed: true);
    }

    protected Node OpenArsenal()
    {
        World.EnterHome();
        var arsenal = World.OpenTab(XUIMainBottomCtrl.ArsenalTab);
        // Lets the tab settle before a test taps on it.
        World.RunSeconds(1.1f);
        return arsenal;
    }
}
