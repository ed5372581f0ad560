/*
 * Records what the mixer puts out in a simulated world and checks its level, frame by frame where
 * clicks matter. Play spawns a speaker for a clip of constant value; After makes a change, runs a
 * tenth of a second and returns the last recorded frame, whose X is the left channel and Y the
 * right. The last test drives a Mixer of its own by hand.
 */
namespace Corvel.Engine.Tests;

public sealed class MixerTests : WorldTest
{
    private const float Level = 0.5f;

    /// <summary>The clips here hold one value, so that any step in the mix is the mixer's doing.</summary>
    private const float AudibleStep = 0.005f;

    private readonly MixRecorder mix;

    public MixerTests() : base(host: HeadlessHost.Create() with { Mixer = new Mixer { WaitsForClips = true } }) =>
        mix = MixRecorder.Begin();

    [Fact]
    public void APileOfSoundsIsTurnedDownAndTheLevelComesBack()
    {
        Play(Steady(3), loop: true);
        World.RunSeconds(0.2f);
        // Each sound lasts 0.2 seconds and one starts every frame, so many overlap. Each has its
        // own clip, which keeps them from being merged like a volley.
        for (int i = 0; i < 20; i++)
        {
            Play(Steady(0.2f));
            World.RunFrames();
        }
        World.RunSeconds(1.5f);

        // The lower limit proves that the pile really reached the limiter.
        Assert.InRange(mix.Frames.Max(frame => frame.X), 0.9f, Limiter.Ceiling + 1e-5f);
        Assert.Equal(Level, mix.Frames[^1].X, 0.01f);
    }

    [Fact]
    public void LoopingPanningPausingAndStoppingNeverClick()
    {
        Node.Spawn("Ears").Add<SoundListener>();
        // A lap of 0.03 seconds puts several loop seams into every recorded tenth of a second.
        var source = Play(Steady(0.03f), loop: true);

        Assert.Equal(new Vector2(Level, Level), After(() => { }));
        Assert.Equal(new Vector2(0, Level), After(() => source.Pan = 1));
        Assert.Equal(Vector2.Zero, After(() => World.SetAppPaused(true)));
        Assert.Equal(new Vector2(0, Level), After(() => World.SetAppPaused(false)));
        Assert.Equal(Vector2.Zero, After(source.Node.Destroy));
        // Compares each frame with the next. A bare cut from Level to silence would be a step of
        // at least 0.5, a hundred times what is allowed.
        Assert.InRange(mix.Frames.Zip(mix.Frames.Skip(1), Vector2.Distance).Max(), 0, AudibleStep);
    }

    [Fact]
    public void OneClipOverlapsItselfButAVolleyIsOneSound()
    {
        var clip = Steady(1);

        // Six starts in one frame count once, 0.1 * 0.5 = 0.05; the second volley adds its own
        // 0.05 while the first still sounds.
        Assert.Equal(0.1f * Level, After(Volley).X, 0.001f);
        Assert.Equal(0.2f * Level, After(Volley).X, 0.001f);

        void Volley()
        {
            for (int i = 0; i < 6; i++) Play(clip).Volume = 0.1f;
        }
    }

    [Fact]
    public void AClipThatIsStillBeingMadeHoldsUpNeitherTheGameNorTheMix()
    {
        using var made = new ManualResetEventSlim();
        var slow = new SoundClip("slow", 1000, 1, () => Made(made));
        var mixer = new Mixer();
        var frames = new Vector2[512];

        mixer.Start(slow, 1, new VoiceSettings(1, 0, Loop: false));
        mixer.Read(frames);
        // The factory is still blocked, so Read must return silence instead of waiting for it.
        Assert.Equal(Vector2.Zero, frames[^1]);

        made.Set();
        // Made on a worker, however long a busy machine keeps it.
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, Timeout.Infinite));
        mixer.Read(frames);
        Assert.Equal(Level, frames[^1].X);
    }

    private static short[] Made(ManualResetEventSlim made)
    {
        made.Wait();
        return Steady(1).Samples;
    }

    private static SoundClip Steady(float seconds)
    {
        int frames = (int)(seconds * SoundClip.Rate);
        // 0.5 gives 16384; a Level of 1 would give 32768, one more than a short can hold.
        return new SoundClip("steady", frames, 1, () => [.. Enumerable.Repeat((short)(Level * 32768), frames)]);
    }

    private static SoundSource Play(SoundClip clip, bool loop = false)
    {
        var source = Node.Spawn("Speaker").Add(new SoundSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private Vector2 After(Action change)
    {
        change();
        World.RunSeconds(0.1f);
        return mix.Frames[^1];
    }
}
