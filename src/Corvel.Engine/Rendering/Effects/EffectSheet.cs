namespace Corvel.Engine;

/// <summary>
/// The one texture of all particles and lines, so that they are drawn together: a grid of shapes, and below it strips
/// that span its width and so repeat with it.
/// </summary>
public static class EffectSheet
{
    internal const int Cell = 192;
    internal const int Columns = 4;
    internal const int StripHeight = 64;

    /// <summary>The repeats of a pattern in the width of the sheet.</summary>
    internal const int StripRepeats = 4;

    internal const int Width = Cell * Columns;
    internal const int StripsTop = Cell * Columns;
    internal const int Height = StripsTop + StripHeight * 8;

    private static readonly Lazy<PixelTexture> Painted = new(EffectPainter.Paint);

    public static PixelTexture Texture => Painted.Value;

    /// <summary>Has the sheet painted on a worker, for a process that is going to draw.</summary>
    public static void PaintSoon()
    {
        if (!Painted.IsValueCreated) _ = Task.Run(() => Painted.Value);
    }

    /// <summary>In texture coordinates.</summary>
    internal static Rect AreaOf(ParticleShape shape) => new(
        (float)((int)shape % Columns) / Columns,
        (float)((int)shape / Columns) * Cell / Height,
        1f / Columns,
        (float)Cell / Height);

    internal static Rect AreaOf(LinePattern pattern) => new(
        0, (float)(StripsTop + (int)pattern * StripHeight) / Height, 1f / StripRepeats, (float)StripHeight / Height);
}
