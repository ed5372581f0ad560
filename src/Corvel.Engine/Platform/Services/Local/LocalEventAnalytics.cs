/*
 * Writes each event as a line of the events log, where Track first adds the super properties.
 * Those and the distinct id live in a per-world State and are gone with the world. The device id,
 * the keys of first events and the user properties sit in a profile on disk, which is saved after
 * each change to them.
 */
namespace Corvel.Engine;

/// <summary>Keeps events in a log and the user's properties in a profile beside it.</summary>
public sealed class LocalEventAnalytics : IEventAnalytics
{
    public static ServiceLog Entries { get; } = new("events");

    public string DeviceId => Run.Profile.DeviceId;
    public string DistinctId => Run.DistinctId ?? DeviceId;

    private static State Run => PerWorld<State>.Value;

    /// <inheritdoc cref="AnalyticsProfile.PrepareSoon"/>
    public static void PrepareSoon() => AnalyticsProfile.PrepareSoon();

    public void Identify(string distinctId) => Run.DistinctId = distinctId;

    public void TrackAutomatically()
    {
        Track("app_start");
        World.Current.AtEnd(() => Track("app_end"));
    }

    public void Track(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        // A fresh dictionary, since the log may read it later on the disk's thread. The event's
        // own values go in last, so they win over super properties of the same name.
        Dictionary<string, object> all = new(Run.SuperProperties);
        foreach (var (key, value) in properties ?? Enumerable.Empty<KeyValuePair<string, object>>()) all[key] = value;
        Entries.Record(name, all);
    }

    public void TrackFirst(string name, string key, IReadOnlyDictionary<string, object> properties)
    {
        // The name "start" with key "0" is kept as "start:0"; Add returns false when the profile
        // already holds it.
        if (!Run.Profile.FirstEvents.Add($"{name}:{key}")) return;
        Run.Profile.Save(Host.Current);
        Track(name, properties);
    }

    public void SetSuperProperty(string name, object value) => Run.SuperProperties[name] = value;

    public void SetUserProperty(string name, object value)
    {
        Run.Profile.UserProperties[name] = value;
        Run.Profile.Save(Host.Current);
        Entries.Record("user_set", new Dictionary<string, object> { [name] = value });
    }

    public void SetUserPropertyOnce(string name, object value)
    {
        if (!Run.Profile.UserProperties.ContainsKey(name)) SetUserProperty(name, value);
    }

    private sealed class State
    {
        public AnalyticsProfile Profile { get; } = AnalyticsProfile.Load(Host.Current);
        public Dictionary<string, object> SuperProperties { get; } = [];
        public string? DistinctId { get; set; }
    }
}
