/*
 * Applies hits to the hero and the soldiers and finds the crosshair's target. DoHeroHurt passes
 * hits to the hero's component or to DoHurtObstacle, while TargetAttackedHandler and DoRangeAttack
 * hurt soldiers. A soldier whose DoHurt returns true goes to RemoveEnemy, which takes him out of
 * currEnemies. GetFocusAim searches the same list, then lets vehicles compete.
 */
namespace corvel.combat;

// What shots and blasts do to soldiers and to the hero, and whom the crosshair locks on.
public sealed partial class DefScene
{
    /// <summary>A head further than this from the crosshair's ray, squared, is not locked on.</summary>
    private const float AimReachSq = 120;

    private static readonly Quaternion SoldierHitTurn = Rotations.Euler(90, 0, 0);

    public override void DoHeroHurt(int damage) => _heroComp!.DoHurt(damage);

    public override void DoHeroHurt(
        Collider target, Vector3 pos, WeaponCfg weaponCfg, WeaponEffectCfg effectCfg, int damage)
    {
        // The tag is tested first. A collider that is neither cover nor the hero's body or head
        // has no effect.
        if (Utils.ConvertTargetType(target.Node.Tag) == TargetType.Obstacle)
            DoHurtObstacle(target, pos, effectCfg, damage);
        else if (target == heroComp.colliderBody || target == heroComp.colliderHead)
            _heroComp!.DoHurt(target, pos, effectCfg, damage);
    }

    /// <summary>Each soldier in range takes his falloff from what the one before him took.</summary>
    public override void DoRangeAttack(Vector3 pos, int damage, float rangeSq)
    {
        base.DoRangeAttack(pos, damage, rangeSq);
        for (int i = 0; i < currEnemies.Count; i++)
        {
            var soldier = currEnemies[i];
            float distanceSq = Vector3.DistanceSquared(soldier.transCache.Position, pos);
            if (distanceSq >= rangeSq) continue;
            damage = CalculateRangeDamage(distanceSq, rangeSq, damage);
            if (!soldier.DoHurt(pos, damage)) continue;
            RemoveEnemy(soldier);
            // RemoveEnemy has shortened the list, so the next soldier now stands at i and would be
            // skipped.
            i--;
        }
    }

    public override bool GetFocusAim(out IAim? target, out Collider? collider, Ray ray)
    {
        (target, collider) = (null, null);
        float bestSq = float.MaxValue;
        foreach (var soldier in currEnemies)
        {
            if (soldier is not ({ isDestroyed: false, colliderHead: { } head } and IAim aim)) continue;
            // With a direction of length 1 this is the squared distance from the head to the ray's
            // line, whatever the depth. A head 10 to the side gives 100 and can be locked on, one
            // 11 to the side gives 121 and cannot.
            float distanceSq = Vector3.Cross(ray.Direction, head.Node.Position - ray.Origin).LengthSquared();
            if (distanceSq < AimReachSq && distanceSq < bestSq) (target, collider, bestSq) = (aim, head, distanceSq);
        }

        PreferCloserVehicle(ray, bestSq, ref target, ref collider);
        return collider is not null;
    }

    private void TargetAttackedHandler(
        Collider target, Vector3 posCollide, TargetType targetType, WeaponCfg weaponCfg, WeaponEffectCfg effectCfg)
    {
        // The hit is ignored once the stage has ended, or if no soldier in currEnemies owns the
        // collider.
        if (isEnd || SoldierWith(target) is not { } soldier) return;
        bool isMetal = targetType == TargetType.Armour || soldier.IsStoppedByArmour(targetType);
        ShowHit(target, posCollide, SoldierHitTurn, effectCfg, isMetal);
        if (soldier.DoHurt(posCollide, targetType, weaponCfg)) RemoveEnemy(soldier);
        crosshair.ShowHighlight();
    }

    private BaseEnemyComp? SoldierWith(Collider part)
    {
        foreach (var soldier in currEnemies)
        {
            if (soldier.colliderHead == part || soldier.colliderBody == part || soldier.colliderArmour == part)
                return soldier;
        }

        return null;
    }
}
