namespace corvel.tables;

/// <summary>
/// The least value that the readers of a number can cope with: a period, a divisor, a weight, a count or a limit. In a
/// vector it holds for every element.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public abstract class BoundAttribute : Attribute
{
    /// <summary>The largest value, for one that is summed or multiplied as a whole number.</summary>
    public double Most { get; init; } = double.PositiveInfinity;

    /// <summary>What a value must be, as a fault says it.</summary>
    public string Wanted => double.IsPositiveInfinity(Most) ? Least : $"{Least} up to {Most}";

    protected abstract string Least { get; }

    public bool Holds(double value) => value <= Most && IsAboveLeast(value);

    protected abstract bool IsAboveLeast(double value);
}

/// <summary>Above 0: a period or a divisor.</summary>
public sealed class PositiveAttribute : BoundAttribute
{
    protected override string Least => "a number above 0";

    protected override bool IsAboveLeast(double value) => value > 0;
}

/// <summary>0 or more: a count, a weight or a wait.</summary>
public sealed class NotNegativeAttribute : BoundAttribute
{
    protected override string Least => "0 or more";

    protected override bool IsAboveLeast(double value) => value >= 0;
}
