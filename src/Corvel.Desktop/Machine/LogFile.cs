using System.Text;

namespace Corvel.Desktop;

/// <summary>
/// The log in the data folder. When it is full it becomes the one older log, so the two never outgrow their bound.
/// </summary>
internal sealed class LogFile(IFolder folder, IWallClock clock, long limitBytes = 1 << 20) : ILogSink
{
    public const string Name = "corvel.log";
    public const string OlderName = "corvel.old.log";

    private const int LongestMessage = 8000;

    private readonly Lock gate = new();

    /// <summary>A full disk must not end the game, so a line that cannot be written is lost.</summary>
    public void Write(LogLevel level, string message)
    {
        try
        {
            Append(level, message);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            if (level == LogLevel.Error) Console.Error.WriteLine(message);
        }
    }

    /// <summary>As <see cref="Write"/>, but a failure is thrown.</summary>
    public void Append(LogLevel level, string message)
    {
        if (message.Length > LongestMessage) message = message[..LongestMessage];
        string line = $"{clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n";
        lock (gate)
        {
            if (folder.Append(Name, Encoding.UTF8.GetBytes(line)) >= limitBytes) folder.Move(Name, OlderName);
        }
    }
}
