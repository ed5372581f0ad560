namespace Corvel.Content;

/// <summary>Turns a recipe into a clip: no offset, no rumble, one peak level for all, and clean ends.</summary>
public static class Mastering
{
    public const float PeakLevel = 0.9f;

    private const float RumbleHertz = 28;
    private const float SettleSeconds = 0.5f;

    /// <summary>A sound that plays once, and so starts and ends on silence.</summary>
    public static SoundClip Once(string name, Signal signal)
    {
        var finished = signal.High(RumbleHertz).Fade(0.0003f, signal.Seconds / 8).Peak(PeakLevel);
        return new SoundClip(name, signal.Frames, 1, () => Interleave(finished.Render()));
    }

    /// <summary>A lap made by <see cref="Synth.Endless"/> or <see cref="Signal.Fold"/>.</summary>
    public static SoundClip Looped(string name, Signal lap) => new(name, lap.Frames, 1, () =>
    {
        float[] samples = lap.Render();
        RemoveRumbleFromLoop(samples);
        Samples.Scale(samples, PeakLevel / Samples.Peak(samples));
        return Interleave(samples);
    });

    /// <summary>The filter hears the loop's end first, so that the seam is a place like any other.</summary>
    internal static void RemoveRumbleFromLoop(float[] lap)
    {
        var filter = new Filter(Pass.High, RumbleHertz);
        foreach (float sample in Samples.Last(lap, SettleSeconds)) filter.Next(sample);
        foreach (ref float sample in lap.AsSpan()) sample = filter.Next(sample);
    }

    internal static short[] Interleave(params float[][] channels)
    {
        short[] packed = new short[channels[0].Length * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            int place = channel;
            foreach (float sample in channels[channel])
            {
                packed[place] = (short)MathF.Round(sample * short.MaxValue);
                place += channels.Length;
            }
        }
        return packed;
    }
}
