using System.Reflection;

namespace corvel;

/// <summary>Turns the bytes of a table file into its rows.</summary>
public static class ConfigFactory
{
    /// <summary>A type that is no row type yields an index without rows.</summary>
    /// <exception cref="InvalidDataException">The file is cut short or corrupt, or repeats an id.</exception>
    public static SortedIndex CreateCfgByType(Type type, byte[] bytes)
    {
        if (!type.IsAssignableTo(typeof(IRow))) return new NoRows();
        TableVerifier.Verify(bytes, Shape.Of(type));
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
        var indexType = typeof(SortedIndex<>).MakeGenericType(type);
        return (SortedIndex)Activator.CreateInstance(indexType, flags, null, [new TableBuffer(bytes)], null)!;
    }

    private sealed class NoRows : SortedIndex
    {
        public override IReadOnlyList<IRow> Boxed => [];
    }
}
