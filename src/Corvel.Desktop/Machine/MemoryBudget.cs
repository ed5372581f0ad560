namespace Corvel.Desktop;

/// <summary>
/// When the heaps should give back what they keep for speed because the process holds more than the game's memory
/// budget. The first answer to an excess is the cheap one, the native heap's free pages, which takes nothing from the
/// game's thread; if the process is still past the mark at the next reading, or past it again soon after a trim, the
/// managed heap is collected too, and then not again for a while: a second trim so soon would find little to give
/// back while the burst that brought the excess goes on climbing. Above what any release left, the next waits for some headroom, so that a scene which
/// holds near the budget as it stands is not collected again and again for nothing; a new scene starts again from
/// the budget.
/// </summary>
/// <remarks>
/// The process's holding is read four times a second: a result that brings a new weapon, a chest and a piece of the
/// collection paints and builds some hundred megabytes within a second. Called from the game's thread, except
/// <see cref="Released"/>, which a worker calls.
/// </remarks>
internal sealed class MemoryBudget(
    double budgetMegabytes,
    long checkMs = 250,
    long trimWaitMs = 250,
    long leastBetweenMs = 20_000,
    long trimFreshMs = 10_000)
{
    public enum Step
    {
        None,
        Trim,
        Collect,
    }

    private const double HeadroomMegabytes = 24;

    private readonly Lock gate = new();
    private readonly double budget = budgetMegabytes;
    private long nextCheck, nextAllowed, lastTrim = long.MinValue;
    private double mark = budgetMegabytes;
    private bool isTrimmed;
    private int scene;

    /// <summary>Which scene a release was for, so that its result counts only while that scene stays.</summary>
    public int Scene
    {
        get
        {
            lock (gate) return scene;
        }
    }

    /// <summary>Whether it is time to read what the process holds.</summary>
    public bool IsCheckDue(long clock)
    {
        if (clock < nextCheck) return false;
        nextCheck = clock + checkMs;
        return clock >= nextAllowed;
    }

    /// <summary>What the process's holding calls for now.</summary>
    public Step Over(long clock, double residentMegabytes)
    {
        lock (gate)
        {
            if (residentMegabytes <= mark)
            {
                isTrimmed = false;
                return Step.None;
            }
            bool isFresh = lastTrim != long.MinValue && clock - lastTrim < trimFreshMs;
            if (isTrimmed || isFresh)
            {
                (isTrimmed, lastTrim, nextAllowed) = (false, long.MinValue, clock + leastBetweenMs);
                return Step.Collect;
            }
            (isTrimmed, lastTrim, nextAllowed) = (true, clock, clock + trimWaitMs);
            return Step.Trim;
        }
    }

    /// <summary>What a collection for a scene, or for the budget, left while that scene was shown.</summary>
    public void Released(double residentMegabytes, int forScene)
    {
        lock (gate)
        {
            if (forScene == scene) mark = Math.Max(budget, residentMegabytes + HeadroomMegabytes);
        }
    }

    public void SceneChanged()
    {
        lock (gate) (scene, mark, isTrimmed) = (scene + 1, budget, false);
    }
}
