namespace corvel;

/// <summary>A pair: mostly an item and its count, or a currency and an amount.</summary>
public partial struct FTwoInt
{
    [Slot(0)] public partial int Val1 { get; }
    [Slot(1)] public partial int Val2 { get; }
}
