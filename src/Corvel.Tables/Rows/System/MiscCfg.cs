/*
 * Pairs a required key with text that callers read as numbers or lists.
 */
namespace corvel;

/// <summary>A named tunable.</summary>
public partial struct MiscCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required] public partial string Key { get; }
    [Slot(2)] public partial string Para1 { get; }
}
