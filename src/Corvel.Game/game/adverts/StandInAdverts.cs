namespace corvel;

/// <summary>
/// The advert network of a desktop: it always has an advert, which is a card that says what it stands in for.
/// </summary>
public sealed class StandInAdverts : IAdvertNetwork
{
    public const string CardKey = "ui_advert_card";

    private const int NoFill = 509;
    private const string NoCard = "The card could not be made.";

    private IAdvertListener? listener;

    public bool HasRewarded => listener is not null;
    public bool HasFullScreen { get; private set; }

    public void Start(string appKey, IAdvertListener listener, bool verbose)
    {
        this.listener = listener;
        listener.RewardedAvailabilityChanged(true);
    }

    public void LoadFullScreen()
    {
        HasFullScreen = true;
        listener?.FullScreenReady();
    }

    public void ShowRewarded(string placement)
    {
        if (listener is null) return;
        if (OpenCard(isRewarded: true) is not { } card)
        {
            listener.RewardedShowFailed(NoFill, NoCard);
            return;
        }
        card.Clicked += listener.RewardedClicked;
        card.Watched += listener.RewardedEnded;
        card.Watched += listener.RewardEarned;
        card.Closed += listener.RewardedClosed;
        listener.RewardedOpened();
        listener.RewardedStarted();
    }

    public void ShowFullScreen(string placement)
    {
        if (listener is null) return;
        if (OpenCard(isRewarded: false) is not { } card)
        {
            listener.FullScreenShowFailed(NoFill, NoCard);
            return;
        }
        HasFullScreen = false;
        card.Clicked += listener.FullScreenClicked;
        card.Closed += listener.FullScreenClosed;
        listener.FullScreenOpened();
        listener.FullScreenShown();
    }

    /// <summary>The card counts frames, and there are none during a pause.</summary>
    public void SetAppPaused(bool paused) { }

    /// <summary>Not a screen of the manager, so that nothing the game closes or hides can take it away.</summary>
    private static AdvertCardCtrl? OpenCard(bool isRewarded)
    {
        var assets = World.Current.Assets;
        if (assets.LoadNow<Template>(CardKey)?.Instantiate(GameMain.Instance.Node) is not { } root) return null;
        assets.Release(CardKey);
        XUIMgr.ChangeLanguage(root);
        var card = root.At<AdvertCardCtrl>();
        card.Init(isRewarded);
        return card;
    }
}
