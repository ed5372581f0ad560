namespace corvel;

/// <summary>
/// A label that ticks once a real second, also while the game is paused, and makes up for the time it was hidden.
/// </summary>
public abstract class CountdownLabel : Component
{
    private const int Shown = -1;

    private int hideDuration = Shown;
    private float calcTime;
    private int funcType;

    /// <summary>Seconds; negative once the count-down has shown its 0.</summary>
    protected int leftTime;

    protected override void OnFrame()
    {
        calcTime += Clock.RealDelta;
        if (calcTime <= 1) return;
        calcTime -= 1;
        Tick();
    }

    protected override void OnDisabled() => hideDuration = (int)Clock.Uptime;

    protected override void OnEnabled()
    {
        if (hideDuration > 0) CatchUp((int)Clock.Uptime - hideDuration);
        hideDuration = Shown;
    }

    // No frames run while the application is in the background, so that time counts as hidden.
    protected override void OnAppPause() => OnDisabled();

    protected override void OnAppResume() => OnEnabled();

    /// <summary>The first tick comes on the next frame.</summary>
    protected void Restart(int functionType)
    {
        (funcType, calcTime) = (functionType, 1);

        // A value set while hidden is current, and must not lose the time that went before it.
        if (hideDuration != Shown) hideDuration = (int)Clock.Uptime;
    }

    protected virtual void Tick()
    {
        // A handler may set a new time, which is then shown at once.
        if (leftTime == 0) AnnounceEnd();
        if (leftTime >= 0) Show(leftTime);
        leftTime--;
    }

    protected virtual void CatchUp(int hiddenSeconds)
    {
        if (leftTime > 0) leftTime = Math.Max(0, leftTime - hiddenSeconds);
    }

    protected void AnnounceEnd()
    {
        if (funcType > 0) XEventMgr.SendEvent(ET.CountDownFinish, funcType);
    }

    protected void Show(int seconds) => Node.At<Label>().Text = Format(seconds);

    protected abstract string Format(int seconds);
}
