namespace Corvel.Engine;

/// <summary>While enabled on a camera that draws to the screen: richer colour and darker corners.</summary>
public sealed class PostEffects : Component
{
    public float Saturation { get; set; } = 1.08f;

    /// <summary>How much darker the corners are, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.13f;
}
