namespace corvel.tables;

/// <summary>A row, or a record inside one, with the cells that were written for it by column name.</summary>
public sealed record Entry(Shape Shape, Place Place, Dictionary<string, Cell> Cells)
{
    /// <summary>A row that the compiler makes up itself, from plain values in slot order.</summary>
    public static Entry Of<T>(Place place, params object[] values)
    {
        var shape = Shape.Of(typeof(T));
        var cells = shape.Columns.Zip(values)
            .ToDictionary(pair => pair.First.Name, pair => new Cell(place, pair.Second));
        return new Entry(shape, place, cells);
    }

    public int Id => Convert.ToInt32(Cells["Id"].Value);
}
