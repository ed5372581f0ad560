namespace Corvel.Content;

/// <summary>Sums and measures of rendered sound.</summary>
internal static class Samples
{
    /// <summary>Far below hearing. It keeps dying tails out of the processor's slow subnormal range.</summary>
    public const float Trace = 1e-15f;

    /// <summary>What runs past the end of <paramref name="target"/> goes on at its start.</summary>
    public static void Add(ReadOnlySpan<float> source, Span<float> target, int start, float gain = 1)
    {
        int place = start % target.Length;
        foreach (float sample in source)
        {
            target[place] += sample * gain;
            if (++place == target.Length) place = 0;
        }
    }

    public static ReadOnlySpan<float> Last(ReadOnlySpan<float> samples, float seconds) =>
        samples[Math.Max(0, samples.Length - Signal.FramesOf(seconds))..];

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples) sample *= gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = Trace;
        foreach (float sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of that length.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, float seconds)
    {
        int window = Signal.FramesOf(seconds);
        double energy = 0;
        double most = Trace;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
