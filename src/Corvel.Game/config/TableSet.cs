namespace corvel;

/// <summary>
/// One set of tables, read only: the ones in use, or those that a reading of a save holds it against. Replaced whole,
/// never changed, so that whoever holds one reads the same rows throughout.
/// </summary>
public sealed class TableSet
{
    private readonly IReadOnlyDictionary<Type, SortedIndex> tables;

    internal TableSet(IReadOnlyDictionary<Type, SortedIndex> tables)
    {
        this.tables = tables;
        Misc = (Index(typeof(MiscCfg)) as SortedIndex<MiscCfg>)?.Rows.ToDictionary(row => row.Key) ?? [];
    }

    public IReadOnlyDictionary<Type, SortedIndex> Tables => tables;

    /// <summary>The tunables by key.</summary>
    public IReadOnlyDictionary<string, MiscCfg> Misc { get; }

    /// <summary>The same tables, with those given in place of their own.</summary>
    internal TableSet With(IReadOnlyDictionary<Type, SortedIndex> instead)
    {
        var swapped = new Dictionary<Type, SortedIndex>(tables);
        foreach (var (type, index) in instead) swapped[type] = index;
        return new TableSet(swapped);
    }

    internal SortedIndex? Index(Type type) => tables.GetValueOrDefault(type);

    /// <summary>The row, or no value.</summary>
    public T? Find<T>(int id) where T : struct, IRow => (Index(typeof(T)) as SortedIndex<T>)?.Find(id);

    /// <summary>A row that must exist.</summary>
    public T Require<T>(int id) where T : struct, IRow =>
        Find<T>(id) ?? throw new ConfigException($"There is no {typeof(T).Name} with the id {id}.");

    /// <summary>Every row, ascending by id; none for a table that is not loaded.</summary>
    public IReadOnlyList<T> Rows<T>() where T : struct, IRow => (Index(typeof(T)) as SortedIndex<T>)?.Rows ?? [];

    public IReadOnlyList<IRow>? Rows(Type type) => Index(type)?.Boxed;
}
