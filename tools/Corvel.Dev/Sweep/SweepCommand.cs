using System.Diagnostics;
using System.Text.Json;
using corvel;
using corvel.tables;
using Corvel.Harness;
using Corvel.TableCompiler;

namespace Corvel.Dev;

/// <summary>
/// <c>./dev sweep [--table T] [--jobs N] [--seed N] [--out DIR] [--list]</c>: sets each bounded number of each table in
/// turn, in every row, and each tunable that is one number, to the least and then the most of its declared range, puts
/// that table in a player's folder as a downloaded one, and has the good bot play where the number matters: a road and
/// a defence stage for the fight's tables (an activity's too for a stage's settings), the first stage of a new game up
/// to the home for the others. A case breaks the game when it logs an error, throws, leaves a stage stuck, loses one
/// that the bot wins with the packaged tables, or makes it take more than twice as long. A table that the game refuses
/// is no fault. One line of JSON for each case, then a summary; with <c>--out</c>, the folder of each case that broke
/// the game is kept for <c>./dev autoplay --data-dir</c>. The cases are shared among N processes (3 unless said), each
/// on one core.
/// </summary>
public static class SweepCommand
{
    private const double SlowFactor = 2;
    private const double SlowSlack = 15;

    public static int Run(Arguments arguments)
    {
        string? table = arguments.Option("--table");
        int jobs = arguments.Number("--jobs", 3);
        int seed = arguments.Number("--seed", 1);
        string? output = arguments.Option("--out");
        string? part = arguments.Option("--part");
        bool isList = arguments.Flag("--list");
        arguments.RefuseRest();
        if (table is not null && !ConfigMap.Items.Any(item => item.File == table))
            throw new UsageException($"there is no table {table}");

        var cases = SweepCase.All().Where(item => table is null || ConfigMap.FileOf(item.Table) == table).ToList();
        if (isList)
        {
            foreach (var item in cases) Console.WriteLine($"{item} ({Plan.Of(item)})");
            Console.WriteLine($"{cases.Count} cases; not swept: {string.Join(", ", Unjudged(table))}");
            return 0;
        }

        if (part is not null)
        {
            var (index, count) = ParsePart(part);
            PlayPart([.. cases.Where((_, at) => at % count == index)], seed, output);
            return 0;
        }

        return Summarise(Spread(Math.Clamp(jobs, 1, 8), table, seed, output), cases.Count, table);
    }

