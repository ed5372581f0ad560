using corvel;
using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>
/// The numbers of a table whose declaration says nothing of their range. A bound says it, and so does a mark that any
/// value is sound; a mark that the number names a row, an item, a sprite or an address holds it to one that exists,
/// where 0 or less finds nothing, as 0 does. A row's own id is a key, kept once by the compiler and the loaders, that
/// any number of its type can be.
/// </summary>
public static class UnboundedNumbers
{
    /// <summary>"Column", or "Column.Field" for a record's field, for each number that needs a range.</summary>
    public static IEnumerable<string> In(Type rowType) => corvel.tables.Shape.Of(rowType).Columns
        .Where(column => !IsOwnId(rowType, column))
        .SelectMany(column => In(column, column.Marks.OfType<PartAttribute>().Where(mark => mark.Field is null)));

    private static bool IsOwnId(Type rowType, Column column) =>
        rowType.IsAssignableTo(typeof(IRow)) && column is { Name: "Id", Slot: 0, IsVector: false };

    /// <param name="meant">The marks meant for this column's own values, from its declaration or its user's.</param>
    private static IEnumerable<string> In(Column column, IEnumerable<PartAttribute> meant)
    {
        if (column.Record is { } record)
            return record.Columns.SelectMany(field => In(field, [
                .. column.Marks.OfType<PartAttribute>().Where(mark => mark.Field == field.Name),
                .. field.Marks.OfType<PartAttribute>().Where(mark => mark.Field is null),
            ]).Select(name => $"{column.Name}.{name}"));
        bool isNumber = column.Kind is CellKind.Short or CellKind.Int or CellKind.Float;
        return isNumber && !IsBounded(column, [.. meant.Where(Bounds)]) ? [column.Name] : [];
    }

    private static bool Bounds(PartAttribute mark) => mark is BoundAttribute or AnyValueAttribute or RowAttribute
        or ItemAttribute or SpriteAttribute or AssetAttribute;

    /// <summary>Every element is bounded, by one mark for all or, in a vector of a few, by one for each.</summary>
    private static bool IsBounded(Column column, IReadOnlyList<PartAttribute> bounds)
    {
        if (bounds.Any(mark => mark.IsForEvery)) return true;
        int most = column.Marks.OfType<CountAttribute>().SelectMany(count => count.Allowed).DefaultIfEmpty(0).Max();
        return most > 0 && Enumerable.Range(0, most).All(index => bounds.Any(mark => mark.Covers(index)));
    }
}
