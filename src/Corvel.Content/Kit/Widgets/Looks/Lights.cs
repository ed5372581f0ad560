/*
 * Paints white shapes on a 128-unit square, with the softness carried by opacity alone, so that a
 * tint colours them without muddying their edges. Each is a static property, set up once and then
 * shared.
 */
using SkiaSharp;
using static Corvel.Content.Brushwork;

namespace Corvel.Content;

/// <summary>Soft white shapes, to be tinted.</summary>
public static class Lights
{
    private const float Side = 128;
    private const float Middle = Side / 2;
    private const int RayCount = 14;

    public static Sprite Glow { get; } = new(Side, Side, canvas =>
    {
        // The radius is half the side, so the light reaches zero just where the square ends and
        // shows no cut edge.
        using var brush = Radial(Middle, Middle, Middle, Light(1), Light(0.72f), Light(0.34f), Light(0.1f), Light(0));
        canvas.DrawCircle(Middle, Middle, Middle, brush);
    });

    public static Sprite Rays { get; } = new(Side, Side, canvas =>
    {
        // About 25.7 degrees a ray: even ones fill 14.1 of them, odd ones 7.7. The count must stay
        // even, or two wide rays would meet where the circle closes.
        const float step = 360f / RayCount;
        using var brush = Radial(Middle, Middle, Middle, Light(1), Light(0.7f), Light(0.3f), Light(0));
        for (int i = 0; i < RayCount; i++)
            canvas.DrawArc(SKRect.Create(Side, Side), i * step, step * (i % 2 == 0 ? 0.55f : 0.3f), true, brush);
    });

    public static Sprite Sparkle { get; } = new(Side, Side, canvas =>
    {
        using var halo = Radial(Middle, Middle, Middle * 0.7f, Light(0.6f), Light(0));
        using var star = SKPath.ParseSvgPathData("M64,0Q70,58 128,64Q70,70 64,128Q58,70 0,64Q58,58 64,0Z");
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(Middle, Middle, Middle, halo);
        canvas.DrawPath(star, white);
    });

    /// <summary>A thick circle, for a round fill.</summary>
    public static Sprite Ring { get; } = new(Side, Side, canvas =>
    {
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 14, Color = SKColors.White };
        // The stroke reaches 7 to either side of radius 56, from 49 to 63, which leaves one unit
        // for its smoothed edge.
        canvas.DrawCircle(Middle, Middle, Middle - 8, line);
    });

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } =
        new(8, Side, canvas => canvas.Round(SKRect.Create(8, Side), 0, Light(1), Light(0)), new Insets(2, 0));
}
