using corvel;

namespace Corvel.Content.Check;

/// <summary>
/// What firing waits on, divides by and counts with. The hero's weapons, a star's model or one lent for a wave, wait
/// between shots and reloads and fill their magazines a step of rounds at a time, and the screens show rates and
/// rounds from these. Every bullet flies at its weapon's speed, and a thrown or launched one reckons its flight from
/// it. The table's other rows, a blast, a charge or a beam, leave them at 0.
/// </summary>
public sealed class FiringRule : IRule
{
    public void Check(ContentCheck check)
    {
        var heroWeapons = HeroWeapons(check).ToList();
        foreach (var weapon in heroWeapons)
        {
            Above(check, weapon, nameof(weapon.IntervalTime), weapon.IntervalTime);
            Above(check, weapon, nameof(weapon.ReloadTime), weapon.ReloadTime);
            Above(check, weapon, nameof(weapon.BulletNum), weapon.BulletNum);
            Above(check, weapon, nameof(weapon.ReloadNum), weapon.ReloadNum);
            Above(check, weapon, nameof(weapon.ShootBulletNum), weapon.ShootBulletNum);
        }

        var flying = ConfigMgr.GetConfigs<WeaponCfg>().Where(FliesBullets).UnionBy(heroWeapons, weapon => weapon.Id);
        foreach (var weapon in flying) Above(check, weapon, nameof(weapon.BulletSpeed), weapon.BulletSpeed);
    }

    private static IEnumerable<WeaponCfg> HeroWeapons(ContentCheck check)
    {
        var models = ConfigMgr.GetConfigs<WeaponGroupCfg>().SelectMany(group => group.MasterModelId().Append(1)
            .Select(model => group.Id * WeaponGroupCfg.ModelsPerGroup + model));
        var lent = ConfigMgr.GetConfigs<WeaponTrialCfg>().Select(trial => (int)trial.WeaponId);
        return models.Concat(lent).Distinct().Where(check.Has<WeaponCfg>).Select(ConfigMgr.Require<WeaponCfg>);
    }

    /// <summary>A bomb is carried to the hero, or goes off where it lies.</summary>
    private static bool FliesBullets(WeaponCfg weapon) =>
        !string.IsNullOrEmpty(weapon.BulletModel) && (WeaponType)weapon.GroupId != WeaponType.Bomb;

    private static void Above(ContentCheck check, WeaponCfg weapon, string column, float value)
    {
        if (value <= 0) check.Report(weapon, column, $"holds {value} where a number above 0 belongs");
    }
}
