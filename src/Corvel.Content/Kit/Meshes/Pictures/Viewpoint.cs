namespace Corvel.Content;

/// <summary>
/// How a model is seen in its picture. The default is three quarters from the front, a little from above.
/// </summary>
/// <param name="Yaw">0 sees its front (+z), 90 its right side with the front pointing right, 180 its back.</param>
/// <param name="Pitch">Degrees from above.</param>
/// <param name="Roll">Degrees by which the model is tilted anticlockwise in the picture.</param>
public sealed record Viewpoint(float Yaw = 35, float Pitch = 18, float Roll = 0)
{
    /// <summary>The ball, in the model's space, that fills the picture; the whole model when there is none.</summary>
    public (Vector3 Centre, float Radius)? Focus { get; init; }

    /// <summary>The ink outline's width, as a share of the picture's shorter side.</summary>
    public float Ink { get; init; } = 0.025f;

    internal Matrix4x4 ToView => Matrix4x4.CreateFromQuaternion(Rotations.Euler(Pitch, 180 + Yaw, -Roll).Inverse());
}
