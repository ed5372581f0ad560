using System.Text.Json;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary><c>./dev autoplay --stages 1-10,1011 [--player good|idle] [--seed N]</c></summary>
public static class AutoplayCommand
{
    public static int Run(Arguments arguments)
    {
        var stages = ParseStages(arguments.Option("--stages") ?? throw new UsageException("--stages is missing"));
        bool isIdle = arguments.Option("--player") switch
        {
            null or "good" => false,
            "idle" => true,
            _ => throw new UsageException("--player needs one of: good, idle"),
        };
        int seed = arguments.Number("--seed", 1);
        arguments.RefuseRest();

        bool isSound = true;
        foreach (int stage in stages)
        {
            var report = StageReport.Play(stage, isIdle, seed);
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            isSound &= report.Outcome != StageReport.Stuck && report.Errors.Count == 0;
        }
        return isSound ? 0 : 1;
    }

    private static List<int> ParseStages(string text) => [.. text.Split(',').SelectMany(span =>
    {
        string[] ends = span.Split('-', 2);
        return int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first > 0 && first <= last
            ? Enumerable.Range(first, last - first + 1)
            : throw new UsageException($"--stages needs numbers and ranges such as 1-10,1011, not '{span}'");
    })];
}
