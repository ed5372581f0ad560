namespace Corvel.Engine;

public sealed class LocalCrashReporter : ICrashReporter
{
    private Host? host;
    private bool isDebugMode;

    public static ServiceLog Entries { get; } = new("crashes");

    public void Start(string appId, bool debugMode) => (host, isDebugMode) = (Host.Current, debugMode);

    public void Report(Exception failure)
    {
        if (host is null) return;

        // Written at once: the process may not live until the disk's queue gets to it.
        var properties = new { host.Version, isDebugMode, device = host.Device.Model, details = failure.ToString() };
        Entries.Write(host.Data, host.Clock.UtcNow, failure.GetType().Name, properties);
    }
}
