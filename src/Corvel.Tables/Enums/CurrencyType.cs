namespace corvel;

/// <summary>What the player earns and spends. The numbers are also item ids.</summary>
public enum CurrencyType
{
    Diamond = 1,
    Money = 2,
    Gear = 3,
    Fragment = 4,
    Exp = 5,
    Energy = 6,
    BattlePassExp = 7,

    /// <summary>A bound, not a currency.</summary>
    Max = 8,
}
