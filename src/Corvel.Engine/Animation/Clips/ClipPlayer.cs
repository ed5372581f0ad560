/*
 * Advances a clip each time OnAnimate runs and writes its pose through a Rig, built on first use
 * and then kept. Progress counts passes through the clip, not seconds.
 */
namespace Corvel.Engine;

/// <summary>Plays one clip on its node's tree. The nodes stay as the clip left them.</summary>
public sealed class ClipPlayer : Component
{
    private Rig? rig;
    private double progress;

    public Clip? Clip { get; set; }
    public float Speed { get; set; } = 1;
    public bool PlaysOnEnable { get; set; } = true;
    public bool InRealTime { get; set; }
    public bool IsPlaying { get; private set; }
    public float Length => Clip?.Length ?? 0;

    /// <summary>From the start, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying) Restart();
    }

    public void Restart() => (progress, IsPlaying) = (0, Clip is not null);

    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        if (PlaysOnEnable) Restart();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying || Clip is null) return;
        // With a clip of 0.5 s, a delta of 0.1 s at speed 2 adds 0.4 of a pass.
        progress += Clip.PassesIn((InRealTime ? Clock.RealDelta : Clock.Delta) * Speed);
        IsPlaying = Clip.Loops || progress + Timekeeper.Tolerance < 1;

        rig ??= new Rig(Node);
        // A clip that ends in this step is still written once, at exactly 1, so the nodes rest in
        // its last pose.
        rig.Add(Clip, IsPlaying ? progress : 1);
        rig.EndLayer();
        rig.Write(keepsValues: true);
    }
}
