using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvel.Engine;

/// <summary>
/// A collider as the solver sees it: in metres, from a body's centre of mass and along that body's axes.
/// </summary>
internal readonly record struct Hull(Vector3 Centre, Quaternion Rotation, Vector3 Size, bool IsRound)
{
    private const float Thinnest = 0.04f;

    /// <summary>Stands in for a body without colliders.</summary>
    public static Hull Pebble => new(Vector3.Zero, Quaternion.Identity, new Vector3(0.3f), false);

    /// <param name="collider">On the frame's node or under it.</param>
    /// <param name="frame">The body's node.</param>
    /// <param name="centreOfMass">In that node's space.</param>
    public Hull(Collider collider, Node frame, Vector3 centreOfMass) : this(
        (CentreIn(frame, collider) - centreOfMass) * frame.Scale,
        frame.Rotation.Inverse() * collider.Node.Rotation,
        Vector3.Max(SizeOf(collider), new Vector3(Thinnest)),
        collider is ColliderSphere)
    { }

    public int CornerCount => IsRound ? 1 : 8;

    /// <summary>How far the surface lies beyond a corner.</summary>
    public float Rounding => IsRound ? Size.X / 2 : 0;

    public static Vector3 CentreIn(Node frame, Collider collider) =>
        collider.Node == frame ? collider.Centre : frame.ToLocal(collider.Node.ToWorld(collider.Centre));

    public Vector3 Corner(int index) => IsRound
        ? Centre
        : Centre + Rotation.Apply(Size * (new Vector3(index & 1, index >> 1 & 1, index >> 2) - new Vector3(0.5f)));

    public RigidBodyShape ToShape() => new TransformedShape(
        IsRound ? new SphereShape(Rounding) : new BoxShape(Size), Centre, JMatrix.CreateFromQuaternion(Rotation));

    private static Vector3 SizeOf(Collider collider) => collider is ColliderSphere sphere
        ? new Vector3(2 * sphere.WorldRadius)
        : Vector3.Abs(collider.Extent * collider.Node.Scale);
}
