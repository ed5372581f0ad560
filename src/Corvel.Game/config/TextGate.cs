using System.Text.RegularExpressions;

namespace corvel;

/// <summary>
/// What a text from outside the package may hold: the placeholders of the game's own texts, for at most ten
/// arguments, each plain or with an alignment and a standard number format whose width and precision are bounded, and
/// no more than <see cref="MostLength"/> characters. The texts of the player's folder pass here as they are parsed, a
/// downloaded Language table in the check of the tables, and every text with arguments again as it is formatted.
/// </summary>
public static partial class TextGate
{
    /// <summary>Characters of one text: a few times the longest that the game's own texts hold.</summary>
    public const int MostLength = 500;

    /// <summary>The most characters that a format item may pad to or write digits for.</summary>
    public const int MostWidth = 32;

    /// <summary>Why the text may not be shown, or null when it may.</summary>
    public static string? Fault(string text)
    {
        if (text.Length > MostLength) return $"it is {text.Length} characters long, where {MostLength} is the most";
        for (int at = 0; at < text.Length; at++)
        {
            char next = at + 1 < text.Length ? text[at + 1] : '\0';
            if (text[at] == '}')
            {
                if (next != '}') return "it has a stray }";
                at++;
            }
            else if (text[at] == '{')
            {
                if (next == '{')
                {
                    at++;
                    continue;
                }

                int end = text.IndexOf('}', at);
                if (end < 0) return "it has a stray {";
                if (ItemFault(text[(at + 1)..end]) is { } fault) return fault;
                at = end;
            }
        }

        return null;
    }

    /// <summary>Holds every text of a file of texts.</summary>
    /// <exception cref="InvalidDataException">A text does not pass.</exception>
    public static void Hold(IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (key, text) in texts)
            if (Fault(text) is { } fault) throw new InvalidDataException($"its text {key} is refused: {fault}");
    }

    private static string? ItemFault(string item)
    {
        var match = Item().Match(item);
        if (!match.Success) return $"{{{Shortened(item)}}} is no placeholder of the game's texts";
        foreach (var width in new[] { match.Groups["align"], match.Groups["precision"] })
            if (width.Success && int.Parse(width.Value, System.Globalization.CultureInfo.InvariantCulture) > MostWidth)
                return $"{{{item}}} is wider than {MostWidth}";
        return null;
    }

    private static string Shortened(string item) => item.Length <= MostWidth ? item : $"{item[..MostWidth]}…";

    /// <summary>An argument's number, then an alignment and a standard number format, each with up to two digits.</summary>
    [GeneratedRegex(@"^[0-9](?:,-?(?<align>[0-9]{1,2}))?(?::[CcDdEeFfGgNnPpXx](?<precision>[0-9]{1,2})?)?$")]
    private static partial Regex Item();
}
