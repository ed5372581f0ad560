/*
 * Searches the C# sources under src line by line for text lookups with a literal argument, and
 * reports by file, line and column those whose key or number the language tables lack.
 */
using System.Text.RegularExpressions;
using corvel;
using corvel.tables;
using Corvel.Content.Check;
using Corvel.TableCompiler;

namespace Corvel.Dev.Check;

/// <summary>
/// A text that the source asks for by a literal key or number exists. The game would only show nothing.
/// </summary>
public sealed partial class CodeTextRule : IRule
{
    public void Check(ContentCheck check)
    {
        string root = Path.GetDirectoryName(SourceFile.FindDataFolder())!;
        string[] sources = Directory.GetFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories);
        // Sorted, because the file system promises no order and the reports should come out alike
        // on each run.
        foreach (string file in sources.Order())
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                foreach (var request in Request().Matches(line).Where(request => !Exists(request)))
                {
                    // Both indexes count from zero, while a place counts lines and columns from
                    // one.
                    var place = new Place(Path.GetRelativePath(root, file), index + 1, request.Index + 1);
                    check.Report(place.ToString(), $"there is no text {request.Groups["key"]}{request.Groups["id"]}");
                }
            }
        }
    }

    /// <summary>
    /// A match fills exactly one of the two groups, so a request without a key has an id.
    /// </summary>
    private static bool Exists(Match request) => request.Groups["key"] is { Success: true } key
        ? Language.dicCustomLang.ContainsKey(key.Value)
        : Language.dicCfgLang.ContainsKey(int.Parse(request.Groups["id"].Value));

    /// <summary>
    /// The closing comma or bracket leaves out a literal that only begins an expression, as in
    /// GetCustomLang("Task" + id).
    /// </summary>
    [GeneratedRegex("""(GetCustomLang\("(?<key>\w+)"|GetCfgLang\((?<id>\d+))[,)]""")]
    private static partial Regex Request();
}
