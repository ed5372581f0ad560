namespace Corvel.Engine;

/// <summary>Answers as a time server would, from the device's clock.</summary>
public sealed class DeviceDateSource : IDateSource
{
    private static readonly DateTime JulianEpoch = new(1858, 11, 17);

    // The reply's two-digit year reads back correctly only between these.
    private static readonly DateTime Earliest = new(2000, 1, 2);
    private static readonly DateTime Latest = new(2100, 1, 1);

    public bool IsReachable => true;

    public static string Reply(DateTime utc) => FormattableString.Invariant(
        $"\n{(utc - JulianEpoch).Days:D5} {utc:yy-MM-dd HH:mm:ss} 00 0 0   0.0 UTC(NIST) * \n");

    public async Job<string?> Ask()
    {
        await Wait.NextFrame;
        var now = Host.Current.Clock.UtcNow;
        return now >= Earliest && now < Latest ? Reply(now) : null;
    }
}
