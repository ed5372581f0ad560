using SkiaSharp;

namespace Corvel.Engine;

/// <summary>
/// A typeface, read at one large size without hinting, so that text measures the same on every screen.
/// </summary>
internal sealed class FontFace(SKTypeface typeface, KerningTable? kerning = null)
{
    public const float Size = 256;

    public SKFont Outlines { get; } =
        new(typeface, Size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    public KerningTable? Kerning => kerning;
}
