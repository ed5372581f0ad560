namespace corvel.combat;

/// <summary>
/// An escape stage: the hero's car drives along an endless road, and all that fights it is placed relative to a focus
/// that keeps pace with the car.
/// </summary>
public sealed partial class EscScene : BaseScene
{
    public const string BoxKey = "Model/BOX1_1.prefab";

    /// <summary>Of the fog's distances, what the camera sees by on Low.</summary>
    public const float LowFogShare = 0.6f;

    /// <summary>A pursuer further than this from the middle of the road is wrecked.</summary>
    public float horizontalTolerance = 2;

    /// <summary>So is one that has fallen this far behind its station.</summary>
    public float SightDistance;

    public VehicleHeroCtrl heroVehicle = null!;

    /// <summary>With the children "Spawns", and optionally "Paths" and "Plane".</summary>
    public Node transFocus = null!;

    private readonly Dictionary<int, Position> dicSpawnPoint = [];
    private readonly Dictionary<int, WaypointPath> dicEnemyPath = [];
    private EscHeroComp? _heroComp;
    private bool _hasBox;

    /// <summary>The hero's car, once it drives.</summary>
    public Node? mainVehicle { get; private set; }

    [NotCopied]
    public override BaseHeroComp heroComp
    {
        get => _heroComp!;
        set => _heroComp = (EscHeroComp)value;
    }

    public override bool GetPosition(int key, out Position posInfo)
    {
        if (dicSpawnPoint.TryGetValue(key, out posInfo)) return true;
        Log.Warning($"Position {key} NOT Exist");
        return false;
    }

    public override WaypointPath? GetPath(int key) => dicEnemyPath.GetValueOrDefault(key);

    public override void DoHeroHurt(int damage) => heroVehicle.DoHurt(damage);

    public override void DoHeroHurt(
        Collider target, Vector3 pos, WeaponCfg weaponCfg, WeaponEffectCfg effectCfg, int damage) =>
        heroVehicle.DoHurt(target, pos, weaponCfg, effectCfg, damage);

    public override bool GetFocusAim(out IAim? target, out Collider? collider, Ray ray)
    {
        (target, collider) = (null, null);
        PreferCloserVehicle(ray, float.MaxValue, ref target, ref collider);
        return collider is not null;
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        XEventMgr.Register<bool>(ET.Battle_Revive, HeroReviveHandler);
        XEventMgr.Register(ET.Battle_NextGroup, TryNextGroup);
        XEventMgr.Register(ET.Battle_NextWave, TriggerWaveNext);
        XEventMgr.Register<bool>(ET.Battle_TimingOut, TimingOutHandler);
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        XEventMgr.Unregister<bool>(ET.Battle_Revive, HeroReviveHandler);
        XEventMgr.Unregister(ET.Battle_NextGroup, TryNextGroup);
        XEventMgr.Unregister(ET.Battle_NextWave, TriggerWaveNext);
        XEventMgr.Unregister<bool>(ET.Battle_TimingOut, TimingOutHandler);
    }

    protected override void OnFirstFrame() => Run(SetUp());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        XUIMgr.Instance?.RemoveUI(XUIBattleCtrl.Key);
        if (_hasBox) AddressableManager.ReleaseInstances(BoxKey);
    }

    private IEnumerator<Wait> SetUp()
    {
        SetUpCamera();
        sceneType = SceneType.Escape;
        rigidHero = heroVehicle.Node.At<Body>();
        VehicleHeroCtrl.BuildAhead();
        Init();
        LayOutRoad();
        ReadPositionsAndPaths();
        yield return Wait.Until(() => PreloadPool.IsPrepooled);

        _ = heroVehicle.Init(this, stageCfg, heroWeaponCfg);
        waveIndex = 0;
        mainVehicle = heroVehicle.Node;
        posMainVehicle = mainVehicle.Position.Z;
        yield return Wait.Until(() => IsLoaded && _heroComp is { isInitDone: true });

        OpenHud();
        LoadBox();
        isInitDone = true;

        // An activity's first wave waits for its countdown.
        if (stageType != StageType.Normal) yield break;
        WaveNext();
        if (isTutorial) Run(ShowFirstHint());
    }

    private void SetUpCamera()
    {
        const float Scenery = 20, SmallScenery = 30;
        if (!cameraScene.Exists()) return;
        var level = (XPerfMgr.QualityLevel)XPerfMgr.Instance.qualityLevel;
        bool isHigh = level > XPerfMgr.QualityLevel.Medium;
        if (!isHigh)
        {
            bool isLow = level < XPerfMgr.QualityLevel.Medium;
            float[] distances = cameraScene.LayerDistances = new float[32];
            if (isLow) distances[Layer.Named("Environment").Index] = cameraScene.Far - Scenery;
            distances[Layer.Named("Environment_Small").Index] = cameraScene.Far - (isLow ? SmallScenery : Scenery);

            // The road's scenery lies in long merged strips that reach past the fog, which a layer's distance does not
            // cut; on Low the fog comes nearer as well, and less of the strips is drawn.
            if (isLow) cameraScene.FogShare = LowFogShare;
        }
        if (!isHigh || Node.Get<CurveOffsetBehaviour>() is { Enabled: true })
            cameraScene.Node.Get<Haze>()?.Enabled = false;
        Utils.DisablePostProcess(cameraScene.Node);
    }

    private void ReadPositionsAndPaths()
    {
        var spawns = transFocus.At("Spawns");
        foreach (var point in spawns.Children)
            dicSpawnPoint[KeyOf(point)] = new Position { pos = point.LocalPosition, rot = point.LocalRotation };
        spawns.Destroy();
        foreach (var path in transFocus.Find("Paths")?.Children ?? [])
            dicEnemyPath[KeyOf(path)] = path.At<WaypointPath>();
    }

    private void LoadBox()
    {
        _hasBox = stageType == StageType.Normal && stageCfg.TypeLength > 1 && stageCfg.Type(1) != 0;
        if (_hasBox && heroVehicle.Node.GetInTree<HangPoints>()?.Find("Box") is { } spot)
            _ = AddressableManager.InstantiateAsync(BoxKey, spot);
    }

    private void HeroReviveHandler(bool param) => heroVehicle.DoHeroRevive(param);
}
