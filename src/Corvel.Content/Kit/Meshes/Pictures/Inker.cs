using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvel.Content;

/// <summary>
/// Draws the outline around a rasterised model and thinner lines where one part stands before another.
/// </summary>
internal static class Inker
{
    private const float InnerShare = 0.4f;
    private const float InnerStrength = 0.7f;

    /// <summary>
    /// The depth, as a share of the picture's height, by which a surface must break off to earn a line.
    /// </summary>
    private const float LeastBreak = 0.06f;

    public static SKBitmap Finish(DepthPicture picture, float width)
    {
        var ink = Palette.Ink.Color.ToVector().AsVector3();
        float[] toModel = Distances(picture, picture.ToModel, i => picture.Depths[i] < DepthPicture.Far);
        float[] toBreak =
            Distances(picture, picture.ToBreak, i => IsBreak(picture, i, 1) || IsBreak(picture, i, picture.Width));
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            float line = toModel[i] > 0 ? 1 : Maths.Clamp01(width * InnerShare / 2 - toBreak[i]) * InnerStrength;
            float cover = Maths.Clamp01(width + 1 - toModel[i]);
            pixels[i] = Color.From(new Vector4(Vector3.Lerp(picture.Colors[i], ink, line), 1) * cover).Packed;
        }
        return bitmap;
    }

    /// <summary>A steep slope is no break: the step has to be much greater than the ones beside it.</summary>
    private static bool IsBreak(DepthPicture picture, int i, int stride)
    {
        float[] depths = picture.Depths;
        if (i < stride || i + 2 * stride >= picture.Pixels) return false;
        var (here, next) = (depths[i], depths[i + stride]);
        if (here == DepthPicture.Far || next == DepthPicture.Far) return false;
        float slope = MathF.Min(MathF.Abs(here - depths[i - stride]), MathF.Abs(next - depths[i + 2 * stride]));
        return MathF.Abs(here - next) > LeastBreak * picture.Height + 3 * slope;
    }

    /// <summary>How far each pixel is from the nearest marked one, by one sweep down and one up.</summary>
    private static float[] Distances(DepthPicture picture, float[] distances, Func<int, bool> isMarked)
    {
        const float Diagonal = 1.41f;
        var (width, pixels) = (picture.Width, picture.Pixels);
        for (int i = 0; i < pixels; i++) distances[i] = isMarked(i) ? 0 : float.MaxValue;
        for (int sweep = 0; sweep < 2; sweep++)
        {
            for (int i = 0; i < pixels; i++)
            {
                var (x, best) = (i % width, distances[i]);
                if (x > 0) best = MathF.Min(best, distances[i - 1] + 1);
                if (i >= width) best = MathF.Min(best, distances[i - width] + 1);
                if (i >= width && x > 0) best = MathF.Min(best, distances[i - width - 1] + Diagonal);
                if (i >= width && x < width - 1) best = MathF.Min(best, distances[i - width + 1] + Diagonal);
                distances[i] = best;
            }
            Array.Reverse(distances, 0, pixels);
        }
        return distances;
    }
}
