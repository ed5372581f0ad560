using corvel;
using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>The rules of the tables' content, run by the game on the tables that the player's folder changes.</summary>
public sealed class LoadedTables : ITableRules
{
    // Many times all the values of the packaged tables, which are some tens of thousands.
    private const int MostValues = 1 << 18;

    public IReadOnlyList<TableFault> Check(IReadOnlyDictionary<Type, TableFile> files)
    {
        var data = new GameData();
        var reading = new TableReading(MostValues);
        foreach (var (type, file) in files.OrderBy(file => file.Value.IsOverride))
        {
            try
            {
                data.Tables[type] = reading.Rows(type, file.Label, file.Bytes);
            }
            catch (InvalidDataException fault)
            {
                return [new TableFault(file.Label, nameof(LoadedTables), fault.Message)];
            }
        }

        // The rules that build scenes and models take the longest, and only read: they run on workers meanwhile.
        var rules = ContentCheck.TableRules().Where(rule => IsAffected(rule, files)).ToList();
        var checks = rules.ConvertAll(_ => new ContentCheck(data, World.Current.Assets.Catalogue, "", LabelOf));
        var aside = rules.Index().Where(rule => rule.Item.Tables is not null)
            .Select(rule => Task.Run(() => checks[rule.Index].Apply(rule.Item))).ToArray();
        foreach (var (index, rule) in rules.Index().Where(rule => rule.Item.Tables is null)) checks[index].Apply(rule);
        Task.WaitAll(aside);

        return [.. rules.Index().SelectMany(rule => checks[rule.Index].Faults
            .Select(fault => new TableFault(fault.File, fault.Rule, Describe(fault), rule.Item.Tables, fault.Lacks, fault.Row)))];

        string LabelOf(Type type) => files[type].Label;
    }

    /// <summary>A rule that reads packaged tables alone finds what it found in them: nothing.</summary>
    private static bool IsAffected(IRule rule, IReadOnlyDictionary<Type, TableFile> files) =>
        rule.Tables?.Any(type => files[type].IsOverride) != false;

    /// <summary>Where in the file, without the file, and what.</summary>
    private static string Describe(Fault fault)
    {
        string where = fault.File is { } file && fault.Subject.StartsWith(file, StringComparison.Ordinal)
            ? fault.Subject[file.Length..].TrimStart(',', ' ')
            : fault.Subject;
        return where.Length == 0 ? fault.Message : $"{where}: {fault.Message}";
    }
}
