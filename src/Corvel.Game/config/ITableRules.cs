namespace corvel;

/// <summary>
/// What the tables must hold among themselves beyond the form of their files. The game asks the catalogue for it under
/// <see cref="ConfigMgr.RulesKey"/> when a table comes from the player's folder.
/// </summary>
public interface ITableRules
{
    /// <summary>Checks the tables that <see cref="ConfigMgr"/> now holds, which were read from these files.</summary>
    IReadOnlyList<TableFault> Check(IReadOnlyDictionary<Type, TableFile> files);
}

/// <param name="Label">The file's path, by which faults name it.</param>
/// <param name="Bytes">As read, and taken by <see cref="ConfigFactory"/>.</param>
/// <param name="IsOverride">It comes from the player's folder.</param>
public sealed record TableFile(string Label, byte[] Bytes, bool IsOverride);

/// <param name="File">The label of the file at fault, or null when no one file is.</param>
/// <param name="Rule">The rule that found it.</param>
/// <param name="Text">What is wrong, and where in the file.</param>
/// <param name="Tables">The tables that the rule reads, or null when it does not say.</param>
/// <param name="Lacks">The table that lacks a row that the file names, when that is the fault, and so the one to blame.
/// </param>
/// <param name="Row">The id of the row that it lacks.</param>
public sealed record TableFault(
    string? File, string Rule, string Text, IReadOnlyList<Type>? Tables = null, Type? Lacks = null, int Row = 0);
