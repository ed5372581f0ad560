/*
 * Yields every output file as a path with its bytes: one binary table for each ConfigMap item,
 * then two JSON files for each language. Texts of kind Rows get no JSON, since TextNumbers.Assign
 * turns them into LanguageCfg rows, so it has to run before the files are enumerated.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvel.TableCompiler;

/// <summary>The files that the game loads, by their paths beside the executable.</summary>
public static class Output
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static IEnumerable<(string Path, byte[] Bytes)> Files(GameData data)
    {
        foreach (var (type, file) in ConfigMap.Items)
            yield return ($"Configs/{file}.bin", TableWriter.Write(data.Tables[type].Values));

        foreach (var tongue in Tongue.All)
        {
            yield return (tongue.LabelFile, Json(data, TextKind.Labels, tongue));
            yield return (tongue.CodeFile, Json(data, TextKind.Code, tongue));
        }
    }

    private static byte[] Json(GameData data, TextKind kind, Tongue tongue)
    {
        using var bytes = new MemoryStream();
        // The writer holds back output until it is disposed, so its block must close before the
        // bytes are taken.
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var text in data.Texts.Values.Where(text => text.Kind == kind))
                json.WriteString(text.Name, text.In(tongue));
            json.WriteEndObject();
        }

        return bytes.ToArray();
    }
}
