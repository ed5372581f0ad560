namespace corvel.tables;

/// <summary>The id of a row of another table.</summary>
public abstract class RowAttribute(Type table) : MeaningAttribute
{
    public Type Table => table;
}

/// <inheritdoc/>
public sealed class RowAttribute<T>() : RowAttribute(typeof(T)) where T : struct, IRow;
