using Google.FlatBuffers;

namespace Corvel.TableCompiler;

/// <summary>Writes one table file: a root whose only field is the vector of rows.</summary>
public sealed class TableWriter
{
    private const int FirstCapacity = 4096;

    private readonly FlatBufferBuilder builder = new(FirstCapacity);

    public static byte[] Write(IEnumerable<Entry> rows) => new TableWriter().WriteRoot(rows);

    private byte[] WriteRoot(IEnumerable<Entry> rows)
    {
        var vector = WriteVector([.. rows], sizeof(int));
        builder.StartTable(1);
        Add(vector);
        builder.Slot(0);
        builder.Finish(builder.EndTable());
        return builder.SizedByteArray();
    }

    private Written WriteEntry(Entry entry)
    {
        // Whatever a table points to has to be in the buffer before the table is begun.
        var fields = entry.Shape.Columns
            .Where(column => entry.Cells.ContainsKey(column.Name))
            .Select(column => (column.Slot, Value: WriteApart(entry.Cells[column.Name].Value, column.Width)))
            .ToList();
        builder.StartTable(entry.Shape.Columns[^1].Slot + 1);
        foreach (var (slot, value) in fields)
        {
            Add(value);
            builder.Slot(slot);
        }

        return new Written(builder.EndTable());
    }

    private Written WriteVector(IReadOnlyList<object> elements, int width)
    {
        var values = elements.Select(element => WriteApart(element, width)).ToList();
        builder.StartVector(width, values.Count, width);
        for (int i = values.Count - 1; i >= 0; i--) Add(values[i]);
        return new Written(builder.EndVector().Value);
    }

    /// <summary>Writes a value that is reached through an offset. A scalar is handed back as it is.</summary>
    private object WriteApart(object value, int width) => value switch
    {
        string text => new Written(builder.CreateSharedString(text).Value),
        Entry record => WriteEntry(record),
        IReadOnlyList<Cell> cells => WriteVector([.. cells.Select(cell => cell.Value)], width),
        _ => value,
    };

    private void Add(object value)
    {
        if (value is Written written) builder.AddOffset(written.Offset);
        else if (value is short small) builder.AddShort(small);
        else if (value is int whole) builder.AddInt(whole);
        else if (value is float fraction) builder.AddFloat(fraction);
        else builder.AddBool((bool)value);
    }

    private sealed record Written(int Offset);
}
