namespace corvel.combat;

/// <summary>A skill that the hero holds, from now on.</summary>
public readonly struct SkillData(PassiveSkillCfg skillCfg, float value, bool isWeaponDamage)
{
    private const float Tolerance = 0.0001f;
    private const int ArmourCode = 1;
    private const int CodesPerKind = 1000;
    private const int CodesPerModel = 10;

    private readonly float endTime = Clock.Now + skillCfg.AddTypePara;

    public PassiveSkillCfg skillCfg { get; } = skillCfg;

    /// <summary>What its source gave; 0 for the amount of the row.</summary>
    public float value { get; } = value;

    /// <summary>A damage skill of the weapon: the hits it takes part in show the skill's style of number.</summary>
    public bool isWeaponDamage { get; } = isWeaponDamage;

    /// <summary>Nothing spends a use, so a counted skill stays unless it had none to begin with.</summary>
    public int leftCount => (int)skillCfg.AddTypePara;

    public SkillType Type => (SkillType)skillCfg.SkillType;

    public SkillLifetime Lifetime => (SkillLifetime)skillCfg.AddType;

    public float Amount => MathF.Abs(value) > Tolerance ? value : skillCfg.SkillPara;

    public bool HasRunOut => Lifetime switch
    {
        SkillLifetime.Count => leftCount < 1,
        SkillLifetime.Time => endTime < Clock.Now,
        _ => false,
    };

    public bool HasValue(float other) => MathF.Abs(value - other) <= Tolerance;

    public bool Suits(int weaponType) => skillCfg.WeaponType == 0 || skillCfg.WeaponType == weaponType;

    /// <summary>
    /// Whether the row's target code takes in a hit: 0 is every hit, 1 armour, 2xyz soldiers and 3xyz vehicles, with
    /// xy the model type and z the part, 0 standing for any.
    /// </summary>
    public bool Covers(SkillTargetType kind, int modelType, int part)
    {
        int code = skillCfg.TargetType;
        if (code == 0) return true;
        if (kind == SkillTargetType.Armor) return code == ArmourCode;
        if (kind == SkillTargetType.All) return false;

        var (wantedModel, wantedPart) = Math.DivRem(code % CodesPerKind, CodesPerModel);
        return code / CodesPerKind == (int)kind
            && (wantedModel == 0 || wantedModel == modelType)
            && (wantedPart == 0 || wantedPart == part);
    }
}
