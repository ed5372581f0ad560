namespace corvel;

/// <summary>A skill of a hero, weapon, stage, training node or buff.</summary>
public partial struct PassiveSkillCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1)] public partial FLang? SkillName { get; }
    [Slot(2)] public partial FLang? SkillDesc { get; }
    [Slot(3), Sprite("atlas_skill_icon", "skill_icon_{0}")] public partial short Icon { get; }
    [Slot(4), AnyValue] public partial short SkillType { get; }
    [Slot(5), Within(0, Limits.SkillAmount)] public partial float SkillPara { get; }

    /// <summary>Acts only with this type of weapon; 0 for any.</summary>
    [Slot(8), AnyValue, Named<WeaponType>] public partial short WeaponType { get; }

    /// <summary>Acts only against this kind of target; 0 for any.</summary>
    [Slot(9), AnyValue] public partial short TargetType { get; }

    /// <summary>Lasts 0 the whole stage, 1 for a count, 2 for some seconds.</summary>
    [Slot(10), AnyValue] public partial short AddType { get; }

    /// <summary>That count, or those seconds.</summary>
    [Slot(11), Within(0, Limits.SkillAmount)] public partial float AddTypePara { get; }

    /// <summary>A second grant adds to the first instead of replacing it.</summary>
    [Slot(12)] public partial bool Overlap { get; }
}
