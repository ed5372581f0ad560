/*
 * Shape reads the text into Letters and takes out the tags it understands; Break then cuts that
 * list into lines, writing an offset and a line number into each letter. Shape must come first,
 * but Break can be repeated with another limit, as it resets the results it fills. LineCount,
 * Width and HasSplitWord describe the last Break, so they are out of date once Shape runs again.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Corvel.Engine;

/// <summary>
/// Turns marked-up text into letters, and breaks those into lines. Lengths are factors of the font size.
/// </summary>
internal sealed class TextFlow
{
    private const string ColorTag = "<color=";
    private const string IconTag = "<icon=";
    private const string ColorEnd = "</color>";
    private const int IconCharacter = 0xFFFC;

    private readonly List<float> lineWidths = [];
    private Stack<Color>? colors;

    public List<Letter> Letters { get; } = [];
    public int LineCount => lineWidths.Count;
    public float Width { get; private set; }

    /// <summary>A word was longer than a line, and had to be cut.</summary>
    public bool HasSplitWord { get; private set; }

    private Color? TagColor => colors is { Count: > 0 } ? colors.Peek() : null;

    public float WidthOf(int line) => lineWidths[line];

    public void Shape(ReadOnlySpan<char> text, Font font)
    {
        Letters.Clear();
        colors?.Clear();
        while (!text.IsEmpty)
        {
            int length = text[0] == '<' ? ReadTag(text) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                // Control characters get no glyph but stay in the list, because CountFitting ends
                // a line at a newline.
                var glyph = Rune.IsControl(rune) ? null : font.GlyphOf(rune.Value);
                float kerning = Letters.Count > 0 ? glyph?.KerningAfter(Letters[^1].Glyph) ?? 0 : 0;
                Letters.Add(new Letter(rune.Value, glyph, TagColor) { Kerning = kerning });
            }
            text = text[length..];
        }
    }

    public void Break(float limit)
    {
        lineWidths.Clear();
        (Width, HasSplitWord) = (0, false);
        var rest = CollectionsMarshal.AsSpan(Letters);
        // The body runs once even without letters, so an empty text has one line of width 0.
        do
        {
            int count = CountFitting(rest, limit);
            PlaceLine(rest[..count]);
            rest = rest[count..];
        }
        while (!rest.IsEmpty);
    }

    /// <summary>
    /// The length of the tag that the text starts with; 0 for anything else, which is shown as it stands.
    /// </summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        // Without a '>' the slice is empty and matches nothing, which gives 0. A colour that does
        // not parse also ends at 0, so its tag is shown as text.
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1], out var color))
            (colors ??= []).Push(color);
        else if (tag.StartsWith(IconTag))
            Letters.Add(new Letter(IconCharacter, null, null, tag[IconTag.Length..^1].ToString()));
        else if (tag is ColorEnd) colors?.TryPop(out _);
        else return 0;
        return tag.Length;
    }

    private int CountFitting(ReadOnlySpan<Letter> letters, float limit)
    {
        float x = 0;
        int lastBreak = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            int character = letters[i].Character;
            if (character == '\n') return i + 1;
            if (i > 0 && LineBreaks.IsAllowed(letters[i - 1].Character, character)) lastBreak = i;
            x += letters[i].Advance + (i > 0 ? letters[i].Kerning : 0);
            // The first letter is taken however wide it is, or Break would never finish, and a
            // space may hang over the limit. With limit 3, advances of 1 and no kerning, an
            // unbreakable "abcd" overflows at i = 3 and is cut after "abc".
            if (x <= limit || i == 0 || character == ' ') continue;
            HasSplitWord |= lastBreak == 0;
            return lastBreak > 0 ? lastBreak : i;
        }
        return letters.Length;
    }

    private void PlaceLine(Span<Letter> line)
    {
        float x = 0;
        float width = 0;
        foreach (ref var letter in line)
        {
            if (x > 0) x += letter.Kerning;
            (letter.X, letter.Line) = (x, lineWidths.Count);
            x += letter.Advance;
            // Invisible letters at the end of a line add nothing to its width.
            if (letter.IsVisible) width = x;
        }
        lineWidths.Add(width);
        Width = MathF.Max(Width, width);
    }
}
