namespace Corvel.Engine;

/// <summary>A character or an inline icon of a text. Lengths are factors of the font size.</summary>
/// <param name="Color">From a tag; none takes the label's.</param>
internal record struct Letter(int Character, Glyph? Glyph, Color? Color, string? Icon = null)
{
    public const float IconSize = 1.3f;

    /// <summary>The correction of its distance from the letter before it.</summary>
    public float Kerning { get; init; }

    public float X { get; set; }
    public int Line { get; set; }

    public readonly float Advance => Icon is null ? Glyph?.Advance ?? 0 : IconSize;
    public readonly float Middle => Glyph?.Bounds.Centre.X ?? Advance / 2;
    public readonly bool IsVisible => Icon is not null || Glyph is { IsBlank: false };
}
