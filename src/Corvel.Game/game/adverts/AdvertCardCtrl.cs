namespace corvel;

/// <summary>
/// The card that stands in for an advert. It counts down and leaves; closing it earlier earns nothing.
/// </summary>
public sealed class AdvertCardCtrl : XUIBase
{
    public const float Seconds = 3;

    /// <summary>Long enough to see that the reward was earned.</summary>
    private const float SecondsAfterEnd = 0.6f;

    private Label tmptSeconds = null!;
    private Image imgRing = null!;
    private Node earned = null!;
    private float shownFor;

    public event Action? Clicked;
    public event Action? Watched;
    public event Action? Closed;

    public void Init(bool isRewarded) => At("Main/_TmptReward").Active = isRewarded;

    protected override void BindUIElement()
    {
        tmptSeconds = At<Label>("Main/Timer/_TmptSeconds");
        imgRing = At<Image>("Main/Timer/_ImgRing");
        earned = At("Main/Timer/_ImgEarned");
        OnClick("Main/_BtnPicture", () => Clicked?.Invoke());
        OnClick("_BtnClose", Close);
    }

    protected override void OnFrame()
    {
        shownFor += Clock.RealDelta;
        imgRing.Fill = shownFor / Seconds;
        tmptSeconds.SetNumber((int)MathF.Ceiling(Seconds - shownFor));
        if (shownFor >= Seconds && !earned.Active)
        {
            (earned.Active, tmptSeconds.Node.Active) = (true, false);
            Watched?.Invoke();
        }
    }

    // After the root object has looked at the key, so that it still finds the advert playing.
    protected override void OnLateFrame()
    {
        if (World.Current.Input.BackPressed || shownFor >= Seconds + SecondsAfterEnd) Close();
    }

    private void Close()
    {
        Node.Destroy();
        Closed?.Invoke();
    }
}
