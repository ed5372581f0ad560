namespace corvel;

/// <summary>One enemy vehicle of an escape group.</summary>
public partial struct FGroup
{
    [Slot(0), Required, Row<VehicleCfg>] public partial short Vehicle { get; }

    /// <summary>After the last point: 1 stay, 2 start over, 3 ram or start over.</summary>
    [Slot(1), AnyValue] public partial short Type { get; }

    [Slot(2), AnyValue] public partial short Spawn { get; }

    /// <summary>The route: point, tenths of a second held there.</summary>
    [Slot(3), AtLeast(0), AnyValue(Field = "Val1"), Within(0, Limits.Tenths, Field = "Val2")]
    public partial Cells<FTwoShort> Points();
}
