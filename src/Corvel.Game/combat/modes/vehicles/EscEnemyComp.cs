/*
 * Seats one soldier on a vehicle, and throws his armour and body off it when they are shot away.
 * The constructor reads seat, role and weapon from four numbers, then prepares the body, animator,
 * state machine and aim, and gives an operator the vehicle's gun. CrashPieces sets isDestroyed,
 * which also stops the timed decisions in FixedUpdate.
 */
namespace corvel.combat;

/// <summary>A soldier on a vehicle: its driver, the operator of its gun, or a passenger.</summary>
public sealed partial class EscEnemyComp : BaseEnemyComp
{
    public const int DriverSeat = 1;
    public const int OperatorSeat = 2;

    private readonly BaseScene _scene;
    private readonly VehicleHolderCtrl _vehicleSelf;
    private readonly Collider _colliderRole;
    private readonly int _weaponIndex;
    private readonly int _vehicleIndex;
    private readonly int _position;

    /// <summary>It shoots only while the vehicle points along the road by more than this.</summary>
    private readonly float _dotDirection;

    private ClipPlayer? _animWeapon;

    /// <param name="param">Person, seat, weapon, and 1 when the crosshair may lock on its head.</param>
    public EscEnemyComp(BaseScene scene, VehicleHolderCtrl vehicle, PersonCfg personCfg, FFourShort param)
    {
        (_scene, _vehicleSelf, this.personCfg) = (scene, vehicle, personCfg);
        (_position, _vehicleIndex, isAdsorb) = (param.Val2, vehicle.vehicleCfg.ActType, param.Val4 == 1);
        personType = _position switch
        {
            DriverSeat => PersonType.Driver,
            OperatorSeat => PersonType.Operator,
            _ => PersonType.Passenger,
        };

        // A weapon number of zero or less, or one without a config, leaves him unarmed, with a
        // weapon index of 0.
        var weapon = param.Val3 > 0 ? ConfigMgr.GetConfigById<WeaponCfg>(param.Val3) : null;
        // The sine is later compared with the forward vector's Z, the cosine of the vehicle's
        // angle off the road. A ShootAngle of π/6 gives 0.5, so he fires while the vehicle heads
        // within 60 degrees of the road; a larger angle narrows that.
        if (weapon is { } row)
            (_weaponCfg, _weaponIndex, _dotDirection) = (row, row.ActType, MathF.Sin(row.ShootAngle));
        isArmed = weapon is not null;
        // Only an unarmed driver goes without logic.
        doLogic = isArmed || personType != PersonType.Driver;

        var seat = (vehicle.hangPointParent ?? vehicle.Node).At(SeatPath(_position));
        Init(seat, isArmed, vehicle.hpFactor, vehicle.harmFactor);
        _colliderRole = transCache.At<Collider>();
        _colliderRole.Enabled = false;

        StartAnimator();
        _stateMachine = new StateMachine(this, _idleState);
        ChooseAimAxis(_weaponIndex, _vehicleIndex, _position);
        if (personType == PersonType.Operator) TakeGun();
    }

    /// <summary>Its vehicle runs its steps.</summary>
    public bool doLogic { get; set; }

    public bool isArmed { get; }
    public override BaseScene scene => _scene;

    /// <summary>What comes off keeps the pace of a chase.</summary>
    private Vector3 DebrisVelocity => _scene.rigidHero?.Velocity ?? Vector3.Zero;

    /// <summary>Under the vehicle's <see cref="VehicleHolderCtrl.hangPointParent"/>.</summary>
    public static string SeatPath(int seat) => seat == OperatorSeat ? $"{seat}/Point" : $"{seat}";

    /// <summary>The clip whose start lets a shot go.</summary>
    public static string FireClip(int weaponAct, int vehicleAct, int seat) => $"Fire{weaponAct}{vehicleAct}{seat}";

    public override void CrashArmor(Vector3 direction)
    {
        if (!_objArmour.Exists()) return;
        _objArmour.SetParent(_scene.transCrashNode);
        // CrashPart works on a collider, so armour without one gets a box.
        var collider = _objArmour.Get<Collider>() ?? _objArmour.Add<ColliderBox>();
        float mass = Dice.Rules.Range(0.1f, 0.2f);
        // Scaling by mass gives light and heavy pieces the same push for their weight: the upward
        // part is 25 at mass 0.1 and 50 at 0.2.
        var force = new Vector3(Dice.Rules.Range(2f, 5f), 100, 0) * mass * 2.5f;
        BaseScene.CrashPart(collider, mass, BaseScene.DebrisDrag, 0, DebrisVelocity, force);
    }

    public override void CrashPieces(WeaponCfg? bulletCfg, Vector3 direction)
    {
        // A second call would list the same kill twice.
        if (isDestroyed) return;
        isDestroyed = true;
        if (!_scene.isEnd) _scene.listKillRole.Add(personCfg);

        transCache.SetParent(_scene.transCrashNode);
        _aim?.Target = null;
        float mass = Dice.Rules.Range(0.5f, 1f);
        // The push is mostly backwards along the road. At mass 0.5 and a BulletForce of 1, Z is
        // -20; without a bullet the factor is 1.
        var force = new Vector3(Dice.Rules.Range(2f, 5f), 5, -40) * mass * (bulletCfg?.BulletForce ?? 1);
        BaseScene.CrashPart(_colliderRole, mass, BaseScene.DebrisDrag, 0, DebrisVelocity, force);
        Destroy(CorpseSeconds);
    }

    private void StartAnimator()
    {
        _animator.Set("weapon", _weaponIndex);
        _animator.Set("vehicle", _vehicleIndex);
        _animator.Set("position", _position);
        _animator.Trigger(GameConst.HashCode_idle);
        // The name must be built from the same three numbers as the animator's parameters: weapon
        // 1, vehicle 2 and seat 3 give "Fire123".
        FireWithClip(FireClip(_weaponIndex, _vehicleIndex, _position));
    }

    private void TakeGun()
    {
        if (isArmed) _vehicleSelf.effectCfg = _effectCfg;
        // Only the first part of the weapon group counts, and it needs a mesh. Otherwise the gun
        // fields stay as they were, and TurnGun does nothing while the gun or its fire point is
        // missing.
        if (_vehicleSelf.FindGroup(TargetType.Weapon) is not { parts: [{ mesh: { } gun }, ..] }) return;
        (_objWeapon, _animWeapon, _transWeaponFire) = (gun, gun.GetInTree<ClipPlayer>(), gun.Find("FirePoint"));
    }
}
