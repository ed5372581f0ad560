using Corvel.Content;
using Corvel.Harness;
using corvel;

namespace Corvel.Tests;

/// <summary>
/// A test of the real game with all its content. It chooses how to start; see <see cref="GameBoot"/>.
/// </summary>
public abstract class GameTest() : WorldTest(GameContent.Catalogue())
{
    protected static PlayerData Player => PlayerData.Instance;

    /// <summary>Starts with every manager running and nothing open, for a player who has got so far.</summary>
    /// <param name="tables">A patch for <see cref="TestTables"/>.</param>
    protected void StartEmpty(Action<PlayerData>? progress = null, string? tables = null)
    {
        if (tables is not null) TestTables.Override(World.Host.Data, tables);
        World.StartEmpty();
        progress?.Invoke(Player);

        // Adverts are refused in a run's first two seconds.
        World.RunSeconds(2);
    }

    /// <summary>Quits, lets time pass, and makes a new world on the same files. Nothing is started in it yet.</summary>
    protected void Relaunch(TimeSpan away = default)
    {
        var old = World.Host;
        World.Quit();
        var clock = new SteppedClock { UtcNow = old.Clock.UtcNow + away };
        World = new World(HeadlessHost.Create() with { Data = old.Data, Clock = clock, Log = Logged },
            GameContent.Catalogue());
    }
}
