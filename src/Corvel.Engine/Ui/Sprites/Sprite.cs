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
    /// <summary>Plain white, for an image that is only a colour.</summary>
    public static Sprite Solid { get; } = new(4, 4, canvas => canvas.Clear(SKColors.White), border: 1);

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

    internal Patch Painted(Vector2 pixels)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(AtlasPages.LargestPatch));
        var key = new PatchKey(this, (int)size.X, (int)size.Y);
        var pages = PerWorld<AtlasPages>.Value;
        return pages.Find(key) ?? pages.Paint(key, size, (Sprite: this, Box: SKRect.Create(size.X, size.Y)),
            static (canvas, job) => job.Sprite.Draw(canvas, job.Box));
    }
}
