namespace corvel.combat;

/// <summary>
/// The hero's car, with the children "Mesh", "Point" and "Collider". It drives itself down the middle of the road, runs
/// the hero who stands on it, and takes all that is aimed at either.
/// </summary>
public sealed partial class VehicleHeroCtrl : Component
{
    private const int DefaultBodyModel = 5001;
    private const int BodyGearType = 4;
    private const int SuitGearType = 5;

    /// <summary>From a body part's model number to that of the whole car.</summary>
    private const int AssembledOffset = 1000;

    private const float SkillSeconds = 0.2f;

    /// <summary>The stage opens on a chase that is under way.</summary>
    public float startSpeed;

    private Node? objVehicleGear;
    private float _updateTime;
    private float _skillTime;
    private bool _hasSetOff;

    public EscHeroComp heroComp { get; } = new();
    public EscScene? scene { get; private set; }
    public VehicleCtrl vehicleCtrl => field ??= Node.At<VehicleCtrl>();
    public Collider colliderVehicle => field ??= Node.At<Collider>("Collider");

    /// <summary>At the last physics step.</summary>
    public float currentSpeed { get; private set; }

    public async Job Init(EscScene tpsScene, StageCfg stageCfg, WeaponCfg heroWeaponCfg)
    {
        (_updateTime, scene) = (Clock.PhysicsNow, tpsScene);
        objVehicleGear = await LoadGear(BodyModel());
        foreach (var gear in EquippedGear()) ShowPart(gear);
        if (!IsDestroyed) await heroComp.Init(this, Node.At("Point"), heroWeaponCfg);
    }

    protected override void OnPhysicsStep()
    {
        if (scene is not { isInitDone: true }) return;
        float deltaTime = Clock.PhysicsNow - _updateTime;
        _updateTime = Clock.PhysicsNow;
        Drive(deltaTime);
        if (heroComp.isDead || scene.isEnd) return;

        heroComp.StepStates(deltaTime);
        _skillTime += deltaTime;
        if (_skillTime <= SkillSeconds) return;
        heroComp.UpdateSkill();
        _skillTime = 0;
    }

    /// <summary>The stage releases the hero.</summary>
    protected override void OnDestroyed()
    {
        foreach (var gear in _listGears.Append(objVehicleGear)) AddressableManager.ReleaseInstance(gear?.Name, gear);
    }

    /// <summary>Has the car that the player's gear makes built on a worker, for <see cref="Init"/> to take.</summary>
    public static void BuildAhead() => World.Current.Assets.BuildAhead(GearKey(BodyModel()));

    private static string GearKey(int model) => $"Gear/{model}.prefab";

    private static IEnumerable<GearCfg> EquippedGear() =>
        PlayerData.Instance.listEquippedGear.Select(id => ConfigMgr.GetConfigById<GearCfg>(id)).OfType<GearCfg>();

    private static int BodyModel()
    {
        int type = PlayerData.Instance.IsEquipSuit() ? SuitGearType : BodyGearType;
        return EquippedGear().Where(gear => gear.Type == type).Select(gear => gear.Model + AssembledOffset)
            .LastOrDefault(DefaultBodyModel);
    }

    /// <summary>A whole car may offer a choice of parts for a slot, each under its model number.</summary>
    private void ShowPart(GearCfg gear)
    {
        if (objVehicleGear?.Find($"Slot{gear.Type}/{gear.Model}") is not { } chosen) return;
        foreach (var part in chosen.Parent!.Children) part.Active = part == chosen;
    }

    private async Job<Node?> LoadGear(int model)
    {
        string key = GearKey(model);
        Node? gear = await AddressableManager.InstantiateAsync(key, Node.At("Mesh"));
        gear?.Name = key;
        gear?.LocalNormalize();
        return gear;
    }

    /// <summary>Full throttle, towards a point on the centre line that lies further ahead the faster it goes.</summary>
    private void Drive(float deltaTime)
    {
        var body = vehicleCtrl.rigidbody1;
        if (!_hasSetOff) (_hasSetOff, body.Velocity) = (true, Vector3.Forward * startSpeed);
        currentSpeed = body.Velocity.Length();
        float speedSq = currentSpeed * currentSpeed;
        float angle = MathF.Atan2(Node.LocalPosition.X + 2 * body.Velocity.X, speedSq > 10 ? 2 * speedSq : 10);
        if (vehicleCtrl.extraLimitSpeed > 0) vehicleCtrl.extraLimitSpeed -= deltaTime;
        vehicleCtrl.Move(-angle * Maths.ToDegrees, 1, 0);
    }
}
