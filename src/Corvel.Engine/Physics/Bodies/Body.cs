namespace Corvel.Engine;

/// <summary>
/// Hands a node over to physics, from the next step. With <see cref="Wheel"/>s under it the body is a car, which keeps
/// its height and may be put elsewhere through its node. Any other body tumbles in the shape of its node's colliders
/// (or, lacking those, of the enabled ones under it) and owns its node's place until it is made kinematic.
/// </summary>
public sealed class Body : Component
{
    private Vector3 force;

    /// <summary>At the start of each touch of the ground or of a solid collider.</summary>
    public event Action<Contact>? Touched;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool UsesGravity { get; set; } = true;

    /// <summary>Off, it falls through the ground, and as a car it does not make way for others.</summary>
    public bool Collides { get; set; } = true;

    /// <summary>In the node's space; the middle of its colliders when not given.</summary>
    public Vector3? CentreOfMass { get; set; }

    [NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second around the world's axes.</summary>
    [NotCopied]
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Left alone by physics, and deaf to forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Enrol();
        }
    }

    internal IMover? Mover { get; set; }

    /// <summary>A weightless body at rest stays with whoever else moves its node.</summary>
    internal bool HasReasonToMove => UsesGravity || Velocity != Vector3.Zero || AngularVelocity != Vector3.Zero;

    /// <summary>Acts for the next step only: the velocity changes by force / mass x step.</summary>
    public void AddForce(Vector3 amount)
    {
        if (!IsKinematic) force += amount;
    }

    internal void SpendForces(float step)
    {
        if (force != Vector3.Zero) Velocity += force / Mass * step;
        force = Vector3.Zero;
    }

    internal void Report(Contact contact)
    {
        try
        {
            if (IsRunning) Touched?.Invoke(contact);
        }
        catch (Exception failure)
        {
            Log.Error(failure, Node);
        }
    }

    protected override void OnEnabled() => Enrol();

    protected override void OnDisabled() => Enrol();

    private void Enrol()
    {
        if (IsRunning && !IsKinematic) Physics.Current.Moving.Add(this);
        else Physics.Current.Release(this);
    }
}
