namespace corvel;

/// <summary>A key with a fractional value; the column says what they mean.</summary>
public partial struct FIntFloat
{
    [Slot(0)] public partial int Key { get; }
    [Slot(1)] public partial float Value { get; }
}
