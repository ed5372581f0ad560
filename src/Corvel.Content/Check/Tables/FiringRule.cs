using corvel;

namespace Corvel.Content.Check;

/// <summary>
/// What firing divides by and counts with. The hero's weapons, a star's model or one lent for a wave, wait between
/// shots and reloads, fly their bullets and fill their magazines, and the screens show rates and rounds from these; a
/// thrown or launched projectile's flight is reckoned from its speed. The table's other rows, a blast or a beam, leave
/// them at 0.
/// </summary>
public sealed class FiringRule : IRule
{
    public void Check(ContentCheck check)
    {
        foreach (var weapon in HeroWeapons(check))
        {
            Above(check, weapon, nameof(weapon.IntervalTime), weapon.IntervalTime);
            Above(check, weapon, nameof(weapon.ReloadTime), weapon.ReloadTime);
            Above(check, weapon, nameof(weapon.BulletSpeed), weapon.BulletSpeed);
            Above(check, weapon, nameof(weapon.BulletNum), weapon.BulletNum);
            Above(check, weapon, nameof(weapon.ShootBulletNum), weapon.ShootBulletNum);
        }

        foreach (var weapon in ConfigMgr.GetConfigs<WeaponCfg>())
            if ((WeaponType)weapon.GroupId is WeaponType.Grenade or WeaponType.Roket)
                Above(check, weapon, nameof(weapon.BulletSpeed), weapon.BulletSpeed);
    }

    private static IEnumerable<WeaponCfg> HeroWeapons(ContentCheck check)
    {
        var models = ConfigMgr.GetConfigs<WeaponGroupCfg>().SelectMany(group => group.MasterModelId().Append(1)
            .Select(model => group.Id * WeaponGroupCfg.ModelsPerGroup + model));
        var lent = ConfigMgr.GetConfigs<WeaponTrialCfg>().Select(trial => (int)trial.WeaponId);
        return models.Concat(lent).Distinct().Where(check.Has<WeaponCfg>).Select(ConfigMgr.Require<WeaponCfg>);
    }

    private static void Above(ContentCheck check, WeaponCfg weapon, string column, float value)
    {
        if (value <= 0) check.Report(weapon, column, $"holds {value} where a number above 0 belongs");
    }
}
