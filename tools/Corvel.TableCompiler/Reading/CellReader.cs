/*
 * Turns YAML values into cells keyed by column name, for table rows and the records nested in
 * them. Mapping members are matched to columns by name and list items by position; a value that is
 * itself a record starts the matching again. What does not fit is reported to the source and
 * yields no cell, so reading goes on and one run can show several mistakes. Texts must be read and
 * numbered before any value refers to them.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Corvel.TableCompiler;

/// <summary>
/// Reads YAML nodes as the types that their columns declare. What does not fit is reported and left out.
/// </summary>
internal sealed class CellReader(Source source)
{
    /// <summary>Finds the enum whose names may stand for a number: in a record, by the field's name.</summary>
    private delegate Type? NamesFor(string? field);

    /// <summary>
    /// For a whole row, which has no enclosing column to lend it enum names. The key given as
    /// except gets neither a cell nor a complaint.
    /// </summary>
    public Dictionary<string, Cell> ReadNamed(Shape shape, YamlNode node, string? except = null) =>
        ReadNamed(shape, node, _ => null, except);

    private Dictionary<string, Cell> ReadNamed(Shape shape, YamlNode node, NamesFor outer, string? except = null)
    {
        var cells = new Dictionary<string, Cell>();
        foreach (var (name, key, value) in source.Members(node, "named columns"))
        {
            if (shape.Find(name) is { } column) ReadInto(cells, column, value, outer);
            else if (name != except) source.Reject(key, $"'{name}' is none of the columns {NamesIn(shape)}");
        }

        return cells;
    }

    private Dictionary<string, Cell> ReadInOrder(Shape shape, YamlNode node, NamesFor outer)
    {
        var cells = new Dictionary<string, Cell>();
        var values = source.Items(node, $"[{NamesIn(shape)}]");
        if (values.Count > shape.Columns.Count) source.Reject(node, $"too many values for [{NamesIn(shape)}]");
        // Zip stops at the shorter side: two values for three columns leave the third without a
        // cell, and surplus values are dropped.
        foreach (var (column, value) in shape.Columns.Zip(values)) ReadInto(cells, column, value, outer);
        return cells;
    }

    private void ReadInto(Dictionary<string, Cell> cells, Column column, YamlNode node, NamesFor outer)
    {
        // The column's own marks are asked first, by element index and field name; failing that,
        // the enclosing column is asked about this column's name. So a mark on a record column can
        // lend names to a field inside it.
        Cell? ReadAt(YamlNode element, int index) => ReadOne(column, element, field =>
            column.Marks.OfType<MeaningAttribute>().Where(mark => mark.Covers(index, field))
                .Select(mark => mark.Names).FirstOrDefault(names => names is not null) ?? outer(column.Name));

        // Elements that fail are dropped and later ones move up, yet each is read by the index it
        // was written at.
        var cell = column.IsVector
            ? new Cell(source.PlaceOf(node), source.Items(node, "a list in [ ]").Select(ReadAt).OfType<Cell>().ToList())
            : ReadAt(node, 0);
        if (cell is not null) cells[column.Name] = cell;
    }

    private Cell? ReadOne(Column column, YamlNode node, NamesFor names)
    {
        var place = source.PlaceOf(node);
        // The FLang arm must precede the general record arms, or a text's name would be read as a
        // list of column values.
        object? value = column.Record switch
        {
            null => ReadScalar(column.Kind, node, names(null)),
            { Type: var type } when type == typeof(FLang) => ReadTextReference(node),
            var shape when node is YamlMappingNode => new Entry(shape, place, ReadNamed(shape, node, names)),
            var shape => new Entry(shape, place, ReadInOrder(shape, node, names)),
        };
        return value is null ? null : new Cell(place, value);
    }

    private object? ReadScalar(CellKind kind, YamlNode node, Type? names)
    {
        string expected = Describe(kind);
        if (names is not null) expected += $" or one of {string.Join(", ", Enum.GetNames(names))}";
        if (source.Scalar(node, expected) is not { } text) return null;
        // A defined name becomes its decimal number for the parsing below: a name worth 3 turns
        // into "3". Other text passes unchanged, so plain numbers work too.
        if (names is not null && Enum.IsDefined(names, text)) text = Enum.Format(names, Enum.Parse(names, text), "d");
        object? value = kind switch
        {
            CellKind.Short => Number<short>(text, NumberStyles.Integer),
            CellKind.Int => Number<int>(text, NumberStyles.Integer),
            CellKind.Float => Number<float>(text, NumberStyles.Float),
            CellKind.Bool => bool.TryParse(text, out bool flag) ? flag : null,
            _ => text,
        };
        if (value is null) source.Reject(node, $"expected {expected}, not '{text}'");
        return value;
    }

    /// <summary>A text's name, or a list of the name and the arguments for its placeholders.</summary>
    private Entry? ReadTextReference(YamlNode node)
    {
        var parts = node is YamlSequenceNode { Children.Count: > 0 } list ? list.Children : [node];
        if (source.Scalar(parts[0], "the name of a text") is not { } name) return null;
        if (!source.Data.Texts.TryGetValue((TextKind.Rows, name), out var text))
        {
            source.Reject(parts[0], $"no file in texts/ has '{name}' under rows");
            return null;
        }

        // An argument that cannot be read still fills its place, so that those after it keep their
        // positions.
        var arguments = parts.Skip(1)
            .Select(part => new Cell(source.PlaceOf(part), source.Scalar(part, "a value") ?? ""));
        return Entry.Of<FLang>(source.PlaceOf(node), text.Number, arguments.ToList());
    }

    /// <summary>
    /// Null also for what is out of range: 40000 does not parse as a short, and 1e40 as a float
    /// becomes infinity, which IsFinite turns away.
    /// </summary>
    private static object? Number<T>(string text, NumberStyles style) where T : INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : (object?)null;

    private static string NamesIn(Shape shape) => string.Join(", ", shape.Columns.Select(column => column.Name));

    private static string Describe(CellKind kind) => kind switch
    {
        CellKind.Short => $"a whole number from {short.MinValue} to {short.MaxValue}",
        CellKind.Int => "a whole number",
        CellKind.Float => "a number",
        CellKind.Bool => "true or false",
        _ => "a text",
    };
}
