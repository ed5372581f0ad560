/*
 * A stage's OpenBuff names rows here for its left and right buffs, and each row points to the
 * PassiveSkillCfg row behind it.
 */
namespace corvel;

/// <summary>A buff that a stage offers.</summary>
public partial struct OpenBuffCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required, Row<PassiveSkillCfg>] public partial short SkillId { get; }
    /// <summary>
    /// Bounded like PassiveSkillCfg.SkillPara, from 0 to Limits.SkillAmount.
    /// </summary>
    [Slot(2), Within(0, Limits.SkillAmount)] public partial float SkillParam { get; }
    [Slot(3), Sprite("atlas_skill_icon", "quality_{0}")] public partial short Quality { get; }
    [Slot(4), Sprite("atlas_skill_icon", "skill_icon_{0}")] public partial short Icon { get; }
    [Slot(5), Required] public partial FLang? Desc { get; }
}
