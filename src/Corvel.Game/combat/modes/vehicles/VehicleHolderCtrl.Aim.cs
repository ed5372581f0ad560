namespace corvel.combat;

// What the crosshair may lock on.
public partial class VehicleHolderCtrl
{
    private const float AimReachSq = 120;

    /// <summary>The head or part nearest to the ray's line, with its squared distance from that line.</summary>
    public virtual bool GetFocusAim(Ray ray, out Collider? collider, out float distanceSq)
    {
        (collider, distanceSq) = (null, float.MaxValue);
        foreach (var member in listEnemyComp)
        {
            if (InitDone && member is { isDestroyed: false, hp: > 0, isAdsorb: true })
                OfferAim(ray, member.colliderHead, ref collider, ref distanceSq);
        }
        foreach (var group in attackedGroups) OfferAim(ray, group, ref collider, ref distanceSq);
        return collider is not null;
    }

    protected static void OfferAim(Ray ray, AttackedGroup group, ref Collider? best, ref float bestSq)
    {
        if (group.hp <= 0) return;
        foreach (var part in group.parts)
        {
            if (part.isAdsorb) OfferAim(ray, part.collider, ref best, ref bestSq);
        }
    }

    /// <summary>Takes the candidate when it is within reach, and nearer than the best so far.</summary>
    protected static void OfferAim(Ray ray, Collider? candidate, ref Collider? best, ref float bestSq)
    {
        if (!candidate.Exists()) return;
        float distanceSq = Vector3.Cross(ray.Direction, candidate.Node.Position - ray.Origin).LengthSquared();
        if (distanceSq < AimReachSq && distanceSq < bestSq) (best, bestSq) = (candidate, distanceSq);
    }
}
