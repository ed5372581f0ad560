using SkiaSharp;

namespace Corvel.Content;

/// <summary>The few strokes that the painted sprites are made of. y runs downwards here.</summary>
public static class Brushwork
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>The box, less a margin on each side.</summary>
    public static SKRect Less(this SKRect box, Insets by) =>
        new(box.Left + by.Left, box.Top + by.Top, box.Right - by.Right, box.Bottom - by.Bottom);

    /// <summary>A rounded box; with two colours, shaded from top to bottom.</summary>
    public static void Round(this SKCanvas canvas, SKRect box, float radius, Color top, Color? bottom = null)
    {
        using var brush = Brush(Downwards(box, top, bottom ?? top));
        canvas.DrawRoundRect(box, radius, radius, brush);
    }

    /// <summary>A shape in SVG's path notation, shaded from top to bottom, with an ink line around it.</summary>
    public static void Inked(this SKCanvas canvas, string outline, Color top, Color bottom)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var ink = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        (ink.Color, ink.StrokeWidth) = (Hues.Ink.ToSkia(), 2 * Slabs.InkWidth);
        using var brush = Brush(Downwards(path.Bounds, top, bottom));
        canvas.DrawPath(path, ink);
        canvas.DrawPath(path, brush);
    }

    /// <summary>A brush whose colours run evenly from a centre out to a radius.</summary>
    public static SKPaint Radial(float x, float y, float radius, params Color[] colors) =>
        Brush(SKShader.CreateRadialGradient(new(x, y), radius, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>White, as opaque as given.</summary>
    public static Color Light(float alpha) => Color.White.WithAlpha(alpha);

    private static SKShader Downwards(SKRect box, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new(0, box.Top), new(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);

    private static SKPaint Brush(SKShader shader)
    {
        using (shader) return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
