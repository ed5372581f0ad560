namespace Corvel.TableCompiler;

/// <summary>Turns the YAML under data/ into the files that the game loads. The build runs it.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var source, var target])
        {
            Console.Error.WriteLine("usage: Corvel.TableCompiler DATA_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        var data = GameData.Read(SourceFile.AllUnder(source));
        foreach (var mistake in data.Mistakes) Console.Error.WriteLine(mistake.Describe(source));
        if (data.Mistakes.Count > 0) return 1;

        foreach (var (path, bytes) in Output.Files(data)) WriteIfChanged(Path.Combine(target, path), bytes);
        return 0;
    }

    /// <summary>An unchanged file keeps its date, so that the build does not copy it again.</summary>
    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(bytes)) return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
