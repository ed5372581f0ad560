namespace corvel;

/// <summary>The tables, loaded once at the start and only read from then on.</summary>
public static partial class ConfigMgr
{
    /// <summary>
    /// The scratch record that <see cref="Language.GetLang(Language.MyDelegate, FLang?)"/> hands out.
    /// </summary>
    public static readonly FLang langInstance;

    public static IReadOnlyDictionary<Type, SortedIndex>? allConfig => PerWorld<TableStore>.Value.Tables?.Tables;

    /// <summary>The tables in use, as one set; null until they are read.</summary>
    public static TableSet? InUse => PerWorld<TableStore>.Value.Tables;

    public static IReadOnlyDictionary<string, MiscCfg> dicMisc
    {
        get
        {
            var store = PerWorld<TableStore>.Value;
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
        var store = PerWorld<TableStore>.Value;
        if (store.Tables is null) store.Ahead ??= Task.Run(() => Read(store));
    }

    /// <summary>
    /// Starts checking the tables from the player's folder on a worker, once they are read, for <see cref="Init"/> to
    /// take. Called once the logo shows, whose pictures are painted on workers too.
    /// </summary>
    public static void CheckSoon()
    {
        var store = PerWorld<TableStore>.Value;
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
        var store = PerWorld<TableStore>.Value;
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

    private static void Read(TableStore store)
    {
        var loaded = TableFiles.LoadTables();
        store.Loaded = loaded;
        store.Tables = new TableSet(loaded.ToDictionary(table => table.Key, table => table.Value.Value));
    }

    /// <summary>Checks the tables when one comes from the player's folder.</summary>
    private static void Check(TableStore store, ITableRules? rules)
    {
        var loaded = store.Loaded!;
        bool isOverridden = loaded.Values.Any(table => table.Override is not null) || TableFiles.IsOverridden("Language");
        if (isOverridden && rules is not null)
            TableVetting.Vet(store, loaded, rules);
    }

    private static ITableRules? Rules() => World.Current.Assets.Catalogue.Make<ITableRules>(RulesKey);

    /// <summary>The tables that come from the player's folder, the texts aside.</summary>
    public static IReadOnlyList<Type> Overridden => PerWorld<TableStore>.Value.Loaded is { } loaded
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
        var store = PerWorld<TableStore>.Value;
        var swapped = new Dictionary<Type, SortedIndex>();
        foreach (var type in tables) swapped[type] = TableVetting.StandIn(store, type, isPackaged);
        return store.Tables!.With(swapped);
    }

    /// <summary>
    /// Refuses tables from the player's folder, with a warning for each, and uses the packaged ones in their place. The
    /// rest are checked again, since one may have relied on a refused one.
    /// </summary>
    public static void Refuse(IEnumerable<(Type Table, string Why)> tables)
    {
        var store = PerWorld<TableStore>.Value;
        var loaded = store.Loaded!;
        TableVetting.RefuseEach(store, loaded, tables.Where(table => loaded[table.Table].Override is not null));
        if (loaded.Values.Any(table => table.Override is not null) && Rules() is { } rules)
            TableVetting.Vet(store, loaded, rules);

        // The tunables are read once at the start, which a refused Misc table must not outlive.
        GameConst.Init();
    }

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
        var store = PerWorld<TableStore>.Value;
        store.Reads = tables;
        return new Noting(store);
    }

    private static SortedIndex? IndexOf(Type type)
    {
        var store = PerWorld<TableStore>.Value;
        store.Reads?.Add(type);
        return store.Tables?.Index(type);
    }

    private static SortedIndex? ExpectIndexOf(Type type)
    {
        var index = IndexOf(type);
        if (index is null) Log.Error($"Config {type.Name} not exist!!");
        return index;
    }

    private sealed class Noting(TableStore store) : IDisposable
    {
        public void Dispose() => store.Reads = null;
    }
}
