/*
 * Registers what is spawned over a running fight: the crosshair parts, a hit-point bar, two styles
 * of damage number and the ring that warns of a shot. Each root built here is a box of no size
 * that serves as an anchor, with the visible parts centred on it or hung from it. The warning is
 * layered from disc sprites and brought to life by one clip.
 */
using corvel;
using SkiaSharp;

namespace Corvel.Content;

/// <summary>What floats over a fight: the crosshair, hit-point bars, damage numbers and warning rings.</summary>
public static class CombatWidgets
{
    private const float WarningSide = 60;

    /// <summary>
    /// A radius of 30 fills the 60 wide sprite, and the slate disc of 26 leaves an ink rim of 4.
    /// The fill has the same 26, so it covers the slate exactly; the face of 18.5 hides its middle
    /// and leaves a band of 7.5.
    /// </summary>
    private static readonly Sprite WarningDial = Discs((30, Hues.Ink), (26, Hues.Slate));
    private static readonly Sprite WarningFill = Discs((26, Tone.Red.Bottom));
    private static readonly Sprite WarningFace = Discs((18.5f, Hues.Ink), (15.5f, Hues.Gold));

    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(CrosshairController.ReticleKey, Crosshair.Reticle)
        .AddTemplate(CrosshairController.HighlightKey, Crosshair.Highlight)
        .AddTemplate(HpItem.Key, HitPoints)
        .AddTemplate(HarmNumber.NormalKey, () => Damage(new TextStyle(38, Color.White)))
        .AddTemplate(HarmNumber.SkillKey, () => Damage(new TextStyle(52, Hues.Gold)))
        .AddTemplate(AimProgress.Key, Warning);

    private static Node HitPoints()
    {
        var bar = Kit.Bar("imgBg", Tone.Gold, fill: "imgSlider", label: "lblHp").Size(260, 50).FontSize(38);
        // This reaches the images inside the bar as well as its own, so the thicker outline is
        // even throughout.
        foreach (var capsule in bar.GetAllInTree<Image>()) capsule.BorderScale = 1.25f;
        return Kit.Box("HpItem", 0, 0, bar.With(new FadeGroup())).With(new HpItem());
    }

    private static Node Damage(TextStyle style)
    {
        var text = Kit.Text("lblText", style).Size(300, 70).With(new FadeGroup(), new TossedNumber());
        // The component gets its label by direct reference, while the fade and the toss sit on the
        // text and leave the root as a plain anchor.
        return Kit.Box("HarmNumber", 0, 0, text).With(new HarmNumber { lblText = text.At<Label>() });
    }

    /// <summary>A dial above the head that fills up, and swells as the shot comes.</summary>
    private static Node Warning()
    {
        // The dial pops up in the first 0.15 of the clip and holds its size until 0.8, then grows
        // by a quarter: at phase 0.9 the scale is 1.125. The fill equals the phase, so it is full
        // just as the swelling peaks.
        var windUp = new Clip("WindUp", 1)
            .Set("Dial/Fill", UiChannels.Fill, phase => phase)
            .Scale("Dial", phase =>
                Ease.OutBack.At(Maths.Fraction(0, 0.15f, phase)) + 0.25f * Maths.Fraction(0.8f, 1, phase));
        return Kit.Box("AimProgress", 0, 0,
                Kit.Picture("Dial", WarningDial,
                    Kit.Fillable("Fill", WarningFill, FillMode.Clockwise),
                    Kit.Picture("Face", WarningFace),
                    Kit.Text("Mark", TextStyle.Dark with { Color = Hues.Ink, Size = 26 }).Says("!")).AtCentre(0, 62))
            .With(new ClipPlayer { Clip = windUp }, new AimProgress());
    }

    private static Sprite Discs(params (float Radius, Color Color)[] discs) => new(WarningSide, WarningSide, canvas =>
    {
        foreach (var (radius, color) in discs)
        {
            // The inset and the corner radius together make a circle: for 18.5 the square shrinks
            // by 11.5 on each side to 37, and its corners are rounded by half of that.
            canvas.Round(SKRect.Create(WarningSide, WarningSide).Less(WarningSide / 2 - radius), radius, color);
        }
    });
}
