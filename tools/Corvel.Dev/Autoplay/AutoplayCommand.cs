using System.Text.Json;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>
/// <c>./dev autoplay --stages 1-10,1011 [--player good|idle] [--seed N]</c>, or
/// <c>./dev autoplay --campaign [--until STAGE] [--player good|thrifty|random] [--seed N] [--data-dir DIR]</c>. The
/// thrifty player never spends on upgrades. With <c>--memory</c>, each report is followed by the process's memory: the
/// managed heap after a full collection, what the collector has taken from the system, what is resident, the parts of
/// the heap that the meshes and the people's postures made so far take (they stay for good, so they grow with what has
/// been played), the rest of the heap, and how many methods have been compiled.
/// </summary>
public static class AutoplayCommand
{
    public static int Run(Arguments arguments)
    {
        bool isSound = true;
        int seed = arguments.Number("--seed", 1);
        bool isMeasured = arguments.Flag("--memory");
        if (arguments.Flag("--campaign")) PlayCampaign(arguments, seed, Print);
        else PlayStages(arguments, seed, Print);
        return isSound ? 0 : 1;

        void Print(StageReport report)
        {
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            isSound &= report.Outcome != StageReport.Stuck && report.Errors.Count == 0;
            if (isMeasured) Console.WriteLine(JsonSerializer.Serialize(Measure(report.Stage)));
        }
    }

    private static object Measure(int stage)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        long meshes = Corvel.Content.Shape.MadeMeshBytes;
        long postures = Corvel.Content.People.MadePostureBytes;
        return new
        {
            stage,
            managed_mb = Megabytes(managed),
            committed_mb = Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes),
            rss_mb = Megabytes(process.WorkingSet64),
            mesh_mb = Megabytes(meshes),
            pose_mb = Megabytes(postures),
            other_mb = Megabytes(managed - meshes - postures),
            compiled_methods = System.Runtime.JitInfo.GetCompiledMethodCount(),
        };

        static double Megabytes(long bytes) => Math.Round(bytes / 1048576.0, 1);
    }

    private static void PlayStages(Arguments arguments, int seed, Action<StageReport> print)
    {
        var stages =
            ParseStages(arguments.Option("--stages") ?? throw new UsageException("say --stages or --campaign"));
        bool isIdle = IsPlayer(arguments, "idle");
        arguments.RefuseRest();
        foreach (int stage in stages) print(StageReport.Play(stage, isIdle, seed));
    }

    private static void PlayCampaign(Arguments arguments, int seed, Action<StageReport> print)
    {
        int until = arguments.Number("--until", int.MaxValue);
        string player = arguments.Option("--player") ?? "good";
        if (player is not ("good" or "thrifty" or "random"))
            throw new UsageException("--player needs one of: good, thrifty, random");
        IFolder data = arguments.Option("--data-dir") is { } folder ? new DiskFolder(folder) : new MemoryFolder();
        arguments.RefuseRest();

        using var run = new CampaignRun(seed, data, print);
        if (player == "random") run.PlayAtRandom();
        else run.PlayWell(until, isThrifty: player == "thrifty");
    }

    private static bool IsPlayer(Arguments arguments, string other) => arguments.Option("--player") switch
    {
        null or "good" => false,
        var player when player == other => true,
        _ => throw new UsageException($"--player needs one of: good, {other}"),
    };

    private static List<int> ParseStages(string text) => [.. text.Split(',').SelectMany(span =>
    {
        string[] ends = span.Split('-', 2);
        return int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first > 0
            && first <= last
            ? Enumerable.Range(first, last - first + 1)
            : throw new UsageException($"--stages needs numbers and ranges such as 1-10,1011, not '{span}'");
    })];
}
