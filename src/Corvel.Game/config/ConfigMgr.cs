using System.Runtime.ExceptionServices;

namespace corvel;

/// <summary>The tables, loaded once at the start and only read from then on.</summary>
public static partial class ConfigMgr
{
    /// <summary>
    /// The scratch record that <see cref="Language.GetLang(Language.MyDelegate, FLang?)"/> hands out.
    /// </summary>
    public static readonly FLang langInstance;

    public static IReadOnlyDictionary<Type, SortedIndex>? allConfig => PerWorld<Store>.Value.Tables?.Tables;

    /// <summary>The tables in use, as one set; null until they are read.</summary>
    public static TableSet? InUse => PerWorld<Store>.Value.Tables;

    public static IReadOnlyDictionary<string, MiscCfg> dicMisc
    {
        get
        {
            var store = PerWorld<Store>.Value;
            store.Reads?.Add(typeof(MiscCfg));
            return store.Tables?.Misc ?? new Dictionary<string, MiscCfg>();
        }
    }

    /// <summary>
    /// Starts reading the tables on a worker, for <see cref="Init"/> to take, so that the start goes on meanwhile. A
    /// failure is thrown there.
    /// </summary>
    public static void LoadSoon()
    {
        var store = PerWorld<Store>.Value;
        if (store.Tables is null) store.Ahead ??= Task.Run(() => Read(store));
    }

    /// <summary>
    /// Starts checking the tables from the player's folder on a worker, once they are read, for <see cref="Init"/> to
    /// take. Called once the logo shows, whose pictures are painted on workers too.
    /// </summary>
    public static void CheckSoon()
    {
        var store = PerWorld<Store>.Value;
        if (store.Ahead is not { } reading || store.Checking is not null) return;
        var rules = Rules();
        store.Checking = Task.Run(async () =>
        {
            await reading;
            Check(store, rules);
        });
    }

    /// <summary>The address key of the <see cref="ITableRules"/> that a table from the player's folder must keep.</summary>
    public const string RulesKey = "Tables/Rules";

    /// <exception cref="ConfigException">A packaged table is missing or broken.</exception>
    public static void Init()
    {
        var store = PerWorld<Store>.Value;
        if (store.Tables is not null && store.Ahead is null) return;
        double started = Host.Current.Clock.Uptime;
        var (reading, checking) = (store.Ahead, store.Checking);
        (store.Ahead, store.Checking) = (null, null);
        if (reading is null) Read(store);
        else reading.GetAwaiter().GetResult();
        if (checking is null) Check(store, Rules());
        else checking.GetAwaiter().GetResult();
        if (Host.Current.IsDevelopmentBuild)
            Log.Info($"Parse config finish: {Host.Current.Clock.Uptime - started}");
    }

    private static void Read(Store store)
    {
        var loaded = LoadTables();
        store.Loaded = loaded;
        store.Tables = new TableSet(loaded.ToDictionary(table => table.Key, table => table.Value.Value));
    }

    /// <summary>Checks the tables when one comes from the player's folder.</summary>
    private static void Check(Store store, ITableRules? rules)
    {
        var loaded = store.Loaded!;
        if ((loaded.Values.Any(table => table.Override is not null) || IsOverridden("Language")) && rules is not null)
            Vet(store, loaded, rules);
    }

    private static ITableRules? Rules() => World.Current.Assets.Catalogue.Make<ITableRules>(RulesKey);

    /// <summary>The tables that come from the player's folder, the texts aside.</summary>
    public static IReadOnlyList<Type> Overridden => PerWorld<Store>.Value.Loaded is { } loaded
        ? [.. loaded.Where(table => table.Value.Override is not null && table.Key != typeof(LanguageCfg))
            .Select(table => table.Key)]
        : [];

    /// <summary>
    /// The tables in use with those given as they would be if their files in the player's folder were refused: with
    /// another such file of the table, or else the packaged one; or, with <paramref name="isPackaged"/>, with the
    /// packaged one. The tables in use stay as they are.
    /// </summary>
    public static TableSet WithPackaged(IEnumerable<Type> tables, bool isPackaged = false)
    {
        var store = PerWorld<Store>.Value;
        var swapped = new Dictionary<Type, SortedIndex>();
        foreach (var type in tables)
        {
            // Kept by the file in use, since once it is refused the one in its place is held against its own.
            string file = ConfigMap.FileOf(type);
            string inUse = isPackaged ? TablePath(file) : store.Loaded![type].Override!;
            if (!store.Packaged.TryGetValue((type, inUse), out var packaged))
            {
                HashSet<string> refused = isPackaged ? [DownloadedPath(file), TablePath(file)] : [.. store.Refused, inUse];
                store.Packaged[(type, inUse)] = packaged = LoadTable(type, file, refused).Value;
            }
            swapped[type] = packaged;
        }
        return store.Tables!.With(swapped);
    }

    /// <summary>
    /// Refuses tables from the player's folder, with a warning for each, and uses the packaged ones in their place. The
    /// rest are checked again, since one may have relied on a refused one.
    /// </summary>
    public static void Refuse(IEnumerable<(Type Table, string Why)> tables)
    {
        var store = PerWorld<Store>.Value;
        var loaded = store.Loaded!;
        RefuseEach(store, loaded, tables.Where(table => loaded[table.Table].Override is not null));
        if (loaded.Values.Any(table => table.Override is not null) && Rules() is { } rules) Vet(store, loaded, rules);

        // The tunables are read once at the start, which a refused Misc table must not outlive.
        GameConst.Init();
    }

