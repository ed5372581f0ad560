namespace corvel;

/// <summary>A button's answer to a press: it shrinks, clicks and may vibrate, also while the game is paused.</summary>
public sealed class XUIButtonEffect : Component
{
    private const int ClickSound = 201;
    private const float PressedScale = 0.9f;

    public int soundId = ClickSound;
    public bool pressScale = true;
    public float duration = 0.2f;
    public Haptic vibrateType = Haptic.None;

    /// <summary>A button that shrinks vibrates on release in either case.</summary>
    public VibrateTime vibrateTime = VibrateTime.OnPressDown;

    private Vector3 oriScale = Vector3.One;
    private Animator? animator;
    private ClipPlayer? animation;
    private bool isAnimatorEnabled;
    private bool isPressed;
    private Tween? scaling;

    public enum VibrateTime
    {
        OnPressDown,
        OnPressUp,
    }

    protected override void OnFirstFrame()
    {
        oriScale = Node.LocalScale;
        if (!pressScale && soundId <= 0) return;
        XUIEventTrigger.AddListener(XUIEventType.onDown, OnPressDown, Node);
        if (!pressScale) return;

        (animator, animation) = (Node.Get<Animator>(), Node.Get<ClipPlayer>());
        isAnimatorEnabled = animation?.Enabled ?? animator?.Enabled ?? false;
        XUIEventTrigger.AddListener(XUIEventType.onUp, OnPressUp, Node);
    }

    /// <summary>A button that is hidden under the finger hears of no release, and would come back shrunk.</summary>
    protected override void OnDisabled()
    {
        if (!isPressed) return;
        scaling?.Kill();
        Node.LocalScale = oriScale;
        SetPressed(false);
    }

    private void OnPressDown(PointerEvent pointer)
    {
        if (pressScale)
        {
            SetPressed(true);
            Node.LocalScale = oriScale;
            ScaleTo(oriScale * PressedScale);
        }

        if (soundId == ClickSound) UiSound.Play(XGameConst.clickSoundCfg);
        else UiSound.Play(soundId);
        if (vibrateTime == VibrateTime.OnPressDown) Vibrate();
    }

    private void OnPressUp(PointerEvent pointer)
    {
        ScaleTo(oriScale).Eased(Ease.OutBounce);
        Vibrate();
        SetPressed(false);
    }

    /// <summary>The button's own animation rests meanwhile, since it would fight over the scale.</summary>
    private void SetPressed(bool pressed)
    {
        isPressed = pressed;
        if (!pressed && !isAnimatorEnabled) return;
        animator?.Enabled = !pressed;
        animation?.Enabled = !pressed;
    }

    private Tween ScaleTo(Vector3 scale)
    {
        scaling?.Kill();
        return scaling = Node.TweenScale(scale, duration).InRealTime();
    }

    private void Vibrate()
    {
        if (vibrateType != Haptic.None) Host.Current.Haptics.Play(vibrateType);
    }
}
