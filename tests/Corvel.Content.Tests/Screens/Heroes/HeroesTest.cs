/*
 * Gives the heroes tests their way in and their shorthand for labels and taps. Open must come
 * before Main, Text or Tap is used, because these look up the shown heroes screen each time.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>A test of the heroes screen, reached through the real home.</summary>
public abstract class HeroesTest : GameTest
{
    protected const string Train = "_Train/Panel/_Upgrade/_Normal";
    protected const string Tree = "_Train/ScrollRect/ViewPoint/Content";

    protected static Node Main => Screens.Shown(XUIRoleCtrl.Key)!.At("Main");

    protected static string Text(string path) => Main.At<Label>(path).Text;

    protected void Open(Action<PlayerData> progress)
    {
        StartEmpty(player =>
        {
            // Stage 12 is set before progress runs, so a test can replace it, as one does with
            // stage 5.
            player.stage = 12;
            progress(player);
        });
        World.EnterHome();
        World.OpenTab(XUIMainBottomCtrl.HeroesTab);
        World.RunSeconds(1.2f);
    }

    protected void Tap(string path, float thenWait = 0.4f)
    {
        World.TapOn(XUIRoleCtrl.Key, $"Main/{path}");
        World.RunSeconds(thenWait);
    }
}
