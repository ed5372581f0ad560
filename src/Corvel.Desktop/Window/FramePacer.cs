using System.Diagnostics;
using static SDL.SDL3;

namespace Corvel.Desktop;

/// <summary>Holds the frames to a rate where the display does not, and measures their length.</summary>
internal sealed class FramePacer
{
    /// <summary>
    /// A frame this close to its time was paced by the display, and waiting on would miss the next refresh.
    /// </summary>
    private const double Slack = 0.001;

    private readonly Stopwatch watch = Stopwatch.StartNew();

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => watch.Restart();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float Next(int framesPerSecond)
    {
        double early = 1.0 / framesPerSecond - watch.Elapsed.TotalSeconds;
        if (early > Slack) SDL_DelayPrecise((ulong)(early * 1e9));
        float seconds = (float)watch.Elapsed.TotalSeconds;
        watch.Restart();
        return seconds;
    }
}
