/*
 * Files the rows of a table or patch under their Ids in the source's data. The table's name
 * decides how the YAML is read: Misc as keys with values, other tables as lists of rows, whose
 * cells are completed from a model row and the defaults. Rows are stored as they are read, so
 * order counts: a row can copy only from one already stored, and defaults reach only the rows
 * after them.
 */
using YamlDotNet.RepresentationModel;

namespace Corvel.TableCompiler;

/// <summary>Reads one file of data/tables, or a patch.</summary>
internal sealed class RowsReader(Source source)
{
    private const string Like = "like";

    private readonly CellReader cells = new(source);
    /// <summary>
    /// Once set, an Id or key that exists is replaced instead of being reported as a duplicate.
    /// </summary>
    private bool isPatch;

    /// <summary>Both tables/Stage.yaml and tables/Stage/anything.yaml hold rows of Stage.</summary>
    public void ReadTable() =>
        Read(Path.GetFileNameWithoutExtension(source.Path.Split('/')[1]), new Place(source.Path), source.Parse());

    public void ReadPatch()
    {
        isPatch = true;
        foreach (var (table, key, rows) in source.Members(source.Parse(), "rows by table name"))
            Read(table, source.PlaceOf(key), rows);
    }

    private void Read(string table, Place named, YamlNode? root)
    {
        var type = ConfigMap.Items.FirstOrDefault(item => item.File == table).Type;
        if (type is null) source.Data.Mistakes.Add(new Mistake(named, $"there is no table '{table}'"));
        else if (type == typeof(LanguageCfg)) source.Data.Mistakes.Add(new Mistake(named, "texts belong in texts/"));
        else if (type == typeof(MiscCfg)) ReadTunables(root);
        else ReadRows(Shape.Of(type), root);
    }

    private void ReadRows(Shape shape, YamlNode? root)
    {
        Dictionary<string, Cell> defaults = [];
        foreach (var item in source.Items(root, "a list of rows, each starting with '-'"))
        {
            // A second defaults item replaces the first whole; the two are not merged.
            if (item is YamlMappingNode { Children: [var only] } && only.Key.ToString() == "defaults")
                defaults = cells.ReadNamed(shape, only.Value);
            else
                ReadRow(shape, item, defaults);
        }
    }

    private void ReadRow(Shape shape, YamlNode node, Dictionary<string, Cell> defaults)
    {
        var table = source.Data.Tables[shape.Type];
        var row = new Entry(shape, source.PlaceOf(node), cells.ReadNamed(shape, node, except: Like));
        // The Id must stand in the row itself, since model and defaults are merged only further
        // down.
        if (!row.Cells.ContainsKey("Id"))
        {
            source.Reject(node, "the row has no Id");
            return;
        }

        if (table.TryGetValue(row.Id, out var earlier) && !isPatch)
        {
            source.Reject(node, $"the Id {row.Id} is already in {earlier.Place}");
            return;
        }

        var model = FindModel(table, (YamlMappingNode)node) ?? earlier;
        // TryAdd keeps the first cell, so the row wins over its model, and the model over the
        // defaults. Defaults A=1, B=1, C=1, a model with A=2, B=2 and a row with B=3 give A=2,
        // B=3, C=1. In a patch, the row being replaced is the model unless "like" finds another.
        foreach (var (column, cell) in (model?.Cells ?? []).Concat(defaults)) row.Cells.TryAdd(column, cell);
        table[row.Id] = row;
    }

    private Entry? FindModel(SortedDictionary<int, Entry> table, YamlMappingNode row)
    {
        if (!row.Children.TryGetValue(Like, out var like)) return null;
        if (int.TryParse(like.ToString(), out int id) && table.TryGetValue(id, out var model)) return model;
        source.Reject(like, $"no earlier row has the Id {like}");
        return null;
    }

    /// <summary>Misc is written as "key: value", since nothing refers to its ids.</summary>
    private void ReadTunables(YamlNode? root)
    {
        var table = source.Data.Tables[typeof(MiscCfg)];
        foreach (var (name, key, value) in source.Members(root, "tunables as 'key: value'"))
        {
            var earlier = table.Values.FirstOrDefault(row => name.Equals(row.Cells[nameof(MiscCfg.Key)].Value));
            // Ids run from 1 without gaps: after three keys a new one gets 4, while a patched key
            // keeps its own.
            int id = earlier?.Id ?? table.Count + 1;
            if (earlier is not null && !isPatch) source.Reject(key, $"the key {name} is already in {earlier.Place}");
            else if (source.Scalar(value, "a value") is { } text)
                table[id] = Entry.Of<MiscCfg>(source.PlaceOf(key), (short)id, name, text);
        }
    }
}
