/*
 * Accepts each vibration call and does nothing, so a Host given no other haptics can be called
 * without a null check.
 */
namespace Corvel.Engine;

/// <summary>A desktop has nothing to vibrate.</summary>
public sealed class NoHaptics : IHaptics
{
    public bool IsOn { get; set; } = true;

    public void Play(Haptic kind) { }

    public void StartBuzz(float intensity, float sharpness, float seconds) { }

    public void ChangeBuzz(float intensity, float sharpness) { }

    public void StopBuzz() { }
}
