namespace Corvel.Engine;

/// <summary>How a mesh covers what lies behind it.</summary>
public enum Blend
{
    Solid,

    /// <summary>By the alpha of its vertices and its tint: glass, shields, smoke.</summary>
    SeeThrough,

    /// <summary>Adds its light, as much as its alpha says.</summary>
    Additive,
}
