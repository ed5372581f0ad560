namespace corvel;

/// <summary>A node of the training tree.</summary>
public partial struct TrainCfg : IRow
{
    public const int MostLevel = 100;

    [Slot(0)] public partial short Id { get; }

    /// <summary>Another node, and the level it must have.</summary>
    [Slot(1), Row<TrainCfg>(Field = "Val1"), Within(0, MostLevel, Field = "Val2")]
    public partial FTwoShort? Unlock { get; }

    [Slot(2), AnyValue] public partial short StageRequire { get; }
    [Slot(3), Sprite("atlas_skill_icon", "skill_icon_{0}")] public partial short Icon { get; }
    [Slot(4), Sprite("atlas_skill_icon", "skill_icon_{0}")] public partial short LockIcon { get; }
    [Slot(5), Required, Within(1, MostLevel)] public partial short MaxLevel { get; }
    [Slot(6), Required, Row<PassiveSkillCfg>] public partial short SkillId { get; }

    /// <summary>The skill's value at each level from 1; the last holds beyond.</summary>
    [Slot(7), Required, Within(0, Limits.SkillAmount)] public partial Cells<short> Para();

    /// <summary>The price of the next level, from level 0: currency, amount.</summary>
    [Slot(8), Required, Item(Field = "Val1"), Within(0, Limits.Amount, Field = "Val2")]
    public partial Cells<FTwoInt> Upgrade();

    [Slot(9), Required] public partial FLang? Name { get; }
    [Slot(10)] public partial FLang? Desc { get; }
    [Slot(11)] public partial FLang? LockedDesc { get; }
    [Slot(12)] public partial FLang? MaxDesc { get; }
}
