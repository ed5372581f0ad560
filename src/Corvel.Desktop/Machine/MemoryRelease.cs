using System.Diagnostics;
using System.Runtime;

namespace Corvel.Desktop;

/// <summary>
/// Gives back what the home or a stage left behind, behind the loading screen: once it has gone, before the next one
/// is built, and again once that has come. The managed heap is compacted, its large objects too, the device lets go of
/// what belonged to the objects that went, and the native heap returns its free pages to the system. Between two
/// changes the heaps keep what they free, for speed, but only within the game's memory budget: once the process holds
/// more than <see cref="BudgetMegabytes"/>, the native heap gives back its free pages on a worker, and if that is not
/// enough, a scene that makes much garbage as it goes (a home that paints its pictures again, say) is given back as at a
/// change (<see cref="MemoryBudget"/> says when). Scenes added over the home, such as a garage's, wait for the next
/// change, so that opening one never pauses.
/// </summary>
internal sealed class MemoryRelease
{
    /// <summary>
    /// What the process may hold before its heaps give back what they keep, in megabytes: below the design's ceiling
    /// of 600 MB by what one second of the busiest painting adds.
    /// </summary>
    public const double BudgetMegabytes = 540;

    /// <summary>Frames after a scene has come, so that what it made on its way is garbage.</summary>
    private const int SettlingFrames = 5;

    private readonly Renderer renderer;
    private readonly bool isTold;
    private Scene? shown;
    private Scene? left;
    private int framesToRelease = -1;
    private readonly MemoryBudget budget = new(BudgetMegabytes);

    public MemoryRelease(World world, Renderer renderer, bool isTold)
    {
        (this.renderer, this.isTold) = (renderer, isTold);
        world.Scenes.Unloaded += scene =>
        {
            if (scene == left) Release("A scene went", isGone: true);
        };
    }

    /// <summary>The times so far that the process held more than its budget and gave back for it.</summary>
    public int OverBudget { get; private set; }

    public void Frame(World world)
    {
        // The game's own scene stays for good; the first one after it is the home or a stage.
        var loaded = world.Scenes.Loaded;
        Scene? now = null;
        for (int i = 0; i < loaded.Count && now is null; i++)
        {
            if (loaded[i].Name != corvel.GameMain.SceneName) now = loaded[i];
        }
        if (now != shown)
        {
            (left, shown, framesToRelease) = (shown ?? left, now, now is null ? -1 : SettlingFrames);
            budget.SceneChanged();
        }

        // A scene that is settling is at its peak, and is given back in a moment anyway.
        if (framesToRelease >= 0)
        {
            if (framesToRelease-- == 0) Release("A scene came");
        }
        else CheckBudget();
    }

    private void CheckBudget()
    {
        long clock = Environment.TickCount64;
        if (!budget.IsCheckDue(clock) || MemoryAccount.ResidentNow() is not (> 0 and var held)) return;
        switch (budget.Over(clock, held))
        {
            case MemoryBudget.Step.Trim:
                OverBudget++;
                _ = Task.Run(() =>
                {
                    NativeHeap.GiveBackFree();
                    var now = MemoryAccount.Resident();
                    Log.Info($"Past the budget of {BudgetMegabytes:0} MB at {held:0} MB: the native heap gave back "
                        + $"its free pages, leaving {now.Now:0} MB.");
                });
                break;
            case MemoryBudget.Step.Collect:
                OverBudget++;
                Release($"Still past the budget of {BudgetMegabytes:0} MB", isGone: true, isLogged: true);
                break;
        }
    }

    /// <param name="isGone">Whether what was kept for the scene's own speed goes too.</param>
    private void Release(string change, bool isGone = false, bool isLogged = false)
    {
        int scene = budget.Scene;
        var resident = MemoryAccount.Resident();
        var timer = Stopwatch.StartNew();
        long before = GC.GetTotalMemory(forceFullCollection: false);
        if (isGone) Corvel.Content.ModelPicture.LetGo();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        renderer.ReleaseUnused();
        long after = GC.GetTotalMemory(forceFullCollection: false);
        double managedMs = timer.Elapsed.TotalMilliseconds;

        // What the collected objects held natively goes once their finalizers have run.
        _ = Task.Run(() =>
        {
            GC.WaitForPendingFinalizers();
            NativeHeap.GiveBackFree();
            var now = MemoryAccount.Resident();
            budget.Released(now.Now, scene);
            if (!isTold && !isLogged) return;
            Log.Info($"{change}: {(before - after) / 1048576.0:0.0} MB of the managed heap let go in "
                + $"{managedMs:0} ms; resident {resident.Now:0} MB before, {now.Now:0} MB after, peak "
                + $"{resident.Peak:0} MB before, {now.Peak:0} MB after.");
        });
    }
}
