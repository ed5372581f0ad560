namespace Corvel.TableCompiler;

/// <summary>Numbers the texts that rows refer to, and makes the Language table of them.</summary>
internal static class TextNumbers
{
    public const int FirstAutomatic = 1_000_000;

    private const uint AutomaticRange = 1_000_000_000;
    private const uint FnvBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    public static void Assign(GameData data)
    {
        var table = data.Tables[typeof(LanguageCfg)];
        foreach (var text in data.Texts.Values.Where(text => text.Kind == TextKind.Rows))
        {
            if (text.Number == 0) text.Number = NumberOf(text.Name);
            var row = Entry.Of<LanguageCfg>(text.Place, text.Number);
            foreach (var (tongue, cell) in text.Translations)
                row.Cells[char.ToUpperInvariant(tongue.Prefix[0]) + tongue.Prefix[1..]] = cell;
            if (table.TryAdd(text.Number, row)) continue;
            data.Mistakes.Add(new Mistake(text.Place, $"the id {text.Number} is taken in {table[text.Number].Place}"));
        }
    }

    /// <summary>
    /// From the name alone, so that a table override still fits after other texts have come and gone.
    /// </summary>
    private static int NumberOf(string name) =>
        FirstAutomatic + (int)(name.Aggregate(FnvBasis, (hash, letter) => (hash ^ letter) * FnvPrime) % AutomaticRange);
}
