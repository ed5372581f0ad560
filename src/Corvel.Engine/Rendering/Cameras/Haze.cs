namespace Corvel.Engine;

/// <summary>While enabled on a camera, the fog begins nearer to it, which adds depth to the middle distance.</summary>
public sealed class Haze : Component
{
    /// <summary>The share of the clear air before the fog that turns hazy.</summary>
    public float Amount { get; set; } = 0.3f;
}
