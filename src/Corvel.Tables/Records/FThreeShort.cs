namespace corvel;

/// <summary>A triple; the column says what it means.</summary>
public partial struct FThreeShort
{
    [Slot(0)] public partial short Val1 { get; }
    [Slot(1)] public partial short Val2 { get; }
    [Slot(2)] public partial short Val3 { get; }
}
