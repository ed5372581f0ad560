namespace Corvel.Engine;

/// <summary>
/// The endless plane y = 0, wherever its node is. Bodies land on that plane in any case; this lets casts hit it, and
/// names it in their contacts.
/// </summary>
public sealed class ColliderGround : Collider
{
    internal override Vector3 Extent => Vector3.Zero;

    internal override bool Meets(in Ray ray, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (-ray.Origin.Y / ray.Direction.Y, Vector3.Up);
        return ray.Direction.Y < 0 && distance >= 0 && distance <= reach;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Physics.Current.Ground = this;
        Debris.Rehearse();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Physics.Current.Ground == this) Physics.Current.Ground = null;
    }
}
