using System.Diagnostics;
using System.Runtime;

namespace Corvel.Desktop;

/// <summary>
/// Gives back what the home or a stage left behind, behind the loading screen: once it has gone, before the next one
/// is built, and again once that has come. The managed heap is compacted, its large objects too, the device lets go of
/// what belonged to the objects that went, and the native heap returns its free pages to the system. Between two
/// changes the heaps keep what they free, for speed. Scenes added over the home, such as a garage's, wait for the next
/// change, so that opening one never pauses.
/// </summary>
internal sealed class SceneChangeRelease
{
    /// <summary>Frames after a scene has come, so that what it made on its way is garbage.</summary>
    private const int SettlingFrames = 5;

    private readonly Renderer renderer;
    private readonly bool isTold;
    private Scene? shown;
    private Scene? left;
    private int framesToRelease = -1;

    public SceneChangeRelease(World world, Renderer renderer, bool isTold)
    {
        (this.renderer, this.isTold) = (renderer, isTold);
        world.Scenes.Unloaded += scene =>
        {
            if (scene == left) Release("went");
        };
    }

    public void Frame(World world)
    {
        // The game's own scene stays for good; the first one after it is the home or a stage.
        var loaded = world.Scenes.Loaded;
        Scene? now = null;
        for (int i = 0; i < loaded.Count && now is null; i++)
        {
            if (loaded[i].Name != corvel.GameMain.SceneName) now = loaded[i];
        }
        if (now != shown) (left, shown, framesToRelease) = (shown ?? left, now, now is null ? -1 : SettlingFrames);
        if (framesToRelease >= 0 && framesToRelease-- == 0) Release("came");
    }

    private void Release(string change)
    {
        var resident = MemoryAccount.Resident();
        var timer = Stopwatch.StartNew();
        long before = GC.GetTotalMemory(forceFullCollection: false);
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
            if (!isTold) return;
            var now = MemoryAccount.Resident();
            Log.Info($"A scene {change}: {(before - after) / 1048576.0:0.0} MB of the managed heap let go in "
                + $"{managedMs:0} ms; resident {resident.Now:0} MB before, {now.Now:0} MB after, peak "
                + $"{resident.Peak:0} MB before, {now.Peak:0} MB after.");
        });
    }
}
