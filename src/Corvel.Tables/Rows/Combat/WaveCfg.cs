namespace corvel;

/// <summary>The groups of enemies that make one wave.</summary>
public partial struct WaveCfg : IRow
{
    [Slot(0)] public partial short Id { get; }

    /// <summary>1: each group waits until the one before is cleared. Otherwise they follow their delays.</summary>
    [Slot(1), AnyValue] public partial short Type { get; }

    /// <summary>Group, tenths of a second before it. Defence stages and ids above 20000 name defence groups.</summary>
    [Slot(2), Required, Within(0, Limits.Short, Field = "Val1"), Within(0, Limits.Tenths, Field = "Val2")]
    public partial Cells<FTwoShort> Group();

    [Slot(3), Required, Positive(Limits.Factor)] public partial float HpFactor { get; }
    [Slot(4), Required, Within(0, Limits.Factor)] public partial float HarmFactor { get; }
}
