using System.Text.Json;

namespace corvel;

public static partial class ConfigMgr
{
    /// <summary>The table's file from the first place that has one, unchecked.</summary>
    public static byte[]? LoadConfigFile(string configFile) =>
        XFileUtil.ReadOverride(TableFiles.DownloadedPath(configFile))
        ?? XFileUtil.LoadBytesFromFile(TableFiles.TablePath(configFile), true);

    /// <summary>
    /// Fills the three stores of <see cref="Language"/>. A text file that is missing leaves its store. The texts are the
    /// ones that were checked at the start, when a table came from the player's folder.
    /// </summary>
    /// <exception cref="ConfigException">A packaged file is broken.</exception>
    public static void ChangeLanguage(int language)
    {
        var tongue = Tongue.Of(language);
        var store = PerWorld<TableStore>.Value;
        var texts = store.Language ?? TableFiles.LoadTable(typeof(LanguageCfg), "Language", store.Refused);
        var rows = (SortedIndex<LanguageCfg>)texts.Value;
        Language.Change(
            tongue,
            rows.Rows.ToDictionary(row => row.Id, row => tongue.Column(row) ?? ""),
            TableFiles.LoadFirstSound(tongue.LabelFile, [tongue.LabelFile], ParseTexts, TextGate.Hold)?.Value,
            TableFiles.LoadFirstSound(tongue.CodeFile, [tongue.CodeFile], ParseTexts, TextGate.Hold)?.Value);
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
}
