/*
 * Looks up the first argument as a verb, hands that command the remaining arguments and makes its
 * result the exit code; a usage or start failure prints its message and gives 2, while other
 * exceptions pass through.
 */
using Corvel.Dev;
using Corvel.Dev.Check;

var verbs = new Dictionary<string, Func<Arguments, int>>
{
    ["autoplay"] = AutoplayCommand.Run,
    ["bench"] = BenchCommand.Run,
    ["check"] = CheckCommand.Run,
    ["sample"] = SampleCommand.Run,
    ["saves"] = SavesCommand.Run,
    ["shots"] = ShotsCommand.Run,
    ["sweep"] = SweepCommand.Run,
};

try
{
    if (args.Length == 0 || !verbs.TryGetValue(args[0], out var run))
        throw new UsageException($"say one of: test, {string.Join(", ", verbs.Keys)}");
    return run(new Arguments(args[1..]));
}
catch (Exception mistake) when (mistake is UsageException or Corvel.Desktop.StartFailure)
{
    Console.Error.WriteLine($"dev: {mistake.Message}");
    return 2;
}
