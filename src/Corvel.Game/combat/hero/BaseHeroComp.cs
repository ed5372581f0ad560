namespace corvel.combat;

/// <summary>
/// The player's hero: its model, hit points, weapon and skills. Each mode adds its way of standing, taking hits and
/// reading touches, and steps the <see cref="stateMachine"/> in the physics step.
/// </summary>
public abstract partial class BaseHeroComp : Target
{
    public int hp;
    public int maxHp;
    public int dieCount;
    public bool isDead;
    public bool isInitDone;

    /// <summary>A finger is down on the combat view.</summary>
    public bool isTouch;

    protected readonly IState _idleState;
    protected readonly IState _shootState;
    protected readonly IState _reloadState;
    protected readonly IState _dieState;

    /// <summary>The countdown of the current state.</summary>
    protected float _time;

    private readonly PressGesture _gesture = new();
    private RoleGroupCfg _roleCfg;

    /// <summary>The magazine in the hand, shown only while reloading.</summary>
    private Node? objClip;

    protected BaseHeroComp()
    {
        _idleState = new IdleState(this);
        _shootState = new ShootState(this);
        _reloadState = new ReloadState(this);
        _dieState = new DieState(this);
        stateMachine = new StateMachine(this, _idleState);
    }

    public abstract BaseScene scene { get; }

    public StateMachine stateMachine { get; }

    public IState state => stateMachine.currentState;

    public CrosshairController crosshair => scene.crosshair;

    /// <summary>The player wants shots and hits to be felt.</summary>
    public bool isShake { get; private set; }

    /// <summary>The model, from the end of <see cref="Init"/> on.</summary>
    public Node objRole { get; private set; } = null!;

    public Node transCache => objRole;

    public Animator animator { get; private set; } = null!;

    /// <summary>Turns the arms to what is aimed at.</summary>
    public AimSolver? aim { get; private set; }

    public Collider colliderHead { get; private set; } = null!;

    public Collider colliderBody { get; private set; } = null!;

    /// <summary>
    /// Builds the chosen hero under a parent, at full health. The weapon's model follows a little later.
    /// </summary>
    public async Job Init(Node transParent, WeaponCfg heroWeaponCfg)
    {
        var player = PlayerData.Instance;
        isShake = DataMgr.Instance.settingData.onShake;
        hp = maxHp = Misc.Int("Hero_InitHp") + (player.gearLevel > 0 ? player.GearLevelCfg?.Hp ?? 0 : 0);
        _roleCfg = ConfigMgr.Require<RoleGroupCfg>(player.currRoleId);

        if (await InstantiateNamed(CombatKeys.Hero(_roleCfg.Model), transParent) is not { } model) return;
        objRole = model;
        animator = model.At<Animator>();
        string graph = scene.sceneType == SceneType.Escape ? "Role/PlayerEscape1" : "Role/PlayerDefense1";
        animator.Graph = World.Current.Assets.LoadNow<AnimationGraph>(graph);
        model.Get<Collider>()?.Enabled = false;
        aim = model.Get<AimSolver>();
        aim?.Enabled = true;
        Equip(model.At<HangPoints>(), heroWeaponCfg);
    }

    /// <summary>Starts listening to presses, and gives the crosshair its camera.</summary>
    public void InitTouch()
    {
        _gesture.StateUpdated += PressGesture_StateUpdated;
        World.Current.Input.Gestures.Add(_gesture);
        crosshair.Init(scene.cameraScene);
    }

    /// <summary>Locks the crosshair on a collider of a target, or without a collider lets go.</summary>
    public virtual void ChangeFocusAim(IAim? target, Collider? collider) =>
        crosshair.FocusAim(collider is null ? null : target, collider);

    /// <summary>The hero has no state for moving: that request is ignored.</summary>
    public void ChangeState(StateType type) => stateMachine.ChangeState(type switch
    {
        StateType.Idle => _idleState,
        StateType.Shoot => _shootState,
        StateType.Reload => _reloadState,
        StateType.Die => _dieState,
        _ => state,
    });

    /// <summary>Counts a kill for the tasks, with the weapon in hand.</summary>
    public void CountKill(TaskType task, int modelType) =>
        XTaskData.Instance.UpdateTask(task, TaskParam.Kill(weaponId, weaponType, modelType));

    /// <summary>Releases what the hero made. The scene calls it as it goes.</summary>
    public virtual void Destroy()
    {
        World.Current.Input.Gestures.Remove(_gesture);
        crosshair.Node.Destroy();
        laserCtrl?.Stop();
        AddressableManager.ReleaseInstances(CombatKeys.Magazine);
        Release(_objWeapon);
        Release(laserCtrl?.Node);
        Release(objRole);
    }

    public override void DoDieEnter() => animator.Trigger("die");

    public override void DoDieExit() { }

    public override void DoMoveEnter() { }

    public override void DoMoveExit() { }

    /// <summary>The instance is named with its key, under which <see cref="Release"/> gives it back.</summary>
    private static async Job<Node?> InstantiateNamed(string key, Node parent)
    {
        var instance = (await AddressableManager.InstantiateAsync(key, parent)).Value;
        instance?.Name = key;
        instance?.LocalNormalize();
        return instance;
    }

    private static void Release(Node? instance) => AddressableManager.ReleaseInstance(instance?.Name, instance);

    private void Equip(HangPoints points, WeaponCfg weapon)
    {
        colliderHead = points.Require("Head").At<Collider>();
        colliderBody = points.Require("Body").At<Collider>();
        transWeaponParent = points.Require("Weapon");
        _ = ChangeWeapon(weapon);

        objClip = points.Find("Danjia");
        if (objClip is null) return;
        objClip.Active = false;
        AddressableManager.Instantiate(CombatKeys.Magazine, (_, clip) => clip.Name = "danjia", parent: objClip);
    }
}
