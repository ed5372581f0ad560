namespace corvel;

/// <summary>Vibrates while it is enabled, following its settings as a clip changes them.</summary>
public sealed class XVibrationAnimation : Component
{
    public float intensity;
    public float sharpness;
    public float duration = 1;

    protected override void OnEnabled() => Host.Current.Haptics.StartBuzz(intensity, sharpness, duration);

    protected override void OnFrame() => Host.Current.Haptics.ChangeBuzz(intensity, sharpness);

    protected override void OnDisabled() => Host.Current.Haptics.StopBuzz();
}
