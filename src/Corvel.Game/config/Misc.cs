using System.Globalization;
using corvel.tables;

namespace corvel;

/// <summary>Reads the named tunables. A key that is missing or malformed is a <see cref="ConfigException"/>.</summary>
public static class Misc
{
    /// <summary>The least and the most of each tunable that is one number, which its reading in <see cref="Keys"/> holds.</summary>
    public static IReadOnlyDictionary<string, (double Least, double Most)> Ranges => RangeOf;

    private static readonly Dictionary<string, (double Least, double Most)> RangeOf = [];

    /// <summary>Every key that the game reads, with a reading that fails when the value is not of its form.</summary>
    public static IReadOnlyList<(string Key, Func<string, object> Read)> Keys { get; } =
    [
        // Periods and divisors that the game waits on or divides by, and what it pays or counts with them.
        .. Ranged(1, Day, "Energy_Recover_Time", "IDLE_SPEDD_UP"),
        .. Ranged(1, Week, "DailyTask_RefreshTime"),
        .. Ranged(1, 2 * Day, "IDLE_MAX_TIME"),
        .. Ranged(1, MostCount, "MAX_ENERGY"),
        .. Ranged(LeastHeroHp, GearLevelCfg.MostHp, "Hero_InitHp"),
        .. Ranged(1, Limits.Amount, "TIMING_SCORE"),

        // Counts, waits and starting amounts.
        .. Ranged(0, MostCount, "EVENT_COMBAT_FREE", "EVENT_COMBAT_VIDEO", "FREE_SHOP_BOX_COUNT"),
        .. Ranged(0, OfferHours, "BUY_GUN_TIME"),
        .. Ranged(0, Day, "POWER_GUN_TIME", "IDLE_REWARD_DOUBLE", "IDLE_REWARD_TIME"),
        .. Ranged(0, Limits.Amount,
            "Currency_InitDiamond", "Currency_InitMoney", "Currency_InitGear", "Currency_InitHammer", "Currency_InitExp",
            "Currency_InitEnergy"),
        .. Ranged(0, MostShare, "POWER_PHASE"),
        .. Each(key => Ints(key, ';').Select(price => Within(key, price, 0, Limits.Amount)).ToArray(),
            "DIAMOND_SHOP_PRICE"),
        .. Each(key => MoneyRange(key), "MORE_MONEY_RANGE"),

        // Stages from which something opens, flags and names, which any number serves.
        .. Each(key => Int(key),
            "UNLOCK_ACTIVITY", "unlock_All", "unlock_0", "unlock_1", "unlock_3", "unlock_4", "Bonus_Open_Stage",
            "Shop_Open", "SHOP_BOX_OPEN", "UNLOCK_BUY_GUN", "UNLOCK_BUY_BatMan", "REMIND_BUY_BatMan", "USE_COMMENT",
            "UI_LANGUAGE", "DailyTask_Open"),
        .. Each(key => Ints(key), "Hero_InitWeapon", "Hero_InitGear", "Hero_InitRole"),

        // The readers of these make do with whatever they find.
        .. Each(key => Text(key), "TIPS_HAND", "MORE_MONEY_TIME", "COW_PASSIVE_SKILL"),
    ];

    /// <summary>
    /// The fewest numbers of each list that the game reads; 0 says that an empty list is sound. <see cref="Ints"/>
    /// holds every reading of these keys to it, so the start and the check of a downloaded table do too.
    /// </summary>
    public static IReadOnlyDictionary<string, int> LeastCounts { get; } = new Dictionary<string, int>
    {
        // A new player's weapons, car parts and heroes: without one of each there is nothing to play with.
        ["Hero_InitWeapon"] = 1,
        ["Hero_InitGear"] = 1,
        ["Hero_InitRole"] = 1,

        // Without a price the shop offers no box for diamonds.
        ["DIAMOND_SHOP_PRICE"] = 0,
    };

    /// <summary>The most amounts that a range of top-ups may offer, which is walked to find one.</summary>
    public const int MostSteps = 1000;

