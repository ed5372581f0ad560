namespace Corvel.Engine;

/// <summary>
/// Sums what the sources play into one stereo stream that never clips. The world's thread starts and stops voices,
/// and any one thread reads the result. A voice whose clip is still being made starts when it is ready.
/// </summary>
public sealed class Mixer
{
    private const int BlockFrames = 128;
    private const int VoiceCount = 64;

    /// <summary>More tails of one clip than this only blur it, so the oldest gives way.</summary>
    private const int MostOfOneClip = 4;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter limiter = new(BlockFrames);
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private int framesRead = BlockFrames;
    private long lastId;

    /// <summary>For recordings: a clip is made on the spot, so that the mix is the same on every run.</summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Silent, with every voice keeping its place.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Fills <paramref name="frames"/> with what comes next; X is the left channel and Y the right.</summary>
    public void Read(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            if (framesRead == BlockFrames) MixBlock();
            frame = block[framesRead++];
        }
    }

    /// <summary>Returns the voice's number, or 0 when the sound gets none.</summary>
    internal long Start(SoundClip clip, float pitch, VoiceSettings settings)
    {
        if (WaitsForClips) _ = clip.Samples;
        else clip.Prepare();

        lock (gate)
        {
            if (!settings.Loop && !MakeRoomFor(clip)) return 0;
            foreach (var voice in voices)
            {
                if (voice.Clip is not null) continue;
                voice.Start(++lastId, clip, pitch, settings);
                return lastId;
            }
            return 0;
        }
    }

    internal void Adjust(long id, VoiceSettings settings)
    {
        lock (gate) Find(id)?.Settings = settings;
    }

    internal void Stop(long id)
    {
        lock (gate) Find(id)?.Stop();
    }

    /// <summary>False when the clip is starting already: a volley of pellets is one shot, not a louder one.</summary>
    private bool MakeRoomFor(SoundClip clip)
    {
        Voice? oldest = null;
        int count = 0;
        foreach (var voice in voices)
        {
            if (voice.Clip != clip || voice.IsStopping || voice.Settings.Loop) continue;
            if (!voice.HasSounded) return false;
            if (oldest is null || voice.Id < oldest.Id) oldest = voice;
            count++;
        }
        if (count >= MostOfOneClip) oldest!.Stop();
        return true;
    }

    private Voice? Find(long id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id) return voice;
        }
        return null;
    }

    private void MixBlock()
    {
        Array.Clear(block);
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(block, IsHeld);
        }
        limiter.Exchange(block);
        framesRead = 0;
    }
}
