namespace corvel;

/// <summary>
/// Holds the tables from the player's folder to the rules of the content, and refuses those that break one or that a
/// save would lose by: each with one warning that says why, and the file in its place taken instead.
/// </summary>
internal static class TableVetting
{
    /// <summary>
    /// Checks the tables as the player's folder changes them, with the texts that the first language change would take.
    /// An override that breaks a rule is refused as if it were damaged, and the packaged table is used; a row that one
    /// table names and an override lacks is the fault of the override that lacks it, not of the tables that name it. A
    /// fault in no override comes from the overrides that the rule reads, which are refused; when it names none, or
    /// none of them is an override, all of them are. The rest are checked again, so that no override stays that relied
    /// on a refused one.
    /// </summary>
    internal static void Vet(TableStore store, Dictionary<Type, Found<SortedIndex>> loaded, ITableRules rules)
    {
        if (!loaded.ContainsKey(typeof(LanguageCfg)))
            loaded[typeof(LanguageCfg)] = TableFiles.LoadTable(typeof(LanguageCfg), "Language", store.Refused);
        while (loaded.Any(table => table.Value.Override is not null))
        {
            var files = loaded.ToDictionary(
                table => table.Key,
                table => new TableFile(TableFiles.Label(table.Key, table.Value), table.Value.Bytes, table.Value.Override is not null));
            var faults = rules.Check(files);
            if (faults.Count == 0) break;

            // A row that one table names and another lacks is the fault of the one that lacks it, when it is an override.
            var overrides = loaded.Keys.Where(type => loaded[type].Override is not null).ToList();
            var blamed = overrides
                .Select(type => (type, Fault: faults.FirstOrDefault(fault => fault.Lacks == type)))
                .Where(table => table.Fault is not null).ToList();
            if (blamed.Count == 0)
            {
                blamed = [.. overrides
                    .Select(type => (type, Fault: faults.FirstOrDefault(fault => fault.File == files[type].Label)))
                    .Where(table => table.Fault is not null)];
            }
            if (blamed.Count == 0)
            {
                var first = faults[0];
                var read = overrides.Where(type => first.Tables?.Contains(type) == true).ToList();
                blamed = [.. (read.Count > 0 ? read : overrides).Select(type => (type, (TableFault?)first))];
            }

            RefuseEach(store, loaded, blamed.Select(table =>
            {
                var fault = table.Fault!;
                string elsewhere = fault.File is { } file && file != files[table.type].Label ? $"in {file}, " : "";
                return (table.type, $"{fault.Rule} finds {elsewhere}{fault.Text.TrimEnd('.')}");
            }));
        }

        store.Language = loaded[typeof(LanguageCfg)];
    }

    /// <summary>
    /// Refuses each override with a warning that says why, and takes the file in its place: another in the player's
    /// folder, or else the packaged one.
    /// </summary>
    internal static void RefuseEach(TableStore store, Dictionary<Type, Found<SortedIndex>> loaded,
        IEnumerable<(Type Table, string Why)> tables)
    {
        var replaced = new Dictionary<Type, SortedIndex>();
        foreach (var (type, why) in tables)
        {
            Log.Warning($"{TableFiles.Label(type, loaded[type])} is refused: {why}.");
            store.Refused.Add(loaded[type].Override!);
            loaded[type] = TableFiles.LoadTable(type, ConfigMap.FileOf(type), store.Refused);
            if (type != typeof(LanguageCfg)) replaced[type] = loaded[type].Value;
        }

        // Replaced whole, as everywhere, so that a reader on another thread sees one set or the other.
        store.Tables = store.Tables!.With(replaced);
    }
}
