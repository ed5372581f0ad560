namespace Corvel.Engine;

/// <summary>The player's ears. While the application is paused, every sound falls silent and waits.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Hold(World.Current.IsAppPaused);

    protected override void OnDisabled() => Hold(false);

    protected override void OnAppPause() => Hold(true);

    protected override void OnAppResume() => Hold(false);

    private static void Hold(bool held) => Host.Current.Mixer?.IsHeld = held;
}
