namespace Corvel.Engine;

/// <summary>
/// Plays one clip at a time, with no place in the world. It goes by real time, so slow motion and pauses of the game
/// do not touch it. What it reports follows from the clock alone, and is the same with a mixer and without.
/// </summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.05f;

    private double startedAt;
    private double lapSeconds;
    private double endsAt;
    private long voice;

    /// <summary>Used from the next <see cref="Play"/>.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>The speed, used from the next <see cref="Play"/>.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Adjust();
        }
    } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan
    {
        get;
        set
        {
            field = Math.Clamp(value, -1, 1);
            Adjust();
        }
    }

    /// <summary>Cleared while it plays, the clip runs to its end.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (IsPlaying) endsAt = EndTime();
            Adjust();
        }
    }

    public bool IsPlaying => IsRunning && Now < endsAt;

    private static double Now => World.Current.Time.RealNow;

    private VoiceSettings Settings => new(Volume, Pan, Loop);

    /// <summary>From the beginning. Does nothing without a clip, or while the source is not running.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        float pitch = Math.Max(Pitch, LowestPitch);
        startedAt = Now;
        lapSeconds = Clip.Seconds / pitch;
        endsAt = EndTime();
        voice = Host.Current.Mixer?.Start(Clip, pitch, Settings) ?? 0;
    }

    public void Stop()
    {
        if (voice != 0) Host.Current.Mixer?.Stop(voice);
        voice = 0;
        endsAt = 0;
    }

    protected override void OnDisabled() => Stop();

    private double EndTime() =>
        Loop ? double.PositiveInfinity : startedAt + (Math.Floor((Now - startedAt) / lapSeconds) + 1) * lapSeconds;

    private void Adjust()
    {
        if (voice != 0) Host.Current.Mixer?.Adjust(voice, Settings);
    }
}
