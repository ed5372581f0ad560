namespace Corvel.Engine;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>The player's switch.</summary>
    bool IsOn { get; set; }

    void Play(Haptic kind);

    void StartBuzz(float intensity, float sharpness, float seconds);

    void ChangeBuzz(float intensity, float sharpness);

    void StopBuzz();
}
