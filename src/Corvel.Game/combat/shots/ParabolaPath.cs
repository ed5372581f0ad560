/// <summary>A ballistic arc between two points.</summary>
public sealed class ParabolaPath
{
    /// <summary>Keeps <see cref="time"/> within the flight.</summary>
    public bool isClampStartEnd;

    private Vector3 m_start;
    private Vector3 m_end;
    private Vector3 m_velocityStart;
    private float m_gravity;

    /// <inheritdoc cref="Init"/>
    public ParabolaPath(Vector3 start, Vector3 end, float height, float gravity) => Init(start, end, height, gravity);

    public float totalTime { get; private set; }

    public Vector3 position => GetPosition(time);

    /// <summary>
    /// The clamp works only on assignment and needs totalTime, so switching the flag on later
    /// leaves the present time as it is.
    /// </summary>
    public float time { get; set => field = isClampStartEnd ? Math.Clamp(value, 0, totalTime) : value; }

    /// <param name="height">Of the apex, above the higher end.</param>
    /// <param name="gravity">Negative.</param>
    public void Init(Vector3 start, Vector3 end, float height, float gravity)
    {
        float top = MathF.Max(start.Y, end.Y) + height;
        // The time to fall a height h is the root of 2h/g. On the level with height 5 and gravity
        // -10, both halves take 1 second, and the upward speed below is 10.
        float upTime = MathF.Sqrt(-2 / gravity * (top - start.Y));
        float downTime = MathF.Sqrt(-2 / gravity * (top - end.Y));
        totalTime = upTime + downTime;
        m_velocityStart = ((end - start) / totalTime).With(y: -upTime * gravity);
        (m_start, m_end, m_gravity) = (start, end, gravity);
        time = 0;
    }

    public Vector3 GetPosition(float time)
    {
        // Both ends are returned exactly, free of rounding; an unclamped time beyond them follows
        // the same curve onwards.
        if (time == 0) return m_start;
        if (time == totalTime) return m_end;
        return m_start + m_velocityStart * time + Vector3.Up * (m_gravity * time * time / 2);
    }
}
