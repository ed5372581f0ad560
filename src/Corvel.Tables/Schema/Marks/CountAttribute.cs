namespace corvel.tables;

/// <summary>The numbers of elements that the readers of this vector can cope with.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CountAttribute(params int[] allowed) : Attribute
{
    public IReadOnlyList<int> Allowed => allowed;
}
