namespace Corvel.Engine;

/// <summary>A shape that follows its node. Casts see it, on its node's layer, for as long as it is running.</summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>In the node's space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>
    /// Scenery that debris and rag dolls land on, such as a roof. They pass through all else but the ground.
    /// </summary>
    public bool IsSolid { get; init; }

    /// <summary>The box around it in the world, whether it is running or not.</summary>
    public Bounds Bounds => Bounds.Around(Centre, Extent).Transformed(Node.WorldMatrix);

    internal static Roster<Collider> Running => PerWorld<Roster<Collider>>.Value;

    /// <summary>The size of the box around it, in the node's space.</summary>
    internal abstract Vector3 Extent { get; }

    /// <summary>
    /// Where the ray enters the shape, at most <paramref name="reach"/> away; 0 when it starts inside.
    /// </summary>
    internal abstract bool Meets(in Ray ray, float reach, out float distance, out Vector3 normal);

    protected override void OnEnabled()
    {
        Running.Add(this);
        if (IsSolid) Physics.Current.Solids.Add(this);
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        if (IsSolid) Physics.Current.Solids.Remove(this);
    }
}
