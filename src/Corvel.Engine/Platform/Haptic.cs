/*
 * Names the vibrations that IHaptics.Play takes; None, being zero, is the default.
 */
namespace Corvel.Engine;

/// <summary>A short vibration.</summary>
public enum Haptic
{
    None,
    Tick,
    Success,
    Warning,
    Failure,
    Light,
    Medium,
    Heavy,
    Sharp,
    Soft,
}
