namespace Corvel.Engine;

/// <summary>What carries particles along once they have left.</summary>
public enum ParticleSpace
{
    /// <summary>Their emitter.</summary>
    Local,

    /// <summary>Nothing.</summary>
    World,

    /// <summary>The emitter's <see cref="ParticleEmitter.CustomSpace"/>, or nothing while it has none.</summary>
    Custom,
}
