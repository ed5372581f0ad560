namespace Corvel.Engine;

/// <summary>
/// A wheel of the <see cref="Body"/> above it, with its hub at its node. That node stays still; a model copies
/// <see cref="Position"/> and <see cref="Rotation"/>. Disabled, it neither steers, drives nor brakes. Casts miss it.
/// </summary>
public sealed class Wheel : Collider
{
    private float roll;

    public float Radius { get; set; } = 0.4f;

    /// <summary>Degrees; positive turns to +x.</summary>
    public float SteerAngle { get; set; }

    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }
    public Vector3 Position => Node.ToWorld(Centre);
    public Quaternion Rotation => Node.Rotation * Rotations.Euler(roll, SteerAngle, 0);

    internal override Vector3 Extent => new(Radius, 2 * Radius, 2 * Radius);

    internal void Roll(float metres) => roll = Maths.Wrap(roll + metres / Radius * Maths.ToDegrees, 360);

    internal override bool Meets(in Ray ray, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        return false;
    }
}
