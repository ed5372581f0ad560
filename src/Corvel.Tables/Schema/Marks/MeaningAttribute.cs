namespace corvel.tables;

/// <summary>Says what the values of a column stand for. Zero, less, or an empty string stand for nothing.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method, AllowMultiple = true)]
public abstract class MeaningAttribute : Attribute
{
    private const int Every = -1;

    /// <summary>In a column of records, the field that is meant.</summary>
    public string? Field { get; init; }

    /// <summary>In a vector, the one element that is meant.</summary>
    public int At { get; init; } = Every;

    /// <summary>The enum whose names may be written in place of the numbers.</summary>
    public virtual Type? Names => null;

    public bool Covers(int index, string? field) => Field == field && (At == Every || At == index);
}
