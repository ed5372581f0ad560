using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>
/// Required columns are filled, vectors have the number of elements that their readers rely on, and numbers lie in the
/// range that their readers divide, wait, loop or count with.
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
        if (!isMissing && column.Marks.OfType<BoundAttribute>().FirstOrDefault() is { } bound)
            CheckBound(check, entry, column, bound);
    }

    /// <summary>Each number of the column, where an unwritten one reads as 0.</summary>
    private static void CheckBound(ContentCheck check, Entry entry, Column column, BoundAttribute bound)
    {
        var cell = entry.Cells.GetValueOrDefault(column.Name);
        var values = cell is null
            ? column.IsVector ? [] : [(Place: entry.Place, Value: 0.0)]
            : cell.Elements.Where(element => element.Value is int or short or float)
                .Select(element => (element.Place, Value: Convert.ToDouble(element.Value)));
        foreach (var (place, value) in values)
            if (!bound.Holds(value)) check.Report(place, $"{column.Name}: holds {value} where {bound.Wanted} belongs");
    }
}
