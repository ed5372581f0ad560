namespace Corvel.Engine;

/// <summary>The device's own time, which the player can change.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
    DateTime LocalNow { get; }

    /// <summary>Seconds since the start. Never set back, and it runs on through pauses and stalls.</summary>
    double Uptime { get; }
}
