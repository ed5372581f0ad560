namespace corvel;

/// <summary>
/// The one door to adverts. The game is silent while one plays. The reward callback is the proof of the reward; the
/// close callback runs once however the request ends, also when nothing could be shown.
/// </summary>
public static partial class AdMgr
{
    private const float SecondsToWaitForAdvert = 10;
    private const float SecondsBetweenAdverts = 2;

    public static bool isPlaying => Current.IsPlaying;
    public static string adPlacement => Current.Placement;

    private static State Current => PerWorld<State>.Value;

    private static IAdvertNetwork Network => OutsideServices.Current.Adverts ?? PerWorld<StandInAdverts>.Value;

    public static void Init() =>
        Network.Start(OutsideServices.Current.Settings.AdvertAppKey, new Listener(), Host.Current.IsDevelopmentBuild);

    /// <summary>Ignored, with no callback, while another advert plays.</summary>
    public static void PlayRewardAd(string placement, Action? onReward, Action? onClose = null)
    {
        if (isPlaying) return;
        (Current.Placement, Current.OnSuccess, Current.OnClose) = (placement, onReward, onClose);
        ShowWhenReady(() => Current.IsRewardAdAvailable || Network.HasRewarded, ShowRewarded);
    }

    /// <summary>Calls <paramref name="afterwards"/> when the advert has closed, and only if it rewarded.</summary>
    public static void PlayRewardAdThen(string placement, Action afterwards, Action? onReward = null)
    {
        Action? earned = null;
        PlayRewardAd(placement, onReward + (() => earned = afterwards), () => earned?.Invoke());
    }

    public static void PlayFullScreenAd(string placement, Action? onClose)
    {
        if (isPlaying)
        {
            onClose?.Invoke();
            return;
        }
        (Current.Placement, Current.OnSuccess, Current.OnClose) = (placement, null, onClose);
        ShowWhenReady(() => Network.HasFullScreen, () => Network.ShowFullScreen(adPlacement));
    }

    public static void CacheFullScreenAd() => Network.LoadFullScreen();

    /// <summary>Nothing to do: the network loads rewarded adverts by itself.</summary>
    public static void CacheRewardVideo() { }

    public static void SetAppPaused(bool paused) => Network.SetAppPaused(paused);

    private static void ShowWhenReady(Func<bool> isReady, Action show)
    {
        if (isReady()) Begin();
        else Utils.ShowWaitingCondition(SecondsToWaitForAdvert, isReady, Begin, RunOnClose);

        void Begin()
        {
            if (Clock.Uptime - Current.LastPlayTime < SecondsBetweenAdverts)
            {
                RunOnClose();
                return;
            }
            Current.IsPlaying = true;
            GameMain.Instance.adsInterval = 0;
            Silence();
            show();
        }
    }

    private static void ShowRewarded()
    {
        if (!Current.HasPlayAd) SDKMgr.SetUserPropertyOnce("first_ads_time", DataMgr.Instance.GetNowTime());
        Current.HasPlayAd = true;
        Network.ShowRewarded(adPlacement);
    }

    private static void Silence()
    {
        var sound = XSoundMgr.instance;
        sound.PauseBgm();
        sound.isSfxOn = false;
        sound.StopAllSfx();
    }

    /// <summary>The advert counts as over before the caller hears of it, so the caller may ask for the next.</summary>
    private static void End()
    {
        Current.IsPlaying = false;
        XSoundMgr.instance.ResumeBgm();
        XSoundMgr.instance.isSfxOn = DataMgr.Instance.settingData.onAudio;
        RunOnClose();
    }

    private static void RunOnClose()
    {
        var onClose = Current.OnClose;
        Current.OnClose = null;
        onClose?.Invoke();
    }

    private sealed class State
    {
        public bool IsPlaying;
        public string Placement = "";
        public Action? OnSuccess;
        public Action? OnClose;
        public double LastPlayTime;
        public bool HasPlayAd;
        public bool IsRewardAdAvailable;
    }
}
