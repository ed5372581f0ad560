namespace corvel;

/// <summary>
/// The root object. It starts the game in three steps (creation, first frame, and <see cref="LateInit"/> behind the
/// logo), runs the game clock, and answers the application's pause, resume and quit.
/// </summary>
public sealed partial class GameMain : Component
{
    /// <summary>The first scene, which stays loaded under all the others.</summary>
    public const string SceneName = "main";

    public const int HomeSceneId = 101;

    private const int HeroesSceneId = 103;
    private const int ShowcaseSceneId = 104;
    private const int CollectionSceneId = 105;
    private const float ShadowFalloff = 0.8f;

    /// <summary>Fills the screen while no scene has a camera.</summary>
    public Camera? cameraGlobal;

    /// <summary>Over the screens: holds floating widgets and flying rewards.</summary>
    public UiRect canvasHud = null!;
    public Camera cameraUI = null!;
    public Node transPool = null!;

    public bool isLogoFinished;

    private readonly ServerAdRule adRule = new();
    private DataMgr? dataMgr;
    private FPS fps = null!;
    private float _timeTick;

    public static GameMain Instance { get; private set; } = null!;

    public SceneCfg mainSceneCfg { get; private set; }
    public SceneCfg roleSceneCfg { get; private set; }
    public SceneCfg collectionSceneCfg { get; private set; }
    public SceneCfg batManCfg { get; private set; }

    /// <inheritdoc cref="ServerAdRule.adsInterval"/>
    public int adsInterval
    {
        get => adRule.adsInterval;
        set => adRule.adsInterval = value;
    }

    /// <inheritdoc cref="ServerAdRule.IsOpenAds"/>
    public bool IsOpenAds() => adRule.IsOpenAds();

    /// <inheritdoc cref="ServerAdRule.RequestServer"/>
    public Job RequestServer() => adRule.RequestServer();

    /// <exception cref="ConfigException">The packaged tables are broken or lack what the start needs.</exception>
    public void LateInit()
    {
        XPoolMgr.instance.Init(transPool);
        Material.Globals.Set(GlobalValue.ShadowColor, GameConst.ShadowColor);
        Material.Globals.Set(GlobalValue.ShadowFalloff, ShadowFalloff);

        ConfigMgr.Init();
        GameConst.Init();
        XPerfMgr.Instance.InitQulaityLevelByGetDeviceInfo();
        DataMgr.Instance.Init();

        // The home and its models are built on workers while the rest of the start and the logo's first frames go on.
        Ragdoll.RehearseAhead();
        if (!DataMgr.Instance.isDataEmpty && ConfigMgr.GetConfigById<SceneCfg>(HomeSceneId) is { } home)
        {
            World.Current.Scenes.BuildAhead(home.Scene);
            MainSceneCtrl.BuildModelsAhead();
        }
        dataMgr = DataMgr.Instance;
        _ = RequestServer();

        var settings = dataMgr.settingData;
        Node.Add<XSceneMgr>();
        Node.Add<XSoundMgr>().Init(settings.onMusic, settings.onAudio);
        Host.Current.Haptics.IsOn = settings.onShake;

        mainSceneCfg = ConfigMgr.Require<SceneCfg>(HomeSceneId);
        roleSceneCfg = ConfigMgr.Require<SceneCfg>(HeroesSceneId);
        collectionSceneCfg = ConfigMgr.Require<SceneCfg>(CollectionSceneId);
        batManCfg = ConfigMgr.Require<SceneCfg>(ShowcaseSceneId);

        XRedPointTree.Instance.CreateTree();
        XRedPointMgr.Instance.CheckAllSystem();
        LocalPushNotification.RegisterChannel(LocalPushNotification.ChannelId, "ChannelName", "Description");
    }

    public void CameraGlobalHandler(bool isEnable) => cameraGlobal?.Enabled = isEnable;

    protected override void OnCreated()
    {
        Node.MoveTo(World.Current.Scenes.Lasting);
        Instance = this;
        fps = FPS.Instance;
        if (OutsideServices.Current.Store.IsExpansionFileMissing)
        {
            Log.Warning("Start Download Obb");
            OutsideServices.Current.Store.DownloadExpansionFile();
            return;
        }

        // Read while the first frames and the logo are made; the logo's LateInit takes them.
        ConfigMgr.LoadSoon();
        Material.Globals.Set(GlobalValue.UseCurve, 0);
        SDKMgr.Init();
        XEventMgr.Register<bool>(ET.EnableGlobalCamera, CameraGlobalHandler);
        XEventMgr.Register<string, bool>(ET.Purchase_Result, PurchaseResultHandler);
    }

    protected override void OnFirstFrame()
    {
        XAtlasMgr.Init();
        Node.At("UI_Root").Add<XUIMgr>().Init(XUIConfig.dicUIProperty);
        _ = XUIMgr.Instance.CreateUI(XUIOpenCtrl.Key);
    }

    protected override void OnFrame()
    {
        if (Host.Current.IsDevelopmentBuild) fps.CalculateFPS();
        if (dataMgr is not null)
        {
            dataMgr.timeSinceLast += Clock.RealDelta;
            dataMgr.Update();
            if (dataMgr.isDataEmpty) ReportNewPlayersTime();
        }
        if (World.Current.Input.BackPressed) BackKey.Press();
    }

    protected override void OnAppPause()
    {
        dataMgr?.SaveData();
        World.Current.Assets.UnloadUnused();
        if (dataMgr is not null) LocalPushNotification.ScheduleReminders();
        if (!AdMgr.isPlaying) XEventMgr.SendEvent(ET.SystemPause);
        AdMgr.SetAppPaused(true);
    }

    protected override void OnAppResume()
    {
        if (dataMgr is not null)
        {
            dataMgr.SyncTime(isFirst: false);
            _ = RequestServer();
            LocalPushNotification.CancelReminders();
        }
        AdMgr.SetAppPaused(false);
    }

    protected override void OnAppQuit() => dataMgr?.SaveOnQuit();

    protected override void OnDestroyed()
    {
        XEventMgr.Unregister<bool>(ET.EnableGlobalCamera, CameraGlobalHandler);
        XEventMgr.Unregister<string, bool>(ET.Purchase_Result, PurchaseResultHandler);
        XSoundMgr.Destroy();
        XAtlasMgr.Destroy();
    }

    private void ReportNewPlayersTime()
    {
        _timeTick += Clock.Delta;
        if (_timeTick <= 1) return;
        _timeTick = 0;
        SDKMgr.TAEvent("new_tick", new() { ["time"] = (int)Clock.SinceSceneLoad });
    }
}
