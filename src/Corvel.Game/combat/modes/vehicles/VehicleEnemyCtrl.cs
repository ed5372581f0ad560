namespace corvel.combat;

/// <summary>
/// Drives a pursuer of an escape stage from station to station behind the hero, and wrecks it when it leaves the road,
/// stops dead or falls out of sight.
/// </summary>
public sealed partial class VehicleEnemyCtrl : Component
{
    private const int LeftWheel = 2;
    private const int RightWheel = 4;
    private const int SwerveDegrees = 10;
    private const float StopCheckSeconds = 0.1f;
    private const float WreckingSpeedDrop = 5;

    /// <summary>This far behind its station it runs at top speed, and this far ahead it brakes hardest.</summary>
    public float elasticRange = 2;

    public float accelSensitivity = 0.04f;
    public float brakeSensitivity = 0.5f;

    /// <summary>The squared distance within which a station is reached.</summary>
    public float errorRange = 1;

    private VehicleHolderCtrl _holderCtrl = null!;
    private VehicleCtrl _vehicleCtrl = null!;
    private Body _rigidSelf = null!;
    private EscScene? _scene;

    /// <summary>Odd cars veer to the right without a driver, even ones to the left.</summary>
    private int _id;

    private int isMissWheel;
    private float _velocityLast;
    private float _timeCheckCrash;
    private float _updateTime;

    public void DoVehicleInit(BaseScene scene, FGroup? fGroup, FDefGroup? fDefGroup, WeaponCfg? weaponCfg)
    {
        _id = Dice.Rules.Range(1, 100);
        if (scene is not EscScene chase || fGroup is not { } route) return;
        (_scene, _fGroup, _updateTime) = (chase, route, Clock.PhysicsNow);
        _rigidSelf.Velocity = chase.rigidHero!.Velocity;
        if (route.Type == RamRoute)
        {
            Node.Get<ClipPlayer>()?.Play();
            _weaponCfg = weaponCfg;
        }
        StartRoute();
    }

    /// <returns>Whether both front wheels are gone.</returns>
    public bool DoVehicleBroken(AttackedGroup group, AttackedPart part)
    {
        var front = _vehicleCtrl.axleInfos[0];
        if (front.leftWheel is null || part.disable == front.leftWheel) isMissWheel |= LeftWheel;
        if (front.rightWheel is null || part.disable == front.rightWheel) isMissWheel |= RightWheel;
        return isMissWheel == (LeftWheel | RightWheel);
    }

    protected override void OnCreated()
    {
        (_holderCtrl, _vehicleCtrl, _rigidSelf) =
            (Node.At<VehicleHolderCtrl>(), Node.At<VehicleCtrl>(), Node.At<Body>());
        (_holderCtrl.delVehicleInit, _holderCtrl.delVehicleBroken) = (DoVehicleInit, DoVehicleBroken);
    }

    protected override void OnPhysicsStep()
    {
        if (_holderCtrl.isDestroyed || _scene is not { isPause: false } scene) return;
        float deltaTime = Clock.PhysicsNow - _updateTime;
        _updateTime = Clock.PhysicsNow;

        var toTarget = scene.transFocus.Position + _offsetTarget - Node.Position;
        float speed = _rigidSelf.Velocity.Length();
        bool isLost = MathF.Abs(Node.Position.X) > scene.horizontalTolerance || toTarget.Z > scene.SightDistance;
        if (isLost || HasStoppedDead(speed, deltaTime))
        {
            _holderCtrl.CrashPieces(null, false);
            return;
        }

        FollowRoute(toTarget, deltaTime);
        float command = Pedals(toTarget.Z, speed, scene.heroVehicle.currentSpeed);
        _vehicleCtrl.Move(Steering(toTarget, speed), command, command);
        _holderCtrl.UpdateTime(deltaTime);
        TryStrike(scene.heroVehicle);
    }

    protected override void OnDestroyed()
    {
        (_holderCtrl.delVehicleInit, _holderCtrl.delVehicleBroken) = (null, null);
        if (_scene is { IsRunning: true, heroComp.isTouch: false, crosshair.hasTarget: false }) _scene.TryLockNearest();
    }

    private bool HasStoppedDead(float speed, float deltaTime)
    {
        _timeCheckCrash += deltaTime;
        if (_timeCheckCrash <= StopCheckSeconds) return false;
        if (_velocityLast - speed > WreckingSpeedDrop) return true;
        (_timeCheckCrash, _velocityLast) = (0, speed);
        return false;
    }

    /// <summary>Throttle up to 1, or brake down to -1. Level with its station it wants the hero's speed.</summary>
    private float Pedals(float behind, float speed, float heroSpeed)
    {
        float top = _vehicleCtrl.maxSpeed;
        float wanted = Maths.Lerp(2 * heroSpeed - top, top, Maths.Fraction(-elasticRange, elasticRange, behind));
        if (speed == 0) return MathF.Sign(wanted);
        float gain = wanted < speed ? brakeSensitivity : accelSensitivity;
        return Math.Clamp(gain * (wanted / speed - 1), -1, 1);
    }

    private float Steering(Vector3 toTarget, float speed)
    {
        if (_holderCtrl.isDriverDead) return Swerve(left: _id % 2 == 0, right: _id % 2 == 1);
        if (isMissWheel != 0) return Swerve((isMissWheel & LeftWheel) != 0, (isMissWheel & RightWheel) != 0);

        // The faster it goes, the further ahead it looks; its sideways drift damps the turn.
        float towards = MathF.Atan2(toTarget.X, MathF.Max(0.5f * speed * speed, 10));
        float drift = MathF.Atan2(_rigidSelf.Velocity.X, MathF.Max(0.25f * speed * speed, 5));
        return (towards - Math.Clamp(drift, -MathF.Abs(towards), MathF.Abs(towards))) * Maths.ToDegrees;
    }

    private static int Swerve(bool left, bool right) =>
        Dice.Rules.Range(left ? -SwerveDegrees : 0, right ? SwerveDegrees : 0);
}
