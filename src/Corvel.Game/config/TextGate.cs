namespace corvel;

/// <summary>
/// What a text from outside the package may hold: the placeholders of the game's own texts, for at most ten
/// arguments, each plain or with an alignment and a standard number format whose width and precision are bounded, and
/// no more than <see cref="MostLength"/> characters. The texts of the player's folder pass here as they are parsed, a
/// downloaded Language table in the check of the tables, and every text with arguments again as it is formatted.
/// </summary>
public static class TextGate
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
                if (ItemFault(text.AsSpan(at + 1, end - at - 1)) is { } fault) return fault;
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

    /// <summary>
    /// An argument's number, then an alignment and a standard number format, each with up to two digits. Read without
    /// allocating, for every text with arguments passes here each time it is formatted.
    /// </summary>
    private static string? ItemFault(ReadOnlySpan<char> item)
    {
        if (item.IsEmpty || !char.IsAsciiDigit(item[0])) return NoPlaceholder(item);
        int at = 1;
        if (at < item.Length && item[at] == ',')
        {
            at++;
            if (at < item.Length && item[at] == '-') at++;
            if (Digits(item, ref at) is not { } alignment) return NoPlaceholder(item);
            if (alignment > MostWidth) return TooWide(item);
        }

        if (at < item.Length && item[at] == ':')
        {
            at++;
            if (at == item.Length || !StandardFormats.Contains(item[at])) return NoPlaceholder(item);
            at++;
            if (at < item.Length)
            {
                if (Digits(item, ref at) is not { } precision) return NoPlaceholder(item);
                if (precision > MostWidth) return TooWide(item);
            }
        }

        return at == item.Length ? null : NoPlaceholder(item);
    }

    private const string StandardFormats = "CcDdEeFfGgNnPpXx";

    /// <summary>One or two digits from <paramref name="at"/>, which moves past them; null for none or more.</summary>
    private static int? Digits(ReadOnlySpan<char> item, ref int at)
    {
        int start = at, value = 0;
        while (at < item.Length && char.IsAsciiDigit(item[at]) && at - start < 3) value = value * 10 + item[at++] - '0';
        return at - start is 1 or 2 ? value : null;
    }

    private static string NoPlaceholder(ReadOnlySpan<char> item) =>
        $"{{{Shortened(item)}}} is no placeholder of the game's texts";

    private static string TooWide(ReadOnlySpan<char> item) => $"{{{item}}} is wider than {MostWidth}";

    private static string Shortened(ReadOnlySpan<char> item) =>
        item.Length <= MostWidth ? item.ToString() : $"{item[..MostWidth]}…";
}
