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
