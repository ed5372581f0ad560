namespace Corvel.Engine;

public sealed partial class Camera
{
    private const float NarrowestAspect = 9 / 16f;

    /// <summary>
    /// From the world to the camera's space. A stage's camera scales with it, as when its screen pops in.
    /// </summary>
    public Matrix4x4 ViewMatrix => Subject is not null && Matrix4x4.Invert(Node.WorldMatrix, out var inverse)
        ? inverse
        : Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverse());

    /// <summary>From the camera's space to a cube from -1 to 1.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (half, depth) = (HalfView, Far - Near);
            var matrix = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
            (matrix.M33, matrix.M34, matrix.M43, matrix.M44) = Projection == Projection.Perspective
                ? ((Far + Near) / depth, 1, -2 * Far * Near / depth, 0)
                : (2 / depth, 0, -(Far + Near) / depth, 1);
            return matrix;
        }
    }

    /// <summary>Half of the width and height in view; in perspective, at a distance of 1.</summary>
    internal Vector2 HalfView
    {
        get
        {
            float aspect = PixelSize.X / PixelSize.Y;
            float half = Projection == Projection.Perspective
                ? MathF.Tan(FieldOfView * Maths.ToRadians / 2)
                : ViewHeight / 2;
            if (Target is null) half *= MathF.Max(1, NarrowestAspect / aspect);
            return new Vector2(half * aspect, half);
        }
    }

    /// <summary>Pixels from the lower left; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        if (Projection == Projection.Interface) return new Vector3(UiSpace.ToScreen(point), 0);
        var seen = Vector3.Transform(point, ViewMatrix);
        var extent = HalfViewAt(seen.Z == 0 ? Near : seen.Z);
        return new Vector3((seen.XY() / extent + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The point that is seen at a pixel, a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0)
    {
        if (Projection == Projection.Interface) return UiSpace.ToWorld(pixel).With(z: distance);
        var seen = new Vector3((pixel / PixelSize * 2 - Vector2.One) * HalfViewAt(distance), distance);
        return Subject is null ? Node.Position + Node.Rotation.Apply(seen) : Node.ToWorld(seen);
    }

    /// <summary>From the near plane through a pixel.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var start = ScreenToWorld(pixel, Near);
        return new Ray(start, (ScreenToWorld(pixel, Far) - start).Direction());
    }

    private Vector2 HalfViewAt(float distance) => Projection == Projection.Perspective ? HalfView * distance : HalfView;
}
