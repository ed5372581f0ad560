/*
 * Writes each call as a line of the attribution log and does nothing else with it.
 */
namespace Corvel.Engine;

public sealed class LocalAttribution : IAttribution
{
    public static ServiceLog Entries { get; } = new("attribution");

    public void SetAdditionalData(string name, string value) =>
        Entries.Record("additional_data", new Dictionary<string, string> { [name] = value });

    public void NotifyChannelStarted() => Entries.Record("channel_started");
}
