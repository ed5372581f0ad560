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
    /// <summary>Seconds of a hero's wind-up before the first shot, past which a stage is lost.</summary>
    public const float HeroMostPreheat = 2;

    /// <summary>Seconds of a hero's reload step: more than twice the slowest gun's.</summary>
    public const float HeroMostReload = 5;

    /// <summary>Metres that a hero's shot reaches at least: half what every gun of the tables reaches.</summary>
    public const float HeroLeastRange = 60;

    /// <summary>Harm a second, of a hero's gun: half the weakest of the tables' guns.</summary>
    public const float HeroLeastFirepower = 50;

    public void Check(ContentCheck check)
    {
        var heroWeapons = HeroWeapons(check).ToList();
        foreach (var weapon in heroWeapons)
        {
            // A hero who harms too little, reaches too short or waits too long cannot end a stage.
            Within(check, weapon, nameof(weapon.Range), weapon.Range, HeroLeastRange, float.MaxValue);
            Within(check, weapon, nameof(weapon.PreheatTime), weapon.PreheatTime, 0, HeroMostPreheat);
            Within(check, weapon, nameof(weapon.ReloadTime), weapon.ReloadTime, 0, HeroMostReload);
            Within(check, weapon, nameof(weapon.DamageType), weapon.DamageType, 0, (int)corvel.combat.FireMode.Continue);
            if (weapon is { IntervalTime: > 0, ShootBulletNum: > 0 } && Firepower(weapon) < HeroLeastFirepower)
            {
                check.Report(weapon, nameof(weapon.BulletDamage), $"the gun harms {Firepower(weapon):0.#} a second, "
                    + $"where {HeroLeastFirepower} or more belongs for a hero's weapon");
            }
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

    /// <summary>Harm a second: the damage of a bullet, times the bullets of a shot, over the pause between shots.</summary>
    private static float Firepower(WeaponCfg weapon) =>
        weapon.BulletDamage * weapon.ShootBulletNum / weapon.IntervalTime;

    private static void Within(ContentCheck check, WeaponCfg weapon, string column, float value, float least, float most)
    {
        if (value < least || value > most)
        {
            string wanted = most == float.MaxValue ? $"{least} or more" : $"{least} up to {most}";
            check.Report(weapon, column, $"holds {value} where {wanted} belongs for a hero's weapon");
        }
    }

    private static void Above(ContentCheck check, WeaponCfg weapon, string column, float value)
    {
        if (value <= 0) check.Report(weapon, column, $"holds {value} where a number above 0 belongs");
    }
}
