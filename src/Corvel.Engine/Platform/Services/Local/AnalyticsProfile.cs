using System.Text.Json;

namespace Corvel.Engine;

/// <summary>What an analytics service would remember of this device from one run to the next.</summary>
internal sealed class AnalyticsProfile
{
    private const string Path = $"{ServiceLog.Folder}/profile.json";

    public required string DeviceId { get; init; }
    public HashSet<string> FirstEvents { get; init; } = [];
    public Dictionary<string, object> UserProperties { get; init; } = [];

    public static AnalyticsProfile Load(Host host)
    {
        try
        {
            var strict = new JsonSerializerOptions(ServiceLog.Format) { RespectNullableAnnotations = true };
            if (host.Data.Read(Path) is { } bytes
                && JsonSerializer.Deserialize<AnalyticsProfile>(bytes, strict) is { } kept)
            {
                return kept;
            }
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure)
        {
            Log.Warning($"{Path} cannot be read and starts anew: {failure.Message}");
        }

        var dice = new Rng(host.Seed ^ host.Clock.UtcNow.Ticks);
        return new AnalyticsProfile { DeviceId = $"{dice.Range(0, int.MaxValue):x8}{dice.Range(0, int.MaxValue):x8}" };
    }

    public void Save(Host host)
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(this, ServiceLog.Format);
        host.Services.DiskWork.Add(() =>
        {
            try
            {
                host.Data.Replace(Path, bytes);
            }
            catch (Exception failure) when (failure.IsFileFailure)
            {
                Log.Warning($"{Path} could not be written: {failure.Message}");
            }
        });
    }
}
