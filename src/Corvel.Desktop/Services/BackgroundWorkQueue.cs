/*
 * Chains each piece of work onto the last, so they run one at a time on the thread pool, in the
 * order added.
 */
namespace Corvel.Desktop;

/// <summary>Keeps the disk's waits out of the frame.</summary>
public sealed class BackgroundWorkQueue : IWorkQueue
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public void Add(Action work)
    {
        lock (gate) last = last.ContinueWith(_ => Run(work), TaskScheduler.Default);
    }

    public void Finish()
    {
        Task pending;
        lock (gate) pending = last;
        // Waits outside the lock, so Add is not blocked; work added meanwhile is not awaited.
        pending.Wait();
    }

    private static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
