/*
 * Takes dates from the system clock, but counts uptime in seconds from construction, unaffected by
 * clock changes.
 */
using System.Diagnostics;

namespace Corvel.Desktop;

/// <summary>The computer's own time.</summary>
public sealed class SystemClock : IWallClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime LocalNow => DateTime.Now;
    public double Uptime => watch.Elapsed.TotalSeconds;
}
