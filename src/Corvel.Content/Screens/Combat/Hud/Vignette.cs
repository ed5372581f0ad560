/*
 * Draws one white, soft-edged frame and reuses it for each vignette, which differ only in name,
 * tint and depth.
 */
using SkiaSharp;

namespace Corvel.Content;

/// <summary>A colour that closes in from the edges of the screen.</summary>
internal static class Vignette
{
    private const float Depth = 64;
    /// <summary>
    /// Two borders of 64 and a middle of 4 to stretch, 132 in all.
    /// </summary>
    private const float Side = 2 * Depth + 4;

    private static readonly Sprite Edge = new(Side, Side, canvas =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Depth * 0.28f);
        using var eraser = new SKPaint { MaskFilter = blur, BlendMode = SKBlendMode.DstOut };
        // The eraser must cut only the white drawn here. The layer keeps its DstOut blend off
        // whatever the canvas already holds.
        canvas.SaveLayer();
        canvas.Round(SKRect.Create(Side, Side), 0, Color.White.WithAlpha(0.9f));
        canvas.DrawRoundRect(SKRect.Create(Side, Side).Less(Depth * 0.07f), Depth / 2, Depth / 2, eraser);
        canvas.Restore();
    }, border: Depth);

    public static Node Make(string name, Color color, float depth = 190)
    {
        var vignette = Kit.Picture(name, Edge).Tinted(color).Fill();
        // Scales the 64 wide border to the depth asked for: 190 gives about 2.97, and 90 about
        // 1.41.
        vignette.At<Image>().BorderScale = depth / Depth;
        return vignette;
    }
}
