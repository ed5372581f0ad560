namespace corvel;

/// <summary>One of the game's five languages.</summary>
/// <param name="Number">As the settings store it.</param>
/// <param name="Prefix">Of its two files, and its name in data/texts.</param>
/// <param name="Locale">The tag by which its fonts are chosen.</param>
public sealed record Tongue(int Number, string Prefix, string Locale, Func<LanguageCfg, string?> Column)
{
    public static Tongue English { get; } = new(10, "en", "en", row => row.En);
    public static Tongue Japanese { get; } = new(22, "jp", "ja", row => row.Jp);
    public static Tongue Korean { get; } = new(23, "kr", "ko", row => row.Kr);
    public static Tongue ChineseSimplified { get; } = new(40, "cn", "zh-CN", row => row.Cn);
    public static Tongue ChineseTraditional { get; } = new(41, "tw", "zh-TW", row => row.Tw);

    public static IReadOnlyList<Tongue> All { get; } =
        [English, Japanese, Korean, ChineseSimplified, ChineseTraditional];

    /// <summary>The file of the interface labels' texts.</summary>
    public string LabelFile => $"{Prefix}1.json";

    /// <summary>The file of the texts that code asks for by key.</summary>
    public string CodeFile => $"{Prefix}2.json";

    /// <summary>Any number that is not one of the five stands for English.</summary>
    public static Tongue Of(int number) => All.FirstOrDefault(tongue => tongue.Number == number) ?? English;
}
