namespace Corvel.Engine;

/// <summary>
/// A sound of known length. Its samples are made only when something is to be heard, once, so a run without a mixer
/// never pays for them. A clip belongs to no world and may be shared between threads.
/// </summary>
/// <param name="make">Returns all the frames, their channels interleaved.</param>
public sealed class SoundClip(string name, int frames, int channels, Func<short[]> make)
{
    /// <summary>Frames a second, of every clip and of the mix.</summary>
    public const int Rate = 44100;

    private readonly Lazy<short[]> samples = new(make);
    private int wasOrdered;

    public string Name => name;
    public int Frames => frames;
    public int Channels => channels;
    public float Seconds => frames / (float)Rate;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Blocks until they are made.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Has a worker make the samples, and returns at once.</summary>
    public void Prepare()
    {
        if (IsReady || Interlocked.Exchange(ref wasOrdered, 1) == 1) return;
        Task.Run(() => Guard.Run(() => _ = Samples));
    }
}
