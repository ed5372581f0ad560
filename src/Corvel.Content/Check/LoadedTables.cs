using corvel;
using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>The rules of the tables' content, run by the game on the tables that the player's folder changes.</summary>
public sealed class LoadedTables : ITableRules
{
    public IReadOnlyList<TableFault> Check(IReadOnlyDictionary<Type, TableFile> files)
    {
        var data = new GameData();
        foreach (var (type, file) in files) data.Tables[type] = TableReading.Rows(type, file.Label, file.Bytes);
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
