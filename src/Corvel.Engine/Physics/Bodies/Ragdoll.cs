namespace Corvel.Engine;

/// <summary>Lets a figure whose bones were made with <see cref="Bone"/> go limp.</summary>
public sealed class Ragdoll : Component
{
    /// <summary>Metres a second. No blow sends a figure off faster, or its joints would visibly part.</summary>
    private const float FastestThrow = 7;

    /// <summary>A figure that is only let go stays on its feet for half a second.</summary>
    private const float SlowestThrow = 2;

    /// <summary>The head leads by this factor, which is what topples the figure.</summary>
    private const float HeadLead = 2.2f;

    /// <summary>The share of its vehicle's speed that a figure takes along.</summary>
    private const float Carried = 0.6f;

    /// <summary>Stands in for the stiffness of muscle.</summary>
    private const float BoneAngularDrag = 3;

    public Node? Head { get; set; }
    public bool IsLimp { get; private set; }

    /// <summary>
    /// For templates: makes the node a bone with a box in its own space. All but the topmost bone need a joint. The
    /// masses of a figure should add up to about 12.
    /// </summary>
    public static Node Bone(Node node, Vector3 centre, Vector3 size, float mass, Joint? joint = null)
    {
        if (joint is not null) node.Add(joint);
        return node.With(
            new ColliderBox { Centre = centre, Size = size, Enabled = false },
            new Body { Mass = mass, AngularDrag = BoneAngularDrag, IsKinematic = true });
    }

    /// <summary>
    /// Has the solver that lets figures and wrecks fall compile its code on a worker, once in a process, so that
    /// neither the first stage's load nor its first kill waits for that.
    /// </summary>
    public static void RehearseAhead() => Debris.RehearseAhead();

    /// <summary>
    /// Stops whatever poses the figure and frees its bones. The force throws it, head first; with none it falls back.
    /// </summary>
    public void Collapse(Vector3 force = default)
    {
        foreach (var component in Node.GetAllInTree<Component>())
        {
            if (component is Animator or AimSolver or LimbReach or PathFollower) StopKeepingPose(component);
        }

        var bones = Node.GetAllInTree<Body>();
        var carried = IsLimp ? Vector3.Zero : (Node.Parent?.GetAbove<Body>()?.Velocity ?? Vector3.Zero) * Carried;
        float speed = force.Length() * Debris.Tick / bones.Sum(bone => bone.Mass);
        var blow = (speed > 0 ? force.Direction() : -Node.Forward) * Math.Clamp(speed, SlowestThrow, FastestThrow);
        foreach (var bone in bones)
        {
            bone.IsKinematic = false;
            bone.Velocity += carried + blow * (bone.Node == Head ? HeadLead : 1);
        }
        IsLimp = true;
    }

    /// <summary>An aim solver puts its bones back when it is switched off, which would show as a jerk.</summary>
    private static void StopKeepingPose(Component poser)
    {
        var pose = (poser as AimSolver)?.Joints.ConvertAll(joint => (joint.Bone, joint.Bone.LocalRotation)) ?? [];
        poser.Enabled = false;
        foreach (var (bone, rotation) in pose) bone.LocalRotation = rotation;
    }
}
