using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Corvel.Engine;

/// <summary>SVG text that is parsed when it is first drawn, since a run without a window only needs its size.</summary>
internal sealed partial class SvgDrawing(string text)
{
    private SKSvg? parsed;

    public Vector2 ViewSize => ViewBox().Match(text) is { Success: true, Groups: var found }
        ? new Vector2(Number(found[1]), Number(found[2]))
        : throw new FormatException("The drawing has no viewBox.");

    public void Draw(SKCanvas canvas, Vector2 size)
    {
        parsed ??= SKSvg.CreateFromSvg(text);
        var picture = parsed.Picture ?? throw new FormatException("The drawing is empty.");
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static float Number(Group found) => float.Parse(found.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
