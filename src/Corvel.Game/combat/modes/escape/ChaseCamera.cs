namespace corvel.combat;

/// <summary>
/// The rig of an escape stage's camera. It places the camera's parent, which travels with the focus: it sweeps in at
/// the start, drifts with the crosshair, jolts at blasts and hits, and closes in on a hero who has fallen.
/// </summary>
public sealed class ChaseCamera : Component
{
    private const float SwaySeconds = 0.6f;
    private const float OpeningSeconds = 3.2f;
    private const float CloseUpSeconds = 0.5f;
    private const float BlastJolt = 0.16f;
    private const float HitJolt = 0.035f;
    private const float JoltFading = 5;

    public EscScene scene = null!;
    public View fight;
    public View opening;
    public View closeUp;

    /// <summary>From top to bottom. A narrower window sees more, so that the outer lanes stay in it.</summary>
    public float fieldOfView = 50;

    /// <summary>How far it moves aside when the crosshair is at the edge of the screen.</summary>
    public float sway = 0.3f;

    private float _fightSeconds;
    private float _closeness;
    private float _side;
    private float _sideSpeed;
    private float _jolt;

    /// <summary>The cut-scene of the first death sets it; the answer to the revive offer clears it.</summary>
    public bool isCloseUp { get; set; }

    protected override void OnEnabled()
    {
        XEventMgr.Register<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, FeelBlast);
        XEventMgr.Register(ET.Battle_HeroHurt, FeelHit);
        XEventMgr.Register<bool>(ET.Battle_Revive, LeaveCloseUp);
    }

    protected override void OnDisabled()
    {
        XEventMgr.Unregister<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, FeelBlast);
        XEventMgr.Unregister(ET.Battle_HeroHurt, FeelHit);
        XEventMgr.Unregister<bool>(ET.Battle_Revive, LeaveCloseUp);
    }

    protected override void OnFrame()
    {
        var camera = scene.cameraScene;
        if (scene.isInitDone) _fightSeconds += Clock.Delta;
        _closeness = Maths.Approach(_closeness, isCloseUp ? 1 : 0, Clock.RealDelta / CloseUpSeconds);
        _side = Maths.Spring(_side, scene.isInitDone ? CrosshairSide() : 0, ref _sideSpeed, SwaySeconds, Clock.Delta);
        _jolt *= MathF.Exp(-JoltFading * Clock.Delta);

        var (eye, target) = opening.Towards(fight, _fightSeconds / OpeningSeconds).Towards(closeUp, _closeness);
        var tremor = new Vector3(MathF.Sin(_fightSeconds * 47), MathF.Sin(_fightSeconds * 61), 0) * _jolt;
        eye.X -= _side * sway;
        (Node.Parent!.LocalPosition, Node.Parent.LocalRotation) = (eye + tremor, Rotations.Facing(target - eye));

        Lens.Fit(camera, fieldOfView);
    }

    /// <summary>From -1 at the left edge of the screen to 1 at the right.</summary>
    private float CrosshairSide()
    {
        var camera = scene.cameraScene;
        return camera.WorldToScreen(scene.crosshair.GetRay().At(1)).X / camera.PixelSize.X * 2 - 1;
    }

    private void FeelBlast(VehicleHolderCtrl vehicle, bool isByKill) => _jolt = BlastJolt;

    private void FeelHit() => _jolt = MathF.Max(_jolt, HitJolt);

    private void LeaveCloseUp(bool isRevived) => isCloseUp = false;

    /// <summary>From where to where, relative to the focus.</summary>
    public readonly record struct View(Vector3 Eye, Vector3 Target)
    {
        public View Towards(View other, float share) => new(
            Vector3.Lerp(Eye, other.Eye, Maths.Smooth(share)), Vector3.Lerp(Target, other.Target, Maths.Smooth(share)));
    }
}
