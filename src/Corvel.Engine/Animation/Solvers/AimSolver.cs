namespace Corvel.Engine;

/// <summary>
/// Turns a chain of bones, on top of their animation, until an axis of the muzzle points at the target. It eases in
/// and out as the target comes and goes, and swings over when it changes.
/// </summary>
public sealed class AimSolver : Component
{
    private const int Passes = 4;
    private const float CloseEnoughDegrees = 0.05f;

    private Node? followed;
    private Vector3 point;
    private Vector3 swingFrom;
    private float swing;
    private float strength;

    /// <summary>From the base to the tip: <c>Joints = [waist, chest]</c>.</summary>
    public List<AimJoint> Joints { get; set; } = [];

    /// <summary>A node under the last joint; that joint itself when there is none.</summary>
    public Node? Muzzle { get; set; }

    /// <summary>In the muzzle's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Forward;

    public Node? Target { get; set; }

    /// <summary>From 0 to 1. A clip can lower it, for a reload.</summary>
    public float Weight { get; set; } = 1;

    public float BlendSeconds { get; set; } = 0.15f;

    protected override void OnPose()
    {
        if (Joints.Count == 0) return;
        FollowTarget();
        if (strength <= 0)
        {
            Undo();
            return;
        }

        foreach (var joint in Joints) joint.Memo.Begin(joint.Bone);
        Solve(Muzzle.Exists() ? Muzzle : Joints[^1].Bone);
        foreach (var joint in Joints) joint.Memo.End(joint.Bone, Maths.Smooth(strength) * Weight);
    }

    protected override void OnDisabled()
    {
        Undo();
        (strength, followed) = (0, null);
    }

    /// <summary>Points are kept in this node's space, so that letting go works on a moving vehicle too.</summary>
    private void FollowTarget()
    {
        float step = BlendSeconds > 0 ? Clock.Delta / BlendSeconds : 1;
        var target = Target.Exists() ? Target : null;
        if (target != followed) (followed, swingFrom, swing) = (target, point, strength > 0 ? 0 : 1);
        swing += step;
        strength = Maths.Approach(strength, target is null ? 0 : 1, step);
        if (target is not null) point = Vector3.Lerp(swingFrom, Node.ToLocal(target.Position), Maths.Smooth(swing));
    }

    private void Solve(Node muzzle)
    {
        var goal = Node.ToWorld(point);
        for (int step = 0; step < Passes * Joints.Count; step++)
        {
            var (pointing, wanted) = (muzzle.Rotation.Apply(Axis), goal - muzzle.Position);
            if (pointing.AngleTo(wanted) < CloseEnoughDegrees) return;

            // Seen from the joint: turn the point of the firing line that is as far away as the goal onto the goal.
            int index = step % Joints.Count;
            var pivot = Joints[index].Bone.Position;
            var onLine = muzzle.Position + pointing.Direction() * wanted.Length();
            Joints[index].Turn(onLine - pivot, goal - pivot, 1f / (Joints.Count - index));
        }
    }

    private void Undo()
    {
        foreach (var joint in Joints) joint.Memo.Undo(joint.Bone);
    }
}
