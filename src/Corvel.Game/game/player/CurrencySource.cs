namespace corvel;

/// <summary>Where a gain came from, for the analytics.</summary>
public enum CurrencySource
{
    Level = 0,
    DailyTask = 1,
    Ads = 2,
    Collection = 3,
}
