namespace Corvel.Engine;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every machine and runtime.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    public void Reseed(long newSeed) => state = (ulong)newSeed;

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>
    /// From <paramref name="min"/> up to, not including, <paramref name="max"/>; min when they are equal.
    /// </summary>
    public int Range(int min, int max) =>
        min == max ? min : (int)(min + Math.Sign((long)max - min) * (long)(Next() % (ulong)Math.Abs((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From -<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        float y = Spread(1);
        float radius = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
