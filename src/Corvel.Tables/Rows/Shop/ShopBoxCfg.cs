namespace corvel;

/// <summary>What a shop box holds over a range of stages.</summary>
public partial struct ShopBoxCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1)] public partial short Type { get; }
    [Slot(2), Required, Row<DropPackCfg>] public partial short DropId { get; }
    [Slot(3)] public partial short MinStage { get; }
    [Slot(4)] public partial short MaxStage { get; }
}
