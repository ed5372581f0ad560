using corvel;
using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>
/// Every text passes <see cref="TextGate"/>, as one from outside must: the texts as written, and a Language table
/// that the player's folder holds.
/// </summary>
public sealed class TextGateRule : IRule
{
    public IReadOnlyList<Type> Tables => [typeof(LanguageCfg)];

    public void Check(ContentCheck check)
    {
        foreach (var row in check.Data.Tables[typeof(LanguageCfg)].Values)
            foreach (var (column, cell) in row.Cells)
                if (cell.Value is string text && TextGate.Fault(text) is { } fault)
                    check.Report(cell.Place, $"{column}: {fault}");

        // The rows' texts are the Language table's; labels and the texts of code are files of their own.
        foreach (var text in check.Data.Texts.Values.Where(text => text.Kind != TextKind.Rows))
            foreach (var (tongue, cell) in text.Translations)
                if (cell.Value is string written && TextGate.Fault(written) is { } fault)
                    check.Report(cell.Place, $"{text.Name} in {tongue.Prefix}: {fault}");
    }
}
