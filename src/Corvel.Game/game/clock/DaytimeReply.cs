/*
 * Turns the fixed-width reply into a UTC DateTime by character position. Parse checks length and
 * marker first, which keeps the later slices in range, and then lets the date parser reject
 * impossible values.
 */
using System.Globalization;

namespace corvel;

/// <summary>Reads a time server's line: "\n60117 23-06-22 08:15:30 50 0 0 123.4 UTC(NIST) *".</summary>
public static class DaytimeReply
{
    private const int MinLength = 48;
    private const int MarkerAt = 38;
    private const string Marker = "UTC(NIST)";
    private const int FirstJulianDayOf2000 = 51544;

    /// <summary>Null for a reply that is short, unmarked, or not a possible date.</summary>
    public static DateTime? Parse(string? reply)
    {
        if (reply is not { Length: >= MinLength } || !reply.AsSpan(MarkerAt).StartsWith(Marker)) return null;
        if (Number(1, 5) is not { } julianDay || Number(7, 2) is not { } years) return null;

        // Day 60117 is past 51544, so year 23 becomes 2023.
        int year = years + (julianDay > FirstJulianDayOf2000 ? 2000 : 1999);
        // Offsets count the leading line feed as 0. The sample reply gives "20230622081530".
        string date = $"{year}{reply[10..12]}{reply[13..15]}{reply[16..18]}{reply[19..21]}{reply[22..24]}";
        return DateTime.TryParseExact(date, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, default, out var parsed)
            ? DateTime.SpecifyKind(parsed, DateTimeKind.Utc)
            : null;

        // NumberStyles.None admits digits only, so a sign or space gives null.
        int? Number(int start, int length) =>
            int.TryParse(reply.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
                ? number
                : null;
    }
}
