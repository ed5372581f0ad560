using System.Diagnostics;
using System.Runtime;

namespace Corvel.Desktop;

/// <summary>
/// Gives back what a scene left behind once the next one has come, while the loading screen still covers the view: the
/// managed heap is compacted, its large objects too, the device lets go of what belonged to the objects that went, and
/// the native heap returns its free pages to the system. Between two changes the heaps keep what they free, for speed.
/// </summary>
internal sealed class SceneChangeRelease(Renderer renderer, bool isTold)
{
    /// <summary>Frames after a change, so that the scene that went has been destroyed.</summary>
    private const int SettlingFrames = 5;

    private Scene? newest;
    private int framesToRelease = -1;

    public void Frame(World world)
    {
        var loaded = world.Scenes.Loaded;
        var now = loaded.Count > 0 ? loaded[^1] : null;
        if (now != newest) (newest, framesToRelease) = (now, SettlingFrames);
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
