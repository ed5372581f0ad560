using System.Text.RegularExpressions;
using Corvel.TableCompiler;

namespace corvel.Tests;

public sealed partial class MiscTests
{
    /// <summary>
    /// Every tunable that the table holds or the code reads by name has a reading in <see cref="Misc.Keys"/>, which
    /// gives the range that its readers need, so the start and the check of a downloaded table hold a new key too.
    /// </summary>
    [Fact]
    public void EveryKeyThatIsWrittenOrReadDeclaresItsRange()
    {
        string root = Path.GetDirectoryName(SourceFile.FindDataFolder())!;
        var declared = Misc.Keys.Select(key => key.Key).ToHashSet();
        var written = File.ReadLines(Path.Combine(root, "data", "tables", "Misc.yaml"))
            .Select(line => WrittenKey().Match(line)).Where(match => match.Success).Select(match => match.Groups[1].Value);
        var read = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => ReadKey().Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value);

        var keys = written.Concat(read).Distinct().ToList();
        Assert.Contains("MORE_MONEY_RANGE", keys);
        Assert.Contains("IDLE_SPEDD_UP", keys);
        Assert.Equal([], keys.Except(declared));
    }

    [GeneratedRegex(@"^([A-Za-z_]\w*):")]
    private static partial Regex WrittenKey();

    [GeneratedRegex(@"(?:Misc\.\w+|Tunable|IsOpen)\(\s*""([^""{}]+)""")]
    private static partial Regex ReadKey();
}
