/*
 * Turns each call into one line of the metrics log. The members of the anonymous objects become
 * the JSON keys, so renaming a parameter here changes what is written.
 */
namespace Corvel.Engine;

public sealed class LocalGameAnalytics : IGameAnalytics
{
    public static ServiceLog Entries { get; } = new("metrics");

    public void Configure(string customDimension01, bool verbose) =>
        Entries.Record("configure", new { customDimension01, verbose });

    /// <summary>
    /// Without a value the key is left out of the line, while 0 is written, since the log's format
    /// skips only nulls.
    /// </summary>
    public void Design(string name, int? value = null) => Entries.Record("design", new { name, value });

    public void Progression(ProgressionStatus status, string level1, string level2, string level3) =>
        Entries.Record("progression", new { status, level1, level2, level3 });

    public void ResourceGained(string currency, int amount, string itemType, string itemId) =>
        Entries.Record("resource", new { flow = "source", currency, amount, itemType, itemId });

    public void Advert(string action, string advertType, string sdkName, string placement, string? reason = null) =>
        Entries.Record("advert", new { action, advertType, sdkName, placement, reason });
}
