namespace corvel.tables;

/// <summary>
/// A mark on a column that may be meant for one field of its records, or one element of its vector; the bounds also
/// mark the numbers of a saved record.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Field, AllowMultiple = true)]
public abstract class PartAttribute : Attribute
{
    private const int Every = -1;

    /// <summary>In a column of records, the field that is meant.</summary>
    public string? Field { get; init; }

    /// <summary>In a vector, the one element that is meant.</summary>
    public int At { get; init; } = Every;

    /// <summary>Meant for every element of a vector, not for one of them.</summary>
    public bool IsForEvery => At == Every;

    public bool Covers(int index, string? field) => Field == field && Covers(index);

    public bool Covers(int index) => At == Every || At == index;
}
