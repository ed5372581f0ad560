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
    /// table names and an override lacks is the fault of the override that lacks it, where the table in its place has
    /// the row, not of the tables that name it; where that one lacks it too, the row is the namer's own. A
    /// fault in no override comes from the overrides that the rule reads, which are refused; when it names none, or
    /// none of them is an override, all of them are. The rest are checked again, so that no override stays that relied
    /// on a refused one.
    /// </summary>
    internal static void Vet(TableStore store, Dictionary<Type, Found<SortedIndex>> loaded, ITableRules rules)
    {
        if (!loaded.ContainsKey(typeof(LanguageCfg)))
            loaded[typeof(LanguageCfg)] = TableFiles.LoadTable(typeof(LanguageCfg), "Language", store.Refused);
        var standIns = new Dictionary<(Type, string), HashSet<int>>();
        while (loaded.Any(table => table.Value.Override is not null))
        {
            var files = loaded.ToDictionary(
                table => table.Key,
                table => new TableFile(TableFiles.Label(table.Key, table.Value), table.Value.Bytes, table.Value.Override is not null));
            var faults = rules.Check(files);
            if (faults.Count == 0) break;

            // A row that one table names and another lacks is the fault of the one that lacks it, when it is an override
            // and the table in its place has the row; else the row is one that the namer made up.
            var overrides = loaded.Keys.Where(type => loaded[type].Override is not null).ToList();
            bool IsOwnLack(TableFault fault) =>
                fault.Lacks is { } type && overrides.Contains(type) && StandInHas(store, standIns, type, fault.Row);
            bool IsInnocent(Type type, TableFault fault) => fault.Lacks == type && !IsOwnLack(fault);
            var blamed = overrides
                .Select(type => (type, Fault: faults.FirstOrDefault(fault => fault.Lacks == type && IsOwnLack(fault))))
                .Where(table => table.Fault is not null).ToList();
            if (blamed.Count == 0)
            {
                blamed = [.. overrides
                    .Select(type => (type, Fault: faults.FirstOrDefault(fault =>
                        fault.File == files[type].Label && !IsInnocent(type, fault))))
                    .Where(table => table.Fault is not null)];
            }
            if (blamed.Count == 0)
            {
                var first = faults[0];
                var suspects = overrides.Where(type => !IsInnocent(type, first)).ToList();
                var read = suspects.Where(type => first.Tables?.Contains(type) == true).ToList();
                blamed = [.. (read.Count > 0 ? read : suspects.Count > 0 ? suspects : overrides)
                    .Select(type => (type, (TableFault?)first))];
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
    /// The rows that the table in use would have if its file in the player's folder were refused: another such file of
    /// the table, or else the packaged one; or, with <paramref name="isPackaged"/>, the packaged one. Read once for
    /// each file in use.
    /// </summary>
    internal static SortedIndex StandIn(TableStore store, Type type, bool isPackaged = false)
    {
        // Kept by the file in use, since once it is refused the one in its place is held against its own.
        string file = ConfigMap.FileOf(type);
        string inUse = isPackaged ? TableFiles.TablePath(file) : store.Loaded![type].Override!;
        if (!store.Packaged.TryGetValue((type, inUse), out var standIn))
        {
            HashSet<string> refused = isPackaged
                ? [TableFiles.DownloadedPath(file), TableFiles.TablePath(file)]
                : [.. store.Refused, inUse];
            store.Packaged[(type, inUse)] = standIn = TableFiles.LoadTable(type, file, refused).Value;
        }
        return standIn;
    }

    /// <summary>Whether the table that would take the override's place, were it refused, has the row.</summary>
    private static bool StandInHas(TableStore store, Dictionary<(Type, string), HashSet<int>> standIns, Type type, int id)
    {
        string path = store.Loaded![type].Override!;
        if (!standIns.TryGetValue((type, path), out var ids))
            standIns[(type, path)] = ids = [.. StandIn(store, type).Boxed.Select(row => row.RowId)];
        return ids.Contains(id);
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
