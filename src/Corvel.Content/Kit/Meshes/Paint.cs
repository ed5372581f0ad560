namespace Corvel.Content;

/// <summary>What a surface is coated with. Gloss and glow run from 0 to 1.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0)
{
    public static Paint Matt(uint rgb) => new(Color.Hex(rgb));

    public static Paint Satin(uint rgb) => new(Color.Hex(rgb), Gloss: 0.3f);

    public static Paint Glossy(uint rgb) => new(Color.Hex(rgb), Gloss: 0.7f);

    public static Paint Lamp(uint rgb) => new(Color.Hex(rgb), Gloss: 0.3f, Glow: 1);

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Mix(Paint from, Paint to, float t) =>
        new(Color.Lerp(from.Color, to.Color, t), Maths.Lerp(from.Gloss, to.Gloss, t),
            Maths.Lerp(from.Glow, to.Glow, t));

    /// <summary>Shadows lean to blue, which keeps dark paints from turning muddy.</summary>
    public Paint Darker(float amount = 0.25f) =>
        this with { Color = Color * Color.Lerp(Color.White, new Color(0, 0.03f, 0.18f), amount) };

    public Paint Lighter(float amount = 0.25f) =>
        this with { Color = Color.Lerp(Color, Color.White.WithAlpha(Color.A), amount) };

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    /// <summary>Only see-through materials show it.</summary>
    public Paint Faded(float opacity) => this with { Color = Color.WithAlpha(opacity) };
}
