/// <summary>A bar whose foreground is as wide as its progress.</summary>
public sealed class XUIProgressBar : Component
{
    private const float AnimDelay = 0.5f;
    private const float AnimSeconds = 1;

    /// <summary>None takes the child "Fg".</summary>
    public UiRect? imgFg;

    /// <summary>The width of the full bar; at least that which the foreground has at first.</summary>
    public float maxWidth;

    private float progress;
    private bool isMeasured;

    /// <summary>Up to 1.</summary>
    [NotCopied]
    public float Progress
    {
        get => progress;
        set
        {
            Measure();
            progress = MathF.Min(value, 1);
            imgFg?.Width = maxWidth * progress;
        }
    }

    /// <summary>
    /// Shows the old progress, grows to the new one after a moment, and calls back; at once if it is no more.
    /// </summary>
    public void PlayAnim(float oldProgress, float newProgress, Action? callback)
    {
        Progress = oldProgress;
        newProgress = MathF.Min(newProgress, 1);
        if (Progress >= newProgress)
        {
            callback?.Invoke();
            return;
        }

        imgFg?.TweenSize(imgFg.Size.With(x: newProgress * maxWidth), AnimSeconds).Delayed(AnimDelay);
        if (callback is not null) Later.Call(AnimDelay + AnimSeconds, callback, Node);
    }

    protected override void OnCreated() => Measure();

    /// <summary>Also on first use, since a screen fills its rows before they have been shown.</summary>
    private void Measure()
    {
        if (isMeasured) return;
        isMeasured = true;
        imgFg ??= Node.Find("Fg")?.Rect;
        maxWidth = MathF.Max(maxWidth, imgFg?.Width ?? 0);
    }
}
