using System.Globalization;

namespace Corvel.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const string Expected = "a size such as 540x960, each side from 180 to 8192";

    private const int Smallest = 180;
    private const int Largest = 8192;

    public static PixelSize Usual => new(540, 960);

    /// <summary>Null unless the text is <see cref="Expected"/>.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out int side) && side is >= Smallest and <= Largest ? side : null;
}
