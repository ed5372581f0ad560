namespace corvel;

/// <summary>A garage level.</summary>
public partial struct GearLevelCfg : IRow
{
    /// <summary>Many times the hero's own hit points, and far inside what the sum with them can hold.</summary>
    public const int MostHp = 10_000;

    [Slot(0)] public partial short Id { get; }
    [Slot(1), Within(0, Limits.Short)] public partial short NeedTool { get; }

    /// <summary>The hero's extra hit points at this level, in all.</summary>
    [Slot(2), Within(0, MostHp)] public partial short Hp { get; }

    [Slot(3), Row<GearCfg>] public partial short UnlockGear { get; }
}
