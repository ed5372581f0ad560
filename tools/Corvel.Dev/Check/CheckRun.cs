using corvel;
using corvel.tables;
using Corvel.Content.Check;
using Corvel.TableCompiler;

namespace Corvel.Dev.Check;

/// <summary>Runs rules on the tables and texts as they are written.</summary>
public static class CheckRun
{
    /// <summary>
    /// The rules of the tables' content, which the game runs too, and every class here that implements
    /// <see cref="IRule"/>: those of screens, texts and code.
    /// </summary>
    public static IEnumerable<IRule> AllRules() => ContentCheck.TableRules()
        .Concat(ContentCheck.RulesIn(typeof(CheckRun).Assembly))
        .OrderBy(rule => rule.GetType().Name, StringComparer.Ordinal);

    /// <summary>
    /// One line for each error. Each rule runs in a fresh headless world with the tables and the English texts
    /// loaded, and an error that the game logs meanwhile counts too.
    /// </summary>
    public static List<string> Run(GameData data, Catalogue catalogue, IEnumerable<IRule> rules)
    {
        var check = new ContentCheck(data, catalogue, "data/", type => $"data/tables/{ConfigMap.FileOf(type)}");
        foreach (var mistake in data.Mistakes) check.Report(mistake.Place, mistake.Message);
        var package = new MemoryFolder();
        foreach (var (path, bytes) in Output.Files(data)) package.Write(path, bytes);
        foreach (var rule in rules) Apply(check, rule, package);
        return [.. check.Faults.Select(fault => fault.Line).Distinct()];
    }

    private static void Apply(ContentCheck check, IRule rule, IFolder package)
    {
        var log = new MemoryLog();
        using (new World(HeadlessHost.Create() with { Package = package, Log = log }, check.Catalogue))
        {
            bool isLoaded = false;
            try
            {
                ConfigMgr.Init();
                ConfigMgr.ChangeLanguage(Tongue.English.Number);
                isLoaded = true;
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }

            var reads = new HashSet<Type>();
            check.Reads = reads;
            using (ConfigMgr.NoteReads(reads))
                if (isLoaded) check.Apply(rule);
            check.Reads = null;
            if (rule.Tables is { } named && reads.Except(named).Select(ConfigMap.FileOf).ToList() is [_, ..] more)
                check.Report(rule.GetType().Name, $"it reads {string.Join(", ", more)}, which its Tables leave out");
        }

        foreach (string error in log.Take(LogLevel.Error)) check.Report(rule.GetType().Name, error);
    }
}
