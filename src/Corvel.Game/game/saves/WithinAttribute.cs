namespace corvel;

/// <summary>
/// A number of a saved record from the least to the most that the game keeps, or the numbers that a list or map of
/// one holds: a map's values, a list's entries.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class WithinAttribute(double least, double most) : Attribute
{
    public double Least { get; } = least;

    public double Most { get; } = most;
}
