namespace Corvel.Content;

/// <summary>The sources that sounds are made from. The same recipe always gives the same samples.</summary>
public static partial class Synth
{
    /// <summary>One sample of a wave, at a phase from 0 to 1 that moves by <paramref name="step"/> a frame.</summary>
    private delegate float Waveform(float phase, float step);

    public static Signal Sine(Contour hertz, float seconds) =>
        Oscillator(hertz, seconds, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Contour hertz, float seconds) => Oscillator(hertz, seconds, Ramp);

    /// <summary>A width of a half is hollow; a narrow one is reedy.</summary>
    public static Signal Square(Contour hertz, float seconds, float width = 0.5f) =>
        Oscillator(hertz, seconds, (phase, step) => Ramp(phase, step) - Ramp(Maths.Wrap(phase + width, 1), step));

    /// <summary>Three saws a little out of tune: a section in place of one player.</summary>
    public static Signal Saws(Contour hertz, float seconds, float detune = 0.005f) =>
        Saw(hertz, seconds)
        + (Saw(hertz * (1 + detune), seconds) + Saw(hertz * (1 - 1.3f * detune), seconds)).Peak(1);

    /// <summary>A struck body. Each of its overtones is fainter and shorter than the one before.</summary>
    public static Signal Struck(float hertz, float seconds, params float[] ratios) => Signal.Layer(
    [
        .. ratios.Where(ratio => hertz * ratio < Signal.Rate * 0.4f).Select((ratio, rank) =>
            Sine(hertz * ratio, seconds / (1 + 0.5f * rank)).Decay().Peak(1 / (1 + 0.7f * rank))),
    ]);

    /// <summary>A plucked string: its overtones die first.</summary>
    public static Signal Pluck(float hertz, float seconds, float twang = 8) =>
        Square(hertz, seconds, width: 0.22f).Low(Contour.Settle(hertz * twang, hertz * 1.5f, 0.15f), 1.2f)
            .Decay(0.002f, steepness: 4);

    /// <summary>Blends the end of a steady sound into its start. Its tones need whole cycles in a lap.</summary>
    /// <param name="steady">Makes the sound, as long as it is told.</param>
    public static Signal Endless(float lapSeconds, Func<float, Signal> steady)
    {
        const float Blend = 0.04f;
        return steady(lapSeconds + Blend).Fade(Blend, Blend).Fold(lapSeconds);
    }

    private static Signal Oscillator(Contour hertz, float seconds, Waveform wave) =>
        new(Signal.FramesOf(seconds), samples =>
        {
            double phase = 0;
            float step = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                if (i % Signal.ControlFrames == 0) step = hertz.At(Signal.TimeOf(i)) / Signal.Rate;
                samples[i] = wave((float)phase, step);
                phase += step;
                if (phase >= 1) phase--;
            }
        });

    /// <summary>A saw whose edge is rounded over two frames; a bare edge would alias.</summary>
    private static float Ramp(float phase, float step)
    {
        float after = Math.Max(0, 1 - phase / step);
        float before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
