using System.Text.Json;

namespace Corvel.Engine;

/// <summary>What an analytics service would remember of this device from one run to the next.</summary>
internal sealed class AnalyticsProfile
{
    private const string Path = $"{ServiceLog.Folder}/profile.json";

    // An id, the names of first events and a few user properties.
    private const int MostBytes = 256 << 10;

    private static readonly JsonSerializerOptions Strict =
        new(ServiceLog.Format) { RespectNullableAnnotations = true };

    public required string DeviceId { get; init; }
    public HashSet<string> FirstEvents { get; init; } = [];
    public Dictionary<string, object> UserProperties { get; init; } = [];

    public static AnalyticsProfile Load(Host host)
    {
        try
        {
            if (host.Data.ReadAtMost(Path, MostBytes) is { } bytes
                && JsonSerializer.Deserialize<AnalyticsProfile>(bytes, Strict) is { } kept)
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

    /// <summary>
    /// Has the reading and writing of a profile made ready on a worker, since the first of each is slow and comes in
    /// the middle of the start.
    /// </summary>
    public static void PrepareSoon() => Task.Run(() =>
    {
        var sample = new AnalyticsProfile
        {
            DeviceId = "0",
            FirstEvents = ["start:0"],
            UserProperties = { ["level"] = 1 },
        };
        JsonSerializer.Deserialize<AnalyticsProfile>(JsonSerializer.SerializeToUtf8Bytes(sample, Strict), Strict);
        JsonSerializer.SerializeToUtf8Bytes(sample, ServiceLog.Format);
    });

    public void Save(Host host)
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(this, ServiceLog.Format);
        host.Services.DiskWork.Add(() =>
        {
            try
            {
                host.Data.Replace(Path, bytes);
            }
            catch (Exception failure)
            {
                Log.Warning($"{Path} could not be written: {failure.Message}");
            }
        });
    }
}
