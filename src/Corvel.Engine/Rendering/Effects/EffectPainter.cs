/*
 * Computes the sheet's pixels, rows in parallel; each row writes only its own pixels, so no lock
 * is needed. Rows above StripsTop hold a grid of shapes from ShapePictures, and those below hold
 * line patterns from PatternAt, one strip each. Both give a shade and an alpha, stored
 * premultiplied.
 */
namespace Corvel.Engine;

/// <summary>
/// Paints the <see cref="EffectSheet"/>. Each picture is a function of a point from -1 to 1, with y up.
/// </summary>
internal static class EffectPainter
{
    public static PixelTexture Paint()
    {
        const int cell = EffectSheet.Cell;
        const int strip = EffectSheet.StripHeight;
        const float repeat = (float)EffectSheet.Width / EffectSheet.StripRepeats;
        var sheet = new PixelTexture(EffectSheet.Width, EffectSheet.Height);
        Parallel.For(0, sheet.Height, y =>
        {
            var pattern = (LinePattern)((y - EffectSheet.StripsTop) / strip);
            for (int x = 0; x < sheet.Width; x++)
            {
                // With cells of 192 and 4 columns, x = 400, y = 200 falls in column 2 of row 1, so
                // shape 6.
                var (shade, alpha) = y < EffectSheet.StripsTop
                    ? ShapePictures.At(
                        (ParticleShape)(y / cell * EffectSheet.Columns + x / cell),
                        new Vector2(Centred(x, cell), -Centred(y, cell)))
                    : (1, PatternAt(pattern, x / repeat % 1, Centred(y, strip)));
                // A strand plus its halo can reach 1.35, hence the clamp.
                alpha = Maths.Clamp01(alpha);
                sheet.Pixels[y * sheet.Width + x] = Color.White.Shade(shade * alpha).WithAlpha(alpha).Packed;
            }
        });
        return sheet;
    }

    /// <summary>
    /// Samples pixel centres: for size 64, pixel 0 gives -0.984 and pixel 63 gives 0.984.
    /// </summary>
    private static float Centred(int pixel, int size) => (pixel % size + 0.5f) / size * 2 - 1;

    /// <summary>
    /// Waves and zigzags complete whole cycles as along runs from 0 to 1, so repeats join without a
    /// seam.
    /// </summary>
    private static float PatternAt(LinePattern pattern, float along, float across)
    {
        float wave = MathF.Sin(along * MathF.Tau);
        return pattern switch
        {
            LinePattern.Soft => Maths.Smooth(1.15f - MathF.Abs(across) * 1.3f),
            LinePattern.Solid => Strand(0, 0.75f),
            LinePattern.Pulse => Strand(0, 0.45f + 0.25f * wave) + Halo(),
            LinePattern.Helix => Strand(0.6f * wave, 0.16f) + Strand(-0.6f * wave, 0.16f) + Halo(),
            LinePattern.Lightning => Strand(0.42f * Zigzag(along * 2) + 0.2f * Zigzag(along * 5), 0.18f) + Halo(),
            LinePattern.Dashes => Strand(0, 0.7f) * Maths.Clamp01(wave * 8 + 2),
            _ => 0,
        };

        // The edge fades over 1/12, centred on halfWidth.
        float Strand(float centre, float halfWidth) =>
            Maths.Clamp01((halfWidth - MathF.Abs(across - centre)) * 12 + 0.5f);
        float Halo() => 0.35f * Maths.Smooth(1 - MathF.Abs(across) * 1.1f);
        // Falls from 1 at t = 0 to -1 at 0.5, then climbs back.
        static float Zigzag(float t) => MathF.Abs(t % 1 * 4 - 2) - 1;
    }
}
