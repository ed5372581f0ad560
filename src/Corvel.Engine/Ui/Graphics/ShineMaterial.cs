namespace Corvel.Engine;

/// <summary>
/// Sweeps a band of light over a graphic from left to right, again and again. Its user moves the time.
/// </summary>
public sealed class ShineMaterial : UiMaterial
{
    private const float Brightness = 0.6f;

    /// <summary>The slant of the band, in degrees; 90 is upright.</summary>
    public float Angle { get; set; } = 136;

    /// <summary>As a share of the graphic.</summary>
    public float Width { get; set; } = 0.25f;

    /// <summary>Seconds from the start of one sweep to that of the next.</summary>
    public float Interval { get; set; } = 3;

    /// <summary>Seconds before the first sweep.</summary>
    public float BeginTime { get; set; }

    /// <summary>How far outside the graphic a sweep starts and ends, as a share of it.</summary>
    public float OffsetX { get; set; } = -0.5f;

    /// <summary>Seconds that a sweep takes.</summary>
    public float LoopTime { get; set; } = 0.7f;

    public Color Color { get; set; } = Color.White;
    public float CurrentTime { get; set; }

    internal ShineBand BandOver(Rect screenArea)
    {
        float time = CurrentTime - BeginTime;
        if (time < 0 || LoopTime <= 0 || Width <= 0 || screenArea.IsEmpty) return default;
        float progress = time % MathF.Max(Interval, LoopTime) / LoopTime;
        if (progress >= 1) return default;

        var across = new Vector2(Maths.Sin(Angle), Maths.Cos(Angle));
        float span = Vector2.Dot(Vector2.Abs(across), screenArea.Size);
        float travel = span * (1 + 2 * MathF.Abs(OffsetX));
        float centre = Vector2.Dot(screenArea.Centre, across) + (progress - 0.5f) * travel;
        float halfWidth = span * Width / 2;
        var light = Color.ToVector().AsVector3() * Color.A * Brightness;
        return new ShineBand(across / halfWidth, centre / halfWidth, light);
    }
}
