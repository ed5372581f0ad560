namespace Corvel.Engine;

/// <summary>Scalar helpers. Angles are in degrees, and every blend clamps its parameter.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between the ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 to 1 with a gentle start and end.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Approach(float value, float goal, float step) => value + Math.Clamp(goal - value, -step, step);

    public static Vector3 Approach(Vector3 value, Vector3 goal, float step)
    {
        float distance = Vector3.Distance(value, goal);
        return distance <= step || distance == 0 ? goal : value + (goal - value) * (step / distance);
    }

    /// <summary>A critically damped spring that takes about <paramref name="seconds"/> to reach its goal.</summary>
    public static float Spring(float value, float goal, ref float velocity, float seconds, float delta)
    {
        float omega = 2 / MathF.Max(seconds, 1e-4f);
        float decay = MathF.Exp(-omega * delta);
        float offset = value - goal;
        float push = (velocity + omega * offset) * delta;
        velocity = (velocity - omega * push) * decay;
        return goal + (offset + push) * decay;
    }

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);
}
