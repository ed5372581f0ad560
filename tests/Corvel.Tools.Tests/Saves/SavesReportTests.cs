/*
 * Writes real saves into a temporary folder through GameBoot.WriteSave and checks what
 * SavesCommand.Read reports about them: progress, the next guide, daily counts, warnings and
 * places set aside. Several tests spoil the folder between writing and reading, by putting
 * something that is no file in a file's place or by filling a list with repeats. Where two saves
 * are written, the second leaves the first as the backup, so the stage in the report tells which
 * of the two was read. InNewFolder and InNewFolderAsync make the folder for each test and delete
 * it afterwards, even when an assertion fails.
 */
using Corvel.Dev;
using Corvel.Harness;

namespace Corvel.Tools.Tests;

public sealed class SavesReportTests
{
    /// <summary>The kill test follows the guide that the report names, since it takes every other tap.</summary>
    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, "training")]
    [InlineData(false, true, "collection")]
    [InlineData(true, true, "training")]
    public void TellsWhichGuideTheHomeShowsNext(bool training, bool collection, string? guide)
    {
        InNewFolder(folder =>
        {
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = new DiskFolder(folder.FullName) }, player =>
            {
                // The two flags belong to the settings and not to the player, so they are set
                // through DataMgr while the save is being written.
                player.stage = 7;
                (DataMgr.Instance.settingData.newbeeTalentEnable, DataMgr.Instance.settingData.newbeeOfflineEnable) =
                    (training, collection);
            });
            var report = SavesCommand.Read(folder.FullName);
            Assert.Empty(report.Warnings);
            // The stage is compared as well, so that a report which missed the save cannot pass in
            // the case where no guide is expected.
            Assert.Equal((7, guide), (report.Player?.Stage, report.Guide));
        });
    }

    /// <summary>The kill test knows a claimed task by these counts, since its reward may be neither money nor stage.</summary>
    [Fact]
    public void CountsTheDailySetsAndTheClaimedTasks()
    {
        InNewFolder(folder =>
        {
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = new DiskFolder(folder.FullName) }, player =>
            {
                player.stage = 7;
                player.taskData.RefreshDailyTask();
                // The refresh must come first, since it fills the list; index 1 needs at least two
                // tasks in it. One refresh and one claim give the expected counts of (1, 1).
                player.taskData.listDailyTask[1].rewardState = XTaskInfo.Claimed;
            });
            var report = SavesCommand.Read(folder.FullName);
            Assert.Equal((1, 1), (report.Player?.DailySets, report.Player?.DailyClaimed));
        });
    }

    /// <summary>The game goes on from the backup, as it does when the file is damaged.</summary>
    [Fact]
    public void AFolderInTheProgressFilesPlaceReadsAsTheBackup()
    {
        InNewFolder(folder =>
        {
            var host = HeadlessHost.Create() with { Data = new DiskFolder(folder.FullName) };
            GameBoot.WriteSave(host, player => player.stage = 12);
            GameBoot.WriteSave(host, player => player.stage = 13);
            // The name ends in the part of the version before its first dot, so a version 1.4
            // would give "data1".
            string progress = Path.Combine(folder.FullName, $"corvel.PlayerData.data{host.Version.Split('.')[0]}");
            // The file has to go first, because CreateDirectory throws where a file has the same
            // name.
            File.Delete(progress);
            Directory.CreateDirectory(progress);

            var report = SavesCommand.Read(folder.FullName);
            Assert.Equal(12, report.Player?.Stage);
            Assert.Contains(report.Warnings, line => line.Contains("cannot be read"));
            // Reading must only report: the folder that stands in the way is still there
            // afterwards.
            Assert.True(Directory.Exists(progress));
        });
    }

    /// <summary>
    /// The kind is handed to NotAFile.Make, and the place is turned into a path by the switch in
    /// the test. A place that the switch does not know, such as the table, is taken as a path as it
    /// stands.
    /// </summary>
    public static TheoryData<string, string> NoFileInAPlace => new()
    {
        { "a pipe", "save" }, { "a link to /dev/zero", "save" }, { "a link to /dev/urandom", "save" },
        { "a link to nowhere", "save" }, { "a link to itself", "save" }, { "a folder", "save" }, { "a pipe", "backup" }, { "a pipe", "settings" },
        { "a pipe", "Configs_dl/Misc.bin" },
    };

    /// <summary>
    /// What is no file is read as the game reads it, promptly: a save's or a backup's place is set aside and the other
    /// is continued from, a table is ignored with a warning; and the folder is left as it was.
    /// </summary>
    [NotAFileTheory]
    [MemberData(nameof(NoFileInAPlace))]
    public async Task WhatIsNoFileIsToldAsTheGameWouldTakeItWithoutChangingTheFolder(string kind, string place)
    {
        await InNewFolderAsync(async folder =>
        {
            var host = HeadlessHost.Create() with { Data = new DiskFolder(folder.FullName) };
            GameBoot.WriteSave(host, player => player.stage = 12);
            GameBoot.WriteSave(host, player => player.stage = 13);
            string version = host.Version.Split('.')[0];
            string file = place switch
            {
                "save" => $"corvel.PlayerData.data{version}",
                "backup" => $"corvel.PlayerData.data{version}.bak",
                "settings" => $"corvel.SettingData.data{version}",
                _ => place,
            };
            NotAFile.Make(kind, Path.Combine(folder.FullName, file));
            // Listed after the odd entry is made, so that the comparison below shows only what the
            // reading itself changed.
            string[] before = Entries(folder);

            // Opening a pipe that has no writer blocks, and /dev/zero never ends, so the reading
            // is run under Promptly.
            var report = await NotAFile.Promptly(() => SavesCommand.Read(folder.FullName));
            Assert.Equal(before, Entries(folder));
            // Only a lost progress file sends the reader to the backup with stage 12; in the other
            // cases the file with stage 13 is intact.
            Assert.Equal(place == "save" ? 12 : 13, report.Player?.Stage);
            Assert.Contains(report.Warnings, line => line.Contains(Path.GetFileName(file)));
            // A save's entry reads like "corvel.PlayerData.data1 as
            // corvel.PlayerData.data1.unreadable1", while a table gives none. The unchanged
            // listing above shows that the report names this move without making it.
            string[] setAside = place.EndsWith(".bin") ? [] : [$"{file} as {file}.unreadable1"];
            Assert.Equal(setAside, report.SetAside);
            string progress = $"corvel.PlayerData.data{version}";
            Assert.Equal(place == "save" ? progress + ".bak" : progress, report.PlayerFrom);
            // With no settings source the right side is null, which equals neither true nor false,
            // so this also requires that the settings were read from somewhere.
            Assert.Equal(place == "settings", report.SettingsFrom?.EndsWith(".bak"));
        });
    }

    [Fact]
    public void ACarPartRepeatedThousandsOfTimesIsMendedWithAWarning()
    {
        InNewFolder(folder =>
        {
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = new DiskFolder(folder.FullName) }, player =>
            {
                // A copy is taken before the list is replaced. The index wraps round it, so three
                // ids would repeat as 0, 1, 2, 0, 1 and so on; an empty list would fail on the
                // division by zero.
                int[] owned = [.. player.listUnlockedGear];
                player.listUnlockedGear = [.. Enumerable.Range(0, 24_000).Select(i => owned[i % owned.Length])];
                player.listEquippedGear = [.. player.listUnlockedGear];
            });
            var report = SavesCommand.Read(folder.FullName);
            // Repeated ids alone must not make the save count as unreadable.
            Assert.NotNull(report.Player);
            Assert.Contains(report.Warnings, line => line.Contains("repeated ids in PlayerData.listUnlockedGear"));
            Assert.Contains(report.Warnings, line => line.Contains("repeated ids in PlayerData.listEquippedGear"));
        });
    }

    /// <summary>Each entry and what it is: its length if it is a file, else where it links or that it is a folder.</summary>
    private static string[] Entries(DirectoryInfo folder) =>
        [.. folder.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).OrderBy(entry => entry.FullName).Select(entry =>
            $"{Path.GetRelativePath(folder.FullName, entry.FullName)} {entry.LinkTarget ?? (entry is FileInfo file ? $"{file.Length}" : "folder")}")];

    /// <summary>
    /// The asynchronous test needs this form: its lambda passed as an Action would return at its
    /// first await, and the folder would be deleted while still in use.
    /// </summary>
    private static async Task InNewFolderAsync(Func<DirectoryInfo, Task> use)
    {
        var folder = Directory.CreateTempSubdirectory("corvel-saves-");
        try
        {
            await use(folder);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void InNewFolder(Action<DirectoryInfo> use)
    {
        var folder = Directory.CreateTempSubdirectory("corvel-saves-");
        try
        {
            use(folder);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
