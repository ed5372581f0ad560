/*
 * Handles shots that hit cover. ObstacleAttackedHandler takes the enemy's cover and works out the
 * damage itself, while DoHurtObstacle takes the hero's and is given it. Both pass listed cover to
 * DoHitObstacle, which shows the hit and wears down what can break.
 */
namespace corvel.combat;

// Each side's cover takes the other side's shots.
public sealed partial class DefScene
{
    internal static readonly Quaternion CoverHitTurn = Rotations.Euler(-90, 0, 0);

    /// <summary>For cover that the level does not list, which only flashes.</summary>
    private readonly Dictionary<Collider, List<Material>> dicMaterials = [];

    private static int IndexOf(Obstacle[] obstacles, Collider target)
    {
        for (int i = 0; i < obstacles.Length; i++)
        {
            if (obstacles[i].collider == target) return i;
        }

        return -1;
    }

    private void ObstacleAttackedHandler(Collider target, Vector3 pos, WeaponEffectCfg effectCfg)
    {
        int index = IndexOf(info.enemyObstacle, target);
        if (index < 0) return;
        // By reference, so that the hp and material that DoHitObstacle changes stay in the level's
        // array.
        ref var obstacle = ref info.enemyObstacle[index];
        // Unbreakable cover gets 0, and StrikeAt is not called for it.
        int damage = obstacle.CanBreak ? heroComp.StrikeAt(pos, SkillTargetType.Role, (int)BattleEvent.Obstacle) : 0;
        DoHitObstacle(ref obstacle, target, pos, effectCfg, damage);
    }

    private void DoHurtObstacle(Collider target, Vector3 pos, WeaponEffectCfg effectCfg, int damage)
    {
        int index = IndexOf(info.heroObstacle, target);
        if (index >= 0)
        {
            DoHitObstacle(ref info.heroObstacle[index], target, pos, effectCfg, damage);
            return;
        }

        ShowHit(target, pos, CoverHitTurn, effectCfg, isMetal: true);
        // Materials are gathered at the first hit on a collider and reused at later ones.
        if (!dicMaterials.TryGetValue(target, out var materials))
            dicMaterials[target] = materials =
                target.Node.GetAllInTree<MeshView>().ConvertAll(view => view.OwnMaterial);
        Flash(materials);
    }

    private void DoHitObstacle(
        ref Obstacle obstacle, Collider target, Vector3 pos, WeaponEffectCfg effectCfg, int damage)
    {
        ShowHit(target, pos, CoverHitTurn, effectCfg, isMetal: true);
        if (!obstacle.CanBreak) return;
        Flash(obstacle.material ??= target.Node.Get<MeshView>()?.OwnMaterial);
        obstacle.hp -= damage;
        // With 30 hp left a hit of 40 gives -10, and both node and collider are switched off.
        if (obstacle.hp <= 0) target.Node.Active = target.Enabled = false;
    }
}
