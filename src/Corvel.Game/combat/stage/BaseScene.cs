using System.Globalization;

namespace corvel.combat;

/// <summary>
/// What escape and defence stages share: the set-up, the flow of waves, the live lists and tallies, and the services
/// that every fighter calls. A mode calls <see cref="Init"/>, waits for <see cref="IsLoaded"/> and its hero, sets
/// <see cref="isInitDone"/> and runs <see cref="WaveNext"/>.
/// </summary>
public abstract partial class BaseScene : Component
{
    public Camera cameraScene = null!;
    public CrosshairController crosshair = null!;
    public Sun shadowLight = null!;

    /// <summary>The parent of soldiers and vehicles.</summary>
    public Node enemiesParent = null!;

    /// <summary>The parent of shots in flight. Its own parent is the space that trails are drawn in.</summary>
    public Node transBullets = null!;

    /// <summary>The parent of debris and of hits on the ground.</summary>
    public Node transCrashNode = null!;

    public AddressableGameObjectPooler PreloadPool = null!;

    /// <summary>The pool key of a bullet's hit on the ground.</summary>
    public string fxHitRoad = "";

    /// <summary>The pool key of wheel smoke.</summary>
    public string fxWheel = "";

    public StageType stageType { get; private set; }

    public SceneType sceneType { get; protected set; }

    public StageCfg stageCfg { get; private set; }

    /// <summary>The player's own weapon, whatever a trial lends.</summary>
    public WeaponCfg heroWeaponCfg { get; private set; }

    /// <summary>The <see cref="Clock.Uptime"/> of the stage's start.</summary>
    public double startTime { get; private set; }

    public bool isInitDone { get; protected set; }

    public bool isAllOk => !isPause && isInitDone && !isEnd;

    /// <summary>
    /// A press on the view aims and fires only while the fight's own screen is the uppermost: any window over it
    /// (the pause, a revive, a trial, a dialogue) takes the pointer, wherever on it the press lands.
    /// </summary>
    public bool TakesPointer => isAllOk && isTouchEnable >= 0 && !IsCovered;

    /// <summary>A screen other than the fight's own, and other than a toast, is the uppermost.</summary>
    public static bool IsCovered => XUIMgr.Instance?.GetTopUI() is { } top && top.uiName != XUIBattleCtrl.Key;

    /// <summary>Vehicles, drones and the boss, in the order they came.</summary>
    public List<VehicleHolderCtrl> currVehicles { get; } = [];

    public List<HpItem> listHpItem { get; } = [];

    public List<BulletCtrl> listEnemyBullet { get; } = [];

    public List<DestroyableBulletCtrl> listDestroyableBullet { get; } = [];

    /// <summary>Null until the mode has made its hero.</summary>
    public virtual BaseHeroComp heroComp { get; set; } = null!;

    /// <summary>The body of the hero's vehicle, in the mode that has one.</summary>
    public Body? rigidHero { get; protected set; }

    /// <summary>Takes the stage that an activity handed over, else the player's own, and starts loading.</summary>
    public void Init()
    {
        isTouchEnable = 0;
        startTime = Clock.Uptime;
        GameMain.Instance.canvasHud.Node.Active = true;
        Material.Globals.Set(GlobalValue.ShadowDirection, new Vector4(shadowLight.Node.Forward, 0));

        stageCfg = ConfigMgr.Require<StageCfg>(TakeStageId());
        stageType = (StageType)stageCfg.Type(0);
        ReadWaveDialogues();
        if (cameraScene is not null) LoadSky();
        heroWeaponCfg = ConfigMgr.Require<WeaponCfg>(OwnWeaponId());

        var needs = new StageNeeds(stageCfg, heroWeaponCfg, fxHitRoad, fxWheel);
        PreCachePrefab(needs.Templates);
        FillPool(needs.Effects);
    }

    /// <summary>False when the level or the spawn points have no such key.</summary>
    public abstract bool GetPosition(int key, out Position posInfo);

    public abstract WaypointPath? GetPath(int key);

    /// <summary>Damage without a point of impact, such as a blast's. A negative amount heals.</summary>
    public abstract void DoHeroHurt(int damage);

    /// <summary>An enemy's shot or beam has hit the hero, or its vehicle or cover.</summary>
    public abstract void DoHeroHurt(
        Collider target, Vector3 pos, WeaponCfg weaponCfg, WeaponEffectCfg effectCfg, int damage);

    /// <summary>Routine steps that wait for some game seconds, if any, and then call.</summary>
    public static IEnumerator<Wait> DelayCall(float time, Action? action)
    {
        if (time > 0) yield return Wait.Seconds(time);
        action?.Invoke();
    }

    /// <summary>Spawn points, positions, paths and cut-scenes are named by their keys.</summary>
    public static int KeyOf(Node point) => int.Parse(point.Name, CultureInfo.InvariantCulture);

    protected void OpenHud() => XUIMgr.Instance.CreateUI<XUIBattleCtrl>(XUIBattleCtrl.Key, hud =>
    {
        hud.SetData(this, stageCfg, heroWeaponCfg, heroComp.finalMaxAmmo, heroComp.maxHp);
        XEventMgr.SendEvent(ET.UI_LoadingWait);
    });

    private static int OwnWeaponId() => XWeaponData.Instance.GetWeaponId(PlayerData.Instance.currWeaponGroupId);

    private static int TakeStageId()
    {
        int handedOver = DataMgr.Instance.stageId;
        if (handedOver < 1) return PlayerData.Instance.stage;
        DataMgr.Instance.stageId = 0;
        return handedOver;
    }

    /// <summary>A mode whose camera arrives after <see cref="Init"/> calls it then.</summary>
    protected void LoadSky()
    {
        string? key = ConfigMgr.Require<SceneCfg>(stageCfg.Scene).Skybox;
        if (string.IsNullOrEmpty(key) || Atmosphere.For(cameraScene) is not { } air || air.Sky.Name == key) return;
        AddressableManager.LoadAsset<Sky>(key, (_, sky) => air.Sky = sky);
    }
}
