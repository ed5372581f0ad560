namespace Corvel.Engine;

/// <summary>A bone that an <see cref="AimSolver"/> may turn.</summary>
[Copied]
public sealed class AimJoint
{
    internal BoneMemo Memo;

    public Node Bone { get; set; } = null!;

    /// <summary>The local axis it turns around, as on a turret; zero for a ball joint.</summary>
    public Vector3 Hinge { get; set; }

    public static implicit operator AimJoint(Node bone) => new() { Bone = bone };

    /// <summary>Takes a share of the turn from one world direction to another. A hinge does all that it can.</summary>
    internal void Turn(Vector3 from, Vector3 to, float share)
    {
        if (Hinge == Vector3.Zero)
        {
            Bone.Rotation = Rotations.Blend(Quaternion.Identity, Rotations.Between(from, to), share) * Bone.Rotation;
            return;
        }

        var axis = Bone.Rotation.Apply(Hinge).Direction();
        float sine = Vector3.Dot(Vector3.Cross(from, to), axis);
        float cosine = Vector3.Dot(from, to) - Vector3.Dot(from, axis) * Vector3.Dot(to, axis);
        Bone.LocalRotation *= Rotations.Around(Hinge, MathF.Atan2(sine, cosine) * Maths.ToDegrees);
    }
}
