namespace corvel.combat;

/// <summary>Keeps the sides of a fight in the picture, whatever the shape of the window.</summary>
public static class Lens
{
    private const float UsualAspect = 9 / 16f;

    /// <param name="fieldOfView">From top to bottom. A window narrower than usual sees more.</param>
    public static void Fit(Camera camera, float fieldOfView)
    {
        float widening = MathF.Max(1, UsualAspect * camera.PixelSize.Y / camera.PixelSize.X);
        camera.FieldOfView = 2 * MathF.Atan(MathF.Tan(fieldOfView / 2 * Maths.ToRadians) * widening) * Maths.ToDegrees;
    }
}
