namespace Corvel.Engine;

/// <summary>Runs a world at 60 frames a second of its own time, as fast as the machine goes.</summary>
public static class Stepping
{
    public const float FrameSeconds = 1 / 60f;

    public static void RunFrames(this World world, int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            (world.Host.Clock as SteppedClock)?.Advance(FrameSeconds);
            world.Step(FrameSeconds);
        }
    }

    public static void RunSeconds(this World world, float seconds) =>
        world.RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; false when it did not within the limit.</summary>
    public static bool TryRunUntil(this World world, Func<bool> condition, float limitSeconds)
    {
        for (int left = (int)(limitSeconds / FrameSeconds); !condition(); left--)
        {
            if (left == 0) return false;
            world.RunFrames();
        }
        return true;
    }

    public static void RunUntil(
        this World world,
        Func<bool> condition,
        float limitSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!world.TryRunUntil(condition, limitSeconds))
            throw new TimeoutException($"Still waiting after {limitSeconds} s for {what}");
    }
}
