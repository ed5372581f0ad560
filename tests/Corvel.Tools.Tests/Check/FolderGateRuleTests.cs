using Corvel.Dev.Check;

namespace Corvel.Tools.Tests;

public sealed class FolderGateRuleTests
{
    private const string Sources = """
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
                "3: File.ReadAllBytes", "4: System.IO.File.WriteAllText", "5: new FileStream", "6: new FileInfo",
                "6: Directory.CreateDirectory", "7: ReadStart", "8: ReadAtMost without a bound",
                "9: ReadAtMost without a bound", "10: new StreamReader of a name", "11: new StreamWriter of a name",
            ],
            found);
    }
}
