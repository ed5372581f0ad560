namespace corvel.combat;

/// <summary>
/// A level's camera, within the mount that the cut-scenes move. It jolts when the hero is hit, and closes in on a hero
/// who has fallen.
/// </summary>
public sealed class CoverCamera : Component
{
    private const float CloseUpSeconds = 0.5f;
    private const float HitJolt = 0.04f;
    private const float JoltFading = 6;

    public float fieldOfView = 50;

    /// <summary>Where it goes for the close-up, and how far it tilts down, relative to its mount.</summary>
    public Vector3 closeUpOffset;

    public float closeUpTilt;

    private float _closeness;
    private float _jolt;

    /// <summary>The cut-scene of the first death sets it; a revive clears it.</summary>
    public bool isCloseUp { get; set; }

    protected override void OnEnabled()
    {
        XEventMgr.Register(ET.Battle_HeroHurt, FeelHit);
        XEventMgr.Register<bool>(ET.Battle_Revive, AnswerRevive);
    }

    protected override void OnDisabled()
    {
        XEventMgr.Unregister(ET.Battle_HeroHurt, FeelHit);
        XEventMgr.Unregister<bool>(ET.Battle_Revive, AnswerRevive);
    }

    protected override void OnFrame()
    {
        _closeness = Maths.Approach(_closeness, isCloseUp ? 1 : 0, Clock.RealDelta / CloseUpSeconds);
        _jolt *= MathF.Exp(-JoltFading * Clock.Delta);
        float share = Maths.Smooth(_closeness);
        var tremor = new Vector3(MathF.Sin(Clock.Now * 47), MathF.Sin(Clock.Now * 61), 0) * _jolt;
        Node.LocalPosition = closeUpOffset * share + tremor;
        Node.LocalRotation = Rotations.Euler(closeUpTilt * share, 0, 0);
        Lens.Fit(Node.At<Camera>(), fieldOfView);
    }

    private void FeelHit() => _jolt = HitJolt;

    private void AnswerRevive(bool isRevived) => isCloseUp = !isRevived;
}
