namespace Corvel.Engine;

/// <summary>Shows adverts, and tells its listener on the world's thread how each goes.</summary>
public interface IAdvertNetwork
{
    bool HasRewarded { get; }
    bool HasFullScreen { get; }

    /// <param name="verbose">Check the set-up and log what is done, for developers.</param>
    void Start(string appKey, IAdvertListener listener, bool verbose);

    void LoadFullScreen();

    void ShowRewarded(string placement);

    void ShowFullScreen(string placement);

    void SetAppPaused(bool paused);
}
