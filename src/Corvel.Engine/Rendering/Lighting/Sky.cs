namespace Corvel.Engine;

/// <summary>
/// A gradient sky with the sun's glow, clouds and stars. Register one in the catalogue to load it by key.
/// </summary>
/// <param name="Horizon">Also the colour of the fog.</param>
public sealed record Sky(string Name, Color Zenith, Color Horizon)
{
    public static Sky Day { get; } = new("day", Color.Hex(0x2F8BF2), Color.Hex(0xCDEEFF));

    /// <summary>The glow around the sun; its alpha is the strength.</summary>
    public Color SunGlow { get; init; } = Color.Hex(0xFFF2C4, 0.7f);

    /// <summary>The number of clouds around the whole horizon, of which a camera sees about a tenth.</summary>
    public int Clouds { get; init; } = 44;

    public Color CloudColor { get; init; } = Color.White;
    public int Stars { get; init; }
}
