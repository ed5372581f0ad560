using System.Text.Json;

namespace corvel;

public static partial class ConfigMgr
{
    /// <summary>The table's file from the first place that has one, unchecked.</summary>
    public static byte[]? LoadConfigFile(string configFile) =>
        XFileUtil.ReadOverride(DownloadedPath(configFile)) ?? XFileUtil.LoadBytesFromFile(TablePath(configFile), true);

    /// <summary>
    /// Fills the three stores of <see cref="Language"/>. A text file that is missing leaves its store. The texts are the
    /// ones that were checked at the start, when a table came from the player's folder.
    /// </summary>
    /// <exception cref="ConfigException">A packaged file is broken.</exception>
    public static void ChangeLanguage(int language)
    {
        var tongue = Tongue.Of(language);
        var store = PerWorld<Store>.Value;
        var rows = (SortedIndex<LanguageCfg>)(store.Language ?? LoadTable(typeof(LanguageCfg), "Language", store.Refused)).Value;
        Language.Change(
            tongue,
            rows.Rows.ToDictionary(row => row.Id, row => tongue.Column(row) ?? ""),
            LoadFirstSound(tongue.LabelFile, [tongue.LabelFile], ParseTexts)?.Value,
            LoadFirstSound(tongue.CodeFile, [tongue.CodeFile], ParseTexts)?.Value);
    }

    /// <summary>The player's folder holds a file of the table.</summary>
    private static bool IsOverridden(string table) =>
        Host.Current.Data.Exists(DownloadedPath(table)) || Host.Current.Data.Exists(TablePath(table));

    private static string DownloadedPath(string table) => $"Configs_dl/{table}.bin";

    private static string TablePath(string table) => $"Configs/{table}.bin";

    /// <param name="refused">Overrides that are not to be taken, for breaking a rule of the content.</param>
    /// <exception cref="BrokenInstallException">The packaged file is missing or broken, whatever is taken instead.</exception>
    private static Found<SortedIndex> LoadTable(Type type, string table, IReadOnlySet<string>? refused = null)
    {
        string[] overrides = [DownloadedPath(table), TablePath(table)];
        var found = LoadFirstSound(TablePath(table), overrides.Where(path => refused?.Contains(path) != true),
                bytes => ParseTable(type, bytes))
            ?? throw Missing(TablePath(table));
        if (found.Override is null) return found;

        // The packaged table is what an override is refused for and what a save is held against, so an install
        // without it is broken even while the player's folder has one.
        byte[] packaged = XFileUtil.ReadPackaged(TablePath(table), reportError: true) ?? throw Missing(TablePath(table));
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
    private static Found<T>? LoadFirstSound<T>(string packaged, IEnumerable<string> overrides, Func<byte[], T> parse)
        where T : class
    {
        foreach (string path in overrides)
        {
            try
            {
                if (XFileUtil.ReadOverride(path) is { } bytes) return new(parse(bytes), path, bytes);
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

    private static Dictionary<string, string> ParseTexts(byte[] bytes)
    {
        try
        {
            // Read as a stream, which skips the byte order mark that some editors add.
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var texts = new Dictionary<string, string>();
            foreach (var member in json.RootElement.EnumerateObject())
                texts[member.Name] = member.Value.GetString() ?? "";
            return texts;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException("it is not a JSON object of texts", failure);
        }
    }

    /// <summary>What a file gave, and where it came from.</summary>
    /// <param name="Override">Its path in the player's folder; null for the packaged file.</param>
    private sealed record Found<T>(T Value, string? Override, byte[] Bytes);
}
