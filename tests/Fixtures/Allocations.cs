namespace Corvel.Tests;

public static class Allocations
{
    /// <summary>The bytes that the action allocates once it has been warmed up.</summary>
    public static long Of(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
