namespace corvel.combat;

/// <summary>
/// The body of every enemy car, drone, helicopter and boss: hit points, shootable parts, crew and destruction. How it
/// moves and attacks is up to a behaviour component on the same node, which fills the four hooks.
/// </summary>
public partial class VehicleHolderCtrl : Component, IAim
{
    /// <summary>The parent of the seats: "1" drives, "2/Point" works the gun, other numbers are passengers.</summary>
    public Node? hangPointParent;

    public TransformData2[] wheelSmoke = [];
    public AttackedGroup[] attackedGroups = [];

    /// <summary>Thrown off at the crash. An entry is cleared when its piece has gone before.</summary>
    public ColliderBox?[] crashPieces = [];

    /// <summary>Switched off at the crash.</summary>
    public ColliderBox?[] colliders = [];

    protected BaseScene _scene = null!;

    public delegate void VehicleInitDelegate(
        BaseScene scene, FGroup? fGroup, FDefGroup? fDefGroup, WeaponCfg? weaponCfg);

    public delegate bool VehicleBrokenDelegate(AttackedGroup group, AttackedPart part);

    public delegate void VoidDelegate();

    /// <summary>Runs before the hit points exist.</summary>
    public VehicleInitDelegate? delVehicleInit { get; set; }

    /// <summary>A part's hit points are gone. For a wheel, true crashes the vehicle a second later.</summary>
    public VehicleBrokenDelegate? delVehicleBroken { get; set; }

    /// <summary>The helicopter's pilot has died.</summary>
    public VoidDelegate? delDriverDie { get; set; }

    /// <summary>A blast has emptied the body. Without this hook it crashes at once.</summary>
    public VoidDelegate? delCrashPieces { get; set; }

    public VehicleCfg vehicleCfg { get; private set; }
    public WeaponEffectCfg effectCfg { get; set; }
    public float hpFactor { get; set; } = 1;
    public float harmFactor { get; set; } = 1;

    /// <summary>One of <see cref="VehicleModelType"/>, or a plain car's number.</summary>
    public int modelType { get; set; }

    public int hp { get; private set; }
    public int hpInit { get; private set; }

    /// <summary>The living crew, in the order of the row.</summary>
    public List<EscEnemyComp> listEnemyComp { get; } = [];

    public Node transCache => Node;

    /// <summary>Hits are ignored until then.</summary>
    public bool InitDone { get; set; }

    /// <summary>It has crashed; its node stays a little longer.</summary>
    public bool isDestroyed { get; set; }

    public bool isDriverDead { get; set; }
    public bool IsAimable { get; set; }

    public virtual async Job Init(BaseScene scene, FGroup? fGroup, FDefGroup? fDefGroup, VehicleCfg vehicleCfg)
    {
        (IsAimable, _scene, this.vehicleCfg) = (true, scene, vehicleCfg);
        modelType = VehicleModelType.Of(vehicleCfg.Model);
        SeatCrew();
        delVehicleInit?.Invoke(scene, fGroup, fDefGroup, ChooseWeapon());

        hp = hpInit = (int)(vehicleCfg.Hp * hpFactor);
        foreach (var group in attackedGroups)
        {
            group.hp = (int)(group.hpPercent * hp);
            if (group.showHp) await ShowBar(group);
        }
        InitDone = true;

        await ShowWheelSmoke();
        StartEngine();
    }

    /// <summary>The behaviour component calls this in each of its physics steps.</summary>
    public virtual void UpdateTime(float deltaTime)
    {
        BlinkWeakGroups(deltaTime);
        for (int i = 0; i < listEnemyComp.Count; i++)
        {
            if (listEnemyComp[i].doLogic) listEnemyComp[i].FixedUpdate(deltaTime);
        }
    }

    /// <summary>The first group of that kind.</summary>
    public AttackedGroup? FindGroup(TargetType partType)
    {
        foreach (var group in attackedGroups)
        {
            if (group.partType == partType) return group;
        }
        return null;
    }

    protected override void OnEnabled() => _RegisterEvents();

    protected override void OnDisabled() => _UnregisterEvents();

    protected override void OnDestroyed()
    {
        StopEngine();
        foreach (var member in listEnemyComp) member.Destroy(0);
    }

    protected virtual void _RegisterEvents() =>
        XEventMgr.Register<Collider, Vector3, TargetType, WeaponCfg, WeaponEffectCfg>(
            ET.Battle_TargetAttacked, TargetAttackedHandler);

    protected virtual void _UnregisterEvents() =>
        XEventMgr.Unregister<Collider, Vector3, TargetType, WeaponCfg, WeaponEffectCfg>(
            ET.Battle_TargetAttacked, TargetAttackedHandler);

    /// <summary>What was being loaded may arrive after a blast, or after the stage has been left.</summary>
    private bool IsGone => isDestroyed || IsDestroyed;

    private void SeatCrew()
    {
        foreach (var seat in vehicleCfg.Person())
        {
            if (ConfigMgr.GetConfigById<PersonCfg>(seat.Val1) is { } person && BaseEnemyComp.CanMake(_scene, person))
                listEnemyComp.Add(new EscEnemyComp(_scene, this, person, seat));
        }
    }

    /// <summary>The last armed operator's weapon, or else that of the death blast.</summary>
    private WeaponCfg? ChooseWeapon()
    {
        WeaponCfg? chosen = null;
        foreach (var seat in vehicleCfg.Person())
        {
            if (seat is { Val2: EscEnemyComp.OperatorSeat, Val3: > 0 })
                chosen = ConfigMgr.GetConfigById<WeaponCfg>(seat.Val3);
        }
        return chosen ?? DeathBlast;
    }
}
