using System.Text;
using System.Text.Json;

namespace Corvel.Tests;

/// <summary>Reads back what the running game has reported.</summary>
public static class Analytics
{
    public static List<string> Names() => [.. Entries().Select(entry => entry.GetProperty("name").GetString()!)];

    /// <summary>One property of each event of that name, as text.</summary>
    public static List<string> Values(string name, string property) =>
    [
        .. Entries()
            .Where(entry => entry.GetProperty("name").ValueEquals(name))
            .Select(entry => entry.GetProperty("properties").GetProperty(property).ToString()),
    ];

    private static IEnumerable<JsonElement> Entries() => Encoding.UTF8
        .GetString(Host.Current.Data.Read(LocalEventAnalytics.Entries.Path) ?? [])
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => JsonDocument.Parse(line).RootElement);
}
