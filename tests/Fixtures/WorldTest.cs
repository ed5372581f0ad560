namespace Corvel.Tests;

/// <summary>A test that runs in a headless world. It fails if an error was logged that the test did not take.</summary>
public abstract class WorldTest : IDisposable
{
    private static World? latest;

    protected WorldTest(Catalogue? catalogue = null, Host? host = null)
    {
        // A test whose constructor failed is never disposed, and its world would fail every later test.
        latest?.Dispose();
        World = new World((host ?? HeadlessHost.Create()) with { Log = Logged }, catalogue);
    }

    protected World World
    {
        get;
        set => latest = field = value;
    }

    protected MemoryLog Logged { get; } = new();
    protected Catalogue Catalogue => World.Assets.Catalogue;

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        var errors = TakeErrors();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected List<string> TakeErrors() => Logged.Take(LogLevel.Error);

    protected List<string> TakeWarnings() => Logged.Take(LogLevel.Warning);
}
