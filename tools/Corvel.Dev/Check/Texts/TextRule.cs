using System.Text;
using System.Text.RegularExpressions;
using corvel;
using corvel.tables;
using Corvel.Content.Check;
using Corvel.TableCompiler;

namespace Corvel.Dev.Check;

/// <summary>
/// Every text is there in all five languages with the same placeholders and only the markup that labels read, and
/// rows fill all of them. The game is played with a mouse, so no text tells the player to tap or touch.
/// </summary>
public sealed partial class TextRule : IRule
{
    /// <summary>The words for a finger on a screen, by language, where the word for a click belongs.</summary>
    private static readonly Dictionary<string, Regex> TouchWords = new()
    {
        ["en"] = new(@"\b[Tt]ap(s|ped|ping)?\b"),
        ["jp"] = new("タップ|タッチ"),
        ["kr"] = new("터치|탭하|탭해"),
        ["cn"] = new("轻触|轻点|触摸|触碰|点按"),
        ["tw"] = new("輕觸|輕點|觸摸|觸碰|點按"),
    };

    public void Check(ContentCheck check)
    {
        foreach (var text in check.Data.Texts.Values)
            foreach (var tongue in Tongue.All) CheckTranslation(check, text, tongue);

        foreach (var reference in check.Data.Entries().Where(entry => entry.Shape.Type == typeof(FLang)))
        {
            // A reference without arguments hands the text on as it is, for a screen to format.
            int given = reference.Cells[nameof(FLang.Param)].Elements.Count;
            if (given > 0 && ArgumentCount(Language.dicCfgLang[reference.Id]) is { } needed && needed != given)
                check.Report(reference.Place, $"the text takes {needed} arguments, not {given}");
        }
    }

    private static void CheckTranslation(ContentCheck check, Text text, Tongue tongue)
    {
        string written = text.In(tongue);
        var place = text.Translations.GetValueOrDefault(tongue)?.Place ?? text.Place;
        if (string.IsNullOrWhiteSpace(written))
            check.Report(place, $"{text.Name} has no {tongue.Prefix} text");
        else if (ArgumentCount(written) is null)
            check.Report(place, $"{text.Name} has a stray brace in {tongue.Prefix}");
        else if (!Placeholders(written).SetEquals(Placeholders(text.In(Tongue.English))))
            check.Report(place, $"{text.Name} has other placeholders in {tongue.Prefix} than in en");
        else if (UnknownTag().Match(written) is { Success: true } tag)
            check.Report(place, $"{text.Name} has {tag.Value} in {tongue.Prefix}, which a label shows as it stands");
        else if (TouchWords.GetValueOrDefault(tongue.Prefix)?.Match(written) is { Success: true } touch)
            check.Report(place, $"{text.Name} says \"{touch.Value}\" in {tongue.Prefix}; a mouse clicks");
    }

    private static int? ArgumentCount(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text.Replace("{{", "")).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>A label reads colours and icons; any other tag would be printed.</summary>
    [GeneratedRegex("<(?!color=|/color>|icon=)[A-Za-z/][^<>]*>")]
    private static partial Regex UnknownTag();
}
