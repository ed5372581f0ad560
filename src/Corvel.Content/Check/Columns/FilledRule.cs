using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>Required columns are filled, and vectors have the number of elements that their readers rely on.</summary>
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
        if (isBlank && column.Marks.OfType<RequiredAttribute>().Any())
            check.Report(place, $"{column.Name}: needs a value");
        if (column.Marks.OfType<CountAttribute>().FirstOrDefault() is { } counts && !counts.Allowed.Contains(count))
            check.Report(place, $"{column.Name}: needs {string.Join(" or ", counts.Allowed)} elements, not {count}");
    }
}
