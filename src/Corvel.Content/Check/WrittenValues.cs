using System.Globalization;
using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>Walks the rows as they are written, for the rules that follow from the columns' declarations.</summary>
public static class WrittenValues
{
    /// <summary>Every row, and every record inside one.</summary>
    public static IEnumerable<Entry> Entries(this GameData data) =>
        data.Tables.Values.SelectMany(table => table.Values).SelectMany(WithRecords);

    /// <summary>Every value that is declared to stand for something, and is not zero or empty.</summary>
    public static IEnumerable<(T Mark, Cell Cell, string Column)> Marked<T>(this GameData data)
        where T : MeaningAttribute =>
        from entry in data.Entries()
        from column in entry.Shape.Columns
        from mark in column.Marks.OfType<T>()
        from element in (entry.Cells.GetValueOrDefault(column.Name)?.Elements ?? []).Index()
        where mark.Covers(element.Index, mark.Field)
        let cell = mark.Field is null ? element.Item : ((Entry)element.Item.Value).Cells.GetValueOrDefault(mark.Field)
        where cell is { Value: not ("" or short and <= 0 or int and <= 0) }
        select (mark, cell, column.Name);

    public static int Number(this Cell cell) => Convert.ToInt32(cell.Value);

    public static string Into(this Cell cell, string format) =>
        string.Format(CultureInfo.InvariantCulture, format, cell.Value);

    private static IEnumerable<Entry> WithRecords(Entry entry) => entry.Cells.Values
        .SelectMany(cell => cell.Elements).Select(cell => cell.Value).OfType<Entry>()
        .SelectMany(WithRecords).Prepend(entry);
}
