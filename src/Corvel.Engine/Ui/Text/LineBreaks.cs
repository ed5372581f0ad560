namespace Corvel.Engine;

/// <summary>
/// Where a line may end: after spaces, hyphens and the slashes of a path, and between Chinese and Japanese characters.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = " ,.!?:;%)]、。，．！？：；％）」』】》〉・ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([（「『【《〈";

    public static bool IsAllowed(int before, int after) =>
        (before is ' ' or '/' or '\\' || before == '-' && after is < '0' or > '9' || StandsAlone(before)
            || StandsAlone(after))
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before);

    /// <summary>Korean is left out: it has spaces, and breaks at them.</summary>
    private static bool StandsAlone(int character) =>
        character is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;
}
