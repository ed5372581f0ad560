using System.Diagnostics;

namespace Corvel.Tests;

/// <summary>The entries that can take a file's name on Linux without being one.</summary>
public static class NotAFile
{
    /// <summary>A pipe waits for a writer, the devices never end, and the links lead nowhere.</summary>
    public static TheoryData<string> Kinds =>
        ["a pipe", "a link to /dev/zero", "a link to /dev/urandom", "a link to nowhere", "a link to itself", "a folder"];

    /// <summary>Whether the entries can be made here: on Linux they must be, or a test of them fails.</summary>
    public static bool CanBeMade => OperatingSystem.IsLinux();

    /// <summary>Why a test of them is skipped on another system.</summary>
    public const string Elsewhere = "Pipes and links to devices are made on Linux alone.";

    // Far longer than any reading takes; a pipe opened as a file never returns at all.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Runs the work on a worker, and fails with a timeout if it is held up.</summary>
    public static async Task<T> Promptly<T>(Func<T> work) => await Task.Run(work).WaitAsync(Patience);

    public static Task Promptly(Action work) => Promptly(() =>
    {
        work();
        return true;
    });

    /// <summary>Puts the entry in place of whatever is at <paramref name="path"/>.</summary>
    public static void Make(string kind, string path)
    {
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null) File.Delete(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "a pipe":
                using (var made = Process.Start("mkfifo", [path])) made.WaitForExit();
                Assert.True(File.Exists(path), $"no pipe at {path}");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "a link to itself":
                File.CreateSymbolicLink(path, path);
                break;
            default:
                File.CreateSymbolicLink(path, kind["a link to ".Length..]);
                break;
        }
    }
}
