namespace corvel.tables;

/// <summary>
/// Reads table files back whole, into the form in which their rows were written, up to a number of values in all: a
/// file may refer to one part from many places, and each use becomes a value of its own.
/// </summary>
public sealed class TableReading(int mostValues)
{
    private readonly int most = mostValues;
    private int spent;

    /// <summary>Each row under its id, each value placed at the file and the row.</summary>
    /// <param name="bytes">A file that <see cref="corvel.ConfigFactory"/> has taken.</param>
    /// <exception cref="InvalidDataException">The values read so far, with this file's, are too many.</exception>
    public SortedDictionary<int, Entry> Rows(Type type, string file, byte[] bytes)
    {
        var buffer = new ByteBuffer(bytes);
        var shape = Shape.Of(type);
        var rows = new SortedDictionary<int, Entry>();
        int root = buffer.GetInt(0);
        if (Find(buffer, root, 0) is not { } at) return rows;

        int vector = at + buffer.GetInt(at);
        for (int i = 0; i < buffer.GetInt(vector); i++)
        {
            int element = vector + sizeof(int) + i * sizeof(int);
            int row = element + buffer.GetInt(element);
            int id = shape.Find("Id") is { } key && Find(buffer, row, key.Slot) is { } idAt ? Id(buffer, idAt, key) : 0;
            rows[id] = Read(buffer, row, shape, new Place(file, Row: id));
        }

        return rows;
    }

    private static int Id(ByteBuffer buffer, int at, Column column) =>
        column.Kind == CellKind.Short ? buffer.GetShort(at) : buffer.GetInt(at);

    private Entry Read(ByteBuffer buffer, int table, Shape shape, Place place)
    {
        var cells = new Dictionary<string, Cell>();
        foreach (var column in shape.Columns)
        {
            if (Find(buffer, table, column.Slot) is not { } at) continue;
            Spend(1);
            if (!column.IsVector)
            {
                cells[column.Name] = new Cell(place, Value(buffer, at, column, place));
                continue;
            }

            int vector = at + buffer.GetInt(at);
            Spend(buffer.GetInt(vector));
            var elements = new Cell[buffer.GetInt(vector)];
            for (int i = 0; i < elements.Length; i++)
                elements[i] = new Cell(place, Value(buffer, vector + sizeof(int) + i * column.Width, column, place));
            cells[column.Name] = new Cell(place, elements);
        }

        return new Entry(shape, place, cells);
    }

    private void Spend(int values)
    {
        spent += values;
        if (spent > most) throw new InvalidDataException($"it takes the tables past the {most} values that are checked");
    }

    private object Value(ByteBuffer buffer, int at, Column column, Place place) => column.Kind switch
    {
        CellKind.Short => buffer.GetShort(at),
        CellKind.Int => buffer.GetInt(at),
        CellKind.Float => buffer.GetFloat(at),
        CellKind.Bool => buffer.Get(at) != 0,
        CellKind.String => Text(buffer, at + buffer.GetInt(at)),
        _ => Read(buffer, at + buffer.GetInt(at), column.Record!, place),
    };

    private static string Text(ByteBuffer buffer, int at) => buffer.GetStringUTF8(at + sizeof(int), buffer.GetInt(at));

    /// <summary>Where a slot's value lies, or null when the table leaves it out.</summary>
    private static int? Find(ByteBuffer buffer, int table, int slot)
    {
        int vtable = table - buffer.GetInt(table);
        int entry = Slots.Entry(slot);
        int offset = entry < buffer.GetShort(vtable) ? buffer.GetShort(vtable + entry) : 0;
        return offset == 0 ? null : table + offset;
    }
}
