namespace corvel;

/// <summary>
/// How far a notice stands off its place to keep clear of the titles that show. It looks again a few times a second,
/// and at once when a screen opens, closes or hides, so that a window opening under a notice is seen in its first
/// frame; it then goes there quickly, though not in one jump.
/// </summary>
public sealed class TitleClearance(float shift = 0)
{
    /// <summary>How often it looks again for the titles that show, in real seconds.</summary>
    private const float LookEvery = 0.1f;

    /// <summary>How quickly it makes way: the share of the way that it goes in a second.</summary>
    private const float MakingWay = 14;

    private float needed = shift;
    private float lookedAt = float.NegativeInfinity;
    private int screensSeen;

    /// <summary>How far it stands off its place now.</summary>
    public float Shift { get; private set; } = shift;

    /// <summary>
    /// One frame: when it is time, <paramref name="look"/> says how far it must stand; the answer is how far it moved.
    /// </summary>
    public float Follow(Func<float> look)
    {
        int screens = ScreensShown();
        if (Clock.RealNow >= lookedAt + LookEvery || screens != screensSeen)
        {
            (lookedAt, screensSeen) = (Clock.RealNow, screens);
            needed = look();
        }

        float step = (needed - Shift) * MathF.Min(1, Clock.RealDelta * MakingWay);
        if (MathF.Abs(needed - Shift) < 0.5f) step = needed - Shift;
        Shift += step;
        return step;
    }

    /// <summary>Which screens show, as one number that changes when any of them opens, closes or hides.</summary>
    private static int ScreensShown()
    {
        var shown = new HashCode();
        foreach (var screen in XUIMgr.Instance.OpenScreens)
        {
            if (screen.transRoot is { IsLive: true }) shown.Add(screen);
        }
        return shown.ToHashCode();
    }
}
