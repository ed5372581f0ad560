namespace corvel;

/// <summary>A garage level.</summary>
public partial struct GearLevelCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1)] public partial short NeedTool { get; }

    /// <summary>The hero's extra hit points at this level, in all.</summary>
    [Slot(2)] public partial short Hp { get; }

    [Slot(3), Row<GearCfg>] public partial short UnlockGear { get; }
}
