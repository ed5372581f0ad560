namespace corvel;

/// <summary>A triple; the column says what it means.</summary>
public partial struct FThreeInt
{
    [Slot(0)] public partial int Val1 { get; }
    [Slot(1)] public partial int Val2 { get; }
    [Slot(2)] public partial int Val3 { get; }
}
