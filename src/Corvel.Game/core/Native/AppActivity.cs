namespace corvel;

/// <summary>
/// The desktop's side of <see cref="XNativeCall.MainActivity"/>. There is no store to be rated in, so the review is
/// ready as soon as it is asked for and showing it opens nothing.
/// </summary>
public sealed class AppActivity
{
    private bool isReviewReady;

    /// <summary>The window belongs to the game's own thread, so the action runs at once.</summary>
    public void runOnUiThread(Action action) => action();

    public void PreloadReview() => isReviewReady = true;

    public bool IsReadyReview() => isReviewReady;

    public void ShowReview() => isReviewReady = false;
}
