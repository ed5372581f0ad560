/*
 * Collects labelled bitmaps and draws them into one sheet, filling rows from left to right. Add
 * takes ownership of a picture, and Dispose frees those pictures but not the bitmap Compose
 * returns, which passes to the caller.
 */
using SkiaSharp;

namespace Corvel.Dev;

/// <summary>Lays labelled pictures of one size out in rows.</summary>
public sealed class ContactSheet(int columns) : IDisposable
{
    private const int Gap = 4;
    private const int LabelHeight = 26;

    private readonly List<(string Label, SKBitmap Picture)> cells = [];

    /// <summary>The sheet owns the picture from now on.</summary>
    public void Add(string label, SKBitmap picture) => cells.Add((label, picture));

    /// <summary>
    /// Needs at least one picture, since the first sets the cell size for the whole sheet.
    /// </summary>
    public SKBitmap Compose()
    {
        var (width, height) = (cells[0].Picture.Width + Gap, cells[0].Picture.Height + LabelHeight + Gap);
        // Rounds up, so 10 pictures in 8 columns take (10 + 7) / 8 = 2 rows.
        int rows = (cells.Count + columns - 1) / columns;
        // Fewer pictures than columns narrow the sheet instead of leaving blank cells.
        var sheet = new SKBitmap(Math.Min(columns, cells.Count) * width + Gap, rows * height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold), 16);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xFF141B34));
        foreach (var (index, (label, picture)) in cells.Index())
        {
            var (x, y) = (Gap + index % columns * width, Gap + index / columns * height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(
                label, x + picture.Width / 2f, y + picture.Height + font.Size + Gap, SKTextAlign.Center, font, white);
        }
        return sheet;
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());
}
