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

    /// <summary>
    /// How many smaller levels a device keeps of the sheet, for effects seen from afar. Smaller ones would blur its
    /// strips into each other.
    /// </summary>
    public const int SmallerLevels = 4;

    private static readonly Lazy<PixelTexture> Painted = new(EffectPainter.Paint);
    private static readonly Lazy<PixelTexture[]> Halvings = new(Halve);

    public static PixelTexture Texture => Painted.Value;

    /// <summary>
    /// The sheet halved again and again, made along with it: a software device would make them on the thread that
    /// draws, in the middle of a frame.
    /// </summary>
    public static IReadOnlyList<PixelTexture> Smaller => Halvings.Value;

    /// <summary>Has the sheet and its smaller levels painted on a worker, for a process that is going to draw.</summary>
    public static void PaintSoon()
    {
        if (!Halvings.IsValueCreated) _ = Task.Run(() => Halvings.Value);
    }

    private static PixelTexture[] Halve()
    {
        var levels = new PixelTexture[SmallerLevels];
        for (int i = 0; i < levels.Length; i++) levels[i] = (i == 0 ? Texture : levels[i - 1]).Halved();
        return levels;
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
