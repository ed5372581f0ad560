namespace Corvel.Engine;

public enum ShadowKind
{
    None,

    /// <summary>The casters are flattened onto the ground, at y = 0.</summary>
    Projected,
    Mapped,
}
