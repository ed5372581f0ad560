/*
 * Drives a memory budget with invented clock times and readings, so nothing is really trimmed or
 * collected. Each round asks whether a check is due, then hands over a reading and expects no
 * step, a trim or a collection. The budget carries its state from call to call, so the order and
 * the times of the calls are part of what is tested.
 */
using static Corvel.Desktop.MemoryBudget.Step;

namespace Corvel.Desktop.Tests;

public sealed class MemoryBudgetTests
{
    [Fact]
    public void AnExcessIsFirstTrimmedThenCollectedAndTheNextWaitsForTimeAndHeadroom()
    {
        var budget = new MemoryBudget(540, checkMs: 1000, trimWaitMs: 3000, leastBetweenMs: 20_000, trimFreshMs: 10_000);
        int scene = budget.Scene;

        Assert.True(budget.IsCheckDue(0));
        Assert.Equal(None, budget.Over(0, 539));
        Assert.False(budget.IsCheckDue(500));

        // A trim that was enough; an excess long after it is trimmed again, one soon after that is collected.
        Assert.True(budget.IsCheckDue(1000));
        Assert.Equal(Trim, budget.Over(1000, 560));
        // The trim at 1000 holds the next check back for trimWaitMs, until 4000.
        Assert.False(budget.IsCheckDue(2000));
        Assert.True(budget.IsCheckDue(4000));
        Assert.Equal(None, budget.Over(4000, 530));
        Assert.True(budget.IsCheckDue(12_000));
        Assert.Equal(Trim, budget.Over(12_000, 570));
        Assert.True(budget.IsCheckDue(15_000));
        Assert.Equal(None, budget.Over(15_000, 535));
        Assert.True(budget.IsCheckDue(16_000));
        // The trim at 12,000 is only 4000 ms old, within trimFreshMs, so a collection follows; at
        // 12,000 the one before was 11,000 ms old.
        Assert.Equal(Collect, budget.Over(16_000, 545));

        // The collection left the process above the budget: the mark moves above what it left.
        budget.Released(560, scene);
        // Counted from the collection at 16,000, leastBetweenMs ends at 36,000.
        Assert.False(budget.IsCheckDue(30_000));
        Assert.True(budget.IsCheckDue(36_000));
        Assert.Equal(None, budget.Over(36_000, 584));
        Assert.True(budget.IsCheckDue(37_000));
        Assert.Equal(Trim, budget.Over(37_000, 585));
        Assert.True(budget.IsCheckDue(40_000));
        Assert.Equal(Collect, budget.Over(40_000, 586));
    }

    [Fact]
    public void ANewSceneStartsFromTheBudgetAndALateResultOfTheOldOneIsIgnored()
    {
        var budget = new MemoryBudget(540);
        int old = budget.Scene;

        budget.SceneChanged();
        budget.Released(580, old);
        Assert.True(budget.IsCheckDue(0));
        // Had the late 580 counted, the mark would lie above 541 and no step would come.
        Assert.Equal(Trim, budget.Over(0, 541));

        budget.Released(580, budget.Scene);
        budget.SceneChanged();
        Assert.True(budget.IsCheckDue(60_000));
        Assert.Equal(Trim, budget.Over(60_000, 541));
    }
}
