namespace Corvel.Engine;

/// <summary>The names in <see cref="Material.Globals"/> that change the picture.</summary>
public static class GlobalValue
{
    /// <summary>Above 0, the world bends away in the distance by <see cref="CurveOffset"/>.</summary>
    public const string UseCurve = "_UseCurve";

    /// <summary>
    /// Up to z metres ahead of the camera the world is straight, so that aiming stays true; w metres further on it has
    /// moved aside by x and up by y.
    /// </summary>
    public const string CurveOffset = "_CurveOffset";

    /// <summary>The way that projected shadows fall. Unless set, the sun's.</summary>
    public const string ShadowDirection = "_CVLightDir";

    /// <summary>The colour and opacity of projected shadows.</summary>
    public const string ShadowColor = "_ShadowColor";

    /// <summary>How much a projected shadow pales with the height of what casts it.</summary>
    public const string ShadowFalloff = "_ShadowFalloff";
}
