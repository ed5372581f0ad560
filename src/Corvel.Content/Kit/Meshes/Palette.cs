/*
 * Holds the shared paints as read-only values, each set up once from its own literals, so no field
 * depends on another being ready first. The factory chosen sets the finish: Matt has no gloss,
 * Satin 0.3, Glossy 0.7, and Lamp 0.3 with full glow; finishes between or beyond these call the
 * constructor. Paint is a value type whose Darker, Faded and the like return a new paint, so
 * variations leave the palette as it is. Inker draws its outlines and inner lines with Ink, so a
 * change to that paint reaches every model picture.
 */
namespace Corvel.Content;

/// <summary>The paints of the whole game, so that models by different hands belong together.</summary>
public static class Palette
{
    // Neutrals
    public static readonly Paint Ink = Paint.Matt(0x141B34);
    public static readonly Paint White = Paint.Satin(0xF4F7FF);
    public static readonly Paint Cream = Paint.Satin(0xFFF1D0);
    public static readonly Paint Ash = Paint.Matt(0xC3CAD9);
    public static readonly Paint Slate = Paint.Matt(0x66718C);
    public static readonly Paint Rubber = Paint.Matt(0x262A38);

    // Metals and glass
    public static readonly Paint Chrome = new(Color.Hex(0xE3ECF7), Gloss: 1);
    /// <summary>
    /// In model pictures the highlight peaks at half the gloss: 0.35 for Glossy, 0.15 for Satin and
    /// 0.5 for a full gloss of 1.
    /// </summary>
    public static readonly Paint Steel = Paint.Glossy(0xA5B2C8);
    public static readonly Paint Iron = Paint.Satin(0x6F7B94);
    public static readonly Paint Gunmetal = Paint.Glossy(0x434C66);
    public static readonly Paint BlackSteel = Paint.Glossy(0x2A3045);
    /// <summary>
    /// Calls the constructor because Glossy stops at 0.7; glow keeps its default of 0.
    /// </summary>
    public static readonly Paint Gold = new(Color.Hex(0xFFC531), Gloss: 1);
    public static readonly Paint Brass = Paint.Glossy(0xD9A441);
    public static readonly Paint Copper = Paint.Glossy(0xD9773F);
    public static readonly Paint Rust = Paint.Matt(0xA9542F);
    /// <summary>
    /// Gloss does not make it see-through. Faded lowers the alpha for materials that show it, but a
    /// model picture keeps just the nearest surface, whatever its alpha.
    /// </summary>
    public static readonly Paint Glass = new(Color.Hex(0x7FD4F5), Gloss: 1);
    public static readonly Paint DarkGlass = new(Color.Hex(0x27406E), Gloss: 1);

    // The heroes' side: cool colours
    public static readonly Paint HeroBlue = Paint.Glossy(0x2E8FF0);
    public static readonly Paint SkyBlue = Paint.Glossy(0x6FD3FF);
    public static readonly Paint Cobalt = Paint.Glossy(0x2A56D6);
    public static readonly Paint Navy = Paint.Satin(0x27335F);
    public static readonly Paint Teal = Paint.Glossy(0x17B8B0);
    public static readonly Paint Mint = Paint.Glossy(0x8CF0CE);
    public static readonly Paint Violet = Paint.Glossy(0x9550F0);
    public static readonly Paint Lilac = Paint.Glossy(0xD59BFF);
    /// <summary>
    /// Without gloss there is no highlight, yet key, fill and rim light still shape the surface.
    /// </summary>
    public static readonly Paint Denim = Paint.Matt(0x3F66A8);

    // The enemy's side: red and charcoal
    public static readonly Paint EnemyRed = Paint.Glossy(0xE8352F);
    public static readonly Paint Crimson = Paint.Satin(0xA3202B);
    /// <summary>
    /// Darker at its default 0.25 multiplies red by 0.75 but blue by 0.795, so a near-grey like
    /// this shifts towards blue.
    /// </summary>
    public static readonly Paint Charcoal = Paint.Satin(0x474757);
    public static readonly Paint Soot = Paint.Matt(0x2C2C38);

