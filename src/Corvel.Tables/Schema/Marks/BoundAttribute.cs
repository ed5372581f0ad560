namespace corvel.tables;

/// <summary>
/// The least value that the readers of a number can cope with: a period, a divisor, a weight, a count or a limit. In a
/// vector it holds for every element.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public abstract class BoundAttribute : Attribute
{
    /// <summary>What a value must be, as a fault says it.</summary>
    public abstract string Wanted { get; }

    public abstract bool Holds(double value);
}

/// <summary>Above 0: a period or a divisor.</summary>
public sealed class PositiveAttribute : BoundAttribute
{
    public override string Wanted => "a number above 0";

    public override bool Holds(double value) => value > 0;
}

/// <summary>0 or more: a count, a weight or a wait.</summary>
public sealed class NotNegativeAttribute : BoundAttribute
{
    public override string Wanted => "0 or more";

    public override bool Holds(double value) => value >= 0;
}
