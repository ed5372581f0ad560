/*
 * Keeps the latest 60 frame rates in a ring buffer and recomputes average, highest and lowest on
 * each call.
 */
namespace corvel;

/// <summary>The frame rate over the last frames. Only a development build feeds it.</summary>
public sealed class FPS
{
    public const short frameRange = 60;

    private readonly short[] fpsBuffer = new short[frameRange];
    private short fpsBufferIndex;

    public static FPS Instance => PerWorld<FPS>.Value;

    public short averageFPS { get; private set; }
    public short highestFPS { get; private set; }
    public short lowestFPS { get; private set; }

    public void CalculateFPS()
    {
        // A frame without elapsed time has no rate and would divide by zero.
        if (Clock.RealDelta <= 0) return;
        fpsBuffer[fpsBufferIndex] = (short)MathF.Min(1 / Clock.RealDelta, short.MaxValue);
        fpsBufferIndex = (short)((fpsBufferIndex + 1) % frameRange);

        int sum = 0;
        // Unfilled slots count as 0: after 30 frames at 60 fps, the average is 30.
        foreach (short sample in fpsBuffer) sum += sample;
        (averageFPS, highestFPS, lowestFPS) = ((short)(sum / frameRange), fpsBuffer.Max(), fpsBuffer.Min());
    }
}
