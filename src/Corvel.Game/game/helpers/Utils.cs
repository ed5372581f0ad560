/*
 * Turns enum values and tags into the names and kinds that callers work with. Each lookup here is
 * a switch or pattern without state, and an unlisted value gets a fallback (an empty string, false
 * or TargetType.Default) instead of an exception.
 */
namespace corvel;

/// <summary>Small helpers that many screens and fights share.</summary>
public static partial class Utils
{
    /// <summary>
    /// The text is looked up through Language, and PlayerData.AddCurrency also sends it to the
    /// analytics as the currency's name; BattlePassExp has no case and gives an empty string.
    /// </summary>
    public static string GetCurrencyName(CurrencyType type) => type switch
    {
        CurrencyType.Diamond => Language.GetCustomLang("Currency_Diamond"),
        CurrencyType.Money => Language.GetCustomLang("Currency_Money"),
        CurrencyType.Gear => Language.GetCustomLang("Currency_Gear"),
        CurrencyType.Fragment => Language.GetCustomLang("Currency_Hammer"),
        CurrencyType.Exp => Language.GetCustomLang("Currency_Exp"),
        CurrencyType.Energy => Language.GetCustomLang("Currency_Energy"),
        _ => "",
    };

    public static string GetCurrencySource(CurrencySource source) => source switch
    {
        CurrencySource.Level => "baseLevel",
        CurrencySource.DailyTask => "dailyTask",
        CurrencySource.Ads => "ads",
        CurrencySource.Collection => "collection",
        _ => "",
    };

    public static bool IsBombWeaponType(WeaponType type) =>
        type is WeaponType.Grenade or WeaponType.Roket or WeaponType.Bomb;

    /// <summary>
    /// The match is exact and case-sensitive, so "head" or null gives Default.
    /// </summary>
    public static TargetType ConvertTargetType(string? tag) => tag switch
    {
        "Role" => TargetType.Role,
        "Head" => TargetType.Head,
        "Vehicle" => TargetType.Vehicle,
        "Wheel" => TargetType.Wheel,
        "Destroyable" => TargetType.Destroyable,
        "Weapon" => TargetType.Weapon,
        "Obstacle" => TargetType.Obstacle,
        "Armour" => TargetType.Armour,
        _ => TargetType.Default,
    };
}
