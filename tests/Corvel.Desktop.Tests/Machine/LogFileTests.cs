using System.Text;

namespace Corvel.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_stays_within_its_bound_and_keeps_the_latest_lines()
    {
        var folder = new MemoryFolder();
        var log = new LogFile(folder, new SteppedClock(), limitBytes: 1000);

        for (int i = 1; i <= 500; i++) log.Write(LogLevel.Warning, $"line {i}");

        string kept = Encoding.UTF8.GetString([.. folder.Read(LogFile.OlderName)!, .. folder.Read(LogFile.Name) ?? []]);
        Assert.InRange(kept.Length, 1000, 2100);
        Assert.EndsWith("Warning: line 500\n", kept);
    }
}
