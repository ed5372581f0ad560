using Corvel.Content;
using corvel.tables;
using Corvel.TableCompiler;

namespace Corvel.Dev.Check;

/// <summary>
/// <c>./dev check [--only RULE]</c>. The game passes over missing content in silence, so a wrong id is a stage that
/// never ends: this lists every such error at once.
/// </summary>
public static class CheckCommand
{
    public static int Run(Arguments arguments)
    {
        string only = arguments.Option("--only") ?? "";
        arguments.RefuseRest();
        var rules = CheckRun.AllRules()
            .Where(rule => rule.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (rules.Count == 0) throw new UsageException($"there is no rule '{only}'");

        var data = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));
        var errors = CheckRun.Run(data, GameContent.Catalogue(), rules);
        foreach (string error in errors) Console.WriteLine(error);
        Console.WriteLine($"Content errors: {errors.Count}");
        return errors.Count == 0 ? 0 : 1;
    }
}
