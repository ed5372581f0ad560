namespace Corvel.Desktop;

/// <summary>
/// When the heaps should give back what they keep for speed because the process holds more than the game's memory
/// budget. Above what such a release left, the next waits for some headroom, so that a scene which holds near the
/// budget as it stands is not collected again and again for nothing; a new scene starts again from the budget.
/// </summary>
internal sealed class MemoryBudget(double budgetMegabytes, long checkMs = 1000, long leastBetweenMs = 15_000)
{
    private const double HeadroomMegabytes = 24;

    private readonly double budget = budgetMegabytes;
    private long nextCheck, nextAllowed;
    private double mark = budgetMegabytes;

    /// <summary>Whether it is time to read what the process holds.</summary>
    public bool IsCheckDue(long clock)
    {
        if (clock < nextCheck) return false;
        nextCheck = clock + checkMs;
        return clock >= nextAllowed;
    }

    /// <summary>Whether what the process holds calls for a release; if so, none is called for again for a while.</summary>
    public bool IsOver(long clock, double residentMegabytes)
    {
        if (residentMegabytes <= Volatile.Read(ref mark)) return false;
        nextAllowed = clock + leastBetweenMs;
        return true;
    }

    /// <summary>What a release for the budget left.</summary>
    public void Released(double residentMegabytes) =>
        Volatile.Write(ref mark, Math.Max(budget, residentMegabytes + HeadroomMegabytes));

    public void SceneChanged() => Volatile.Write(ref mark, budget);
}
