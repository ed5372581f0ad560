namespace corvel;

/// <summary>A pair; the column says what it means.</summary>
public partial struct FTwoShort
{
    [Slot(0)] public partial short Val1 { get; }
    [Slot(1)] public partial short Val2 { get; }
}
