namespace Corvel.Engine;

/// <summary>The light and air that one camera sees by.</summary>
/// <param name="SunDirection">The way that the light travels.</param>
/// <param name="ShadowDistance">0 for no shadows.</param>
public readonly record struct Lighting(
    Vector3 SunDirection,
    Color SunColor,
    float SunIntensity,
    float ShadowDistance,
    Atmosphere Air,
    float FogStart,
    float FogEnd)
{
    private static readonly Sun DefaultSun = new();
    private static readonly Atmosphere DefaultAir = new();

    /// <summary>Without a sun, light comes over the camera's left shoulder.</summary>
    private static readonly Vector3 DefaultDirection = new Vector3(0.5f, -0.7f, 0.5f).Direction();

    internal static Lighting For(Camera camera)
    {
        var sun = camera.Nearest(PerWorld<Roster<Sun>>.Value);
        var air = Atmosphere.For(camera) ?? DefaultAir;
        var direction = sun?.Node.Forward ?? camera.Node.Rotation.Apply(DefaultDirection);
        sun ??= DefaultSun;

        // A stage may have any scale, and a backdrop without a sky has no horizon to fade into.
        bool hasFog = camera is { Subject: null, Backdrop: not Backdrop.Color } or { Backdrop: Backdrop.Sky };
        float haze = camera.Node.Get<Haze>() is { Enabled: true } extra ? extra.Amount : 0;
        float fogEnd = hasFog ? MathF.Min(air.FogEnd * camera.FogShare, camera.Far) : camera.Far * 4;
        float fogStart = hasFog ? air.FogStart * (1 - haze) * fogEnd / air.FogEnd : camera.Far * 2;
        return new Lighting(
            direction, sun.Color, sun.Intensity, sun.CastsShadows ? sun.ShadowDistance : 0, air, fogStart, fogEnd);
    }
}
