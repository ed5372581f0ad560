using corvel;
using corvel.tables;
using Corvel.TableCompiler;

namespace Corvel.Dev;

/// <summary>
/// One number of one table set, in every row, to one end of its declared range: the least, or for a range above 0
/// the smallest step above it, and the most.
/// </summary>
/// <param name="Path">The columns from the row down to the number, through the records that hold it.</param>
/// <param name="At">The element of the vector that holds the number, or -1 for all of them.</param>
/// <param name="Field">The field of the records of the last column, or null for its own values.</param>
public sealed record SweepCase(Type Table, string[] Path, string? Field, int At, bool IsMost, CellKind Kind, double Value)
{
    /// <summary>The tunable, for a case of the Misc table, whose numbers are written as texts.</summary>
    public string? Key { get; init; }

    public string Number => Key ?? string.Join('.', [.. Path, .. Field is null ? [] : new[] { Field }])
        + (At >= 0 ? $"[{At}]" : "");

    public override string ToString() =>
        $"{ConfigMap.FileOf(Table)}.{Number} at its {(IsMost ? "most" : "least")}, {Value}";

    /// <summary>
    /// Every bounded number of every table, in the order of the tables and their columns, and then each tunable that
    /// is one number.
    /// </summary>
    public static IEnumerable<SweepCase> All() => ConfigMap.Items
        .SelectMany(table => Targets(corvel.tables.Shape.Of(table.Type), []).SelectMany(target =>
            new[] { false, true }.Select(isMost => new SweepCase(table.Type, target.Path, target.Field,
                target.Bound.At, isMost, target.Kind, End(target.Bound, target.Kind, isMost)))))
        .Concat(Misc.Ranges.SelectMany(range => new[] { false, true }.Select(isMost =>
            Tunable(range.Key, isMost, isMost ? range.Value.Most : range.Value.Least))));

    private static SweepCase Tunable(string key, bool isMost, double value) =>
        new(typeof(MiscCfg), [nameof(MiscCfg.Para1)], null, -1, isMost, CellKind.String, value) { Key = key };

    /// <summary>
    /// The numbers that say nothing of a range to sweep: names of rows, items or addresses, or any value; and the
    /// tunables that are lists, flags or texts.
    /// </summary>
    public static IEnumerable<string> Unjudged() => ConfigMap.Items.SelectMany(table =>
            Unbounded(corvel.tables.Shape.Of(table.Type), []).Select(number => $"{table.File}.{number}"))
        .Concat(Misc.Keys.Where(key => !Misc.Ranges.ContainsKey(key.Key)).Select(key => $"Misc.{key.Key}"));

    /// <summary>The table file, as the player's folder would hold it, with the number at its end in every row.</summary>
    public byte[] Write(GameData data) => TableWriter.Write(data.Tables[Table].Values.Select(row =>
        Key is null ? Set(row, 0) : row.Cells[nameof(MiscCfg.Key)].Value as string != Key ? row : row with
        {
            Cells = new(row.Cells) { [nameof(MiscCfg.Para1)] = new Cell(row.Place, Typed()) },
        }));

    private Entry Set(Entry entry, int depth)
    {
        string name = Path[depth];
        bool isLast = depth == Path.Length - 1;
        var cells = new Dictionary<string, Cell>(entry.Cells);
        if (!entry.Cells.TryGetValue(name, out var cell))
        {
            // An unwritten number reads as 0; an unwritten vector or record has nothing to change.
            if (isLast && Field is null && !entry.Shape.Columns.First(column => column.Name == name).IsVector)
                cells[name] = new Cell(entry.Place, Typed());
            return entry with { Cells = cells };
        }

        if (cell.Value is IReadOnlyList<Cell> elements)
            cells[name] = cell with { Value = elements.Select((element, at) => Change(element, at, depth, isLast)).ToList() };
        else cells[name] = Change(cell, 0, depth, isLast);
        return entry with { Cells = cells };
    }

    private Cell Change(Cell element, int at, int depth, bool isLast)
    {
        if (!isLast) return element.Value is Entry inner ? element with { Value = Set(inner, depth + 1) } : element;
        if (At >= 0 && at != At) return element;
        if (Field is null) return element with { Value = Typed() };
        if (element.Value is not Entry record) return element;
        var cells = new Dictionary<string, Cell>(record.Cells) { [Field] = new Cell(element.Place, Typed()) };
        return element with { Value = record with { Cells = cells } };
    }

    /// <summary>Boxed as the column's own kind, which the table's writer goes by.</summary>
    private object Typed() => Kind switch
    {
        CellKind.Short => (object)(short)Value,
        CellKind.Int => (object)(int)Value,
        CellKind.String => Value.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => (object)(float)Value,
    };

    private static double End(BoundAttribute bound, CellKind kind, bool isMost) => isMost
        ? bound.Most
        : bound is WithinAttribute within ? within.Least : kind == CellKind.Float ? 0.01 : 1;

    private sealed record Target(string[] Path, string? Field, BoundAttribute Bound, CellKind Kind);

    private static IEnumerable<Target> Targets(corvel.tables.Shape shape, string[] prefix)
    {
        foreach (var column in shape.Columns)
        {
            string[] path = [.. prefix, column.Name];
            var bounds = column.Marks.OfType<BoundAttribute>();
            if (column.Record is { } record)
            {
                foreach (var bound in bounds.Where(bound => bound.Field is not null))
                {
                    var field = record.Columns.First(field => field.Name == bound.Field);
                    yield return new Target(path, bound.Field, bound, field.Kind);
                }

                foreach (var inner in Targets(record, path)) yield return inner;
            }
            else if (column.Kind is CellKind.Short or CellKind.Int or CellKind.Float)
            {
                foreach (var bound in bounds.Where(bound => bound.Field is null))
                    yield return new Target(path, null, bound, column.Kind);
            }
        }
    }

    /// <param name="fromOwner">The bounds that the column holding these records gives their fields.</param>
    private static IEnumerable<string> Unbounded(
        corvel.tables.Shape shape, string[] prefix, IReadOnlyList<BoundAttribute>? fromOwner = null)
    {
        foreach (var column in shape.Columns)
        {
            string[] path = [.. prefix, column.Name];
            var marks = column.Marks.OfType<BoundAttribute>().ToList();
            if (column.Record is { } record)
            {
                foreach (var inner in Unbounded(record, path, [.. marks.Where(bound => bound.Field is not null)]))
                    yield return inner;
            }
            else if (IsNumber(column) && !(prefix.Length == 0 && column.Slot == 0)
                && !marks.Any(bound => bound.Field is null) && fromOwner?.Any(bound => bound.Field == column.Name) != true)
            {
                yield return string.Join('.', path);
            }
        }
    }

    private static bool IsNumber(Column column) => column.Kind is CellKind.Short or CellKind.Int or CellKind.Float;
}
