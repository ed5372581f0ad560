namespace Corvel.Engine;

/// <summary>
/// Everything beyond the game's own process. As made, all of it works offline and on the world's thread, so a seeded
/// run never depends on timing; the desktop swaps in a worker thread and the network clients that are configured.
/// </summary>
public sealed record OutsideServices
{
    public static OutsideServices Current => Host.Current.Services;

    public ServiceSettings Settings { get; init; } = new();
    public IWorkQueue DiskWork { get; init; } = new InlineWorkQueue();
    public IDateSource Dates { get; init; } = new DeviceDateSource();

    /// <summary>Null when no host is configured.</summary>
    public IGameServer? Server { get; init; }

    public IEventAnalytics Events { get; init; } = new LocalEventAnalytics();
    public IGameAnalytics Metrics { get; init; } = new LocalGameAnalytics();
    public IAttribution Attribution { get; init; } = new LocalAttribution();
    public ICrashReporter Crashes { get; init; } = new LocalCrashReporter();
    public INotifications Notifications { get; init; } = new LocalNotifications();
    public IStore Store { get; init; } = new FreeStore();

    /// <summary>Null when the game shows its own stand-in for adverts.</summary>
    public IAdvertNetwork? Adverts { get; init; }
}
