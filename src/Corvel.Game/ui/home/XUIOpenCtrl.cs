namespace corvel;

/// <summary>The logo. The slow half of the start runs behind it; then it leads into stage 1 or the home.</summary>
public sealed class XUIOpenCtrl : XUIBase
{
    public const string Key = "ui_open";

    private const float LeastSeconds = 1.7f;
    private const int FirstStage = 1;

    /// <summary>Above the bottom screens, which are not open yet, and below every window.</summary>
    private const int BehindWindows = XUIMgr.SORTING_ORDER_START - 1;

    protected override void PreInit() => Report("start_logo");

    protected override void RegisterEvent() => XEventMgr.Register(ET.UI_LoadingWait, Close);

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.UI_LoadingWait, Close);

    public override void PostInit()
    {
        // By the wall clock, so that the time spent on starting counts towards the logo's.
        var game = GameMain.Instance;
        double due = Clock.Uptime + LeastSeconds;
        Later.Call(Wait.Until(() => Clock.Uptime >= due), () => game.isLogoFinished = true);

        // The logo is drawn before the tables are checked, since its pictures are painted on workers too, and the
        // start waits for them a frame later.
        Later.Call(Wait.NextFrame, () =>
        {
            ConfigMgr.CheckSoon();
            Later.Call(Wait.NextFrame, () => Start(game));
        });
    }

    private static void Start(GameMain game)
    {
        try
        {
            game.LateInit();
        }
        catch (ConfigException broken)
        {
            World.Current.Abort(broken.Message);
            return;
        }

        Report("finish_logo");
        if (!DataMgr.Instance.isDataEmpty) game.LoadMainScene();
        else if (!SaveNotices.Instance.HasDamage) EnterFirstStage();
        else
        {
            // A player whose progress was lost hears of it before being sent back to the first stage. The logo
            // steps behind the notice, which would otherwise be drawn under it, and stays until the stage covers it.
            XUIMgr.Instance.GetUIByName(Key)?.SortingOrder = BehindWindows;
            SaveNotices.Instance.TellOfDamage(EnterFirstStage);
        }
    }

    protected override void DoDestroy()
    {
        World.Current.Assets.UnloadUnused();
        GameMain.BuildNextStageAhead();
        AdMgr.CacheRewardVideo();
    }

    private static void Report(string step) => SDKMgr.TAEvent(step, new() { ["time"] = Clock.SinceSceneLoad });

    private static void EnterFirstStage() => GameMain.Instance.EnterCombat(FirstStage, isActivity: false);

    private void Close() => XUIMgr.Instance.RemoveUI(Key);
}
