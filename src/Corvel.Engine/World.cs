using System.Collections.Concurrent;

namespace Corvel.Engine;

/// <summary>
/// One run of the game: its scenes, clocks and services. A process holds one world at a time, and all of it belongs
/// to the thread that steps it. <see cref="Step"/> is the order of a frame.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Stack<Action> farewells = new();
    private readonly Lock farewellsLock = new();

    public World(Host host, Catalogue? catalogue = null)
    {
        if (current is not null) throw new InvalidOperationException("Another world is still running.");
        current = this;
        Log.Sink = host.Log;
        Host = host;
        RulesDice = new Rng(host.Seed);
        LooksDice = new Rng(~host.Seed);
        Assets = new AssetStore(catalogue ?? new Catalogue());
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }
    public SceneSet Scenes { get; } = new();
    public AssetStore Assets { get; }
    public InputQueue Input { get; } = new();
    public bool IsAppPaused { get; private set; }

    /// <summary>The game has asked to end; the host then calls <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Its nodes are being destroyed because the run is over.</summary>
    public bool IsEnding { get; private set; }

    public string? AbortReason { get; private set; }

    internal Timekeeper Time { get; } = new();
    internal Hooks Hooks { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Rng RulesDice { get; }
    internal Rng LooksDice { get; }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        RunPosted();
        Scheduler.RunLoads();
        Hooks.RunFirstFrames();
        Input.Dispatch();

        var physics = Physics.Current;
        while (Time.BeginPhysicsStep())
        {
            float step = Time.PhysicsStep;
            physics.BeginStep();
            Hooks.Run(Hook.PhysicsStep);
            physics.EndStep(step);
            Time.EndPhysicsStep();
        }
        physics.ShowCars();

        Hooks.Run(Hook.Frame);
        Scheduler.RunWaits();
        Tween.AdvanceAll();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.Pose);
        physics.ShowDebris();
        Hooks.Run(Hook.LateFrame);
        Layout.RebuildChanged();
        Hooks.Run(Hook.Present);
        Scheduler.RunFrameEnd();
    }

    /// <summary>From any thread: runs the action on the world's thread at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetAppPaused(bool paused)
    {
        if (paused == IsAppPaused) return;
        IsAppPaused = paused;
        if (paused) Input.Cancel();
        Hooks.Run(paused ? Hook.AppPause : Hook.AppResume);
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Asks to end because the game cannot go on. The host tells the player why.</summary>
    public void Abort(string reason)
    {
        Log.Error(reason);
        AbortReason = reason;
        RequestQuit();
    }

    /// <summary>The orderly end: tells the components, then shuts down.</summary>
    public void Quit()
    {
        Hooks.Run(Hook.AppQuit);
        Dispose();
    }

    /// <summary>Destroys every node and forgets all state, without the quit hooks.</summary>
    public void Dispose()
    {
        if (current != this) return;
        IsEnding = true;
        Scenes.DestroyAll();
        Scheduler.ReportFailedJobs();
        while (NextFarewell() is { } farewell) Guard.Run(farewell);
        Host.Services.DiskWork.Finish();
        current = null;
    }

    /// <summary>
    /// Runs when the world ends, after its nodes are gone, the latest first. Workers ask for these too, when they make
    /// a value of the world's.
    /// </summary>
    public void AtEnd(Action action)
    {
        lock (farewellsLock) farewells.Push(action);
    }

    private Action? NextFarewell()
    {
        lock (farewellsLock) return farewells.TryPop(out var farewell) ? farewell : null;
    }

    private void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Guard.Run(action);
    }
}
