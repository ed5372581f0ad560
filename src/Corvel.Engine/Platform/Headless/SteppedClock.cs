namespace Corvel.Engine;

/// <summary>A wall clock that moves only when told to. Its local time is UTC.</summary>
public sealed class SteppedClock : IWallClock
{
    /// <summary>Setting it is the player changing the device's date.</summary>
    public DateTime UtcNow { get; set; } = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);
    public double Uptime { get; private set; }

    public void Advance(double seconds)
    {
        Uptime += seconds;
        UtcNow = UtcNow.AddSeconds(seconds);
    }
}
