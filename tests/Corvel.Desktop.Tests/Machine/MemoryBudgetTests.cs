namespace Corvel.Desktop.Tests;

public sealed class MemoryBudgetTests
{
    [Fact]
    public void AReleaseIsCalledForOnlyPastTheBudgetAndThenWaitsForHeadroomAndTime()
    {
        var budget = new MemoryBudget(540, checkMs: 1000, leastBetweenMs: 15_000);

        Assert.True(budget.IsCheckDue(0));
        Assert.False(budget.IsOver(0, 539));
        Assert.False(budget.IsCheckDue(500));

        Assert.True(budget.IsCheckDue(1000));
        Assert.True(budget.IsOver(1000, 560));
        // A release that left the process above the budget moves the mark above what it left.
        budget.Released(530);
        Assert.True(budget.IsCheckDue(16_000));
        Assert.False(budget.IsOver(16_000, 550));
        Assert.True(budget.IsCheckDue(17_000));
        Assert.True(budget.IsOver(17_000, 555));
        budget.Released(560);

        // Too soon after the last, then below the new mark, then past it.
        Assert.False(budget.IsCheckDue(20_000));
        Assert.True(budget.IsCheckDue(32_000));
        Assert.False(budget.IsOver(32_000, 584));
        Assert.True(budget.IsCheckDue(33_000));
        Assert.True(budget.IsOver(33_000, 585));

        // A new scene starts again from the budget.
        budget.Released(580);
        budget.SceneChanged();
        Assert.True(budget.IsCheckDue(48_000));
        Assert.True(budget.IsOver(48_000, 541));
    }
}
