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
            Assert.Throws<IOException>(() => folder.SizeOf("sub/entry"));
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

    /// <summary>
    /// Whatever is put in a file's place while the game runs, the next replacement takes the name back: the rename goes
    /// over a pipe or a link, never through it, and a folder is set aside whole.
    /// </summary>
    [NotAFileTheory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public async Task AReplacementTakesTheNameBackFromWhateverWasPutInTheFilesPlace(string kind)
    {
        var folder = new DiskFolder(root.FullName);
        folder.Write("save", [1]);
        NotAFile.Make(kind, Path.Combine(root.FullName, "save"));
        if (kind == "a folder") File.WriteAllBytes(Path.Combine(root.FullName, "save", "kept"), [5]);

        await NotAFile.Promptly(() => folder.Replace("save", [2]));

        Assert.Equal([2], folder.ReadAtMost("save", 1));
        Assert.Null(new FileInfo(Path.Combine(root.FullName, "save")).LinkTarget);
        string[] left = kind == "a folder" ? ["save", "save.unreadable1"] : ["save"];
        Assert.Equal(left, Directory.GetFileSystemEntries(root.FullName).Select(Path.GetFileName).Order());
        if (kind == "a folder") Assert.Equal([5], File.ReadAllBytes(Path.Combine(root.FullName, "save.unreadable1", "kept")));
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
        Assert.Equal([1, 2, 3], folder.ReadAtMost("file", 3));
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

    /// <summary>
    /// A folder inside that is a link leads elsewhere, however deep it lies: nothing in it is read, and nothing is
    /// written, moved or removed through it, nor through a file in a folder's place. The root may itself be a link. What
    /// is missing there reads as missing, since looking changes nothing, and only what is there is refused.
    /// </summary>
    [NotAFileTheory]
    [InlineData("services", "a link to a folder outside")]
    [InlineData("Configs_dl", "a link to a folder outside")]
    [InlineData("a/b", "a link to a folder outside")]
    [InlineData("services", "a link to nowhere")]
    [InlineData("services", "a file")]
    public void NothingIsReadOrWrittenPastALinkOrWhatIsNoFolderOnTheWay(string inside, string kind)
    {
        string outside = Path.Combine(root.FullName, "outside");
        Directory.CreateDirectory(outside);
        File.WriteAllBytes(Path.Combine(outside, "profile.json"), [9]);
        File.CreateSymbolicLink(Path.Combine(root.FullName, "data"), Directory.CreateDirectory(Path.Combine(root.FullName, "real")).FullName);
        var folder = new DiskFolder(Path.Combine(root.FullName, "data"));
        string place = Path.Combine(folder.Root, inside);
        Directory.CreateDirectory(Path.GetDirectoryName(place)!);
        switch (kind)
        {
            case "a file":
                File.WriteAllBytes(place, [5]);
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(place, Path.Combine(outside, "gone"));
                break;
            default:
                File.CreateSymbolicLink(place, outside);
                break;
        }
        string file = $"{inside}/profile.json";

        bool isThere = kind == "a link to a folder outside";
        Assert.False(folder.Exists(file));
        Assert.Equal(isThere, folder.IsTaken(file));
        if (isThere)
        {
            Assert.Contains("is a link", Assert.Throws<IOException>(() => folder.ReadAtMost(file, 16)).Message);
            Assert.Throws<IOException>(() => folder.SizeOf(file));
            Assert.Throws<IOException>(() => folder.Delete(file));
        }
        Assert.Null(folder.ReadAtMost($"{inside}/missing.json", 16));
        folder.Delete($"{inside}/missing.json");
        string refusal = kind == "a file" ? "not a folder" : "is a link";
        Assert.Contains(refusal, Assert.Throws<IOException>(() => folder.Write(file, [1])).Message);
        Assert.Throws<IOException>(() => folder.WriteNew($"{inside}/new.json", [1]));
        Assert.Throws<IOException>(() => folder.Append($"{inside}/log.jsonl", [1]));
        Assert.Throws<IOException>(() => folder.Replace(file, [1]));
        folder.Write("kept", [2]);
        Assert.Throws<IOException>(() => folder.Move("kept", file));
        Assert.Throws<IOException>(() => folder.Move(file, "kept"));
        Assert.Throws<IOException>(() => folder.Hold($"{inside}/corvel.lock"));

        Assert.Equal([2], folder.ReadAtMost("kept", 1));
        Assert.Equal(["profile.json"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal([9], File.ReadAllBytes(Path.Combine(outside, "profile.json")));

        // The game's installed files may be laid out with links, by whoever installed it.
        var installed = new DiskFolder(folder.Root, isInstalled: true);
        Assert.Equal(isThere ? [9] : null, installed.ReadAtMost(file, 16));
    }

    /// <summary>A file that grows between the telling of its length and its reading is refused all the same.</summary>
    [NotAFileFact]
    public void AFileThatGrowsPastItsBoundWhileItIsReadIsRefused()
    {
        var folder = new DiskFolder(root.FullName);
        folder.Write("save", [1, 2]);
        int openings = 0;
        PlainFile.BetweenAskingAndOpening = path =>
        {
            if (++openings == 2) File.AppendAllBytes(path, new byte[64]);
        };
        try
        {
            Assert.Contains("more than the 16 bytes", Assert.Throws<IOException>(() => folder.ReadAtMost("save", 16)).Message);
        }
        finally
        {
            PlainFile.BetweenAskingAndOpening = null;
        }
        Assert.Equal(2, openings);
    }

    /// <summary>
    /// What takes a file's name after its kind was asked is known for what it is once opened: a pipe there reads as
    /// empty, and a file swapped for a link to a device would never end.
    /// </summary>
    [NotAFileTheory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public async Task AnEntrySwappedInBetweenTheQuestionAndTheOpeningIsRefused(string kind)
    {
        var folder = new DiskFolder(root.FullName);
        folder.Write("save", [1, 2]);
        PlainFile.BetweenAskingAndOpening = path =>
        {
            File.Delete(path);
            NotAFile.Make(kind, path);
        };
        try
        {
            var failure = await NotAFile.Promptly(() => Record.Exception(() => folder.ReadAtMost("save", 16)));
            Assert.Contains("is not a file", Assert.IsType<IOException>(failure).Message);
        }
        finally
        {
            PlainFile.BetweenAskingAndOpening = null;
        }
    }
}
