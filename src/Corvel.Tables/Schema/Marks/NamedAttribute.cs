namespace corvel.tables;

/// <summary>The values may be written by their names in <typeparamref name="T"/>.</summary>
public sealed class NamedAttribute<T> : MeaningAttribute where T : struct, Enum
{
    public override Type Names => typeof(T);
}
