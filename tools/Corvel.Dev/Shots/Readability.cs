using System.Text.RegularExpressions;

namespace Corvel.Dev;

/// <summary>
/// What a picture's labels get wrong in its language: a character that no font has, text that is cut off even at the
/// smallest size, or, outside English, a word that was left in English.
/// </summary>
public static partial class Readability
{
    /// <summary>Words that read the same in every language of the game.</summary>
    private static readonly HashSet<string> Shared =
        ["VIP", "MAX", "HP", "DPS", "Lv", "LV", "VS", "OK", "KO", "AD", "SS", "GO", "BOSS", "PK", "No"];

    public static IEnumerable<string> Faults(World world, bool isEnglish)
    {
        var labels = world.Scenes.Loaded.Append(world.Scenes.Lasting).Distinct()
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetAllInTree<Label>())
            .Where(label => label.Node.IsLive && label.Text.Length > 0);
        foreach (var label in labels)
        {
            string text = Tags().Replace(label.Text, "");
            if (label.HasMissingGlyph) yield return $"{label.Node}: a glyph is missing in \"{text}\"";
            if (label.Overflows && label.Rect.Width > 0) yield return $"{label.Node}: cut off: \"{text}\"";
            if (!isEnglish && EnglishWords().Matches(text).FirstOrDefault(IsEnglish) is { })
                yield return $"{label.Node}: in English: \"{text}\"";
        }
    }

    private static bool IsEnglish(Match word) => !Shared.Contains(word.Value) && !RomanNumber().IsMatch(word.Value);

    [GeneratedRegex("^[IVX]+$")]
    private static partial Regex RomanNumber();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex("\\b[A-Za-z]{3,}\\b")]
    private static partial Regex EnglishWords();
}
