using Corvel.Content;
using Corvel.Harness;
using corvel;

namespace Corvel.Tests;

/// <summary>
/// A test of the real game with all its content. It chooses how to start; see <see cref="GameBoot"/>.
/// </summary>
public abstract class GameTest() : WorldTest(GameContent.Catalogue())
{
    private bool hasOwnTables;

    protected static PlayerData Player => PlayerData.Instance;

    /// <summary>Starts with every manager running and nothing open, for a player who has got so far.</summary>
    /// <param name="tables">A patch for <see cref="TestTables"/>.</param>
    protected void StartEmpty(Action<PlayerData>? progress = null, string? tables = null)
    {
        if (tables is not null)
        {
            TestTables.Override(World.Host.Data, tables);
            hasOwnTables = true;
            TakeTablesAsPackaged();
        }

        World.StartEmpty();
        progress?.Invoke(Player);

        // Adverts are refused in a run's first two seconds.
        World.RunSeconds(2);
    }

    /// <summary>Launches the game for a player who has reached a stage, with energy and money to go on, to the home.</summary>
    protected void LaunchAtHome(int stage)
    {
        StartEmpty(player => (player.Stage, player.energy, player.money) = (stage, 30, 5000));
        Relaunch();
        World.StartGame();
        World.WaitForScreen(XUIMainMidCtrl.Key, limitSeconds: 30);
    }

    /// <summary>The campaign's bot plays on until the player has reached a stage and is back at the home.</summary>
    /// <param name="afterStep">Told the number of each step that the bot has taken.</param>
    protected void PlayUntilHome(int stage, Action<int>? afterStep = null)
    {
        var bot = new CampaignBot(World);
        float end = Clock.RealNow + 600;
        for (int step = 0; !(Player.stage >= stage && CampaignBot.Top?.uiName == XUIMainMidCtrl.Key); step++)
        {
            Assert.True(Clock.RealNow < end, $"Stuck at stage {Player.stage}");
            bot.Step();
            afterStep?.Invoke(step);
        }
    }

    /// <summary>Quits, lets time pass, and makes a new world on the same files. Nothing is started in it yet.</summary>
    protected void Relaunch(TimeSpan away = default)
    {
        var old = World.Host;
        World.Quit();
        var clock = new SteppedClock { UtcNow = old.Clock.UtcNow + away };
        World = new World(HeadlessHost.Create() with { Data = old.Data, Clock = clock, Log = Logged },
            GameContent.Catalogue());
        if (hasOwnTables) TakeTablesAsPackaged();
    }

    /// <summary>
    /// A test's tables stand in for the packaged ones, with rows and stand-ins of its own that the rules of the content
    /// would refuse in a table from the player's folder.
    /// </summary>
    private void TakeTablesAsPackaged() => Catalogue.Remove(ConfigMgr.RulesKey);
}
