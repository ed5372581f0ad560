using SkiaSharp;

namespace Corvel.Engine;

/// <summary>
/// A picture that is painted only when it is shown, at the size in real pixels at which it is shown. Make each one
/// once and share it: what has been painted is remembered by the object.
/// </summary>
/// <param name="paint">Draws from (0, 0) at the top left to the native size; the canvas is already scaled.</param>
/// <param name="border">The edges that keep their size when the sprite is stretched.</param>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint, Insets border = default)
{
    private (int Width, int Height, Task<SKImage> Picture)? ahead;

    /// <summary>Plain white, for an image that is only a colour.</summary>
    public static Sprite Solid { get; } = new(4, 4, canvas => canvas.Clear(SKColors.White), border: 1);

    /// <summary>The pages that the running world's sprites and glyphs are painted into.</summary>
    public static int PageCount => PerWorld<AtlasPages>.Value.Count;

    public static long PageBytes => (long)PageCount * AtlasPage.Side * AtlasPage.Side * sizeof(uint);

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    public Insets Border { get; } = border;

    /// <summary>What the border leaves, in shares of the sprite from its lower left.</summary>
    public Rect Middle => Rect.Between(Border.Low / Size, Vector2.One - Border.High / Size);

    /// <summary>The native size is that of the drawing's view box, unless one is given.</summary>
    public static Sprite FromSvg(string svg, Vector2? size = null, Insets border = default)
    {
        var drawing = new SvgDrawing(svg);
        var native = size ?? drawing.ViewSize;
        return new Sprite(native.X, native.Y, canvas => drawing.Draw(canvas, native), border);
    }

    /// <summary>Draws the sprite into a box of a canvas, for sprites that are made of others.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        int depth = canvas.Save();
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(depth);
    }

    /// <summary>The largest box of the sprite's shape in the middle of an area.</summary>
    internal Rect FitInside(Rect area)
    {
        var half = Size * MathF.Min(area.Width / Size.X, area.Height / Size.Y) / 2;
        return Rect.Between(area.Centre - half, area.Centre + half);
    }

    /// <summary>
    /// Starts painting the sprite on a worker at a size in real pixels, for its first showing at that size to copy. For
    /// the few large pictures of the start, which would hold up its first frames.
    /// </summary>
    public void PaintSoon(Vector2 pixels)
    {
        if (ahead is not null) return;
        var size = PatchSize(pixels);
        ahead = ((int)size.X, (int)size.Y, Task.Run(() =>
        {
            var format = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format);
            surface.Canvas.Clear();
            Draw(surface.Canvas, SKRect.Create(size.X, size.Y));
            return surface.Snapshot();
        }));
    }

    internal Patch Painted(Vector2 pixels)
    {
        var size = PatchSize(pixels);
        var key = new PatchKey(this, (int)size.X, (int)size.Y);
        var pages = PerWorld<AtlasPages>.Value;
        if (pages.Find(key) is { } found) return found;
        if (ahead is { } soon)
        {
            // Taken at its first showing at any size, so that the worker never paints beside this thread.
            ahead = null;
            using var picture = soon.Picture.GetAwaiter().GetResult();
            if ((soon.Width, soon.Height) == (key.A, key.B))
            {
                return pages.Paint(key, size, picture, static (canvas, picture) =>
                {
                    using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
                    canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), copy);
                });
            }
        }
        return pages.Paint(key, size, (Sprite: this, Box: SKRect.Create(size.X, size.Y)),
            static (canvas, job) => job.Sprite.Draw(canvas, job.Box));
    }

    private static Vector2 PatchSize(Vector2 pixels) =>
        Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(AtlasPages.LargestPatch));
}
