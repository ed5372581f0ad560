namespace Corvel.Content;

/// <summary>A room: six delay lines that feed one another, losing their highs on each round.</summary>
/// <param name="seconds">The time in which a sound falls by 60 dB.</param>
internal sealed class Reverb(float seconds)
{
    private const float Brightness = 0.55f;

    // Primes, so that no two lines ring together.
    private static readonly int[] LineFrames = [887, 1153, 1427, 1741, 2063, 2399];

    private readonly DelayLine[] smears = [new(131), new(269), new(467)];
    private readonly DelayLine[] lines = [.. LineFrames.Select(frames => new DelayLine(frames))];
    private readonly float[] losses =
        [.. LineFrames.Select(frames => MathF.Pow(0.001f, Signal.TimeOf(frames) / seconds))];
    private readonly float[] heard = new float[LineFrames.Length];

    /// <summary>The room's answer alone, left and right.</summary>
    public Vector2 Next(float input)
    {
        input += Samples.Trace;
        foreach (var smear in smears) input = smear.Smear(input);

        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            heard[i] += (lines[i].Oldest * losses[i] - heard[i]) * Brightness;
            sum += heard[i];
        }

        float shared = input - sum * 2 / lines.Length;
        for (int i = 0; i < lines.Length; i++) lines[i].Push(heard[i] + shared);
        return new Vector2(heard[0] - heard[2] + heard[4], heard[1] - heard[3] + heard[5]) / 2;
    }
}
