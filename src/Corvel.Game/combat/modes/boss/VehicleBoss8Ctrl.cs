namespace corvel.combat;

/// <summary>
/// The boss's body: a laser turret, and when that is shot off a twin rocket launcher. Entries 0 and 1 of its groups,
/// of its colliders and of its row's crew (which only names the weapons) belong to those two stages.
/// </summary>
public sealed partial class VehicleBoss8Ctrl : VehicleHolderCtrl
{
    private const int LaserStage = 1;
    private const int RocketStage = 2;
    private const float ChangeSeconds = 1;
    private const float SecondsBeforeRockets = 5;
    private const float SecondsWithoutTurret = 1;

    /// <summary>The part that a rocket hurts when it is shot while still loaded.</summary>
    public Collider colliderStage2 = null!;

    /// <summary>The turrets, each with its aim solver.</summary>
    public Node nodeStage1 = null!;
    public Node nodeStage2 = null!;

    /// <summary>The laser leaves it along its left axis.</summary>
    public Node nodeFireStage1 = null!;

    public Node nodeFire1Stage2 = null!;
    public Node nodeFire2Stage2 = null!;

    /// <summary>The solver of this stage's turret. Null once the last has been shot off.</summary>
    private AimSolver? _aim;

    private WeaponCfg _weaponCfg;
    private WeaponEffectCfg _effectCfg;
    private Node _transHeroCache = null!;
    private Animator _animator = null!;

    public int stage { get; private set; }

    private int Harm => (int)(harmFactor * _weaponCfg.BulletDamage);

    public override Job Init(BaseScene scene, FGroup? fGroup, FDefGroup? fDefGroup, VehicleCfg vehicleCfg)
    {
        _ = base.Init(scene, fGroup, fDefGroup, vehicleCfg);
        (_animator, _transHeroCache) = (Node.At<Animator>(), Hero.colliderHead.Node);
        _ = ChangeStage(LaserStage);
        return Job.Done;
    }

    public async Job ChangeStage(int stage)
    {
        this.stage = stage;
        _weaponCfg = ConfigMgr.Require<WeaponCfg>(vehicleCfg.Person(stage - 1).GetValueOrDefault().Val3);
        _effectCfg = ConfigMgr.Require<WeaponEffectCfg>(_weaponCfg.EffectType);
        _aim = (stage == LaserStage ? nodeStage1 : nodeStage2).At<AimSolver>();
        _aim.Enabled = true;
        await (stage == LaserStage ? RaiseLaser() : RaiseLauncher());
        if (!IsDestroyed) ChangeState(State.Idle);
    }

    public override void UpdateTime(float deltaTime) => UpdateState(deltaTime);

    /// <summary>A turret has been shot off.</summary>
    public override void AttackedPartCrash(AttackedPart part, WeaponCfg weaponCfg)
    {
        if (_aim is null) return;
        (_aim.Target, _aim) = (null, null);
        UnloadRockets();
        foreach (var piece in part.mesh?.GetAllInTree<ColliderBox>() ?? [])
        {
            var force = new Vector3(Dice.Rules.Range(0.2f, 0.5f), 2, -4) * weaponCfg.BulletForce;
            LeaveAsDebris(piece.Node);
            BaseScene.CrashPart(piece, MassOf(piece), BaseScene.DebrisDrag, 0, FieldVelocity, force);
            RemoveCrashPiece(piece);
        }

        if (stage == LaserStage) _ = ChangeStage(RocketStage);
        else RunAfter(Wait.Seconds(SecondsWithoutTurret), Die);
    }

    /// <summary>Loaded rockets come before the turret.</summary>
    public override bool GetFocusAim(Ray ray, out Collider? collider, out float distanceSq)
    {
        (collider, distanceSq) = (null, float.MaxValue);
        foreach (var rocket in _rockets) OfferAim(ray, rocket?.Collider, ref collider, ref distanceSq);
        if (collider is null) OfferAim(ray, attackedGroups[stage == LaserStage ? 0 : 1], ref collider, ref distanceSq);
        return collider is not null;
    }

    protected override void _RegisterEvents()
    {
        base._RegisterEvents();
        XEventMgr.Register<Collider, Vector3>(ET.Battle_DestroyableAttacked, DestroyableAttackedHandler);
    }

    protected override void _UnregisterEvents()
    {
        base._UnregisterEvents();
        XEventMgr.Unregister<Collider, Vector3>(ET.Battle_DestroyableAttacked, DestroyableAttackedHandler);
    }

    protected override void OnDestroyed()
    {
        _scene?.PreloadPool.Return(_laserCtrl?.Node);
        _scene?.PreloadPool.Return(_fxPrepare);
        (_laserCtrl, _fxPrepare) = (null, null);
        base.OnDestroyed();
    }

    /// <summary>The launcher takes no hits while it rises.</summary>
    private async Job RaiseLauncher()
    {
        nodeStage2.Active = true;
        colliders[0]!.Node.Active = false;
        _fxPrepare?.Active = false;
        _laserCtrl?.Stop();
        _animator.Trigger("change");

        await Wait.Seconds(ChangeSeconds);
        if (IsDestroyed) return;
        _stateTime = SecondsBeforeRockets;
        colliders[1]!.Node.Active = true;
    }

    private void Die()
    {
        if (isDestroyed) return;
        CountKill();
        CrashPieces(null, true);
    }
}
