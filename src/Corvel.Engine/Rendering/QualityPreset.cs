namespace Corvel.Engine;

public enum QualityPreset
{
    /// <summary>Shadows are projected onto the ground, and only near the camera.</summary>
    Low,

    /// <summary>Projected shadows at their full distance.</summary>
    Medium,

    /// <summary>A shadow map and anti-aliasing.</summary>
    High,
}
