namespace corvel.combat;

/// <summary>
/// The helicopter. A stop's third value, when not 0, holds its fire, and a fourth of 2 makes it hover sideways. Without
/// its hull or its pilot it spins down, and breaks apart after a time that grows with its height.
/// </summary>
public sealed class PathEnemyCtrl : AircraftCtrl
{
    private const int SidewaysStop = 2;

    /// <summary>It comes out of a sideways hover this long before it leaves.</summary>
    private const float StraightenSeconds = 0.5f;

    private const float FallSecondsPerRootMetre = 1.5f;

    /// <summary>The rotor brakes the fall, so that it meets the road about when it breaks apart.</summary>
    private const float FastestSink = 1.2f;

    /// <summary>The share of a chase's speed that it keeps on the way down.</summary>
    private const float FallingPace = 0.92f;

    /// <summary>Cleared when that rotor is shot off.</summary>
    public ClipPlayer? animPropeller;
    public ClipPlayer? animPropellerBack;

    private float timeCrash;
    private bool _isWeaponBroken;

    protected override bool TurnsBack => _scene.sceneType == SceneType.Escape;

    protected override bool NoDelayTrail => false;

    public override void DoVehicleInit(BaseScene scene, FGroup? fGroup, FDefGroup? fDefGroup, WeaponCfg? weaponCfg)
    {
        animPropeller?.Play();
        animPropellerBack?.Play();
        base.DoVehicleInit(scene, fGroup, fDefGroup, weaponCfg);
    }

    public override bool DoVehicleBroken(AttackedGroup group, AttackedPart part)
    {
        if (animPropeller?.Node == part.mesh) StopRotor(ref animPropeller);
        else if (animPropellerBack?.Node == part.mesh) StopRotor(ref animPropellerBack);

        if (group.partType == TargetType.Weapon)
        {
            _animator.Trigger("break");
            _isWeaponBroken = true;
            if (state == State.Fire && !_isDestroyed) ChangeState(State.Idle);
        }
        return base.DoVehicleBroken(group, part);
    }

    public override void UpdateState(float deltaTime)
    {
        base.UpdateState(deltaTime);
        if (state == State.Idle && _currPolicy.Val4 == SidewaysStop && _timeMove < StraightenSeconds)
            _animator.Set("side", false);
    }

    public override void CrashPieces()
    {
        StopRotor(ref animPropeller);
        StopRotor(ref animPropellerBack);
        base.CrashPieces();
    }

    protected override void EnterIdle()
    {
        if (_currPolicy.Val4 == SidewaysStop) _animator.Set("side", true);
        if (!_isWeaponBroken) TryOpenFire();
    }

    protected override void ShowFiring(bool isFiring) => _animator.Set("fire", isFiring);

    protected override void BeginFall()
    {
        timeCrash = FallSecondsPerRootMetre * MathF.Sqrt(MathF.Abs(Node.Position.Y));
        ShowFiring(false);
        _animator.Trigger("die");
    }

    protected override void Fall(float deltaTime)
    {
        var body = Node.At<Body>();
        body.Velocity = (_holderCtrl.FieldVelocity * FallingPace).With(y: MathF.Max(body.Velocity.Y, -FastestSink));
        if ((timeCrash -= deltaTime) < 0) CrashPieces();
    }

    private static void StopRotor(ref ClipPlayer? rotor)
    {
        rotor?.Stop();
        rotor = null;
    }
}
