using Jitter2.Dynamics.Constraints;

namespace Corvel.Engine;

/// <summary>
/// Hangs its node's body on the next body above it, at the node's origin, once both tumble. The limits are in degrees
/// from the pose that the template gave it, for a bone that lies along its y axis.
/// </summary>
public sealed class Joint : Component
{
    private Quaternion rest = Quaternion.Identity;

    /// <summary>How far it folds around its x axis, one way and the other: a knee is (0, 120).</summary>
    public (float Min, float Max) Fold { get; set; } = (-45, 45);

    /// <summary>How far it twists, or swings sideways.</summary>
    public float Sway { get; set; } = 25;

    protected override void OnCreated() => rest = Node.LocalRotation;

    internal void Attach(Piece own)
    {
        if (Node.Parent?.GetAbove<Body>()?.Mover is not Piece holder) return;
        own.Rigid.World.CreateConstraint<BallSocket>(holder.Rigid, own.Rigid).Initialize(own.Pivot);

        var middle = Node.Parent.Rotation * rest * Rotations.Euler((Fold.Min + Fold.Max) / 2, 0, 0);
        Confine(Vector3.Up, (Fold.Max - Fold.Min) / 2);
        Confine(Vector3.Right, Sway);

        void Confine(Vector3 axis, float degrees)
        {
            // A clip may have posed it beyond the limit, and it must not snap back.
            var (centre, now) = (middle.Apply(axis), own.Rotation.Apply(axis));
            var limit = AngularLimit.FromDegree(0, Math.Clamp(MathF.Max(degrees, centre.AngleTo(now)), 1, 179));
            own.Rigid.World.CreateConstraint<ConeLimit>(holder.Rigid, own.Rigid).Initialize(centre, now, limit);
        }
    }
}
