/*
 * A stage's WeaponTrial pairs a wave index with a row here.
 */
namespace corvel;

/// <summary>A weapon lent for one wave.</summary>
public partial struct WeaponTrialCfg : IRow
{
    [Slot(0)] public partial int Id { get; }
    [Slot(1)] public partial FLang? Desc { get; }
    /// <summary>
    /// One model, not a group: 302 is model 2 of group 3.
    /// </summary>
    [Slot(2), Required, Row<WeaponCfg>] public partial short WeaponId { get; }
    [Slot(3), Within(1, 3)] public partial short Quality { get; }
    [Slot(4)] public partial bool IsVideo { get; }
}
