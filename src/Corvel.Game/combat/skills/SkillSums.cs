/*
 * Sorts skills by type into running totals and flags, one call of Add for each skill. Start from a
 * default value, with the sums at 0, and call Add on the variable itself, since a copy of the
 * struct keeps its own totals. Types without a case, such as Heal, change nothing.
 */
namespace corvel.combat;

/// <summary>What some skills add up to.</summary>
internal struct SkillSums
{
    /// <summary>Keeps a 2.9999 from counting as 2.</summary>
    private const float WholeNumberSlack = 0.1f;

    public int Rounds;
    public int DamagePerSecond;
    public float ReloadSpeed;
    public float AutoReload;
    public float FireRate;
    public float BulletSpeed;
    public float Money;
    public float AllRewards;
    public bool RaisesDamage;
    public bool SpendsNoRounds;

    public void Add(in SkillData skill)
    {
        float amount = skill.Amount;
        switch (skill.Type)
        {
            case SkillType.Damage:
                RaisesDamage = true;
                break;
            case SkillType.Magazine:
                // Each skill is cut to a whole number before it is added, so two of 0.5 give 0,
                // not 1.
                Rounds += (int)(amount + WholeNumberSlack);
                break;
            case SkillType.DamagePerSecond:
                DamagePerSecond += (int)(amount + WholeNumberSlack);
                break;
            case SkillType.ReloadSpeed:
                ReloadSpeed += amount;
                break;
            case SkillType.AutoReload:
                AutoReload += amount;
                break;
            case SkillType.FireRate:
                FireRate += amount;
                break;
            case SkillType.BulletSpeed:
                BulletSpeed += amount;
                break;
            case SkillType.Rewards:
                Money += amount;
                // AllRewards is the part of Money whose target code is 0, so adding the two would
                // count it twice.
                if (skill.skillCfg.TargetType == 0) AllRewards += amount;
                break;
            case SkillType.NoAmmoCost:
                SpendsNoRounds = true;
                break;
        }
    }
}
