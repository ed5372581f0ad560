namespace corvel.tables;

/// <summary>
/// The values that the readers of a number can cope with: what they can sensibly wait, pay, count, loop on or divide
/// by. In a vector it holds for every element, unless it names one.
/// </summary>
public abstract class BoundAttribute(double most) : PartAttribute
{
    public double Most => most;

    /// <summary>What a value must be, as a fault says it.</summary>
    public string Wanted => $"{LeastWanted} up to {Most}";

    protected abstract string LeastWanted { get; }

    public bool Holds(double value) => value <= Most && IsAboveLeast(value);

    protected abstract bool IsAboveLeast(double value);
}

/// <summary>From <paramref name="least"/> up to <paramref name="most"/>: a count, a wait, a price, a weight.</summary>
public sealed class WithinAttribute(double least, double most) : BoundAttribute(most)
{
    public double Least => least;

    protected override string LeastWanted => $"{least}";

    protected override bool IsAboveLeast(double value) => value >= least;
}

/// <summary>Above 0 up to <paramref name="most"/>: a period or a divisor, of which no least is small enough.</summary>
public sealed class PositiveAttribute(double most) : BoundAttribute(most)
{
    protected override string LeastWanted => "a number above 0";

    protected override bool IsAboveLeast(double value) => value > 0;
}
