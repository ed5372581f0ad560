/*
 * Gives FolderGateRule a piece of source text and checks that it reports file access that bypasses
 * IFolder, by line and by name. The text is only parsed as data here, never run, and holds one
 * class of calls to be found and one of calls to be passed over.
 */
using Corvel.Dev.Check;

namespace Corvel.Tools.Tests;

public sealed class FolderGateRuleTests
{
    private const string Sources = """
        using static System.IO.File;
        using Disk = System.IO.Directory;
        using System.IO;
        class Around
        {
            byte[] Whole(string path) => File.ReadAllBytes(path);
            void Write(string path) => System.IO.File.WriteAllText(path, "");
            FileStream Opened(string path) => new FileStream(path, FileMode.Open);
            void Made(string path) { FileInfo entry = new(path); Directory.CreateDirectory(path); }
            byte[]? Start(IFolder folder) => folder.ReadStart("save", 10);
            byte[]? Endless(IFolder folder) => folder.ReadAtMost("save", int.MaxValue);
            byte[]? AsLongAsAny(IFolder folder) => folder.ReadAtMost("save", Array.MaxLength);
            string Lines(string path) => new StreamReader(path).ReadToEnd();
            void Log(string path) { using StreamWriter log = new($"{path}.log", append: true); }
        }

        class Through : IFolder
        {
            public byte[]? ReadStart(string path, int count) => under.ReadStart(path, count);
            byte[]? Save(IFolder folder) => folder.ReadAtMost("save", RecordReader.MostBytes);
            string Name(string path) => Path.GetFileName(path);
            string Text(System.Reflection.Assembly code) => new StreamReader(code.GetManifestResourceStream("a")!).ReadToEnd();
        }
        """;

    [Fact]
    public void EveryWayAroundTheFolderIsFoundAndNothingThatGoesThroughIt()
    {
        string[] found = [.. FolderGateRule.Find([Sources]).Select(place => $"{place.Line}: {place.What}")];
        Assert.Equal(
            [
                "1: using System.IO.File", "2: using System.IO.Directory",
                "6: File.ReadAllBytes", "7: System.IO.File.WriteAllText", "8: new FileStream", "9: new FileInfo",
                "9: Directory.CreateDirectory", "10: ReadStart", "11: ReadAtMost without a bound",
                "12: ReadAtMost without a bound", "13: new StreamReader of a name", "14: new StreamWriter of a name",
            ],
            found);
    }
}
