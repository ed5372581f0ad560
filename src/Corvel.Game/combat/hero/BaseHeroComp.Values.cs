namespace corvel.combat;

// The weapon's values after the skills, and the damage formula.
public abstract partial class BaseHeroComp
{
    private SkillSums _persistentSums;
    private SkillSums _sums;

    public int finalMaxAmmo { get; private set; }

    /// <summary>The damage that skills add over a second of fire.</summary>
    public int finalDPS => _sums.DamagePerSecond;

    /// <summary>What every reward is multiplied by.</summary>
    public float finalAddAll => 1 + _sums.AllRewards;

    /// <summary>What money is multiplied by.</summary>
    public float finalAddMoney => 1 + _sums.Money;

    /// <summary>The seconds of one step of a reload.</summary>
    public float finalReloadTime => weaponCfg.ReloadTime / (1 + _sums.ReloadSpeed);

    /// <summary>The idle seconds before the hero reloads unasked.</summary>
    public float finalAutoReloadTime => 1 / (1 + _sums.AutoReload);

    public float finalIntervalTime => weaponCfg.IntervalTime / (1 + _sums.FireRate);

    public float finalBulletSpeed => weaponCfg.BulletSpeed * (1 + _sums.BulletSpeed);

    public bool useSkillDamage => _sums.RaisesDamage;

    public bool isNotCostAmmo => _sums.SpendsNoRounds;

    /// <summary>Sums the skills anew. A smaller magazine keeps the rounds that are in it.</summary>
    /// <param name="includePersistent">False when only the skills that run out have changed.</param>
    public void CalculateSkill(bool includePersistent)
    {
        if (includePersistent) _persistentSums = CalculateSkill2(default, persistentSkills);
        _sums = CalculateSkill2(_persistentSums, listActiveSkills);

        int maxAmmo = weaponCfg.BulletNum + _sums.Rounds;
        if (maxAmmo == finalMaxAmmo) return;
        finalMaxAmmo = maxAmmo;
        XEventMgr.SendEvent(ET.Battle_ReloadAmmo2, ammo, finalMaxAmmo);
    }

    /// <summary>The damage of one hit, before whatever its receiver makes of head shots and parts.</summary>
    /// <param name="isWeaponSkill">A skill of the weapon took part.</param>
    /// <param name="para1">The model type of what is hit.</param>
    /// <param name="para2">The part: 1 a head or a wheel, 2 a vehicle's weapon, else 0.</param>
    public int CalcluateDamage(out bool isWeaponSkill, SkillTargetType targetType, int para1, int para2)
    {
        isWeaponSkill = false;
        int pellets = Math.Max(1, (int)weaponCfg.ShootBulletNum);
        int damage = weaponCfg.BulletDamage + (int)(weaponCfg.IntervalTime * finalDPS / pellets);
        if (!useSkillDamage) return damage;

        float sum = CalcluateDamage2(persistentSkills, ref isWeaponSkill, targetType, para1, para2)
            + CalcluateDamage2(listActiveSkills, ref isWeaponSkill, targetType, para1, para2);
        return sum > 0 ? (int)((sum + 1) * damage) : damage;
    }

    /// <summary><see cref="CalcluateDamage"/>, and its number shown at the point of the hit.</summary>
    public int StrikeAt(Vector3 pos, SkillTargetType targetType, int para1 = 0, int para2 = 0, int factor = 1)
    {
        int damage = CalcluateDamage(out bool isWeaponSkill, targetType, para1, para2) * factor;
        _ = HarmNumber.Show(damage, HarmNumber.StyleOf(isWeaponSkill), scene, pos);
        return damage;
    }

    private SkillSums CalculateSkill2(SkillSums sums, List<SkillData> skills)
    {
        foreach (var skill in skills)
        {
            if (skill.Suits(weaponType)) sums.Add(skill);
        }
        return sums;
    }

    /// <summary>The share that some skills add to a hit.</summary>
    private float CalcluateDamage2(
        List<SkillData> skills, ref bool isWeaponSkill, SkillTargetType targetType, int para1, int para2)
    {
        float share = 0;
        foreach (var skill in skills)
        {
            bool applies = skill.Suits(weaponType) && skill.Covers(targetType, para1, para2);
            if (skill.Type != SkillType.Damage || !applies) continue;
            isWeaponSkill |= skill.isWeaponDamage;
            share += skill.Amount;
        }
        return share;
    }
}
