namespace Corvel.Content;

/// <summary>Gives back what it was handed a fixed number of frames ago.</summary>
internal sealed class DelayLine(int frames)
{
    private readonly float[] ring = new float[frames];
    private int place;

    public float Oldest => ring[place];

    public void Push(float sample)
    {
        ring[place] = sample;
        if (++place == ring.Length) place = 0;
    }

    /// <summary>As an all-pass: smears a sound in time and keeps its colour.</summary>
    public float Smear(float input)
    {
        const float Feedback = 0.6f;
        float kept = input + Feedback * Oldest;
        float output = Oldest - Feedback * kept;
        Push(kept);
        return output;
    }
}
