namespace Corvel.Tests;

public static class Allocations
{
    private const int MeasuredRuns = 5;

    /// <summary>The most times that <see cref="Of"/> runs its action: once to warm it up, then the measured runs.</summary>
    public const int MostRuns = 1 + MeasuredRuns;

    /// <summary>
    /// The bytes that the action allocates once it has been warmed up: the least of a few runs. A cost that the action
    /// pays each time shows in every run; what the runtime allocates once on the thread, as code is tiered up or a
    /// lazy cache of its own fills, lands in one run at most and would otherwise fail a busy machine at random.
    /// </summary>
    public static long Of(Action action)
    {
        action();
        long least = long.MaxValue;
        for (int run = 0; run < MeasuredRuns && least > 0; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
