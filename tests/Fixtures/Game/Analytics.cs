namespace Corvel.Tests;

public static class Analytics
{
    /// <summary>One property of each event of that name that the running game has reported, as text.</summary>
    public static List<string> Values(string name, string property) =>
        [.. LocalEventAnalytics.Entries.Named(name).Select(properties => $"{properties[property]}")];
}
