using System.Text;

namespace Corvel.Desktop;

/// <summary>
/// The log in the data folder. When it is full it becomes the one older log, so the two never outgrow their bound.
/// </summary>
internal sealed class LogFile(IFolder folder, IWallClock clock, long limitBytes = 1 << 20, TextWriter? errors = null)
    : ILogSink
{
    public const string Name = "corvel.log";
    public const string OlderName = "corvel.old.log";

    private const int LongestMessage = 8000;

    private readonly Lock gate = new();
    private readonly TextWriter errors = errors ?? Console.Error;

    /// <summary>
    /// A full disk, or anything else, must not end the game: a line that cannot be written goes to the error stream.
    /// </summary>
    public void Write(LogLevel level, string message)
    {
        string line = LineOf(level, message);
        try
        {
            Append(line);
        }
        catch (Exception)
        {
            errors.Write(line);
        }
    }

    /// <summary>As <see cref="Write"/>, but a failure is thrown.</summary>
    public void Append(LogLevel level, string message) => Append(LineOf(level, message));

    private void Append(string line)
    {
        lock (gate)
        {
            if (folder.Append(Name, Encoding.UTF8.GetBytes(line)) >= limitBytes) folder.Move(Name, OlderName);
        }
    }

    private string LineOf(LogLevel level, string message)
    {
        if (message.Length > LongestMessage) message = message[..LongestMessage];
        return $"{clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n";
    }
}
