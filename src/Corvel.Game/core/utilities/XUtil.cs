using System.Globalization;

namespace corvel;

/// <summary>Short texts of numbers and times, and small helpers for screens.</summary>
public static partial class XUtil
{
    /// <summary>A number takes a suffix from ten of its unit on.</summary>
    private const int UnitsBeforeSuffix = 10;
    private const float SmallestFraction = 0.01f;

    private static readonly double[] formatDoubles = [1e3, 1e6, 1e9, 1e12];
    private static readonly string[] formatChars = ["K", "M", "B", "T"];

    /// <summary>9999, 10K, 12.3K, 10M.</summary>
    public static string FormatNumber(int num)
    {
        for (int i = formatDoubles.Length - 1; i >= 0; i--)
        {
            if (num >= UnitsBeforeSuffix * formatDoubles[i])
                return FromatDouble(Math.Round(num / formatDoubles[i], 1, MidpointRounding.ToEven), formatChars[i]);
        }
        return ConstString.GetConstStr(num);
    }

    /// <summary>Up to two decimals, or the short text of a whole number.</summary>
    public static string FormatNumber(float num) => MathF.Abs(num - (int)num) >= SmallestFraction
        ? num.ToString("0.##", CultureInfo.InvariantCulture)
        : FormatNumber((int)num);

    /// <summary>Cuts the number after its first decimal, unless that is 0.</summary>
    public static string FromatDouble(double num, string postfix)
    {
        string text = num.ToString(CultureInfo.InvariantCulture);
        int point = text.IndexOf('.');
        return (point > 0 && text[point + 1] != '0' ? text[..(point + 2)] : text) + postfix;
    }

    /// <summary>HH:MM:SS; the hours go on past 24.</summary>
    public static string GetTimeStr(int tempTime) =>
        string.Create(CultureInfo.InvariantCulture, $"{tempTime / 3600:00}:{tempTime / 60 % 60:00}:{tempTime % 60:00}");
}
