namespace Corvel.Engine;

/// <summary>
/// Keeps the mix under the ceiling without bending its waves. It runs one block late, so that the gain is already
/// down when a peak arrives.
/// </summary>
internal sealed class Limiter(int blockFrames)
{
    public const float Ceiling = 0.95f;

    private const float RecoverySeconds = 0.15f;

    private readonly Vector2[] waiting = new Vector2[blockFrames];
    private readonly float recovery = blockFrames / (RecoverySeconds * SoundClip.Rate);
    private float gain = 1;
    private float allowedForWaiting = 1;

    /// <summary>Takes a block and puts the one before it, limited, in its place.</summary>
    public void Exchange(Span<Vector2> block)
    {
        float allowed = Ceiling / Math.Max(Ceiling, Peak(block));
        float goal = Math.Min(gain + (1 - gain) * recovery, Math.Min(allowedForWaiting, allowed));
        for (int i = 0; i < block.Length; i++)
        {
            var limited = waiting[i] * Maths.Lerp(gain, goal, (i + 1f) / block.Length);
            waiting[i] = block[i];
            block[i] = limited;
        }
        gain = goal;
        allowedForWaiting = allowed;
    }

    private static float Peak(ReadOnlySpan<Vector2> block)
    {
        var peaks = Vector2.Zero;
        foreach (var frame in block) peaks = Vector2.Max(peaks, Vector2.Abs(frame));
        return Math.Max(peaks.X, peaks.Y);
    }
}
