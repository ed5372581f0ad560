namespace Corvel.Desktop;

/// <summary>
/// Where the game lies in its window: all of it, or a column in the middle when it is wider than 3:4.
/// </summary>
/// <param name="WindowSize">In the units of the mouse, which on a dense display are larger than pixels.</param>
internal readonly record struct Letterbox(Vector2 WindowSize, Vector2 Pixels)
{
    private const float WidestAspect = 3 / 4f;

    /// <summary>In whole pixels, and never empty.</summary>
    public Rect Area
    {
        get
        {
            float width = MathF.Max(1, MathF.Min(Pixels.X, MathF.Floor(Pixels.Y * WidestAspect)));
            return new Rect(MathF.Floor((Pixels.X - width) / 2), 0, width, MathF.Max(1, Pixels.Y));
        }
    }

    /// <summary>From the mouse, which counts from the window's top left, to a screen point.</summary>
    public Vector2 ToScreen(float x, float y) =>
        new Vector2(x, WindowSize.Y - y) * Pixels / Vector2.Max(WindowSize, Vector2.One) - Area.Min;
}
