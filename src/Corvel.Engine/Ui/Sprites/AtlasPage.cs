/*
 * Packs small pictures into one square texture. Reserve claims a box on a shelf, a strip of
 * patches side by side, or returns null when no shelf fits and no new one has room. Paint then
 * draws into that box and returns its texture coordinates. It draws straight into the texture's
 * pixels, through a surface made at the first Paint and kept until Dispose.
 */
using SkiaSharp;

namespace Corvel.Engine;

/// <summary>One texture of painted patches, packed on shelves.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>Each patch's edge is repeated this far outwards, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 1;

    private const int ShelfStep = 8;
    private const float TallestFittingShelf = 1.5f;

    private readonly PixelTexture texture = new(Side, Side);
    private readonly List<(int Top, int Height, int UsedWidth)> shelves = [];
    private SKSurface? surface;

    /// <summary>
    /// Forgets the places but not the pixels: patches handed out before get painted over by new
    /// ones.
    /// </summary>
    public void Clear() => shelves.Clear();

    /// <summary>Lets go of the painter; the pixels go with the page.</summary>
    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }

    public SKRectI? Reserve(int width, int height)
    {
        int fullWidth = width + 2 * Gutter;
        // Rounded up to a multiple of 8, so that patches of similar height can share a shelf: 31
        // high needs 33 with its gutters and takes 40.
        int fullHeight = (height + 2 * Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = 0;
        while (index < shelves.Count && !Fits(shelves[index])) index++;
        if (index == shelves.Count)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + fullHeight > Side) return null;
            shelves.Add((top, fullHeight, 0));
        }

        var found = shelves[index];
        shelves[index] = found with { UsedWidth = found.UsedWidth + fullWidth };
        return SKRectI.Create(found.UsedWidth + Gutter, found.Top + Gutter, width, height);

        // The upper limit keeps low patches off tall shelves: one that takes 32 goes on a shelf of
        // 32 to 48.
        bool Fits((int Top, int Height, int UsedWidth) shelf) =>
            shelf.Height >= fullHeight && shelf.Height <= fullHeight * TallestFittingShelf
            && shelf.UsedWidth + fullWidth <= Side;
    }

    public Patch Paint<T>(SKRectI box, T job, Action<SKCanvas, T> paint)
    {
        var canvas = Canvas();
        int depth = canvas.Save();
        // Without the clip, Clear would wipe the whole page.
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        canvas.Clear();
        paint(canvas, job);
        canvas.RestoreToCount(depth);

        FillGutter(box);
        texture.MarkChanged(box.Top - Gutter, box.Height + 2 * Gutter);
        return new Patch(texture, new Vector2(box.Left, box.Bottom) / Side, new Vector2(box.Right, box.Top) / Side);
    }

    /// <summary>One canvas over the whole page, since the pixels stay where they are.</summary>
    private unsafe SKCanvas Canvas()
    {
        if (surface is not null) return surface.Canvas;
        var format = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (uint* start = texture.Pixels) surface = SKSurface.Create(format, (nint)start, Side * sizeof(uint));
        return surface.Canvas;
    }

    private void FillGutter(SKRectI box)
    {
        for (int y = box.Top; y < box.Bottom; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        // The sides must be filled first, since these whole rows carry them into the gutter's
        // corners.
        Row(box.Top).CopyTo(Row(box.Top - 1));
        Row(box.Bottom - 1).CopyTo(Row(box.Bottom));

        Span<uint> Row(int y) => texture.Pixels.AsSpan(y * Side + box.Left - Gutter, box.Width + 2 * Gutter);
    }
}
