using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvel.Engine;

/// <summary>
/// What a service was told, as one JSON object a line in the data folder. A full file becomes the one older file, so
/// a log never grows beyond twice <see cref="MaxBytes"/> and a line or two.
/// </summary>
public sealed class ServiceLog(string name)
{
    public const string Folder = "services";
    public const int MaxBytes = 128 * 1024;

    internal static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public string Path { get; } = $"{Folder}/{name}.jsonl";
    public string OlderPath { get; } = $"{Folder}/{name}.old.jsonl";

    /// <summary>The properties are read later, on the disk's thread: they must not change after the call.</summary>
    public void Record(string entry, object? properties = null)
    {
        var host = Host.Current;
        var time = host.Clock.UtcNow;
        host.Services.DiskWork.Add(() => Write(host.Data, time, entry, properties));
    }

    internal void Write(IFolder folder, DateTime time, string entry, object? properties)
    {
        try
        {
            byte[] line = JsonSerializer.SerializeToUtf8Bytes(new { time, name = entry, properties }, Format);
            if (folder.Append(Path, [.. line, (byte)'\n']) >= MaxBytes) folder.Move(Path, OlderPath);
        }
        catch (Exception)
        {
            // A lost line, whatever it was lost to, is no concern of the game's; the saves report a full disk.
        }
    }
}
