namespace corvel;

/// <summary>The devices of one quality level: row 0 low, 1 medium, 2 judged by their hardware.</summary>
public partial struct DeviceInfoCfg : IRow
{
    [Slot(0)] public partial int Id { get; }

    /// <summary>Device models, or parts of their names.</summary>
    [Slot(1), AtLeast(0)] public partial Cells<string> Android();
}
