namespace corvel;

/// <summary>Takes a bar's contents away while a screen wants the whole view, and brings them back.</summary>
internal sealed class BarFade(FadeGroup main)
{
    private const float Seconds = 0.4f;

    private Tween? running;

    public void Register()
    {
        XEventMgr.Register(ET.UI_FadeShow, Show);
        XEventMgr.Register(ET.UI_FadeHide, Hide);
    }

    public void Unregister()
    {
        XEventMgr.Unregister(ET.UI_FadeShow, Show);
        XEventMgr.Unregister(ET.UI_FadeHide, Hide);
    }

    private void Show()
    {
        // A hiding that is still under way would switch the bar off after it has come back.
        running?.Kill();
        main.Node.Active = true;
        running = main.TweenAlpha(1, Seconds);
    }

    private void Hide()
    {
        running?.Kill();
        running = Tween.Sequence(main.Node)
            .Append(main.TweenAlpha(0, Seconds))
            .Wait(Seconds)
            .Call(() => main.Node.Active = false);
    }
}
