namespace Corvel.Engine;

/// <summary>What a camera shows behind everything.</summary>
public enum Backdrop
{
    /// <summary>The sky of its <see cref="Atmosphere"/>.</summary>
    Sky,

    /// <summary>Its <see cref="Camera.Background"/>, which may be clear.</summary>
    Color,

    /// <summary>What cameras of a lower order drew.</summary>
    Keep,
}
