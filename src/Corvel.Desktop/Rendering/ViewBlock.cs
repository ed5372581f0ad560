using System.Runtime.InteropServices;

namespace Corvel.Desktop;

/// <summary>A camera's pass as the shaders read it, field for field as in view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewBlock
{
    private const float SunStrength = 0.86f;
    private const float ShadowLiftTexels = 1.5f;

    /// <summary>Keeps projected shadows as cool as those of the map, which the sky fills.</summary>
    private const float SkyInShadow = 0.22f;

    private readonly Matrix4x4 worldToClip, worldToShadow, skyToClip, clipToSky;
    private readonly Vector4 eye, depthPlane, curve, toSun, sunLight, skyFill, groundBounce, rimLight;
    private readonly Vector4 zenith, horizon, sunGlow, reach, shadowWay, shadowColor;

    public ViewBlock(CameraPass pass, bool isUpsideDown)
    {
        var (light, shadows, air) = (pass.Light, pass.Shadows, pass.Light.Air);
        var flip = Matrix4x4.CreateScale(1, isUpsideDown ? -1 : 1, 1);
        worldToClip = pass.WorldToClip * flip;
        worldToShadow = shadows.Fit.WorldToMap;
        skyToClip =
            Matrix4x4.CreateFromQuaternion(pass.Camera.Node.Rotation.Inverse()) * pass.Camera.ProjectionMatrix * flip;
        Matrix4x4.Invert(skyToClip, out clipToSky);
        (eye, depthPlane, curve) = (new Vector4(pass.Eye, 1), pass.DepthPlane, pass.Curve);
        toSun = new Vector4(-light.SunDirection, shadows.Fit.Width / ShadowPainter.MapSize * ShadowLiftTexels);
        sunLight = Linear(light.SunColor) * light.SunIntensity * SunStrength;
        (skyFill, groundBounce, rimLight) = (Linear(air.SkyFill), Linear(air.GroundBounce), air.RimLight.ToVector());
        (zenith, horizon, sunGlow) =
            (air.Sky.Zenith.ToVector(), air.Sky.Horizon.ToVector(), air.Sky.SunGlow.ToVector());
        reach = new Vector4(
            light.FogStart,
            1 / MathF.Max(light.FogEnd - light.FogStart, 1e-3f),
            1 / MathF.Max(shadows.Distance, 1e-3f),
            shadows.Falloff);
        shadowWay = new Vector4(shadows.Direction, 0);
        shadowColor = shadows.Color.ToVector() + (skyFill * SkyInShadow) with { W = 0 };
    }

    /// <summary>Squaring is near enough to the display's curve, and the shader undoes it with a square root.</summary>
    private static Vector4 Linear(Color color) => (color * color).ToVector();
}
