using System.Collections.Concurrent;
using System.Reflection;

namespace corvel.tables;

/// <summary>The columns of a row or record type, in slot order, as its declaration gives them.</summary>
public sealed class Shape
{
    private static readonly ConcurrentDictionary<Type, Shape> Known = new();

    private Shape(Type type)
    {
        Type = type;
        var members = type.GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        Columns = [.. members.Select(Column.Declared).OfType<Column>().OrderBy(column => column.Slot)];
    }

    public Type Type { get; }
    public IReadOnlyList<Column> Columns { get; }

    public static Shape Of(Type type) => Known.GetOrAdd(type, static type => new Shape(type));

    public Column? Find(string name) => Columns.FirstOrDefault(column => column.Name == name);
}
