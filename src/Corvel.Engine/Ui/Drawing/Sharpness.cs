namespace Corvel.Engine;

/// <summary>
/// Chooses the zoom at which a graphic is painted. It holds on to one while the graphic grows or shrinks, so that an
/// animation does not paint every frame, and takes the exact one once the graphic has come to rest.
/// </summary>
internal struct Sharpness
{
    private const float MostBlur = 1.35f;
    private const float RestingSlack = 0.12f;
    private const float LargestScale = 4;
    private const int FramesToRest = 8;

    private Vector2 latest;
    private int restingFrames;
    private Vector2 zoom;

    /// <param name="unscaled">The zoom that the graphic needs at scale 1.</param>
    public Vector2 Follow(Vector2 unscaled, float scale)
    {
        scale = MathF.Min(MathF.Round(scale * 32) / 32, LargestScale);
        var wanted = unscaled * scale;
        restingFrames = wanted == latest ? restingFrames + 1 : 0;
        latest = wanted;

        if (zoom == default || Vector2.GreaterThanAny(wanted, zoom * MostBlur))
            zoom = unscaled * (scale <= MostBlur ? 1 : MathF.Ceiling(scale));
        else if (restingFrames == FramesToRest && scale > 0 && (scale == 1 || IsFarFrom(wanted)))
            zoom = wanted;
        return zoom;
    }

    private readonly bool IsFarFrom(Vector2 wanted) =>
        Vector2.GreaterThanAny(Vector2.Abs(wanted - zoom), zoom * RestingSlack);
}
