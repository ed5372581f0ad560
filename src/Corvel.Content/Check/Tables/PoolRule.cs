/*
 * Compares the pool list with the effects that StageNeeds derives from stages and weapons. Check
 * reports a needed key that the list lacks, then holds a second set of keys to a stricter rule:
 * their item must be persistent too.
 */
using corvel;
using corvel.combat;

namespace Corvel.Content.Check;

/// <summary>The fights' pool list has every bullet and effect that a weapon or a road can ask for.</summary>
public sealed class PoolRule : IRule
{
    public void Check(ContentCheck check)
    {
        // A missing asset counts as an empty list, so the needed keys are then reported one by
        // one.
        var items = check.Catalogue.Make<TPSPreloadAsset>(CombatKeys.PoolList)?.items ?? [];
        var weapons = ConfigMgr.GetConfigs<WeaponCfg>().ToList();
        var heroWeapons = weapons.Where(weapon => check.Has<WeaponGroupCfg>(weapon.GroupId)).ToList();
        var stages = ConfigMgr.GetConfigs<StageCfg>().ToList();

        // Stages are paired with the first hero weapon and hero weapons with the first stage, so
        // 20 stages and 10 weapons take 30 combinations, not 200. Both lists need at least one
        // row.
        var needed = stages.SelectMany(stage => new StageNeeds(stage, heroWeapons[0]).Effects)
            .Concat(heroWeapons.SelectMany(weapon => new StageNeeds(stages[0], weapon).Effects))
            .Concat([Content.CombatEffects.HitRoad, Content.CombatEffects.WheelDust]);
        foreach (string key in needed.Distinct().Where(key => !items.Any(item => item.Key == key)))
            check.Report(CombatKeys.PoolList, $"'{key}' is not pooled");

        foreach (string key in VehicleHolderCtrl.PooledEffects.Append(BaseHeroComp.ReviveEffect))
        {
            if (!items.Any(item => item.Key == key && item.Persistent))
                check.Report(CombatKeys.PoolList, $"'{key}' must be pooled in every stage");
        }
    }
}
