namespace Corvel.Engine;

/// <summary>What an <see cref="IAdvertNetwork"/> reports.</summary>
public interface IAdvertListener
{
    void RewardedAvailabilityChanged(bool available);

    void RewardedOpened();

    void RewardedStarted();

    void RewardedClicked();

    void RewardedEnded();

    /// <summary>The proof that the advert was watched. Always before <see cref="RewardedClosed"/>.</summary>
    void RewardEarned();

    void RewardedClosed();

    void RewardedShowFailed(int code, string description);

    void FullScreenReady();

    void FullScreenLoadFailed(int code, string description);

    void FullScreenOpened();

    void FullScreenShown();

    void FullScreenShowFailed(int code, string description);

    void FullScreenClicked();

    void FullScreenClosed();
}
