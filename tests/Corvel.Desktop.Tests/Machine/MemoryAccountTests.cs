namespace Corvel.Desktop.Tests;

public sealed class MemoryAccountTests
{
    // What the process may come to hold or let go of between two readings a moment apart.
    private const double DriftMegabytes = 16;

    /// <summary>The budget's cheap reading is the figure that the framework gives, and the log's peak is above it.</summary>
    [Fact]
    public void TheReadingForTheBudgetAgreesWithTheFrameworks()
    {
        double now = MemoryAccount.ResidentNow();
        var (resident, peak) = MemoryAccount.Resident();
        Assert.InRange(now, Math.Max(1, resident - DriftMegabytes), resident + DriftMegabytes);
        Assert.InRange(peak, resident, double.MaxValue);
    }
}
