/*
 * A BattlePassCfg season gathers its levels by group, and each level pairs a free reward with a
 * golden one.
 */
namespace corvel;

/// <summary>One level of a season.</summary>
public partial struct PassLevelCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    /// <summary>
    /// The value that BattlePassCfg.GroupId selects by; rows of one season share it.
    /// </summary>
    [Slot(1), AnyValue] public partial short Grouid { get; }
    [Slot(3), Required, Item] public partial int BaseRewardType { get; }
    [Slot(4), Within(0, Limits.Short)] public partial short BaseRewardCount { get; }
    [Slot(5), Sprite("atlas_common", "quality_{0}")] public partial short BaseRewardBg { get; }

    /// <summary>What the golden pass or an advert multiplies the free reward by.</summary>
    [Slot(6), Within(0, Limits.Factor)] public partial short IsAds { get; }

    [Slot(7), Required, Item] public partial int GoldenRewardType { get; }
    [Slot(8), Within(0, Limits.Short)] public partial short GoldenRewardCount { get; }
    /// <summary>
    /// Text where BaseRewardBg is a number, yet both fill the same pattern: 3 gives quality_3.
    /// </summary>
    [Slot(9), Sprite("atlas_common", "quality_{0}")] public partial string? GoldenRewardBg { get; }
    /// <summary>
    /// The range starts at 1, while both reward counts may be 0.
    /// </summary>
    [Slot(10), Within(1, Limits.Short)] public partial short NeedExp { get; }
}
