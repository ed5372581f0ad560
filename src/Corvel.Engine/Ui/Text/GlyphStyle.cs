namespace Corvel.Engine;

/// <summary>How a glyph is painted, all in pixels.</summary>
internal readonly record struct GlyphStyle(float Size, float Outline = 0, float Drop = 0);
