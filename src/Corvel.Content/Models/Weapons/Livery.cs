using static Corvel.Content.Palette;

namespace Corvel.Content;

/// <summary>The paints of a gun: its panels, their trim, what the hands hold, and its lights.</summary>
internal sealed record Livery(Paint Shell, Paint Trim, Paint Grip, Paint Light)
{
    public Paint Frame { get; init; } = Paint.Glossy(0x525D7C);
    public Paint Metal { get; init; } = Steel;

    /// <summary>What the last star adds.</summary>
    public Paint Crest { get; init; } = Gold.Glowing(0.3f);

    /// <summary>Slanted bands across the panels.</summary>
    public Paint? Stripe { get; init; }

    public Livery Racing(Paint team) =>
        this with
        {
            Shell = White,
            Trim = team,
            Grip = team.Darker(0.2f),
            Frame = BlackSteel,
            Metal = Chrome,
            Stripe =
            team
        };

    /// <summary>The gold glows a little, or its shaded side would be brown.</summary>
    public Livery Gilded() => this with
    {
        Shell = Gold.Glowing(0.25f),
        Trim = Paint.Glossy(0xF09A14).Glowing(0.2f),
        Grip = Cream,
        Frame = BlackSteel,
        Crest = Chrome.Glowing(0.3f),
        Metal = Paint.Glossy(0xFFE48A).Glowing(0.25f),
    };
}
