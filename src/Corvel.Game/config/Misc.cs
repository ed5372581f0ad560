using System.Globalization;

namespace corvel;

/// <summary>Reads the named tunables. A key that is missing or malformed is a <see cref="ConfigException"/>.</summary>
public static class Misc
{
    /// <summary>Every key that the game reads, with a reading that fails when the value is not of its form.</summary>
    public static IReadOnlyList<(string Key, Func<string, object> Read)> Keys { get; } =
    [
        // Periods, divisors and counts that the game waits on or divides by.
        .. Each(key => Positive(key), "Energy_Recover_Time", "MAX_ENERGY", "DailyTask_RefreshTime"),
        .. Each(key => Int(key),
            "UNLOCK_ACTIVITY", "EVENT_COMBAT_FREE", "EVENT_COMBAT_VIDEO",
            "unlock_All", "unlock_0", "unlock_1", "unlock_3", "unlock_4", "Bonus_Open_Stage", "Shop_Open",
            "SHOP_BOX_OPEN", "UNLOCK_BUY_GUN", "UNLOCK_BUY_BatMan", "REMIND_BUY_BatMan", "BUY_GUN_TIME",
            "POWER_GUN_TIME", "IDLE_MAX_TIME", "IDLE_REWARD_DOUBLE", "IDLE_REWARD_TIME", "IDLE_SPEDD_UP",
            "USE_COMMENT", "Currency_InitDiamond", "Currency_InitMoney", "Currency_InitGear", "Currency_InitHammer",
            "Currency_InitExp", "Currency_InitEnergy", "Hero_InitHp", "UI_LANGUAGE", "DailyTask_Open",
            "FREE_SHOP_BOX_COUNT", "TIMING_SCORE"),
        .. Each(key => Float(key), "POWER_PHASE"),
        .. Each(key => Ints(key), "Hero_InitWeapon", "Hero_InitGear", "Hero_InitRole"),
        .. Each(key => Ints(key, ';'), "DIAMOND_SHOP_PRICE"),

        // The readers of these make do with whatever they find.
        .. Each(Text, "TIPS_HAND", "MORE_MONEY_RANGE", "MORE_MONEY_TIME", "COW_PASSIVE_SKILL"),
    ];

    public static string Text(string key) => ConfigMgr.dicMisc.TryGetValue(key, out var row)
        ? row.Para1
        : throw new ConfigException($"The Misc table has no key {key}.");

    public static int Int(string key) => Parse<int>(key, Text(key));

    /// <summary>A whole number above 0.</summary>
    public static int Positive(string key)
    {
        int value = Int(key);
        return value > 0
            ? value
            : throw new ConfigException($"The Misc key {key} holds {value} where a number above 0 belongs.");
    }

    public static float Float(string key) => Parse<float>(key, Text(key));

    public static int[] Ints(string key, char separator = ',') =>
        [.. Text(key).Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(part => Parse<int>(key, part))];

    private static T Parse<T>(string key, string text) where T : INumber<T>
    {
        var style = typeof(T) == typeof(int) ? NumberStyles.Integer : NumberStyles.Float;
        return T.TryParse(text, style, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ConfigException($"The Misc key {key} holds \"{text}\" where a number belongs.");
    }

    private static IEnumerable<(string, Func<string, object>)> Each(Func<string, object> read, params string[] keys) =>
        keys.Select(key => (key, read));
}
