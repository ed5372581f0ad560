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

    /// <summary>The rows painted since the last call, for the renderer to upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, Math.Max(0, endChangedRow - firstChangedRow));
        (firstChangedRow, endChangedRow) = (Height, 0);
        return rows;
    }
}
