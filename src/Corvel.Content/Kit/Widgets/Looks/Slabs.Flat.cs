/*
 * Paints the plainer surfaces as layers of rounded boxes, the largest first, so that what a
 * smaller one leaves uncovered becomes an outline, rim or shadow. Surfaces that vary go through
 * Shared, which keys them by the calling member's name and the variant; the others are static
 * properties. The insets or border keep the corners from stretching, so they must change along
 * with the radii.
 */
using SkiaSharp;
using static Corvel.Content.Brushwork;

namespace Corvel.Content;

public static partial class Slabs
{
    /// <summary>A dark hollow in whatever it lies on.</summary>
    public static Sprite Well { get; } = new(64, 64, canvas =>
    {
        canvas.Round(SKRect.Create(64, 64), 22, Hues.Night.WithAlpha(0.3f));
        // Starts 5 lower than the first layer, so the two add up to a darker hollow beneath a
        // paler strip at the top.
        canvas.Round(SKRect.Create(0, 5, 64, 59), 22, Hues.Ink.WithAlpha(0.3f));
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2 };
        rim.Color = Light(0.08f).ToSkia();
        canvas.DrawRoundRect(SKRect.Create(64, 64).Less(1), 21, 21, rim);
    }, border: 28);

    /// <summary>The dark capsule behind a bar or a figure.</summary>
    public static Sprite Track { get; } = new(56, 40, canvas =>
    {
        canvas.Round(SKRect.Create(56, 40), 20, Hues.Ink);
        // The radius is the outer 20 less the ink's 4, which keeps the outline equally thick round
        // the ends.
        canvas.Round(SKRect.Create(56, 40).Less(InkWidth), 16, Hues.Night, Hues.Navy);
    }, new Insets(20, 0));

    /// <summary>What fills a <see cref="Track"/>.</summary>
    public static Sprite Filling(Tone tone) => Shared(tone, () => new Sprite(48, 32, canvas =>
    {
        canvas.Round(SKRect.Create(48, 32), 16, Color.Lerp(tone.Bottom, tone.Lip, 0.5f));
        // Stops 4 short of the bottom, where the darker layer shows as a lip. The full height of
        // 32 is Track's 40 less its ink above and below.
        canvas.Round(SKRect.Create(48, 28), 14, tone.Top, tone.Bottom);
        canvas.Round(SKRect.Create(8, 4, 32, 8), 4, Light(0.5f), Light(0.25f));
    }, new Insets(16, 0)));

    /// <summary>A flat inked plate, for tags.</summary>
    public static Sprite Plate(Tone tone) => Shared(tone, () => new Sprite(48, 44, canvas =>
    {
        canvas.Round(SKRect.Create(48, 44), 14, Hues.Ink);
        canvas.Round(SKRect.Create(48, 44).Less(InkWidth), 10, tone.Top, tone.Bottom);
    }, border: 16));

    /// <summary>A glossy ball, for badges and knobs.</summary>
    public static Sprite Disc(Tone tone) => Shared(tone, () => new Sprite(48, 48, canvas =>
    {
        var box = SKRect.Create(48, 48);
        canvas.Round(box, 24, Hues.Ink);
        canvas.Round(box.Less(InkWidth), 20, Color.White);
        // Leaves a white ring 3.5 wide between the ink and the face.
        canvas.Round(box.Less(InkWidth + 3.5f), 17, tone.Top, tone.Bottom);
        canvas.Round(SKRect.Create(15, 11, 18, 10), 6, Light(0.6f), Light(0.1f));
    }));

    /// <summary>The track of a switch.</summary>
    public static Sprite Switch(bool isOn) => Shared(isOn, () => new Sprite(80, 64, canvas =>
    {
        var (top, bottom) = isOn ? (Tone.Green.Lip, Tone.Green.Bottom) : (Hues.Night, Hues.Slate.Shade(0.7f));
        canvas.Round(SKRect.Create(80, 64), 32, Hues.Ink);
        canvas.Round(SKRect.Create(80, 64).Less(InkWidth), 28, top);
        // The top inset of 10 against the ink's 4 leaves 6 units of the darker colour, like a
        // shadow cast into the track.
        canvas.Round(SKRect.Create(80, 64).Less(new Insets(5, 10, 5, InkWidth)), 25, bottom);
    }, new Insets(32, 0)));

    /// <summary>A plain white rounded box, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Shared(radius, () =>
    {
        // Leaves a straight middle to stretch: radius 10 gives a box of 24 and borders of 11, so 2
        // units between them. Each new radius adds a sprite that stays in the cache.
        var box = SKRect.Create(2 * radius + 4, 2 * radius + 4);
        return new Sprite(box.Width, box.Height, canvas => canvas.Round(box, radius, Color.White), border: radius + 1);
    });

    /// <summary>A plain white rounded line round the rectangle, to be tinted: the mark of what is selected.</summary>
    public static Sprite Outline { get; } = new(64, 64, canvas =>
    {
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 7, Color = SKColors.White };
        // Inset by 4, just over half the stroke, so that the line is not clipped at the sprite's
        // edge.
        canvas.DrawRoundRect(SKRect.Create(64, 64).Less(4), 23, 23, line);
    }, border: 30);

    /// <summary>A whole screen's background: a lit gradient under a faint pattern of chevrons.</summary>
    public static Sprite Backdrop(Tone tone) => Shared(tone, () => new Sprite(Kit.Width, Kit.Height, canvas =>
    {
        const int chevronWidth = 150;
        const int chevronStep = 120;
        var box = SKRect.Create(Kit.Width, Kit.Height);
        canvas.Round(box, 0, Color.Lerp(tone.Lip, tone.Bottom, 0.6f), Color.Lerp(tone.Lip, Hues.Night, 0.7f));
        using var light = Radial(box.MidX, 380, 720, tone.Top.WithAlpha(0.5f), tone.Bottom.WithAlpha(0));
        canvas.DrawRect(box, light);

        using var chevron = SKPath.ParseSvgPathData("M0,0 75,44 150,0V60L75,104 0,60Z");
        using var shade = new SKPaint { IsAntialias = true };
        // Begins half a step above the screen, so that the pattern runs off its top edge. Chevrons
        // are 60 thick and 120 apart, which makes bands and gaps equal.
        for (int y = -chevronStep / 2; y < box.Height; y += chevronStep)
        {
            shade.Color = Light(Maths.Lerp(0.055f, 0.012f, y / box.Height)).ToSkia();
            for (int x = 0; x < box.Width; x += chevronWidth)
            {
                // Undoes the translation after each chevron; otherwise the offsets would add up.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x, y);
                canvas.DrawPath(chevron, shade);
            }
        }
    }));
}
