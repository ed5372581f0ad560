namespace Corvel.Content;

public sealed partial class Signal
{
    /// <summary>Struck: rises at once, then dies away over its whole length.</summary>
    public Signal Decay(float attack = 0.001f, float steepness = 5)
    {
        float floor = MathF.Exp(-steepness);
        return Shape(time => Math.Min(1, time / attack) * (MathF.Exp(-steepness * time / Seconds) - floor));
    }

    /// <summary>Held: rises, stays, and falls to silence at its end.</summary>
    public Signal Fade(float attack, float release) =>
        Shape(time => Math.Min(1, time / attack) * Math.Min(1, (Seconds - time) / release));

    /// <summary>Dips by the fraction <paramref name="depth"/>, again and again. Sharpness narrows the pulses.</summary>
    public Signal Pulse(float hertz, float depth, float sharpness = 1) =>
        Shape(time => 1 - depth + depth * MathF.Pow(0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time), sharpness));

    private Signal Shape(Func<float, float> gainAt) => Change(samples =>
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gainAt(TimeOf(i));
    });
}
