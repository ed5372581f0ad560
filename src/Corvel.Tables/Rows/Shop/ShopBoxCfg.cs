namespace corvel;

/// <summary>What a shop box holds over a range of stages.</summary>
public partial struct ShopBoxCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), AnyValue] public partial short Type { get; }
    [Slot(2), Required, Row<DropPackCfg>] public partial short DropId { get; }
    [Slot(3), AnyValue] public partial short MinStage { get; }
    [Slot(4), AnyValue] public partial short MaxStage { get; }
}
