using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>
/// Required columns are filled, vectors have the number of elements, or at least the number, that their readers rely
/// on, and numbers lie in the range that their readers divide, wait, loop, pay or count with.
/// </summary>
public sealed class FilledRule : IRule
{
    public void Check(ContentCheck check)
    {
        foreach (var entry in check.Data.Entries())
            foreach (var column in entry.Shape.Columns) Check(check, entry, column);
    }

    private static void Check(ContentCheck check, Entry entry, Column column)
    {
        var cell = entry.Cells.GetValueOrDefault(column.Name);
        var place = cell?.Place ?? entry.Place;
        int count = cell?.Elements.Count ?? 0;
        bool isBlank = count == 0 || cell?.Value is "" or 0 or (short)0 or 0f;
        bool isMissing = isBlank && column.Marks.OfType<RequiredAttribute>().Any();
        if (isMissing) check.Report(place, $"{column.Name}: needs a value");
        if (column.Marks.OfType<CountAttribute>().FirstOrDefault() is { } counts && !counts.Allowed.Contains(count))
            check.Report(place, $"{column.Name}: needs {string.Join(" or ", counts.Allowed)} elements, not {count}");
        if (column.Marks.OfType<AtLeastAttribute>().FirstOrDefault() is { } least && count < least.Least)
            check.Report(place, $"{column.Name}: needs at least {least.Least} elements, not {count}");
        if (isMissing) return;
        foreach (var bound in column.Marks.OfType<BoundAttribute>())
        {
            string name = bound.Field is { } field ? $"{column.Name}.{field}" : column.Name;
            foreach (var (at, value) in Numbers(entry, column, bound))
                if (!bound.Holds(value)) check.Report(at, $"{name}: holds {value} where {bound.Wanted} belongs");
        }
    }

    /// <summary>The numbers that a bound is meant for, where an unwritten one reads as 0.</summary>
    private static IEnumerable<(Place Place, double Value)> Numbers(Entry entry, Column column, BoundAttribute bound)
    {
        var cell = entry.Cells.GetValueOrDefault(column.Name);
        if (cell is null) return column.IsVector || column.Record is not null ? [] : [(entry.Place, 0.0)];
        return cell.Elements.Index().Where(element => bound.Covers(element.Index)).Select(element => element.Item)
            .Select(element => bound.Field is { } field && element.Value is Entry record
                ? record.Cells.GetValueOrDefault(field) ?? new Cell(record.Place, 0)
                : element)
            .Where(element => element.Value is int or short or float)
            .Select(element => (element.Place, Convert.ToDouble(element.Value)));
    }
}
