namespace corvel;

/// <summary>The tables, loaded once at the start and only read from then on.</summary>
public static partial class ConfigMgr
{
    /// <summary>
    /// The scratch record that <see cref="Language.GetLang(Language.MyDelegate, FLang?)"/> hands out.
    /// </summary>
    public static readonly FLang langInstance;

    public static IReadOnlyDictionary<Type, SortedIndex>? allConfig => PerWorld<Store>.Value.Tables;

    public static IReadOnlyDictionary<string, MiscCfg> dicMisc => PerWorld<Store>.Value.Misc;

    /// <exception cref="ConfigException">A packaged table is missing or broken.</exception>
    public static void Init()
    {
        var store = PerWorld<Store>.Value;
        if (store.Tables is not null) return;
        double started = Host.Current.Clock.Uptime;
        var tables = new Dictionary<Type, SortedIndex>(ConfigMap.Items.Count);
        foreach (var (type, file) in ConfigMap.Items)
            if (type != typeof(LanguageCfg)) tables[type] = LoadTable(type, file);

        store.Tables = tables;
        store.Misc = GetConfigs<MiscCfg>().ToDictionary(row => row.Key);
        if (Host.Current.IsDevelopmentBuild)
            Log.Info($"Parse config finish: {Host.Current.Clock.Uptime - started}");
    }

    /// <summary>The row, or no value. Never logs, so <paramref name="ignoreWarning"/> only shows the intent.</summary>
    public static T? GetConfigById<T>(int id, bool ignoreWarning = false) where T : struct, IRow =>
        (IndexOf(typeof(T)) as SortedIndex<T>)?.Find(id);

    /// <summary>A row that must exist.</summary>
    public static T Require<T>(int id) where T : struct, IRow =>
        GetConfigById<T>(id) ?? throw new ConfigException($"There is no {typeof(T).Name} with the id {id}.");

    /// <summary>Every row, ascending by id. A table that is not loaded is logged and has none.</summary>
    public static IReadOnlyList<T> GetConfigs<T>() where T : struct, IRow =>
        (ExpectIndexOf(typeof(T)) as SortedIndex<T>)?.Rows ?? [];

    public static IReadOnlyList<IRow>? GetConfigs(Type type) => ExpectIndexOf(type)?.Boxed;

    private static SortedIndex? IndexOf(Type type) => PerWorld<Store>.Value.Tables?.GetValueOrDefault(type);

    private static SortedIndex? ExpectIndexOf(Type type)
    {
        var index = IndexOf(type);
        if (index is null) Log.Error($"Config {type.Name} not exist!!");
        return index;
    }

    private sealed class Store
    {
        public Dictionary<Type, SortedIndex>? Tables { get; set; }
        public Dictionary<string, MiscCfg> Misc { get; set; } = [];
    }
}
