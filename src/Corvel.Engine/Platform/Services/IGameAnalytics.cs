/*
 * Takes play events in fixed shapes, each with its own named slots, and returns nothing to the
 * caller.
 */
namespace Corvel.Engine;

/// <summary>Events of fixed kinds, for the designers' dashboards.</summary>
public interface IGameAnalytics
{
    void Configure(string customDimension01, bool verbose);

    /// <summary>
    /// Null means the event carries no number.
    /// </summary>
    void Design(string name, int? value = null);

    void Progression(ProgressionStatus status, string level1, string level2, string level3);

    void ResourceGained(string currency, int amount, string itemType, string itemId);

    void Advert(string action, string advertType, string sdkName, string placement, string? reason = null);
}
