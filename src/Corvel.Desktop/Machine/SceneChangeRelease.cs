using System.Diagnostics;
using System.Runtime;

namespace Corvel.Desktop;

/// <summary>
/// Gives back what the home or a stage left behind once the next one has come, while the loading screen still covers
/// the view: the managed heap is compacted, its large objects too, the device lets go of what belonged to the objects
/// that went, and the native heap returns its free pages to the system. Between two changes the heaps keep what they
/// free, for speed. Scenes added over the home, such as a garage's, wait for the next change, so that opening one
/// never pauses.
/// </summary>
internal sealed class SceneChangeRelease(Renderer renderer, bool isTold)
{
    /// <summary>Frames after a change, so that the scene that went has been destroyed.</summary>
    private const int SettlingFrames = 5;

    private Scene? shown;
    private int framesToRelease = -1;

    public void Frame(World world)
    {
        // The game's own scene stays for good; the first one after it is the home or a stage.
        Scene? now = null;
        foreach (var scene in world.Scenes.Loaded)
        {
            if (scene.Name == corvel.GameMain.SceneName) continue;
            now = scene;
            break;
        }
        if (now != shown) (shown, framesToRelease) = (now, SettlingFrames);
        if (framesToRelease >= 0 && framesToRelease-- == 0) Release();
    }

    private void Release()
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
            var left = MemoryAccount.Resident();
            Log.Info($"Scene changed: {(before - after) / 1048576.0:0.0} MB of the managed heap let go in "
                + $"{managedMs:0} ms; resident {resident.Now:0} MB before, {left.Now:0} MB after, peak "
                + $"{resident.Peak:0} MB before, {left.Peak:0} MB after.");
        });
    }
}
