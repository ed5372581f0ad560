namespace Corvel.Engine;

/// <summary>Lays a shadow map over what needs it.</summary>
/// <param name="WorldToMap">To a cube from -1 to 1, after dividing by w.</param>
/// <param name="Width">The map's width in the world where w is 1.</param>
public readonly record struct ShadowFit(Matrix4x4 WorldToMap, float Width)
{
    /// <summary>
    /// Receivers lie between the ground and this height; leaving out the rest of the view sharpens the map.
    /// </summary>
    private const float TallestReceiver = 8;

    /// <summary>How far towards the sun a caster may stand from what it shades.</summary>
    private const float CasterReach = 60;

    /// <summary>Texels are twice as wide after this share of the shadows' distance.</summary>
    private const float DoublingShare = 0.2f;

    private const int Slices = 4;
    private const float Margin = 1.08f;

    /// <summary>Evenly over a box.</summary>
    internal static ShadowFit Around(Bounds box, Vector3 light)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Rotations.Facing(light).Inverse());
        return Fitted(toLight, box.Transformed(toLight));
    }

    /// <summary>
    /// Over the start of a camera's view, and widening with it, so that near shadows get the most texels.
    /// </summary>
    internal static ShadowFit Ahead(Camera camera, float distance, Vector3 light)
    {
        var toLight = Matrix4x4.CreateTranslation(-camera.Node.Position)
            * Matrix4x4.CreateFromQuaternion(Rotations.Facing(light, up: camera.Node.Forward).Inverse());
        Span<Vector3> outline = stackalloc Vector3[Slices * 4];
        float start = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            outline[i] = Vector3.Transform(ViewCorner(camera, i % 4, distance / (1 << i / 4 * 2)), toLight);
            start = MathF.Min(start, outline[i].Y);
        }

        // w grows along the map's y alone, so it is the same all along a ray of light and keeps the order of depths.
        float widening = 1 / (distance * DoublingShare);
        var warp = Matrix4x4.Identity with { M24 = widening, M44 = 1 - start * widening };
        var box = Bounds.Empty;
        foreach (var point in outline)
        {
            float w = Vector4.Transform(point, warp).W;
            box = box.Including(point / w).Including((point - Vector3.Forward * CasterReach) / w);
        }
        return Fitted(toLight * warp, box);
    }

    private static Vector3 ViewCorner(Camera camera, int corner, float distance)
    {
        var point = camera.ScreenToWorld(new Vector2(corner % 2, corner / 2) * camera.PixelSize, distance);
        float eye = camera.Node.Position.Y;
        return point.With(y: Math.Clamp(point.Y, MathF.Min(0, eye), MathF.Max(TallestReceiver, eye)));
    }

    private static ShadowFit Fitted(in Matrix4x4 toLight, Bounds box)
    {
        var size = Vector3.Max(box.Size * Margin, new Vector3(1e-4f));
        return new(
            toLight * Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(new Vector3(2) / size), size.X);
    }
}
