using SkiaSharp;

namespace Corvel.Engine;

/// <summary>The glyphs of one weight in one language: Inter's, and the system's for whatever Inter lacks.</summary>
internal sealed class Font
{
    /// <summary>Inter's, as a factor of the size.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Dictionary<(FontWeight, string), Font> Fonts = [];
    private static readonly Dictionary<FontWeight, FontFace> Shipped = [];

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly List<FontFace> faces;
    private readonly string locale;

    private Font(FontWeight weight, string locale)
    {
        if (!Shipped.TryGetValue(weight, out var face)) Shipped[weight] = face = LoadShipped(weight);
        (faces, this.locale) = ([face], locale);
    }

    public static Font For(FontWeight weight, string locale) =>
        Fonts.TryGetValue((weight, locale), out var font) ? font : Fonts[(weight, locale)] = new Font(weight, locale);

    public Glyph GlyphOf(int character) =>
        glyphs.TryGetValue(character, out var glyph)
            ? glyph
            : glyphs[character] = new Glyph(FaceWith(character), character);

    /// <summary>Asking the system is slow, so the faces that it gave before are tried first.</summary>
    private FontFace FaceWith(int character)
    {
        if (faces.Find(face => face.Outlines.ContainsGlyph(character)) is { } known) return known;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [locale], character) is not { } found)
            return faces[0];
        faces.Add(new FontFace(found));
        return faces[^1];
    }

    private static FontFace LoadShipped(FontWeight weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf");
        using var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data);
        return new FontFace(typeface, new KerningTable(typeface));
    }
}
