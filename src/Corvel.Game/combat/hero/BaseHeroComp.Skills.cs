namespace corvel.combat;

public abstract partial class BaseHeroComp
{
    private const float Percent = 0.01f;

    /// <summary>Those that last for the stage.</summary>
    private readonly List<SkillData> persistentSkills = [];

    /// <summary>Those that run out.</summary>
    private readonly List<SkillData> listActiveSkills = [];

    /// <summary>
    /// Gathers the skills of the training, the stage, the heroes owned and the weapon, and drops all others.
    /// </summary>
    public void InitSkill(StageCfg stageCfg)
    {
        finalMaxAmmo = weaponCfg.BulletNum;
        persistentSkills.Clear();
        listActiveSkills.Clear();
        foreach (var (trainId, level) in PlayerData.Instance.dicSkillLevel) AddTraining(trainId, level);
        AddSkill(stageCfg.SkillId, 0, reCalculate: false, isWeaponSkill: false);
        foreach (int roleId in PlayerData.Instance.listUnlockedRole)
        {
            if (ConfigMgr.GetConfigById<RoleGroupCfg>(roleId) is not { } role) continue;
            AddSkill(role.UnlockSkill, 0, reCalculate: false, isWeaponSkill: false);
        }
        AddSkill(weaponCfg.SkillId, 0, reCalculate: false, isWeaponSkill: true);
        CalculateSkill(includePersistent: true);
    }

    /// <summary>A skill that does not overlap is held once; if it is one that runs out, it starts afresh.</summary>
    /// <param name="value">0 for the amount of the skill's row.</param>
    public void AddSkill(int skillId, float value, bool reCalculate, bool isWeaponSkill)
    {
        if (skillId <= 0 || ConfigMgr.GetConfigById<PassiveSkillCfg>(skillId) is not { } skillCfg) return;
        if (!skillCfg.Overlap)
        {
            if (persistentSkills.Exists(held => held.skillCfg.Id == skillId)) return;
            listActiveSkills.RemoveAll(held => held.skillCfg.Id == skillId);
        }
        AddSkill(skillCfg, value, reCalculate, isWeaponSkill && (SkillType)skillCfg.SkillType == SkillType.Damage);
    }

    /// <summary>A refill or a heal acts at once and is not held.</summary>
    public void AddSkill(PassiveSkillCfg skillCfg, float value, bool reCalculate, bool isWeaponDamage)
    {
        var skill = new SkillData(skillCfg, value, isWeaponDamage);
        if (skill.Suits(weaponType) && TryActAtOnce(skill)) return;
        bool isPersistent = skill.Lifetime == SkillLifetime.Stage;
        (isPersistent ? persistentSkills : listActiveSkills).Add(skill);
        if (reCalculate) CalculateSkill(isPersistent);
    }

    /// <summary>Takes back one lasting skill that was given with that value.</summary>
    public void RemoveSkill(int skillId, float value)
    {
        int index = persistentSkills.FindIndex(held => held.skillCfg.Id == skillId && held.HasValue(value));
        if (index < 0) return;
        persistentSkills.RemoveAt(index);
        CalculateSkill(includePersistent: true);
    }

    /// <summary>Drops the skills that have run out.</summary>
    public void UpdateSkill()
    {
        if (listActiveSkills.RemoveAll(static skill => skill.HasRunOut) > 0) CalculateSkill(includePersistent: false);
    }

    private void AddTraining(int trainId, int level)
    {
        if (level < 1 || ConfigMgr.GetConfigById<TrainCfg>(trainId) is not { } training) return;
        float amount = training.Para(Math.Min(level, training.ParaLength) - 1);
        var type = (SkillType?)ConfigMgr.GetConfigById<PassiveSkillCfg>(training.SkillId)?.SkillType;
        if (type is SkillType.ReloadSpeed or SkillType.FireRate or SkillType.BulletSpeed) amount *= Percent;
        AddSkill(training.SkillId, amount, reCalculate: false, isWeaponSkill: false);
    }

    private bool TryActAtOnce(SkillData skill)
    {
        float share = skill.skillCfg.SkillPara;
        switch (skill.Type)
        {
            case SkillType.Refill:
                ammo = Math.Min(ammo + (int)(share * finalMaxAmmo), finalMaxAmmo);
                XEventMgr.SendEvent(ET.Battle_ReloadAmmo2, ammo, finalMaxAmmo);
                return true;
            case SkillType.Heal:
                int heal = Math.Min((int)(share * maxHp), maxHp - hp);
                if (heal > 0) scene.DoHeroHurt(-heal);
                return true;
            default:
                return false;
        }
    }
}
