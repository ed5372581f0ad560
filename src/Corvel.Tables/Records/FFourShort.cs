namespace corvel;

/// <summary>Four numbers; the column says what they mean.</summary>
public partial struct FFourShort
{
    [Slot(0)] public partial short Val1 { get; }
    [Slot(1)] public partial short Val2 { get; }
    [Slot(2)] public partial short Val3 { get; }
    [Slot(3)] public partial short Val4 { get; }
}
