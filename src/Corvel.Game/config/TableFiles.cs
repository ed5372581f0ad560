using System.Runtime.ExceptionServices;

namespace corvel;

/// <summary>
/// Reads the tables' files: from the player's folder where it has an intact one that is no copy of the packaged file,
/// else the packaged one, whose absence or damage is the install's.
/// </summary>
internal static class TableFiles
{
    /// <summary>The player's folder holds a file of the table.</summary>
    internal static bool IsOverridden(string table) =>
        Host.Current.Data.Exists(DownloadedPath(table)) || Host.Current.Data.Exists(TablePath(table));

    internal static string DownloadedPath(string table) => $"Configs_dl/{table}.bin";

    internal static string TablePath(string table) => $"Configs/{table}.bin";

    /// <param name="refused">Overrides that are not to be taken, for breaking a rule of the content.</param>
    /// <exception cref="BrokenInstallException">The packaged file is missing or broken, whatever is taken.</exception>
    internal static Found<SortedIndex> LoadTable(Type type, string table, IReadOnlySet<string>? refused = null)
    {
        string[] overrides = [DownloadedPath(table), TablePath(table)];
        var found = LoadFirstSound(TablePath(table), overrides.Where(path => refused?.Contains(path) != true),
                bytes => ParseTable(type, bytes))
            ?? throw Missing(TablePath(table));
        if (found.Override is null) return found;

        // The packaged table is what an override is refused for and what a save is held against, so an install
        // without it is broken even while the player's folder has one.
        byte[] packaged = XFileUtil.ReadPackaged(TablePath(table), reportError: true)
            ?? throw Missing(TablePath(table));
        if (packaged.AsSpan().SequenceEqual(found.Bytes)) return found with { Override = null };
        Packaged(TablePath(table), () => ParseTable(type, packaged));
        return found;
    }

    private static BrokenInstallException Missing(string packaged) => new($"{packaged} is missing.");

    /// <summary>What a packaged file gives; its damage is the install's.</summary>
    private static T Packaged<T>(string packaged, Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (InvalidDataException damage)
        {
            throw new BrokenInstallException($"{packaged} cannot be used: {damage.Message}.");
        }
    }

    /// <summary>Parses the first override that is intact, or else the packaged file; null when there is none.</summary>
    /// <param name="hold">Throws <see cref="InvalidDataException"/> for what an override may not hold.</param>
    internal static Found<T>? LoadFirstSound<T>(
        string packaged, IEnumerable<string> overrides, Func<byte[], T> parse, Action<T>? hold = null)
        where T : class
    {
        foreach (string path in overrides)
        {
            try
            {
                if (XFileUtil.ReadOverride(path) is not { } bytes) continue;
                var value = parse(bytes);
                hold?.Invoke(value);
                return new(value, path, bytes);
            }
            catch (InvalidDataException damage)
            {
                Log.Error($"{XFileUtil.GetPersistentPath()}{path} is ignored: {damage.Message}.");
            }
        }

        return XFileUtil.ReadPackaged(packaged, reportError: true) is { } read
            ? new(Packaged(packaged, () => parse(read)), null, read)
            : null;
    }

    private static SortedIndex ParseTable(Type type, byte[] bytes)
    {
        var index = ConfigFactory.CreateCfgByType(type, bytes);
        var keys = new HashSet<string>();
        foreach (var row in (index as SortedIndex<MiscCfg>)?.Rows ?? [])
            if (!keys.Add(row.Key)) throw new InvalidDataException($"the key {row.Key} is used twice");
        return index;
    }

    /// <summary>
    /// The tables are read side by side, since each stands alone. A broken one fails as it would alone: the first in
    /// the map's order wins.
    /// </summary>
    internal static Dictionary<Type, Found<SortedIndex>> LoadTables()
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

    internal static string Label(Type type, Found<SortedIndex> table) =>
        table.Override is { } path ? XFileUtil.GetPersistentPath() + path : TablePath(ConfigMap.FileOf(type));
}

/// <summary>What a file gave, and where it came from.</summary>
/// <param name="Override">Its path in the player's folder; null for the packaged file.</param>
internal sealed record Found<T>(T Value, string? Override, byte[] Bytes);
