/*
 * Lets StageReport play whole stages with a fixed seed and checks how they end and that equal
 * seeds give equal fights.
 */
using Corvel.Harness;

namespace Corvel.Tools.Tests;

public sealed class AutoplayTests
{
    /// <summary>
    /// Stages 3 and 4 are played both ways, so there the loss comes from idling and not from a
    /// stage that cannot be won.
    /// </summary>
    [Theory]
    [InlineData(1, false, StageReport.Won)]
    [InlineData(2, false, StageReport.Won)]
    [InlineData(4, false, StageReport.Won)]
    [InlineData(6, false, StageReport.Won)]
    [InlineData(8, false, StageReport.Won)]
    [InlineData(3, false, StageReport.Won)]
    [InlineData(5, false, StageReport.Won)]
    [InlineData(7, false, StageReport.Won)]
    [InlineData(9, false, StageReport.Won)]
    [InlineData(1001, false, StageReport.Won)]
    [InlineData(3, true, StageReport.Lost)]
    [InlineData(4, true, StageReport.Lost)]
    public void AFairPlayerWinsAndAnIdleOneLoses(int stage, bool isIdle, string outcome)
    {
        var report = StageReport.Play(stage, isIdle, seed: 1);
        Assert.Empty(report.Errors);
        Assert.Equal(outcome, report.Outcome);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameFight()
    {
        var (first, second) = (StageReport.Play(4, false, seed: 7), StageReport.Play(4, false, seed: 7));
        // Duration and health are compared exactly, with no tolerance, so the smallest drift
        // between the two runs fails.
        Assert.Equal((first.Seconds, first.Hp), (second.Seconds, second.Hp));
    }
}
