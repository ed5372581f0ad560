namespace Corvel.Engine;

/// <summary>The curve through some keys. It holds the first value before them and the last after them.</summary>
public sealed class KeyCurve
{
    private readonly Key[] keys;
    private readonly Vector4[] slopes;

    /// <param name="keys">In the order of time.</param>
    /// <param name="wraps">The last key leads on into the first, so the curve does not rest there.</param>
    public KeyCurve(Key[] keys, bool wraps)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException("A track needs keys, in the order of time.");

        this.keys = keys;
        slopes = new Vector4[keys.Length];
        int last = keys.Length - 1;
        for (int i = 1; i < last; i++) slopes[i] = Between(SlopeAfter(i - 1), SlopeAfter(i));
        if (wraps && last > 0) slopes[0] = slopes[last] = Between(SlopeAfter(last - 1), SlopeAfter(0));
    }

    public Vector4 At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (to.Ease is { } ease) return Vector4.Lerp(from.Value, to.Value, ease.At(t));
        return Vector4.Lerp(from.Value, to.Value, Maths.Smooth(t))
            + (slopes[next - 1] * (1 - t) - slopes[next] * t) * (t * (1 - t) * span);
    }

    /// <summary>The harmonic mean, and flat at a turning point: that is what rules out overshoot.</summary>
    private static Vector4 Between(Vector4 before, Vector4 after) => Vector4.ConditionalSelect(
        Vector4.GreaterThan(before * after, Vector4.Zero), 2 * before * after / (before + after), Vector4.Zero);

    private Vector4 SlopeAfter(int i) =>
        (keys[i + 1].Value - keys[i].Value) / MathF.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);
}
