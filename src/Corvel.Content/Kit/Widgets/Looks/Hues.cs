/*
 * Gives the painted slabs and the text styles one shared set of fixed colours, so that a new value
 * here reaches each of those that names it. Painters that need a translucent or darker shade
 * derive it where they paint.
 */
namespace Corvel.Content;

/// <summary>The flat colours of the interface.</summary>
public static class Hues
{
    /// <summary>Outlines everything.</summary>
    public static readonly Color Ink = Color.Hex(0x141B34);

    public static readonly Color Night = Color.Hex(0x0B1026);
    public static readonly Color Navy = Color.Hex(0x27335F);
    public static readonly Color Slate = Color.Hex(0x5B6894);
    public static readonly Color Mist = Color.Hex(0xBFCBF2);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Amber = Color.Hex(0xFFA820);
    public static readonly Color Brown = Color.Hex(0x7A3A00);
    public static readonly Color Green = Color.Hex(0x8CF05A);
    public static readonly Color Sky = Color.Hex(0x7FDBFF);
    public static readonly Color Red = Color.Hex(0xFF6A5A);
}
