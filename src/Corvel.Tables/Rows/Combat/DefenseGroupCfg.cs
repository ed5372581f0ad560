namespace corvel;

/// <summary>Enemies of a defence stage, or flying enemies of either kind of stage.</summary>
public partial struct DefenseGroupCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required] public partial Cells<FDefGroup> Data();
}