    /// <summary>
    /// The tables are read side by side, since each stands alone. A broken one fails as it would alone: the first in
    /// the map's order wins.
    /// </summary>
    private static Dictionary<Type, Found<SortedIndex>> LoadTables()
    {
        var items = ConfigMap.Items.Where(item => item.Type != typeof(LanguageCfg)).ToArray();
        var loaded = new Found<SortedIndex>?[items.Length];
        var failures = new Exception?[items.Length];
        Parallel.For(0, items.Length, i =>
        {
            try
            {
                loaded[i] = LoadTable(items[i].Type, items[i].File);
            }
            catch (Exception failure)
            {
                failures[i] = failure;
            }
        });
        if (Array.Find(failures, failure => failure is not null) is { } first) ExceptionDispatchInfo.Throw(first);

        var tables = new Dictionary<Type, Found<SortedIndex>>(items.Length);
        for (int i = 0; i < items.Length; i++) tables[items[i].Type] = loaded[i]!;
        return tables;
    }

    /// <summary>
    /// Checks the tables as the player's folder changes them, with the texts that the first language change would take.
    /// An override that breaks a rule is refused as if it were damaged, and the packaged table is used. A fault in no
    /// override comes from the overrides that the rule reads, which are refused; when it names none, or none of them
    /// is an override, all of them are. The rest are checked again, so that no override stays that relied on a refused
    /// one.
    /// </summary>
    private static void Vet(Store store, Dictionary<Type, Found<SortedIndex>> loaded, ITableRules rules)
    {
        if (!loaded.ContainsKey(typeof(LanguageCfg)))
            loaded[typeof(LanguageCfg)] = LoadTable(typeof(LanguageCfg), "Language", store.Refused);
        while (loaded.Any(table => table.Value.Override is not null))
        {
            var files = loaded.ToDictionary(
                table => table.Key,
                table => new TableFile(Label(table.Key, table.Value), table.Value.Bytes, table.Value.Override is not null));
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
    private static void RefuseEach(Store store, Dictionary<Type, Found<SortedIndex>> loaded,
        IEnumerable<(Type Table, string Why)> tables)
    {
        var replaced = new Dictionary<Type, SortedIndex>();
        foreach (var (type, why) in tables)
        {
            Log.Warning($"{Label(type, loaded[type])} is refused: {why}.");
            store.Refused.Add(loaded[type].Override!);
            loaded[type] = LoadTable(type, ConfigMap.FileOf(type), store.Refused);
            if (type != typeof(LanguageCfg)) replaced[type] = loaded[type].Value;
        }

        // Replaced whole, as everywhere, so that a reader on another thread sees one set or the other.
        store.Tables = store.Tables!.With(replaced);
    }

    private static string Label(Type type, Found<SortedIndex> table) =>
        table.Override is { } path ? XFileUtil.GetPersistentPath() + path : TablePath(ConfigMap.FileOf(type));

    /// <summary>The row, or no value. Never logs, so <paramref name="ignoreWarning"/> only shows the intent.</summary>
    public static T? GetConfigById<T>(int id, bool ignoreWarning = false) where T : struct, IRow =>
        (IndexOf(typeof(T)) as SortedIndex<T>)?.Find(id);

    // The lookups below are the rest of the game's door to the tables in use.

    /// <summary>A row that must exist.</summary>
    public static T Require<T>(int id) where T : struct, IRow =>
        GetConfigById<T>(id) ?? throw new ConfigException($"There is no {typeof(T).Name} with the id {id}.");

    /// <summary>Every row, ascending by id. A table that is not loaded is logged and has none.</summary>
    public static IReadOnlyList<T> GetConfigs<T>() where T : struct, IRow =>
        (ExpectIndexOf(typeof(T)) as SortedIndex<T>)?.Rows ?? [];

    public static IReadOnlyList<IRow>? GetConfigs(Type type) => ExpectIndexOf(type)?.Boxed;

    /// <summary>Notes each table that is read from now on, until the result is disposed.</summary>
    public static IDisposable NoteReads(ISet<Type> tables)
    {
        var store = PerWorld<Store>.Value;
        store.Reads = tables;
        return new Noting(store);
    }

    private static SortedIndex? IndexOf(Type type)
    {
        var store = PerWorld<Store>.Value;
        store.Reads?.Add(type);
        return store.Tables?.Index(type);
    }

    private static SortedIndex? ExpectIndexOf(Type type)
    {
        var index = IndexOf(type);
        if (index is null) Log.Error($"Config {type.Name} not exist!!");
        return index;
    }

    private sealed class Store
    {
        public TableSet? Tables { get; set; }
        public Task? Ahead { get; set; }
        public Task? Checking { get; set; }

        /// <summary>Every table as read, and where from: the texts too, once they were checked.</summary>
        public Dictionary<Type, Found<SortedIndex>>? Loaded { get; set; }

        /// <summary>The rows that tables from the player's folder would have if refused, once asked for.</summary>
        public Dictionary<(Type Table, string Override), SortedIndex> Packaged { get; } = [];

        /// <summary>The overrides that break a rule of the content, by their paths in the player's folder.</summary>
        public HashSet<string> Refused { get; } = [];

        /// <summary>The texts as they passed the check, when a table came from the player's folder.</summary>
        public Found<SortedIndex>? Language { get; set; }

        public ISet<Type>? Reads { get; set; }
    }

    private sealed class Noting(Store store) : IDisposable
    {
        public void Dispose() => store.Reads = null;
    }
}