    private const int Day = 24 * 3600;
    private const int Week = 7 * Day;

    /// <summary>A month, for an offer that is counted in hours.</summary>
    private const int OfferHours = 30 * 24;

    /// <summary>A new hero's hit points, a third of the packaged ones: with far fewer, the first stage cannot be won.</summary>
    private const int LeastHeroHp = 100;

    /// <summary>Energy, boxes or entries: more than a day of play could use.</summary>
    private const int MostCount = 1000;

    /// <summary>The share of the stage's power below which the hub warns.</summary>
    private const float MostShare = 10;

    /// <param name="tables">Those to read, where not the tables in use.</param>
    public static string Text(string key, TableSet? tables = null) =>
        (tables?.Misc ?? ConfigMgr.dicMisc).TryGetValue(key, out var row)
            ? row.Para1
            : throw new ConfigException($"The Misc table has no key {key}.");

    /// <inheritdoc cref="Text"/>
    public static int Int(string key, TableSet? tables = null) => Parse<int>(key, Text(key, tables));

    /// <summary>A whole number from <paramref name="least"/> up to <paramref name="most"/>.</summary>
    public static int Within(string key, int least, int most) => Within(key, Int(key), least, most);

    /// <summary>
    /// A range of amounts written "least,most,step": the least 0 or more and at most the most, the most no more than an
    /// amount paid at once, a step above 0, and no more than <see cref="MostSteps"/> amounts.
    /// </summary>
    public static (int Least, int Most, int Step) MoneyRange(string key)
    {
        int[] range = Ints(key);
        if (range is [int least, int most, int step and > 0] && least >= 0 && most >= least && most <= Limits.Amount
            && (most - (long)least) / step < MostSteps)
            return (least, most, step);
        throw new ConfigException($"The Misc key {key} holds \"{Text(key)}\" where a least of 0 or more, a most not "
            + $"below it up to {Limits.Amount} and a step above 0 belong, with at most {MostSteps} steps.");
    }

    public static float Float(string key) => Parse<float>(key, Text(key));

    /// <summary>The numbers of a list, at least as many as <see cref="LeastCounts"/> asks for the key.</summary>
    /// <inheritdoc cref="Text"/>
    public static int[] Ints(string key, char separator = ',', TableSet? tables = null)
    {
        string text = Text(key, tables);
        int[] values =
            [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(part => Parse<int>(key, part))];
        int least = LeastCounts.GetValueOrDefault(key);
        return values.Length >= least
            ? values
            : throw new ConfigException($"The Misc key {key} holds \"{text}\" where a list of at least {least} "
                + (least == 1 ? "number belongs." : "numbers belong."));
    }

    private static T Within<T>(string key, T value, T least, T most) where T : INumber<T> =>
        value >= least && value <= most
            ? value
            : throw new ConfigException(
                $"The Misc key {key} holds {value} where a number from {least} up to {most} belongs.");

    private static T Parse<T>(string key, string text) where T : INumber<T>
    {
        var style = typeof(T) == typeof(int) ? NumberStyles.Integer : NumberStyles.Float;
        return T.TryParse(text, style, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ConfigException($"The Misc key {key} holds \"{text}\" where a number belongs.");
    }

    private static IEnumerable<(string, Func<string, object>)> Each(Func<string, object> read, params string[] keys) =>
        keys.Select(key => (key, read));

    /// <summary>Whole numbers from <paramref name="least"/> up to <paramref name="most"/>, noted in <see cref="Ranges"/>.</summary>
    private static (string, Func<string, object>)[] Ranged(int least, int most, params string[] keys)
    {
        foreach (string key in keys) RangeOf[key] = (least, most);
        return [.. Each(key => Within(key, least, most), keys)];
    }

    /// <summary>Numbers with a fraction from <paramref name="least"/> up to <paramref name="most"/>.</summary>
    private static (string, Func<string, object>)[] Ranged(float least, float most, params string[] keys)
    {
        foreach (string key in keys) RangeOf[key] = (least, most);
        return [.. Each(key => Within(key, Float(key), least, most), keys)];
    }
}
