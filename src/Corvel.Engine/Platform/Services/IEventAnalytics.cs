namespace Corvel.Engine;

/// <summary>
/// Named events with properties, and what is known of the user. Values are numbers, flags, texts or dates.
/// </summary>
public interface IEventAnalytics
{
    string DeviceId { get; }

    /// <summary>The id that events are filed under.</summary>
    string DistinctId { get; }

    void Identify(string distinctId);

    /// <summary>Switches on the events that the service sends by itself.</summary>
    void TrackAutomatically();

    void Track(string name, IReadOnlyDictionary<string, object>? properties = null);

    /// <summary>Dropped when this event was ever sent with the same key.</summary>
    void TrackFirst(string name, string key, IReadOnlyDictionary<string, object> properties);

    /// <summary>Goes with every later event.</summary>
    void SetSuperProperty(string name, object value);

    void SetUserProperty(string name, object value);

    /// <summary>Dropped when the property was ever set.</summary>
    void SetUserPropertyOnce(string name, object value);
}
