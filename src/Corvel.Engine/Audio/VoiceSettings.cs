namespace Corvel.Engine;

/// <summary>What may change while a voice sounds.</summary>
internal readonly record struct VoiceSettings(float Volume, float Pan, bool Loop)
{
    /// <summary>Of the left and the right channel.</summary>
    public Vector2 Gains => Volume * new Vector2(Math.Min(1, 1 - Pan), Math.Min(1, 1 + Pan));
}