    // Bright lacquers
    public static readonly Paint Yellow = Paint.Glossy(0xFFD93B);
    public static readonly Paint Orange = Paint.Glossy(0xFF8A24);
    public static readonly Paint Coral = Paint.Glossy(0xFF8A7A);
    public static readonly Paint Pink = Paint.Glossy(0xFF7BBF);
    public static readonly Paint Lime = Paint.Glossy(0x9BF05A);
    public static readonly Paint Green = Paint.Glossy(0x3FC23A);

    // Cloth, hide and timber
    public static readonly Paint Olive = Paint.Matt(0x6F8040);
    public static readonly Paint Khaki = Paint.Matt(0xC9B27C);
    public static readonly Paint Leather = Paint.Satin(0x8A5432);
    public static readonly Paint Wood = Paint.Matt(0xC98A4B);
    public static readonly Paint DarkWood = Paint.Matt(0x7A4A2B);
    public static readonly Paint Straw = Paint.Matt(0xEBCB6B);

    // Skin, with a little glow that keeps faces warm in the shade
    public static readonly Paint FairSkin = new(Color.Hex(0xFFC9A0), Glow: 0.22f);
    /// <summary>
    /// Glow blends the lit colour back towards the plain one: where shading leaves half the colour,
    /// 0.78 * 0.5 + 0.22 keeps 0.61 of it.
    /// </summary>
    public static readonly Paint TanSkin = new(Color.Hex(0xF0AC78), Glow: 0.22f);
    public static readonly Paint BrownSkin = new(Color.Hex(0xC9824F), Glow: 0.22f);
    public static readonly Paint DarkSkin = new(Color.Hex(0x9C6240), Glow: 0.22f);

    // Ground and walls
    public static readonly Paint Sand = Paint.Matt(0xF0CC87);
    public static readonly Paint Sandstone = Paint.Matt(0xDE9354);
    public static readonly Paint Clay = Paint.Matt(0xC0623C);
    public static readonly Paint Stone = Paint.Matt(0x9499A8);
    public static readonly Paint Concrete = Paint.Matt(0xBFC0C7);
    public static readonly Paint Asphalt = Paint.Matt(0x565B6E);
    public static readonly Paint Brick = Paint.Matt(0xB8543F);
    public static readonly Paint Snow = Paint.Satin(0xF2F8FF);
    public static readonly Paint Ice = new(Color.Hex(0xB4E6FA), Gloss: 1);
    public static readonly Paint Water = new(Color.Hex(0x2C9BD6), Gloss: 1);

    // Plants
    public static readonly Paint Grass = Paint.Matt(0x7CC74A);
    public static readonly Paint Leaf = Paint.Matt(0x48A845);
    public static readonly Paint Pine = Paint.Matt(0x24795A);
    public static readonly Paint Cactus = Paint.Matt(0x4FAE62);

    // Lights
    public static readonly Paint WhiteLamp = Paint.Lamp(0xFFFBE8);
    /// <summary>
    /// Full glow replaces shading and rim light with the plain colour, so a lamp looks alike from
    /// all sides except for a highlight of up to 0.15.
    /// </summary>
    public static readonly Paint WarmLamp = Paint.Lamp(0xFFD772);
    public static readonly Paint AmberLamp = Paint.Lamp(0xFFA726);
    public static readonly Paint RedLamp = Paint.Lamp(0xFF4536);
    public static readonly Paint GreenLamp = Paint.Lamp(0x7DFF6B);
    public static readonly Paint CyanLamp = Paint.Lamp(0x5FF2FF);
    public static readonly Paint VioletLamp = Paint.Lamp(0xD07BFF);
    /// <summary>
    /// Glowing(0.5f) gives a dimmer variant that takes on half the shading and keeps colour and
    /// gloss.
    /// </summary>
    public static readonly Paint Lava = Paint.Lamp(0xFF6A1A);
}
