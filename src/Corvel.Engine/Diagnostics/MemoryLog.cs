namespace Corvel.Engine;

/// <summary>Keeps the log in memory, for tests and tools.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }

    /// <summary>Removes and returns the lines of one level.</summary>
    public List<string> Take(LogLevel level)
    {
        lock (lines)
        {
            var taken = lines.Where(line => line.Level == level).Select(line => line.Message).ToList();
            lines.RemoveAll(line => line.Level == level);
            return taken;
        }
    }
}
