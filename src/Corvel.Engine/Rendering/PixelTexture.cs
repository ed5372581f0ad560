namespace Corvel.Engine;

/// <summary>A texture painted in memory: premultiplied RGBA, the top row first.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private int firstChangedRow;
    private int endChangedRow = height;

    /// <summary>They never move, so that a painter can keep drawing into them.</summary>
    public uint[] Pixels { get; } = GC.AllocateArray<uint>(width * height, pinned: true);

    public void MarkChanged(int firstRow, int rowCount) =>
        (firstChangedRow, endChangedRow) =
            (Math.Min(firstChangedRow, firstRow), Math.Max(endChangedRow, firstRow + rowCount));

    /// <summary>
    /// Half as wide and half as high, each pixel the mean of the four that it covers, as a device makes the smaller
    /// levels of a texture. An odd last row or column is left out.
    /// </summary>
    public PixelTexture Halved()
    {
        var half = new PixelTexture(Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        for (int y = 0; y < half.Height; y++)
        {
            int above = Math.Min(2 * y, Height - 1) * Width, below = Math.Min(2 * y + 1, Height - 1) * Width;
            for (int x = 0; x < half.Width; x++)
            {
                int left = Math.Min(2 * x, Width - 1), right = Math.Min(2 * x + 1, Width - 1);
                half.Pixels[y * half.Width + x] = Mean(
                    Pixels[above + left], Pixels[above + right], Pixels[below + left], Pixels[below + right]);
            }
        }
        return half;
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = (a >> shift & 0xFF) + (b >> shift & 0xFF) + (c >> shift & 0xFF) + (d >> shift & 0xFF);
            mean |= (sum + 2) / 4 << shift;
        }
        return mean;
    }

    /// <summary>The rows painted since the last call, for the renderer to upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, Math.Max(0, endChangedRow - firstChangedRow));
        (firstChangedRow, endChangedRow) = (Height, 0);
        return rows;
    }
}
