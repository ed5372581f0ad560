using System.Globalization;

namespace corvel;

/// <summary>Ready-made texts of small numbers, for counters and clocks that change every frame.</summary>
public static class ConstString
{
    private static readonly string[] stringsTable1 = Numbers(100, "D2");
    private static readonly string[] stringsTable2 = Numbers(10, "D1");

    /// <param name="align">Gives the numbers below 10 a leading zero.</param>
    public static string GetConstStr(int num, bool align = false)
    {
        if (num < 0 || num >= stringsTable1.Length) return num.ToString(CultureInfo.InvariantCulture);
        return align || num >= stringsTable2.Length ? stringsTable1[num] : stringsTable2[num];
    }

    private static string[] Numbers(int count, string format) =>
        [.. Enumerable.Range(0, count).Select(number => number.ToString(format, CultureInfo.InvariantCulture))];
}
