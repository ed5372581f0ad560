using System.Globalization;

namespace corvel.combat;

/// <summary>
/// An enemy soldier, on foot, aboard a vehicle or under a balloon: its model, how it takes hits and how it fires. When
/// it does what is for the subclass to say; its owner steps it.
/// </summary>
public abstract partial class BaseEnemyComp : Target
{
    private const int NoArmour = -1;
    private const int ModelTypeDigits = 2;

    public PersonCfg personCfg;
    public PersonType personType;
    public int hp;
    public int hpArmor;

    /// <summary>Dead or removed. The subclass sets it.</summary>
    public bool isDestroyed;

    /// <summary>A crew member that the aim assist may pick.</summary>
    public bool isAdsorb;

    public Collider? colliderHead;
    public Collider? colliderBody;
    public Collider? colliderArmour;

    protected readonly IState _idleState;
    protected readonly IState _shootState;
    protected readonly IState _reloadState;

    /// <summary>The subclass makes it, after <see cref="Init"/>.</summary>
    protected StateMachine _stateMachine = null!;

    protected Node? _objRole;
    protected Node? _objArmour;

    /// <summary>The weapon's model, or a bomber's bomb.</summary>
    protected Node? _objWeapon;

    protected HangPoints _hangPoints = null!;
    protected Animator _animator = null!;
    protected AimSolver? _aim;
    protected float _hpFactor;
    protected float _harmFactor;

    /// <summary>The countdown of the current state.</summary>
    protected float _time;

    protected BaseEnemyComp()
    {
        _idleState = new IdleState(this);
        _shootState = new ShootState(this);
        _reloadState = new ReloadState(this);
    }

    public abstract BaseScene scene { get; }

    public virtual BaseHeroComp heroComp => scene.heroComp;

    /// <summary>The model's node. It stays readable after the soldier is gone.</summary>
    public Node transCache { get; private set; } = null!;

    public IState state => _stateMachine.currentState;

    /// <summary>The number at the end of the model's name.</summary>
    protected int _modelType { get; private set; }

    /// <summary>Whether the stage has loaded that person's model, without which no soldier can be made of it.</summary>
    public static bool CanMake(BaseScene scene, PersonCfg personCfg) =>
        scene.dicPrefabCache.ContainsKey(CombatKeys.Role(personCfg.Model));

    /// <summary>The owner calls it in every physics step.</summary>
    public abstract void FixedUpdate(float deltaTime);

    /// <summary>To idle, shooting or reloading. Any other request is ignored, and all are once it is dead.</summary>
    public void ChangeState(StateType stateType)
    {
        if (isDestroyed) return;
        _stateMachine.ChangeState(stateType switch
        {
            StateType.Idle => _idleState,
            StateType.Shoot => _shootState,
            StateType.Reload => _reloadState,
            _ => state,
        });
    }

    /// <summary>Removes the models after some seconds, and with them a projectile in the hand.</summary>
    public virtual void Destroy(float delayTime)
    {
        _objWeapon?.DestroyAfter(delayTime);
        _objArmour?.DestroyAfter(delayTime);
        _objRole?.DestroyAfter(delayTime);
        _objWeapon = _objArmour = _objRole = null;
    }

    /// <summary>Builds the model. The person, its type and any weapon must have been set.</summary>
    protected void Init(Node transParent, bool hasWeapon, float hpFactor, float harmFactor)
    {
        (_hpFactor, _harmFactor) = (hpFactor, harmFactor);
        _modelType = int.Parse(personCfg.Model.AsSpan()[^ModelTypeDigits..], CultureInfo.InvariantCulture);
        hp = (int)(personCfg.Hp * hpFactor);
        hpArmor = personCfg.Armour is { } armour ? (int)(armour.Val2 * hpFactor) : NoArmour;

        string key = CombatKeys.Role(personCfg.Model);
        _objRole = transCache = Mount(key, transParent) ?? throw new MissingPartException($"{key} was not loaded.");
        _animator = transCache.At<Animator>();
        _hangPoints = transCache.At<HangPoints>();
        _aim = transCache.Get<AimSolver>();
        _aim?.Enabled = true;
        colliderHead = _hangPoints.Find("Head")?.Get<Collider>();
        colliderBody = _hangPoints.Find("Body")?.Get<Collider>();
        PutOnArmour();
        if (hasWeapon) TakeUpWeapon();
    }

    private Node? Mount(string key, Node? point)
    {
        var model = point is null ? null : scene.InstantiateCached(key, point);
        model?.LocalNormalize();
        return model;
    }

    private void PutOnArmour()
    {
        if (personCfg.Armour is not { } armour) return;
        _objArmour = Mount(CombatKeys.Armour(armour.Val1), _hangPoints.Find("Armor"));
        colliderArmour = _objArmour?.Get<Collider>();
        colliderArmour?.Enabled = personCfg.ArmourCollider;
    }
}
