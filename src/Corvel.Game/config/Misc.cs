using System.Globalization;

namespace corvel;

/// <summary>Reads the named tunables. A key that is missing or malformed is a <see cref="ConfigException"/>.</summary>
public static class Misc
{
    /// <summary>Every key that the game reads, with a reading that fails when the value is not of its form.</summary>
    public static IReadOnlyList<(string Key, Func<string, object> Read)> Keys { get; } =
    [
        // Periods, divisors and amounts that the game waits on, divides by or pays with.
        .. Each(key => Positive(key),
            "Energy_Recover_Time", "MAX_ENERGY", "DailyTask_RefreshTime", "IDLE_MAX_TIME", "IDLE_SPEDD_UP",
            "Hero_InitHp", "TIMING_SCORE"),

        // Counts, waits and starting amounts.
        .. Each(key => NotNegative(key),
            "EVENT_COMBAT_FREE", "EVENT_COMBAT_VIDEO", "BUY_GUN_TIME", "POWER_GUN_TIME", "IDLE_REWARD_DOUBLE",
            "IDLE_REWARD_TIME", "Currency_InitDiamond", "Currency_InitMoney", "Currency_InitGear",
            "Currency_InitHammer", "Currency_InitExp", "Currency_InitEnergy", "FREE_SHOP_BOX_COUNT"),
        .. Each(key => Least(key, Float(key), 0f), "POWER_PHASE"),
        .. Each(key => Ints(key, ';').Select(price => Least(key, price, 0)).ToArray(), "DIAMOND_SHOP_PRICE"),
        .. Each(key => MoneyRange(key), "MORE_MONEY_RANGE"),

        // Stages from which something opens, flags and names, which any number serves.
        .. Each(key => Int(key),
            "UNLOCK_ACTIVITY", "unlock_All", "unlock_0", "unlock_1", "unlock_3", "unlock_4", "Bonus_Open_Stage",
            "Shop_Open", "SHOP_BOX_OPEN", "UNLOCK_BUY_GUN", "UNLOCK_BUY_BatMan", "REMIND_BUY_BatMan", "USE_COMMENT",
            "UI_LANGUAGE", "DailyTask_Open"),
        .. Each(key => Ints(key), "Hero_InitWeapon", "Hero_InitGear", "Hero_InitRole"),

        // The readers of these make do with whatever they find.
        .. Each(Text, "TIPS_HAND", "MORE_MONEY_TIME", "COW_PASSIVE_SKILL"),
    ];

    /// <summary>The most amounts that a range of top-ups may offer, which is walked to find one.</summary>
    public const int MostSteps = 1000;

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

    /// <summary>A whole number of 0 or more.</summary>
    public static int NotNegative(string key) => Least(key, Int(key), 0);

    /// <summary>
    /// A range of amounts written "least,most,step": the least 0 or more and at most the most, a step above 0, and no more
    /// than <see cref="MostSteps"/> amounts.
    /// </summary>
    public static (int Least, int Most, int Step) MoneyRange(string key)
    {
        int[] range = Ints(key);
        if (range is [int least, int most, int step and > 0] && least >= 0 && most >= least
            && (most - (long)least) / step < MostSteps)
            return (least, most, step);
        throw new ConfigException($"The Misc key {key} holds \"{Text(key)}\" where a least of 0 or more, a most not "
            + $"below it and a step above 0 belong, with at most {MostSteps} steps.");
    }

    public static float Float(string key) => Parse<float>(key, Text(key));

    public static int[] Ints(string key, char separator = ',') =>
        [.. Text(key).Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(part => Parse<int>(key, part))];

    private static T Least<T>(string key, T value, T least) where T : INumber<T> => value >= least
        ? value
        : throw new ConfigException($"The Misc key {key} holds {value} where a number of {least} or more belongs.");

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