    /// <summary>The results of the processes, as their lines come.</summary>
    private static List<Result> Spread(int jobs, string? table, int seed, string? output)
    {
        string tool = Environment.GetCommandLineArgs()[0];
        var results = new List<Result>();
        var children = Enumerable.Range(0, jobs).Select(index =>
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
            string[] words = [tool, "sweep", "--part", $"{index}/{jobs}", "--seed", $"{seed}",
                .. table is null ? [] : new[] { "--table", table }, .. output is null ? [] : new[] { "--out", output }];
            foreach (string word in words) start.ArgumentList.Add(word);
            start.Environment["DOTNET_PROCESSOR_COUNT"] = "1";
            var child = Process.Start(start)!;
            child.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not { Length: > 0 } text) return;
                lock (results)
                {
                    Console.WriteLine(text);
                    if (JsonSerializer.Deserialize<Result>(text, JsonSerializerOptions.Web) is { } result)
                        results.Add(result);
                }
            };
            child.BeginOutputReadLine();
            return child;
        }).ToList();
        foreach (var child in children)
        {
            child.WaitForExit();
            if (child.ExitCode != 0) Console.Error.WriteLine($"dev: a sweep process ended with {child.ExitCode}");
        }
        return results;
    }

    private static IEnumerable<string> Unjudged(string? table) =>
        SweepCase.Unjudged().Where(number => table is null || number.StartsWith($"{table}.", StringComparison.Ordinal));

    private static int Summarise(List<Result> results, int expected, string? table)
    {
        var broken = results.Where(result => result.Outcome == Result.Broke).ToList();
        Console.WriteLine();
        Console.WriteLine($"{results.Count} of {expected} cases played: "
            + $"{results.Count(result => result.Outcome == Result.Sound)} sound, "
            + $"{results.Count(result => result.Outcome == Result.Refused)} refused, {broken.Count} broke the game");
        foreach (var result in broken.OrderBy(result => result.Case, StringComparer.Ordinal))
            Console.WriteLine($"  {result.Case}: {string.Join("; ", result.Findings)}");
        Console.WriteLine($"Not swept, for they name rows, items or addresses, take any value, or are lists or texts: "
            + string.Join(", ", Unjudged(table)));
        return broken.Count == 0 && results.Count == expected ? 0 : 1;
    }

    private static void PlayPart(List<SweepCase> cases, int seed, string? output)
    {
        var data = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));
        var baselines = new Dictionary<string, List<StageReport>>();
        foreach (var item in cases)
        {
            var plan = Plan.Of(item);
            if (!baselines.TryGetValue(plan.ToString(), out var baseline))
                baselines[plan.ToString()] = baseline = plan.Play(new MemoryFolder(), seed);

            var folder = new MemoryFolder();
            string path = $"Configs_dl/{ConfigMap.FileOf(item.Table)}.bin";
            folder.Write(path, item.Write(data));
            var stopwatch = Stopwatch.StartNew();
            var played = plan.Play(folder, seed);
            var result = Judge(item, plan, baseline, played) with { WallSeconds = Math.Round(stopwatch.Elapsed.TotalSeconds, 1) };
            if (result.Outcome == Result.Broke && output is not null)
            {
                string kept = Path.Combine(output, $"{ConfigMap.FileOf(item.Table)}.{item.Number}.{(item.IsMost ? "most" : "least")}");
                Directory.CreateDirectory(Path.Combine(kept, "Configs_dl"));
                File.WriteAllBytes(Path.Combine(kept, path), folder.Read(path)!);
            }
            Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        }
    }

    private static Result Judge(SweepCase item, Plan plan, List<StageReport> baseline, List<StageReport> played)
    {
        var refusals = played.SelectMany(report => report.Warnings ?? []).Where(line => line.Contains(" is refused: "));
        if (refusals.FirstOrDefault() is { } refusal)
            return new Result($"{item}", plan.ToString(), Result.Refused, [refusal]);

        var findings = new List<string>();
        foreach (var (at, report) in played.Index())
        {
            var before = baseline.ElementAtOrDefault(at);
            string where = $"stage {report.Stage}";
            findings.AddRange(report.Errors.Take(3).Select(error => $"{where}: {Shortened(error)}"));
            if (report.Outcome == StageReport.Stuck) findings.Add($"{where} is stuck");
            else if (report.Outcome == StageReport.Lost && before?.Outcome == StageReport.Won)
                findings.Add($"{where} is lost, which the bot wins");
            else if (before is { Seconds: > 0 } && report.Seconds > before.Seconds * SlowFactor + SlowSlack)
                findings.Add($"{where} takes {report.Seconds} s where it took {before.Seconds} s");
        }
        if (played.Count < baseline.Count) findings.Add($"{baseline.Count - played.Count} stages never ended");
        return new Result($"{item}", plan.ToString(), findings.Count > 0 ? Result.Broke : Result.Sound, findings)
        {
            Stages = [.. played.Select(report => $"{report.Stage} {report.Outcome} {report.Seconds} s")],
        };
    }

    private static string Shortened(string line)
    {
        string first = line.Split('\n')[0];
        return first.Length <= 200 ? first : first[..200] + "…";
    }

    private static (int Index, int Count) ParsePart(string text) =>
        text.Split('/') is [var index, var count] && int.TryParse(index, out int at) && int.TryParse(count, out int of)
            && at >= 0 && at < of
            ? (at, of)
            : throw new UsageException($"--part needs INDEX/COUNT, not '{text}'");

    /// <param name="Outcome">"sound", "refused" or "broke".</param>
    /// <param name="Findings">What broke, or the refusal.</param>
    private sealed record Result(string Case, string Plan, string Outcome, IReadOnlyList<string> Findings)
    {
        public const string Sound = "sound";
        public const string Refused = "refused";
        public const string Broke = "broke";

        public IReadOnlyList<string>? Stages { get; init; }
        public double WallSeconds { get; init; }
    }

    /// <summary>Where a number is played: stages each in a game of their own, or a new game up to the second stage.</summary>
    private sealed record Plan(int[] Stages)
    {
        private static readonly Plan NewGame = new([]);

        public override string ToString() => Stages.Length == 0 ? "a new game to stage 2" : $"stages {string.Join(", ", Stages)}";

        public static Plan Of(SweepCase item) => item.Table.Name switch
        {
            nameof(DefenseGroupCfg) => new([3]),
            nameof(GroupCfg) or nameof(VehicleCfg) => new([1]),
            nameof(StageCfg) when item.Path[0] == nameof(StageCfg.Type) => new([1, 3, 1001, 1011]),
            nameof(StageCfg) or nameof(WaveCfg) or nameof(PersonCfg) or nameof(WeaponCfg) or nameof(EnemyIKCfg)
                or nameof(OpenBuffCfg) or nameof(PassiveSkillCfg) or nameof(WeaponEffectCfg) or nameof(DropPackCfg)
                => new([1, 3]),
            _ => NewGame,
        };

        public List<StageReport> Play(IFolder data, int seed)
        {
            var reports = new List<StageReport>();
            try
            {
                if (Stages.Length == 0)
                {
                    using var run = new CampaignRun(seed, data, reports.Add);
                    run.PlayWell(until: 2);
                }
                else
                {
                    foreach (int stage in Stages) reports.Add(StageReport.Play(stage, isIdle: false, seed, data));
                }
            }
            catch (Exception failure)
            {
                reports.Add(new StageReport(0, StageReport.Stuck, 0, 0, [$"{failure.GetType().Name}: {failure.Message}"]));
            }
            return reports;
        }
    }
}
