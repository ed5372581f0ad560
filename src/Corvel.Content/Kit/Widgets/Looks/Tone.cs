namespace Corvel.Content;

/// <summary>The colours of a slab: its face from top to bottom, and the lip it stands on.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    /// <summary>The one main action of a screen; the best quality.</summary>
    public static readonly Tone Gold = Of(0xFFE066, 0xFFB020, 0xC26A00);

    /// <summary>Claim, buy, confirm.</summary>
    public static readonly Tone Green = Of(0x9BF05A, 0x3FC23A, 0x1E7F2A);

    /// <summary>Secondary actions; the selected tab.</summary>
    public static readonly Tone Blue = Of(0x6FD3FF, 0x2E8FF0, 0x1A54B0);

    /// <summary>Danger, ribbons, badges.</summary>
    public static readonly Tone Red = Of(0xFF8A7A, 0xF0403C, 0xA3202B);

    /// <summary>Rare things.</summary>
    public static readonly Tone Violet = Of(0xD59BFF, 0x9550F0, 0x5A2BAA);

    /// <summary>Disabled or common things.</summary>
    public static readonly Tone Grey = Of(0xC3CAD9, 0x8C96AD, 0x586179);

    /// <summary>Panels.</summary>
    public static readonly Tone Navy = Of(0x3A4A80, 0x27335F, 0x182040);

    /// <summary>Cards that lie on a navy panel or page.</summary>
    public static readonly Tone Slate = Of(0x566BB0, 0x41539A, 0x283670);

    /// <summary>Light cards, which carry dark text.</summary>
    public static readonly Tone Light = Of(0xFFFFFF, 0xE9EFFC, 0xB4C1E0);

    /// <summary>Light cards that stand out: a finished task, the golden pass.</summary>
    public static readonly Tone Cream = Of(0xFFFBE6, 0xFFE9A8, 0xE0B050);

    public const int BestQuality = 4;

    /// <summary>Grey for quality 0, then green, blue, violet and gold.</summary>
    public static Tone OfQuality(int quality) => quality switch
    {
        <= 0 => Grey,
        1 => Green,
        2 => Blue,
        3 => Violet,
        _ => Gold,
    };

    private static Tone Of(uint top, uint bottom, uint lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
