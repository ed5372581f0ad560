using System.Diagnostics;

namespace Corvel.Engine.Tests;

public sealed class DiskFolderTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("corvel-folder-");

    public void Dispose() => root.Delete(recursive: true);

    [NotAFileTheory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public async Task WhatIsNoFileIsTakenButNeverReadNorWritten(string kind)
    {
        var folder = new DiskFolder(root.FullName);
        NotAFile.Make(kind, Path.Combine(root.FullName, "sub", "entry"));

        await NotAFile.Promptly(() =>
        {
            Assert.False(folder.Exists("sub/entry"));
            Assert.True(folder.IsTaken("sub/entry"));
            Assert.Throws<IOException>(() => folder.ReadAtMost("sub/entry", 1 << 20));
            Assert.Throws<IOException>(() => folder.Read("sub/entry"));
            Assert.Throws<IOException>(() => folder.Append("sub/entry", [1]));
            Assert.Throws<IOException>(() => folder.Write("sub/entry", [1]));
        });
    }

    public static TheoryData<string> AtTheTemporaryName =>
        [.. NotAFile.Kinds, "a link to a file outside", "a link to a folder outside", "a file linked from outside", "a file"];

    /// <summary>
    /// A new file is refused on anything that has its name, as is a replacement's temporary file that another entry
    /// took meanwhile; the replacement itself takes the name back, and nothing outside the folder is written.
    /// </summary>
    [NotAFileTheory]
    [MemberData(nameof(AtTheTemporaryName))]
    public async Task AReplacementGoesPastWhateverHasItsTemporaryNameAndWritesOnlyInTheFolder(string kind)
    {
        string outside = Path.Combine(root.FullName, "outside");
        File.WriteAllBytes(outside, [9, 9]);
        Directory.CreateDirectory(Path.Combine(root.FullName, "elsewhere"));
        var folder = new DiskFolder(Path.Combine(root.FullName, "data"));
        folder.Write("save", [1]);
        string temporary = Path.Combine(folder.Root, "save.tmp");
        switch (kind)
        {
            case "a link to a file outside":
                File.CreateSymbolicLink(temporary, outside);
                break;
            case "a link to a folder outside":
                File.CreateSymbolicLink(temporary, Path.Combine(root.FullName, "elsewhere"));
                break;
            case "a file linked from outside":
                using (var linked = Process.Start("ln", [outside, temporary])) linked.WaitForExit();
                Assert.True(File.Exists(temporary), $"no second name of {outside}");
                break;
            case "a file":
                File.WriteAllBytes(temporary, [7]);
                break;
            default:
                NotAFile.Make(kind, temporary);
                break;
        }

        await NotAFile.Promptly(() =>
        {
            Assert.ThrowsAny<IOException>(() => folder.WriteNew("save.tmp", [2]));
            folder.Replace("save", [2, 3]);
            folder.Replace("save", [4]);
        });

        Assert.Equal([4], File.ReadAllBytes(Path.Combine(folder.Root, "save")));
        Assert.Null(new FileInfo(Path.Combine(folder.Root, "save")).LinkTarget);
        Assert.Equal([9, 9], File.ReadAllBytes(outside));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(root.FullName, "elsewhere")));
        string[] left = kind == "a folder" ? ["save", "save.tmp.unreadable1"] : ["save"];
        Assert.Equal(left, Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ALinkToAFileIsReadAsTheFile()
    {
        var folder = new DiskFolder(root.FullName);
        folder.Write("file", [1, 2, 3]);
        File.CreateSymbolicLink(Path.Combine(root.FullName, "link"), Path.Combine(root.FullName, "file"));
        Assert.True(folder.Exists("link"));
        Assert.Equal(3, folder.SizeOf("link"));
        Assert.Equal([1, 2, 3], folder.ReadAtMost("link", 3));
        Assert.Throws<IOException>(() => folder.ReadAtMost("link", 2));

        // Read, but never written in place: the file that it leads to may lie outside the folder.
        Assert.Throws<IOException>(() => folder.Append("link", [4]));
        Assert.Throws<IOException>(() => folder.Write("link", []));
        Assert.Equal([1, 2, 3], folder.Read("file"));
    }

    /// <summary>A pipe put in a file's place after its kind was asked is opened without waiting, and then refused.</summary>
    [NotAFileFact]
    public async Task APipeSwappedInIsOpenedWithoutWaitingAndKnownForWhatItIs()
    {
        string pipe = Path.Combine(root.FullName, "pipe");
        NotAFile.Make("a pipe", pipe);
        Assert.True(UnixEntry.IsAvailable);
        var kind = await NotAFile.Promptly(() =>
        {
            using var handle = UnixEntry.OpenWithoutWaiting(pipe);
            return UnixEntry.KindOf(handle!);
        });
        Assert.Equal(PlainFile.Kind.Other, kind);
    }
}
