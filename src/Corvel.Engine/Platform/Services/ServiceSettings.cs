using System.Text.Json;

namespace Corvel.Engine;

/// <summary>The hosts and keys of the outside services. Without hosts nothing leaves the machine.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    // A handful of hosts and keys.
    private const int MostBytes = 64 << 10;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    /// <summary>Daytime servers, each "host" or "host:port".</summary>
    public IReadOnlyList<string> TimeServers { get; init; } = [];

    /// <summary>"host" or "host:port" of the server that tunes the adverts.</summary>
    public string ServerHost { get; init; } = "";

    public string AdvertAppKey { get; init; } = "";
    public string CrashReporterAppId { get; init; } = "";

    /// <summary>
    /// Reads the player's copy of the file, else the shipped one. A faulty file is logged and skipped.
    /// </summary>
    public static ServiceSettings Load(IFolder data, IFolder package) => Read(data) ?? Read(package) ?? new();

    private static ServiceSettings? Read(IFolder folder)
    {
        try
        {
            if (folder.ReadAtMost(FileName, MostBytes) is not { } bytes) return null;
            return JsonSerializer.Deserialize<ServiceSettings>(new MemoryStream(bytes), Format);
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure)
        {
            Log.Warning($"{FileName} cannot be read and is ignored: {failure.Message}");
            return null;
        }
    }
}
