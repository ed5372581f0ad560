namespace corvel.tables;

/// <summary>Says what the values of a column stand for. Zero, less, or an empty string stand for nothing.</summary>
public abstract class MeaningAttribute : PartAttribute
{
    /// <summary>The enum whose names may be written in place of the numbers.</summary>
    public virtual Type? Names => null;
}
