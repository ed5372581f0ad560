/*
 * Carries a body's state to and from its twin in the solver. The constructor builds the hulls
 * around the centre of mass; from then on BeforeTick hands over the body's velocities, AfterTick
 * brings the solver's back, and Show writes a blend of the two latest poses to the node. The
 * solver's positions are relative to debris.Origin and mark the centre of mass, not the node's
 * origin, so toCentre converts between them.
 */
using Jitter2.Dynamics;

namespace Corvel.Engine;

/// <summary>A tumbling body's twin in the solver, with its poses at the two latest ticks.</summary>
internal sealed partial class Piece : IMover
{
    private const float Friction = 0.7f;
    private const float Bounce = 0.3f;
    private const float LeastMass = 0.01f;

    private readonly Debris debris;
    private readonly Hull[] hulls;
    private readonly Vector3 toCentre;
    private Vector3 lastPosition;
    private Quaternion lastRotation;

    /// <param name="body">Its node gives the starting pose.</param>
    /// <param name="debris">Where it tumbles.</param>
    /// <param name="lead">How far the solver is ahead already; the body coasts that long.</param>
    public Piece(Body body, Debris debris, float lead)
    {
        (Body, this.debris) = (body, debris);
        var node = body.Node;
        var colliders = CollidersOf(body);
        // Without a set centre, it is the plain mean of the colliders' centres, whatever their
        // sizes, and zero when there are none.
        var centre = body.CentreOfMass ?? colliders.Aggregate(
            Vector3.Zero, (sum, collider) => sum + Hull.CentreIn(node, collider) / colliders.Count);
        hulls = [.. colliders.Select(collider => new Hull(collider, node, centre)).DefaultIfEmpty(Hull.Pebble)];
        toCentre = centre * node.Scale;

        Rigid = debris.Solver.CreateRigidBody();
        Rigid.AddShapes(hulls.Select(hull => hull.ToShape()).ToList());
        Rigid.SetMassInertia(MathF.Max(body.Mass, LeastMass));
        (Rigid.Tag, Rigid.Friction) = (this, Friction);
        Rigid.Orientation = lastRotation = Quaternion.Normalize(node.Rotation);
        Rigid.Position = node.Position - debris.Origin + lastRotation.Apply(toCentre) + body.Velocity * lead;
        Rigid.BeginCollide += OnMetScenery;
        // Pretends that one tick has passed already, so that Show moves at the body's speed before
        // the first.
        lastPosition = Position - body.Velocity * Debris.Tick;
    }

    public Body Body { get; }
    public RigidBody Rigid { get; }

    /// <summary>Where the node's own origin lies in the solver.</summary>
    public Vector3 Pivot => Position - Rotation.Apply(toCentre);

    public Quaternion Rotation => Rigid.Orientation;

    private Vector3 Position => Rigid.Position;

    public void BeforeTick()
    {
        (lastPosition, lastRotation) = (Position, Rotation);
        (Rigid.Velocity, Rigid.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
        Rigid.Damping = (Maths.Clamp01(Body.Drag * Debris.Tick), Maths.Clamp01(Body.AngularDrag * Debris.Tick));
        Rigid.AffectedByGravity = Body.UsesGravity;

        // Flesh does not bounce.
        Rigid.Restitution = Rigid.Constraints.Count > 0 ? 0 : Bounce;
        if (Body.Collides) MeetGround();
    }

    public void AfterTick() => (Body.Velocity, Body.AngularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);

    public void Show(float blend)
    {
        var rotation = Rotations.Blend(lastRotation, Rotation, blend);
        Body.Node.Rotation = rotation;
        // The centre of mass goes straight from pose to pose; its offset needs the blended
        // rotation, or the node would drift off it.
        Body.Node.Position = Vector3.Lerp(lastPosition, Position, blend) - rotation.Apply(toCentre) + debris.Origin;
    }

    /// <summary>
    /// Both poses move alike, so the blend shows no jump as long as debris.Origin moves the
    /// opposite way.
    /// </summary>
    public void Shift(Vector3 by)
    {
        Rigid.Position = Position + by;
        Rigid.ClearContactCache();
        lastPosition += by;
    }

    private static List<Collider> CollidersOf(Body body)
    {
        var shapes = body.Node.GetAllInTree<Collider>().FindAll(collider => collider is ColliderBox or ColliderSphere);
        var own = shapes.FindAll(collider => collider.Node == body.Node);
        // Colliders on the body's own node win even when disabled, as those of Ragdoll.Bone are;
        // others count only if enabled and under no nearer body.
        if (own.Count > 0) return own;
        return shapes.FindAll(collider => collider.Enabled && collider.Node.GetAbove<Body>() == body);
    }
}
