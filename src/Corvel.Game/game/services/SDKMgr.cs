/*
 * Starts crash reporting, adverts, analytics and attribution, then passes game events on to the
 * analytics services. Init has to run first, because it identifies the player and configures the
 * metrics that the other methods report to. Nothing is stored here: each call goes to the services
 * that OutsideServices holds at that moment. TASetProperty sends a snapshot, so it must be called
 * again after the weapon or the stage changes.
 */
namespace corvel;

/// <summary>Starts the outside services, and is the one way to the two analytics services.</summary>
public static class SDKMgr
{
    public enum EventType
    {
        Start = 0,
        Fail = 1,
        Complete = 2,
    }

    private static IEventAnalytics Events => OutsideServices.Current.Events;
    private static IGameAnalytics Metrics => OutsideServices.Current.Metrics;

    public static void Init()
    {
        var host = Host.Current;
        var services = host.Services;
        // Without an app id crash reporting stays off, and the rest still starts.
        if (services.Settings.CrashReporterAppId is { Length: > 0 } appId)
            services.Crashes.Start(appId, host.IsDevelopmentBuild);

        AdMgr.Init();
        // The identity is set before the first event is tracked and before DistinctId is read
        // below, so the events and the attribution data carry the same one.
        Events.Identify(Events.DeviceId);
        Events.TrackAutomatically();
        var device = new Dictionary<string, object> { ["VersionCode"] = host.Version, ["time"] = Clock.Now };
        Events.TrackFirst("new_device", Events.DeviceId, device);

        Metrics.Configure(customDimension01: host.Version, verbose: host.IsDevelopmentBuild);
        services.Attribution.SetAdditionalData("ta_distinct_id", Events.DistinctId);
        services.Attribution.NotifyChannelStarted();
    }

    /// <summary>A named event, as in <c>TAEvent("revive", new() { ["stage_id"] = 3 })</c>.</summary>
    public static void TAEvent(string eventName, Dictionary<string, object>? properties = null) =>
        Events.Track(eventName, properties);

    public static void CustomEvent(string eventName, int param) => Metrics.Design(eventName, param);

    /// <summary>Design events carry no text, so only the name is sent.</summary>
    public static void CustomEvent(string eventName, string param = "") => Metrics.Design(eventName);

    public static void ProgressEvent(EventType eventType, string param1, string param2, string param3)
    {
        // A value outside the enum is reported as Undefined instead of throwing.
        var status = eventType switch
        {
            EventType.Start => ProgressionStatus.Start,
            EventType.Fail => ProgressionStatus.Fail,
            EventType.Complete => ProgressionStatus.Complete,
            _ => ProgressionStatus.Undefined,
        };
        Metrics.Progression(status, param1, param2, param3);
    }

    public static void ResourceEvent(string currencyName, int count, CurrencySource source) =>
        Metrics.ResourceGained(currencyName, count, Utils.GetCurrencySource(source), itemId: "");

    /// <summary>Refreshes the weapon and stage that go with every later event.</summary>
    public static void TASetProperty()
    {
        var player = PlayerData.Instance;
        // A weapon that the player does not hold counts as level 0.
        int level = player.FindWeapon(player.currWeaponGroupId)?.level ?? 0;
        // Group 12 at level 7 is sent as 1207. The two parts can be told apart only while levels
        // stay below 100; 100L keeps the product in 64 bits.
        Events.SetSuperProperty("weapon_equiped", player.currWeaponGroupId * 100L + level);
        Events.SetSuperProperty("stage_level", player.stage);
    }

    public static void SetUserProperty(string name, object value) => Events.SetUserProperty(name, value);

    public static void SetUserPropertyOnce(string name, object value) => Events.SetUserPropertyOnce(name, value);
}
