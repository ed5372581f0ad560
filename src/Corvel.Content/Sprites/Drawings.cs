using SkiaSharp;

namespace Corvel.Content;

/// <summary>
/// Makes sprites of the SVG files that are embedded in this project, by file name. The files are drawn in a house
/// style: shapes get an ink stroke unless they say otherwise, and can be filled with the gradients of _paints.svg.
/// </summary>
public static class Drawings
{
    private const float IconSide = 128;
    private const float WideIconHeight = 96;
    private const float RimWidth = 2.8f;
    private const float RimDrop = 1.2f;
    private const float RoomForRim = 3;
    private const int RimStamps = 12;

    private static readonly Lazy<string> HouseStyle = new(() =>
        $""" stroke="#{Hues.Ink.ToHex()}" stroke-width="3.5" stroke-linejoin="round" stroke-linecap="round">"""
        + Read("_paints"));

    /// <summary>The drawing as it is, at a native size of the shape of its view box.</summary>
    public static Sprite Picture(string file, float width, float height)
    {
        // Read at once, so that a process that draws can parse it before it is shown. A missing file fails there.
        var drawing = TryLoad(file) is { } loaded ? new Lazy<Sprite>(loaded) : new Lazy<Sprite>(() => Load(file));
        return new Sprite(width, height, canvas => drawing.Value.Draw(canvas, SKRect.Create(width, height)));
    }

    /// <summary>A square drawing, with a heavier line of ink around its silhouette.</summary>
    public static Sprite Icon(string file) => Rimmed(Picture(file, IconSide, IconSide));

    /// <summary>As <see cref="Icon"/>, for a view box of 4 to 3.</summary>
    public static Sprite WideIcon(string file) => Rimmed(Picture(file, IconSide, WideIconHeight));

    /// <summary>The same picture with another native width, for rules that show a sprite at its native size.</summary>
    public static Sprite Resized(Sprite sprite, float width)
    {
        var box = SKRect.Create(width, width * sprite.Size.Y / sprite.Size.X);
        return new Sprite(box.Width, box.Height, canvas => sprite.Draw(canvas, box));
    }

    private static Sprite Rimmed(Sprite drawing) => new(drawing.Size.X, drawing.Size.Y, canvas =>
    {
        var box = SKRect.Inflate(SKRect.Create(drawing.Size.X, drawing.Size.Y), -RoomForRim, -RoomForRim);
        using var silhouette = Silhouette(drawing, canvas.TotalMatrix.MapRect(box).Size);
        for (int i = 0; i < RimStamps; i++)
        {
            float angle = 360f * i / RimStamps;
            var stamp = box;
            stamp.Offset(RimWidth * Maths.Cos(angle), RimDrop + (RimWidth + RimDrop) * Maths.Sin(angle));
            canvas.DrawImage(silhouette, stamp, new SKSamplingOptions(SKFilterMode.Linear));
        }

        drawing.Draw(canvas, box);
    });

    private static SKImage Silhouette(Sprite drawing, SKSize pixels)
    {
        var size = new SKImageInfo((int)pixels.Width + 1, (int)pixels.Height + 1);
        using var surface = SKSurface.Create(size);
        drawing.Draw(surface.Canvas, size.Rect);
        surface.Canvas.DrawColor(Hues.Ink.ToSkia(), SKBlendMode.SrcIn);
        return surface.Snapshot();
    }

    private static Sprite? TryLoad(string file) =>
        typeof(Drawings).Assembly.GetManifestResourceInfo(file + ".svg") is null ? null : Load(file);

    private static Sprite Load(string file)
    {
        string text = Read(file);
        int endOfRootTag = text.IndexOf('>');
        return Sprite.FromSvg(text[..endOfRootTag] + HouseStyle.Value + text[(endOfRootTag + 1)..]);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Drawings).Assembly.GetManifestResourceStream(file + ".svg")
            ?? throw new FileNotFoundException($"There is no drawing '{file}'."));
        return reader.ReadToEnd();
    }
}
