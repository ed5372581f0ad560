using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>
/// The lists of a table whose declaration says nothing of how many elements their readers need: a least count, a
/// count, or that every row fills them. A list inside a record is walked too.
/// </summary>
public static class UncountedLists
{
    /// <summary>"Column", or "Column.Field" for a list in a record, for each list that needs a least count.</summary>
    public static IEnumerable<string> In(Type rowType) => In(corvel.tables.Shape.Of(rowType));

    private static IEnumerable<string> In(corvel.tables.Shape shape) => shape.Columns.SelectMany(column =>
    {
        var inner = column.Record is { } record ? In(record).Select(name => $"{column.Name}.{name}") : [];
        bool isCounted = column.Marks.Any(mark => mark is AtLeastAttribute or CountAttribute or RequiredAttribute);
        return column.IsVector && !isCounted ? inner.Prepend(column.Name) : inner;
    });
}
