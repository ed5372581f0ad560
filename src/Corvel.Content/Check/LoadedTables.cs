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

        var check = new ContentCheck(data, World.Current.Assets.Catalogue, "", type => files[type].Label);
        foreach (var rule in ContentCheck.TableRules().Where(rule => IsAffected(rule, files))) check.Apply(rule);
        return [.. check.Faults.Select(fault => new TableFault(fault.File, fault.Rule, Describe(fault)))];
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
