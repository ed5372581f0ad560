/*
 * Splits a sound into low, band and high parts and returns the one its pass selects. Tune sets the
 * coefficients for Next but leaves both states alone, so it may run between samples. Samples must
 * come in order.
 */
namespace Corvel.Content;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal sealed class Filter
{
    /// <summary>The resonance with no bump at the edge.</summary>
    public const float Flat = 0.707f;

    private const float HighestHertz = 0.45f * Signal.Rate;

    private readonly Pass pass;
    private readonly float damping;
    private float step;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(Pass pass, float hertz, float resonance = Flat)
    {
        this.pass = pass;
        damping = 1 / resonance;
        Tune(hertz);
    }

    public void Tune(float hertz)
    {
        // The tangent shoots up towards half the sample rate, hence the cap.
        step = MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Signal.Rate);
        scale = 1 / (1 + step * (step + damping));
    }

    public float Next(float input)
    {
        // Solves high = input - damping * band - low, where band and low themselves depend on this
        // high.
        float high = (input + Samples.Trace - (damping + step) * bandState - lowState) * scale;
        float band = step * high + bandState;
        float low = step * band + lowState;
        bandState = step * high + band;
        lowState = step * band + low;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => high,
        };
    }
}
