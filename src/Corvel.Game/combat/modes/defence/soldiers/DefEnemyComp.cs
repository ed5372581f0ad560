/*
 * Drives a soldier who switches between moving, idling and shooting. FixedUpdate is the heartbeat:
 * it carries on the side step, lets WatchHero switch between idle and shooting by the hero's
 * distance, and lets Stay send him on along the route. Arriving at a point sets the resting place,
 * the firing spot and the time to stay, which these steps share. CrashPieces ends it all by
 * setting isDestroyed.
 */
namespace corvel.combat;

/// <summary>A foot soldier. He follows a route through the level, and steps out to shoot where it lets him.</summary>
public partial class DefEnemyComp : BaseEnemyComp, IAim
{
    private const int OnFoot = -1;
    private const int ShieldBearer = 2;
    private const int ShieldLostAnimations = 9;
    private const float StepSeconds = 0.3f;
    private const float RangeCheckSeconds = 0.1f;

    private readonly DefScene _scene;
    /// <summary>
    /// With no margin it covers the whole way: 0.1 s into the 0.3 s he is a third of the way to the
    /// goal, and at 0.3 s he is on it.
    /// </summary>
    private readonly SideStep _step = new(StepSeconds);
    private int _weaponIndex;

    /// <summary>The seconds until the next look at the hero's distance.</summary>
    private float _updateTime;

    public DefEnemyComp(
        DefScene scene, PersonCfg personCfg, WeaponCfg weaponCfg, FDefGroup fGroup, float hpFactor, float harmFactor)
    {
        (_scene, this.personCfg, _weaponCfg, _fGroup) = (scene, personCfg, weaponCfg, fGroup);
        (personType, _weaponIndex) = (PersonType.FootArmy, weaponCfg.ActType);
        Init(scene.enemiesParent, hasWeapon: true, hpFactor, harmFactor);
        transCache.Get<Collider>()?.Enabled = false;
        ChooseAimAxis(_weaponIndex, _modelType, OnFoot);
        SetAnimation();
        // Follow needs all that is set up above it: the state machine to enter the move, Ended for
        // the arrival, and the clip lengths from SetAnimation. Without a spawn path it calls
        // MoveEnd at once, still inside this constructor.
        _moveState = new MoveState(this);
        _stateMachine = new StateMachine(this, _moveState);
        _moveComp = transCache.GetOrAdd<PathFollower>();
        _moveComp.Ended = MoveEnd;
        Follow(scene.GetPath(fGroup.Spawn), MoveStyle.Run);
        _animator.Trigger("start");
    }

    public bool IsAimable { get; set; } = true;

    public override BaseScene scene => _scene;

    /// <summary>The force that throws his body, for each unit of the bullet's.</summary>
    protected virtual float Throw => 100;

    private bool HasFiringSpot => _offset.key > 0;

    public override void FixedUpdate(float deltaTime)
    {
        if (isDestroyed) return;
        TakeFirePoint();
        _step.Advance(transCache, state == _shootState ? _firePosition : _initPosition, deltaTime);
        if (state == _idleState || state == _shootState) WatchHero(deltaTime);
        // The stay runs down while he shoots too, but he sets off only from idle.
        Stay(deltaTime);
        _stateMachine.Update(deltaTime);
    }

    public override void DoIdleEnter() => _updateTime = _weaponCfg.PreheatTime;

    public override void DoShootEnter()
    {
        base.DoShootEnter();
        _aim?.Target = heroComp.colliderHead.Node;
        // Starts from where he stands now, so a step that is broken off halfway turns back without
        // a jump.
        if (HasFiringSpot) _step.Begin(transCache);
    }

    public override void DoShootExit()
    {
        base.DoShootExit();
        _aim?.Target = null;
        if (HasFiringSpot) _step.Begin(transCache);
    }

    public override void CrashArmor(Vector3 direction)
    {
        ThrowArmour(direction);
        // Only a living shield bearer changes his animations; with no hit points left he keeps the
        // ones he has.
        if (_modelType != ShieldBearer || !personCfg.ArmourCollider || hp <= 0) return;
        _weaponIndex = ShieldLostAnimations;
        SetAnimation();
    }

    public override void CrashPieces(WeaponCfg? bulletCfg, Vector3 direction)
    {
        if (isDestroyed) return;
        (isDestroyed, _isFireAvailable) = (true, false);
        CrashPieces2(direction.Direction() * (bulletCfg?.BulletForce ?? 1) * Throw);
        Destroy(CorpseSeconds);
    }

    private void SetAnimation()
    {
        _animator.Set("weapon", _weaponIndex);
        if ((WeaponType)_weaponCfg.GroupId != WeaponType.Bomb) _animator.Set("stand", personCfg.ModelStand);
        FireWithClip($"Fire{_weaponIndex}");
        // ShowStyle fits the clip to the path: a jump of 1.2 s on a path of length 3 at speed 5
        // plays at 1.2 * 5 / 3 = 2, and both take 0.6 s.
        _timeJump = _animator.FindClip($"Jump{_weaponIndex}")?.Length ?? 0;
        _timeSlide = _animator.FindClip($"Slide{_weaponIndex}")?.Length ?? 0;
    }

    private void WatchHero(float deltaTime)
    {
        _updateTime -= deltaTime;
        if (_updateTime >= 0) return;
        // Set before the state changes, since entering idle puts PreheatTime here and must have
        // the last word.
        _updateTime = RangeCheckSeconds;
        float distanceSq = Vector3.DistanceSquared(transCache.Position, heroComp.transCache.Position);
        float rangeSq = (float)_weaponCfg.Range * _weaponCfg.Range;
        // Squares are compared, so a range of 30 means 900, and a hero 29 away (841) is within it.
        // At exactly the range nothing changes. A Val3 below zero keeps him from opening fire at
        // this point.
        if (state == _idleState && _currPolicy is { Val3: >= 0 } && distanceSq < rangeSq) ChangeState(StateType.Shoot);
        else if (state == _shootState && distanceSq > rangeSq) ChangeState(StateType.Idle);
    }
}
