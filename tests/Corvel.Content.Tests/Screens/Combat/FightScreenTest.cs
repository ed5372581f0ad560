using corvel;
using corvel.combat;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>A test in a real stage whose enemies do next to no harm.</summary>
public abstract class FightScreenTest : GameTest
{
    protected const int Chase = 900;
    protected const string Hud = XUIBattleCtrl.Key;

    protected BaseScene Stage { get; private set; } = null!;

    protected Journal Heard { get; } = [];

    protected static Node Display => Screens.Shown(Hud)!;

    /// <param name="columns">What the stage has of its own, as in <c>", OpenBuff: [1, 2]"</c>.</param>
    protected void Enter(string columns = "")
    {
        StartEmpty(
            tables: $"Stage: [{{Id: {Chase}, like: 4, HarmFactor: 0.001{columns}}}, {{Id: {Chase + 1}, like: 4}}]");
        Stage = World.EnterStage(Chase);
    }

    protected static string TextAt(string path) => Display.At<Label>(path).Text;
}
