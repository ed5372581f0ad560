namespace Corvel.Engine;

/// <summary>One playing of a clip in the mixer. Its level glides to every change, since a step would click.</summary>
internal sealed class Voice
{
    /// <summary>From full level to silence takes 12 ms.</summary>
    private const float GlidePerFrame = 1 / (0.012f * SoundClip.Rate);

    private const float FullScale = 32768;

    private double position;
    private float pitch;
    private Vector2 gains;

    /// <summary>Later playings have higher numbers.</summary>
    public long Id { get; private set; }

    /// <summary>None when the voice is free.</summary>
    public SoundClip? Clip { get; private set; }

    public VoiceSettings Settings { get; set; }
    public bool IsStopping { get; private set; }
    public bool HasSounded { get; private set; }

    public void Start(long id, SoundClip clip, float speed, VoiceSettings settings)
    {
        (Id, Clip, pitch, Settings) = (id, clip, speed, settings);
        position = 0;
        IsStopping = false;
        HasSounded = false;
    }

    public void Stop()
    {
        IsStopping = true;
        if (!HasSounded) Clip = null;
    }

    /// <summary>A held voice fades out and keeps its place.</summary>
    public void AddTo(Span<Vector2> block, bool held)
    {
        if (Clip is not { IsReady: true } clip) return;
        var goal = held || IsStopping ? Vector2.Zero : Settings.Gains;
        var glide = new Vector2(GlidePerFrame);

        // A one-shot keeps its attack. A loop is cut from the middle of a sound, and has to be faded in.
        if (!HasSounded) gains = Settings.Loop ? Vector2.Zero : goal;
        HasSounded = true;

        short[] samples = clip.Samples;
        foreach (ref var frame in block)
        {
            if (gains == Vector2.Zero && (held || IsStopping)) break;
            gains += Vector2.Clamp(goal - gains, -glide, glide);
            frame += Read(clip, samples) * gains;
            position += pitch;
            if (position < clip.Frames) continue;
            if (!Settings.Loop)
            {
                Clip = null;
                return;
            }
            position -= clip.Frames;
        }
        if (IsStopping && gains == Vector2.Zero) Clip = null;
    }

    private Vector2 Read(SoundClip clip, short[] samples)
    {
        int index = (int)position;
        int next = index + 1 < clip.Frames ? index + 1 : 0;
        return Vector2.Lerp(FrameAt(index), FrameAt(next), (float)(position - index)) / FullScale;

        Vector2 FrameAt(int i) => new(samples[i * clip.Channels], samples[(i + 1) * clip.Channels - 1]);
    }
}
