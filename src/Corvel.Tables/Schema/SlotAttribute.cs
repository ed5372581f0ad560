namespace corvel.tables;

/// <summary>
/// Declares a column and its FlatBuffers field id. Shipped files depend on the number: never reuse one.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class SlotAttribute(int number) : Attribute
{
    public int Number => number;
}
