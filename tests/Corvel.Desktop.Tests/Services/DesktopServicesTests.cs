/*
 * Checks how settings choose the desktop services, how queued disk work is run, and how a data
 * folder is kept to one holder. The settings pass from a file in the host's data through
 * `ServiceSettings.Load` to `DesktopServices.Create`. The lock tests work in real temporary
 * folders: `DataFolder` holds the lock from its construction to its disposal, and what it set
 * aside is then read back from the disk and the log.
 */
using System.Text;

namespace Corvel.Desktop.Tests;

public class DesktopServicesTests : WorldTest
{
    /// <summary>
    /// Without a file of its own the player gets the shipped settings and no warning. The last row
    /// has two bad entries, a time server with a space and a server host with a path, and they are
    /// counted separately, which gives 2.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ not json", 1)]
    [InlineData("""{"timeServers": null}""", 1)]
    [InlineData("""{"timeServers": ["a b"], "serverHost": "https://example.org/x"}""", 2)]
    public void ShippedOrFaultySettingsKeepTheGameOffline(string? ownFile, int warnings)
    {
        var host = World.Host;
        if (ownFile is not null) host.Data.Write(ServiceSettings.FileName, Encoding.UTF8.GetBytes(ownFile));

        var services = DesktopServices.Create(ServiceSettings.Load(host.Data, host.Package));

        Assert.True(host.Package.Exists(ServiceSettings.FileName));
        Assert.IsType<DeviceDateSource>(services.Dates);
        Assert.Null(services.Server);
        Assert.Equal(warnings, TakeWarnings().Count);
    }

    [Fact]
    public void DiskWorkRunsInOrderAndIsFinishedWhenTheWorldEnds()
    {
        var services = DesktopServices.Create(new ServiceSettings());
        var host = World.Host with { Services = services };
        // The services are part of the host, so using these takes a new world, and the old one is
        // disposed before it is replaced.
        World.Dispose();
        World = new World(host);
        List<int> done = [];

        // The first piece holds the rest back until all are added, however the worker's thread is scheduled.
        using var added = new ManualResetEventSlim();
        services.DiskWork.Add(added.Wait);
        services.DiskWork.Add(() => throw new IOException("one piece fails"));
        foreach (int number in Enumerable.Range(0, 100)) services.DiskWork.Add(() => done.Add(number));
        // The worker is still blocked in the first piece, so nothing can have been added. The list
        // has no lock of its own; it is looked at here and again only after the quit.
        Assert.Empty(done);
        added.Set();
        // The quit has to wait for the queue to drain, as `done` is compared right after it. The
        // piece that throws costs one logged error and none of the 100 pieces behind it.
        World.Quit();

        Assert.Equal(Enumerable.Range(0, 100), done);
        Assert.Contains("one piece fails", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ADataFolderHasOneHolderAtATime()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var first = DataFolderLock.TryTake(folder.FullName))
        {
            Assert.NotNull(first);
            // The lock turns away a second taker within the same process too, by returning null
            // instead of throwing.
            Assert.Null(DataFolderLock.TryTake(folder.FullName));
        }
        using (var later = DataFolderLock.TryTake(folder.FullName)) Assert.NotNull(later);
        folder.Delete(recursive: true);
    }

    /// <summary>The start goes on, holding the folder, rather than taking it for one that cannot be written.</summary>
    [NotAFileTheory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public async Task WhatIsNoFileInTheLocksPlaceIsSetAsideWithAWarning(string kind)
    {
        var folder = Directory.CreateTempSubdirectory();
        string place = Path.Combine(folder.FullName, DataFolderLock.FileName);
        NotAFile.Make(kind, place);
        string made = Describe(place);

        await NotAFile.Promptly(() =>
        {
            using var data = new DataFolder(folder.FullName, new SteppedClock());
            // Null here shows that `data` really holds the lock, and did not merely start without
            // one.
            Assert.Null(DataFolderLock.TryTake(folder.FullName));
        });

        Assert.Equal($"{PlainFile.Kind.File}", Describe(place));
        Assert.Equal(made, Describe(place + ".unreadable1"));
        Assert.Contains($"Warning: {DataFolderLock.FileName} is not a file and is set aside as "
            + $"{DataFolderLock.FileName}.unreadable1.", File.ReadAllText(Path.Combine(folder.FullName, LogFile.Name)));
        folder.Delete(recursive: true);
    }

    /// <summary>A link to a file outside in the lock's place would have the game hold another program's file.</summary>
    [NotAFileFact]
    public void ALinkInTheLocksPlaceIsSetAsideAndWhatItLeadsToIsLeft()
    {
        var folder = Directory.CreateTempSubdirectory();
        string outside = Path.Combine(folder.FullName, "outside");
        File.WriteAllBytes(outside, [7]);
        string data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data")).FullName;
        File.CreateSymbolicLink(Path.Combine(data, DataFolderLock.FileName), outside);

        using (new DataFolder(data, new SteppedClock()))
        {
            // Opening with `FileShare.None` succeeds only while nobody has the outside file
            // locked, so this fails if the lock was taken through the link.
            using var free = File.OpenHandle(outside, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            Assert.Null(new FileInfo(Path.Combine(data, DataFolderLock.FileName)).LinkTarget);
        }
        Assert.Equal(outside, new FileInfo(Path.Combine(data, DataFolderLock.FileName + ".unreadable1")).LinkTarget);
        Assert.Equal([7], File.ReadAllBytes(outside));
        Assert.Contains($"{DataFolderLock.FileName} is a link and is set aside",
            File.ReadAllText(Path.Combine(data, LogFile.Name)));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void OnlyALockHeldElsewhereCountsAsASecondCopy()
    {
        // Once a lock file is there, a read-only folder fails to open it too, in its own way.
        const int ReadOnlyFileSystem = 30;
        var folder = Directory.CreateTempSubdirectory();
        using (DataFolderLock.TryTake(folder.FullName))
        {
            // The exception comes from a real clash over a held file, so the check is tried on
            // what the platform throws and not on a made-up error.
            var held = Assert.Throws<IOException>(() => File.OpenHandle(
                Path.Combine(folder.FullName, "corvel.lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None));
            Assert.True(DataFolderLock.IsHeldElsewhere(held));
        }
        Assert.False(DataFolderLock.IsHeldElsewhere(new IOException("Read-only file system", ReadOnlyFileSystem)));
        folder.Delete(recursive: true);
    }

    /// <summary>What the entry is, without following it: where it leads, a folder, or else its kind.</summary>
    private static string Describe(string path) =>
        new FileInfo(path).LinkTarget ?? (Directory.Exists(path) ? "a folder" : $"{PlainFile.KindOf(path)}");
}
