/*
 * Reads a service log's older file and then its current one through the current host's data
 * folder, parsing each non-empty line as JSON.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Corvel.Tests;

/// <summary>
/// A null read counts as an empty log and an entry without properties yields an empty object, but a
/// malformed line throws.
/// </summary>
public static class ServiceLogReading
{
    /// <summary>
    /// The properties of each entry of that name, as in <c>LocalEventAnalytics.Entries.Named("revive")</c>.
    /// </summary>
    public static List<JsonNode> Named(this ServiceLog log, string name) =>
    [
        .. new[] { log.OlderPath, log.Path }
            .SelectMany(path => Encoding.UTF8.GetString(Host.Current.Data.ReadAtMost(path, 1 << 20) ?? []).Split('\n'))
            .Where(line => line.Length > 0)
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["name"] == name)
            .Select(entry => entry["properties"] ?? new JsonObject()),
    ];
}
