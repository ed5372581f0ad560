namespace corvel.combat;

/// <summary>
/// A drone. At a stop whose third value is 0 a normal one fires and an exploder arms itself; an exploder blows up at a
/// last stop with any other. For a carrier that value is the wave to launch, and the fourth the tenths between waves.
/// </summary>
public sealed partial class DroneEnemyCtrl : AircraftCtrl
{
    // An exploder's effect slots.
    private const int ArmedFx = 0;
    private const int DiveFx = 1;
    private const int BlastFx = 2;

    public Type type;

    /// <summary>The effect slots. A carrier shows all of them until it crashes.</summary>
    public AssetRef?[] refEff = [];

    public Node?[] parentEff = [];

    /// <summary>What each slot shows, or is loading.</summary>
    private Job<AsyncResult<Node>>?[] objEff = [];

    public enum Type
    {
        Carrier,
        Exploder,
        Normal,
    }

    protected override bool NoDelayTrail => true;

    public override void StartMove()
    {
        base.StartMove();
        if (type != Type.Exploder || PointsLeft != 1 || state != State.Move) return;
        _animator.Trigger("fire");
        DestroyFx(ArmedFx);
        LoadFx(DiveFx);
    }

    public override void UpdateState(float deltaTime)
    {
        base.UpdateState(deltaTime);
        if (state == State.Idle && HasWaveToLaunch) AwaitLaunch(deltaTime);
    }

    /// <summary>The weapon's damage type is what the blast takes from the hero.</summary>
    public void DoCrashBySelf()
    {
        if (_weaponCfg is { } charge) _scene.DoHeroHurt(charge.DamageType);
        CrashPieces();
    }

    public override void CrashPieces()
    {
        if (_holderCtrl.isDestroyed) return;
        base.CrashPieces();
        if (type != Type.Normal) DestroyAllFx();
        if (type == Type.Exploder) LoadFx(BlastFx);
    }

    public void LoadFx(int index)
    {
        if (refEff.ElementAtOrDefault(index) is not { IsValid: true } effect) return;
        if (parentEff.ElementAtOrDefault(index) is { IsDestroyed: false } parent)
            objEff[index] ??= AddressableManager.InstantiateAsync(effect, parent);
    }

    public void DestroyFx(int index)
    {
        if (objEff.ElementAtOrDefault(index) is not { } loading) return;
        objEff[index] = null;
        _ = Release(refEff[index]!, loading);
    }

    protected override void EnterIdle()
    {
        if (type == Type.Normal)
        {
            TryOpenFire();
        }
        else if (type == Type.Carrier)
        {
            _stateTime = LaunchInterval;
        }
        else if (_currPolicy.Val3 == 0)
        {
            _animator.Trigger("ready");
            LoadFx(ArmedFx);
        }
        else if (PointsLeft <= 0)
        {
            DoCrashBySelf();
        }
    }

    protected override void BeginFall() => CrashPieces();

    protected override void OnCreated()
    {
        base.OnCreated();
        _holderCtrl.delCrashPieces = CrashPieces;
        objEff = new Job<AsyncResult<Node>>?[refEff.Length];
        if (type != Type.Carrier) return;
        XEventMgr.Register<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, RemoveVehicleHandler);
        for (int slot = 0; slot < refEff.Length; slot++) LoadFx(slot);
    }

    protected override void OnDestroyed()
    {
        _isDestroyed = true;
        if (type == Type.Carrier)
            XEventMgr.Unregister<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, RemoveVehicleHandler);
        DestroyAllFx();
    }

    private static async Job Release(AssetRef effect, Job<AsyncResult<Node>> loading)
    {
        if ((await loading).Value is { } instance) AddressableManager.ReleaseInstance(effect.Key, instance);
    }

    private void DestroyAllFx()
    {
        for (int slot = 0; slot < objEff.Length; slot++) DestroyFx(slot);
    }
}
