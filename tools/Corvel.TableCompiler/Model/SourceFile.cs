namespace Corvel.TableCompiler;

/// <param name="Path">Relative to data/, with "/".</param>
public sealed record SourceFile(string Path, string Yaml)
{
    /// <summary>The data/ folder of the working copy that the running program was built in.</summary>
    public static string FindDataFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (folder.GetFiles("Corvel.slnx").Length > 0) return System.IO.Path.Combine(folder.FullName, "data");
        throw new DirectoryNotFoundException("This program runs only inside the project's folder.");
    }

    public static IEnumerable<SourceFile> AllUnder(string folder) => Directory
        .EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
        .Select(file => new SourceFile(
            System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllText(file)))
        .OrderBy(file => file.Path, StringComparer.Ordinal);
}
