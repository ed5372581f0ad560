namespace corvel.combat;

/// <summary>
/// A defence stage: the hero holds one position of a level after another, against soldiers who come along its paths.
/// </summary>
public sealed partial class DefScene : BaseScene
{
    private const string BalloonPoolList = "BalloonPreloadConfig";

    /// <summary>The hero's root, with a path follower and perhaps the cut-scene of the first death.</summary>
    public Node transHero = null!;

    /// <summary>Further effects of the stage, such as weather, each under the parent of the same index.</summary>
    public AssetRef[] refEffs = [];

    public Node[] parentEffs = [];

    private readonly List<Node?> _objEffs = [];
    private DefHeroComp? _heroComp;
    private float _updateTime;

    /// <summary>The living soldiers, in the order they came.</summary>
    public List<BaseEnemyComp> currEnemies { get; } = [];

    [NotCopied]
    public override BaseHeroComp heroComp
    {
        get => _heroComp!;
        set => _heroComp = (DefHeroComp)value;
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        XEventMgr.Register<bool>(ET.Battle_Revive, HeroReviveHandler);
        XEventMgr.Register(ET.Battle_NextWave, TriggerWaveNext);
        XEventMgr.Register<Collider, Vector3, TargetType, WeaponCfg, WeaponEffectCfg>(
            ET.Battle_TargetAttacked, TargetAttackedHandler);
        XEventMgr.Register<Collider, Vector3, WeaponEffectCfg>(ET.Battle_ObstacleAttacked, ObstacleAttackedHandler);
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        XEventMgr.Unregister<bool>(ET.Battle_Revive, HeroReviveHandler);
        XEventMgr.Unregister(ET.Battle_NextWave, TriggerWaveNext);
        XEventMgr.Unregister<Collider, Vector3, TargetType, WeaponCfg, WeaponEffectCfg>(
            ET.Battle_TargetAttacked, TargetAttackedHandler);
        XEventMgr.Unregister<Collider, Vector3, WeaponEffectCfg>(ET.Battle_ObstacleAttacked, ObstacleAttackedHandler);
    }

    protected override void OnFirstFrame() => Run(SetUp());

    protected override void OnPhysicsStep()
    {
        if (!isAllOk) return;
        float deltaTime = Clock.PhysicsNow - _updateTime;
        _updateTime = Clock.PhysicsNow;
        if (!_heroComp!.isDead) _heroComp.FixedUpdate(deltaTime);
        for (int i = 0; i < currEnemies.Count; i++) currEnemies[i].FixedUpdate(deltaTime);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var (effect, instance) in refEffs.Zip(_objEffs))
            AddressableManager.ReleaseInstance(effect.Key, instance);
        ReleaseLevel();
        XUIMgr.Instance?.RemoveUI(XUIBattleCtrl.Key);
    }

    private IEnumerator<Wait> SetUp()
    {
        Init();
        sceneType = stageType == StageType.Balloon ? SceneType.Defense_Balloon : SceneType.Defense;
        yield return Wait.For(InitLevel());
        if (info is null)
        {
            // The failed load has been logged. Going home beats a loading screen that never ends.
            GameMain.UnloadAddedScenes();
            GameMain.Instance.LoadMainScene();
            yield break;
        }

        yield return Wait.Until(() => PreloadPool.IsPrepooled);
        if (sceneType == SceneType.Defense_Balloon) PoolBalloonEffects();
        _ = new DefHeroComp().Init(this, transHero, heroWeaponCfg);
        yield return Wait.For(CreateEffects());
        yield return Wait.Until(() => IsLoaded && heroComp.isInitDone);
        Utils.DisablePostProcess(cameraScene.Node);
        OpenHud();
        (isInitDone, _updateTime) = (true, Clock.PhysicsNow);
        WaveNext();
    }

    private void PoolBalloonEffects()
    {
        foreach (var item in World.Current.Assets.LoadNow<TPSPreloadAsset>(BalloonPoolList)?.items ?? [])
            PreloadPool.PrepareItem(item);
    }

    private async Job CreateEffects()
    {
        foreach (var (effect, parent) in refEffs.Zip(parentEffs))
            _objEffs.Add(await AddressableManager.InstantiateAsync(effect, parent));
    }

    private void HeroReviveHandler(bool param) => _heroComp!.DoHeroRevive(param);
}
