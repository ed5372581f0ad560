using corvel.combat;
using SkiaSharp;

namespace Corvel.Content;

/// <summary>
/// The reticle: a broken ring with four ticks, gold on a lock (red would be lost on the enemies), and its hit mark.
/// </summary>
public static class Crosshair
{
    private const float RingRadius = 35;
    private const float TickRadius = 39;
    private const float HitRadius = 21;
    private const float HitSeconds = 0.22f;

    private static readonly Sprite Arc = Stroke(64, 28, "M13.5,17.6 A35,35 0 0 1 50.5,17.6", 6);
    private static readonly Sprite Tick = Stroke(16, 40, "M8,8 V32", 6);
    private static readonly Sprite Dot = Stroke(16, 16, "M8,8 h0.01", 8);
    private static readonly Sprite Slash = Stroke(16, 30, "M8,8 V22", 6);

    public static Node Reticle()
    {
        var arcs = Around("Arc", Arc, RingRadius - 1.7f, firstAngle: 45);
        var ticks = Around("Tick", Tick, TickRadius, firstAngle: 0);
        var dot = Kit.Picture("Dot", Dot);
        return Kit.Box("Crosshair", 0, 0, [.. arcs, .. ticks, dot]).With(new Reticle
        {
            marks = [.. arcs, .. ticks],
            tinted = [.. ticks.Select(tick => tick.At<Image>())],
            lockTinted = [.. arcs.Append(dot).Select(part => part.At<Image>())],
            lockColor = Hues.Gold,
        });
    }

    /// <summary>A cross that snaps open and fades.</summary>
    public static Node Highlight()
    {
        var slashes = Around("Slash", Slash, HitRadius, firstAngle: 45);
        var flash = new Clip("Hit", HitSeconds)
            .Scale("Cross", phase => 0.75f + 0.45f * Ease.OutQuad.At(phase))
            .Set("Cross", UiChannels.GroupAlpha, phase => 1 - Maths.Fraction(0.5f, 1, phase));
        return Kit.Box("CrosshairHighlight", 0, 0, Kit.Box("Cross", 0, 0, slashes).With(new FadeGroup { Alpha = 0 }))
            .With(new ClipPlayer { Clip = flash, PlaysOnEnable = false });
    }

    /// <summary>Four of a sprite a quarter turn apart, each with its top outwards.</summary>
    private static Node[] Around(string name, Sprite sprite, float radius, float firstAngle) =>
    [
        .. Enumerable.Range(0, 4).Select(quarter => firstAngle + 90 * quarter).Select(angle =>
            Kit.Picture($"{name}{angle}", sprite)
                .AtCentre(-radius * Maths.Sin(angle), radius * Maths.Cos(angle))
                .Tilted(angle)),
    ];

    /// <summary>A white line inside an ink one, so that it shows on sky, sand and night alike.</summary>
    private static Sprite Stroke(float width, float height, string line, float gauge) => new(width, height, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        (pen.Color, pen.StrokeWidth) = (Hues.Ink.ToSkia(), gauge + 5);
        canvas.DrawPath(path, pen);
        (pen.Color, pen.StrokeWidth) = (SKColors.White, gauge);
        canvas.DrawPath(path, pen);
    });
}
