/*
 * Tests how saves reach the disk and come back: the swap with the backup, damaged files that are
 * set aside, writes that fail, and what the player is told of it. Most tests give each save its
 * own amount of money, so that the amount found after the next Start, or in the file's bytes,
 * tells which save it came from. Disk is the folder in memory where the results are looked up.
 * FailingFolder wraps it and refuses changes once its ChangesLeft is used up, and LazyQueue holds
 * writes back until they are waited for.
 */
namespace corvel.Tests;

public class SaveFileTests : PlayerTest
{
    private const string Save = "corvel.PlayerData.data1";
    private const string Settings = "corvel.SettingData.data1";

    public SaveFileTests() => Machine = Machine with { Version = "1.4.2" };

    public static TheoryData<string> Damages => ["empty", "cut short", "garbled", "another type", "unknown weapon"];

    [Fact]
    public void AFirstStartWritesBothFilesAndOnlyANewMajorVersionStartsOver()
    {
        // The first start takes its language from the locale and keeps it in the settings, which
        // is why the French locale further down changes nothing.
        Machine = Machine with { Device = Machine.Device with { Locale = "ko-KR" } };
        Start();
        Assert.True(Data.isDataEmpty && Disk.Exists(Save) && Disk.Exists(Settings));
        Assert.Equal(Tongue.Korean, Language.Current);
        SaveWithMoney(7);

        Machine = Machine with { Version = "1.9", Device = Machine.Device with { Locale = "fr" } };
        Start();
        Assert.Equal((false, 7, Tongue.Korean), (Data.isDataEmpty, Player.money, Language.Current));

        // Only the major number is part of the file's name: 1.9 still reads data1, while 7 looks
        // for data7, finds none and starts an empty record.
        Machine = Machine with { Version = "7" };
        Start();
        Assert.True(Data.isDataEmpty && Disk.Exists("corvel.PlayerData.data7"));
    }

    [Fact]
    public void FailingEachWriteStepInTurnKeepsTheOldRecordAndSaysSo()
    {
        var folder = new FailingFolder(Disk);
        Machine = Machine with { Data = folder };
        Start();
        SaveWithMoney(1);

        // The save is allowed 0 changes, then 1, then 2, so each round fails one step later. Start
        // reloads Player from the disk each time, and the loop ends when money 2 has got there.
        int failedSteps = 0;
        for (; Player.money == 1; failedSteps++)
        {
            folder.ChangesLeft = failedSteps;
            SaveWithMoney(2);
            // Has to be read before the allowance is reset in the next statement. A value below
            // zero means that a change was refused.
            bool hasFailed = folder.ChangesLeft < 0;
            folder.ChangesLeft = int.MaxValue;
            Assert.DoesNotContain(Disk.Files.Keys, name => name.EndsWith(".tmp"));
            Start();
            Assert.Equal(hasFailed ? (1, 1) : (2, 0), (Player.money, TakeErrors().Count));
        }

        // The count includes the round that succeeded. Failing at 0 and 1 and succeeding at 2 ends
        // at 3, so at least two steps were made to fail.
        Assert.True(failedSteps > 2);
        Assert.DoesNotContain(TakeWarnings(), line => line.Contains(Save));
        Assert.Equal(1, RecordReader.Read<PlayerData>(Disk.Read(Save + ".bak")!).money);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsSetAsideAndTheBackupUsed(string damage)
    {
        Start();
        SaveWithMoney(1);
        // The second save moves the first into the backup, so finding money 1 after the damage
        // proves that the backup was read.
        SaveWithMoney(2);
        byte[] damaged = Disk.Files[Save] = Damage(Disk.Files[Save], damage);

        Start();
        Assert.Equal((1, false), (Player.money, Data.isDataEmpty));
        // The damaged bytes are kept exactly as they were, under the new name.
        Assert.Equal(damaged, Disk.Read(Save + ".unreadable1"));
        Assert.Contains(TakeWarnings(), line => line.Contains($"{Save} cannot be read"));
        Assert.Equal(new DamagedSave(Save + ".unreadable1", IsFromBackup: true), SaveNotices.Instance.Damaged);

        // The record from the backup now stands in the save's place, so this start finds nothing
        // wrong and the notice is gone.
        Start();
        Assert.Equal(1, Player.money);
        Assert.Null(SaveNotices.Instance.Damaged);
    }

    [Fact]
    public void AFolderInTheSavesPlaceIsSetAsideLikeADamagedSaveAndTheBackupUsed()
    {
        Start();
        SaveWithMoney(1);
        SaveWithMoney(2);
        Disk.Files.TryRemove(Save, out _);
        // Others holds what occupies a name without being a file. The file of that name is removed
        // first, so that only the folder is there.
        Disk.Others[Save] = true;

        Start();
        Assert.Equal((1, false), (Player.money, Data.isDataEmpty));
        Assert.True(Disk.Others.ContainsKey(Save + ".unreadable1") && Disk.Exists(Save));
        Assert.Equal(new DamagedSave(Save + ".unreadable1", IsFromBackup: true), SaveNotices.Instance.Damaged);
        Assert.Contains(TakeWarnings(), line => line.Contains($"{Save} cannot be read"));

        SaveWithMoney(3);
        Assert.Empty(TakeErrors());
        Start();
        Assert.Equal(3, Player.money);
    }

    /// <summary>The backup's is set aside at the start, and a temporary file's by the save that wants the name.</summary>
    [Theory]
    [InlineData(".bak")]
    [InlineData(".tmp")]
    [InlineData(".bak.tmp")]
    public void AFolderInTheBackupsOrATemporaryFilesPlaceIsSetAsideSoThatSavesGoOn(string ending)
    {
        Start();
        SaveWithMoney(1);
        // After one save some of these names may have no file yet, and TryRemove does not mind
        // that.
        Disk.Files.TryRemove(Save + ending, out _);
        Disk.Others[Save + ending] = true;

        Start();
        SaveWithMoney(2);
        Assert.True(Disk.Others.ContainsKey(Save + ending + ".unreadable1"));
        Assert.Contains(TakeWarnings(), line => line.Contains($"set aside as {Save}{ending}.unreadable1"));
        SaveWithMoney(3);
        Start();
        // Two saves after the folder was put there, the backup follows one save behind again,
        // which shows that the blocked name was really freed.
        Assert.Equal((3, 2), (Player.money, RecordReader.Read<PlayerData>(Disk.Read(Save + ".bak")!).money));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void AFileFarLongerThanAnySaveIsSetAsideWithoutBeingRead()
    {
        Start();
        SaveWithMoney(1);
        SaveWithMoney(2);

        // A first load reads the packaged rows of the tables that the test's folder overrides, once for the run.
        SaveFile<PlayerData>.Instance.Load();
        // One byte over the limit is the smallest size that has to be refused.
        Disk.Files[Save] = new byte[RecordReader.MostBytes + 1];

        long before = GC.GetAllocatedBytesForCurrentThread();
        var record = SaveFile<PlayerData>.Instance.Load();
        // Reading the file whole would allocate at least MostBytes, four times what is allowed
        // here. The money of 1 below then comes from the backup.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, RecordReader.MostBytes / 4);
        Assert.Equal(1, record?.money);
        Assert.Equal(RecordReader.MostBytes + 1, Disk.SizeOf(Save + ".unreadable1"));
    }

    /// <summary>
    /// A file far longer than any save, put in the save's place while the game runs, is neither read whole nor copied
    /// as the backup: the backup stays the last sound save, and the next save takes the file's place.
    /// </summary>
    [Fact]
    public void AFileFarLongerThanAnySavePutInItsPlaceMeanwhileIsNeverCopiedAsTheBackup()
    {
        Start();
        SaveWithMoney(1);
        SaveWithMoney(2);
        Disk.Files[Save] = new byte[RecordReader.MostBytes + 1];

        SaveWithMoney(3);
        // Saves 1 and 2 leave 1 in the backup, so 2 here means that the last sound save got there
        // although its file had been replaced.
        Assert.Equal(2, RecordReader.Read<PlayerData>(Disk.Read(Save + ".bak")!).money);
        Assert.Contains(TakeWarnings(), line => line.Contains("is not kept as") && line.Contains("allowed"));
        SaveWithMoney(4);
        Assert.Equal(3, RecordReader.Read<PlayerData>(Disk.Read(Save + ".bak")!).money);

        // The next start reads the save that the swap did not stop.
        Start();
        Assert.Equal(4, Player.money);
    }

    /// <summary>A machine short of memory as the save is read fails the start, and costs neither the save nor its backup.</summary>
    [Fact]
    public void RunningOutOfMemoryWhileReadingTheSaveSetsNothingAside()
    {
        Start();
        SaveWithMoney(5);
        SaveWithMoney(6);
        byte[] save = Disk.Read(Save)!, backup = Disk.Read(Save + ".bak")!;

        Machine = Machine with { Data = new FailingFolder(Disk) { IsStarved = true } };
        // The exception has to leave Start. Treated as damage, it would set a sound save aside.
        Assert.IsType<OutOfMemoryException>(Record.Exception(() => Start()));
        Assert.Equal(save, Disk.Read(Save));
        Assert.Equal(backup, Disk.Read(Save + ".bak"));
        Assert.DoesNotContain(Disk.Files.Keys, name => name.Contains("unreadable", StringComparison.Ordinal));

        ((FailingFolder)Machine.Data).IsStarved = false;
        Start();
        Assert.Equal(6, Player.money);
        TakeErrors();
        TakeWarnings();
    }

    [Fact]
    public void WithoutASoundBackupANewRecordStartsAndNothingUnreadableIsOverwritten()
    {
        (Disk.Files[Save], Disk.Files[Save + ".bak"], Disk.Files[Save + ".unreadable1"]) = ([1], [2], [3]);
        // With no change allowed, the unreadable save cannot be moved, so the notice names it
        // under its own name.
        Machine = Machine with { Data = new FailingFolder(Disk) { ChangesLeft = 0 } };
        Start();
        Assert.Equal(new DamagedSave(Save, IsFromBackup: false), SaveNotices.Instance.Damaged);
        ((FailingFolder)Machine.Data).ChangesLeft = int.MaxValue;
        SaveWithMoney(1);
        // The folder takes changes again, yet the save is refused: the unreadable file is still in
        // its place and would be lost.
        Assert.Equal([1], Disk.Read(Save));
        Assert.NotEmpty(TakeErrors());

        Start();
        Assert.True(Data.isDataEmpty);
        Assert.Equal(new DamagedSave(Save + ".unreadable2", IsFromBackup: false), SaveNotices.Instance.Damaged);
        // The save goes to .unreadable2 because the first number is taken, while the backup has
        // numbers of its own. Read in this order, the three files give 1, 2 and 3.
        string[] kept = [".unreadable2", ".bak.unreadable1", ".unreadable1"];
        Assert.Equal([1, 2, 3], kept.SelectMany(ending => Disk.Files[Save + ending]));
    }

    /// <summary>Whatever a write fails of is a failed save: a full disk, memory, or a fault of the code.</summary>
    public static TheoryData<string> Failures => ["a full disk", "out of memory", "anything else"];

    /// <summary>
    /// Gives a function and not an exception, so that each refused change throws a new one.
    /// </summary>
    private static Func<Exception> FailureOf(string failure) => failure switch
    {
        "a full disk" => () => new IOException("No space left on device"),
        "out of memory" => () => new OutOfMemoryException(),
        _ => () => new InvalidOperationException("Something went wrong."),
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void ARunOfFailedSavesOfAFileIsToldOnceAndTheFirstSaveAfterItThatWorksSaysSo(string failure)
    {
        var folder = new FailingFolder(Disk) { Failure = FailureOf(failure) };
        Machine = Machine with { Data = folder };
        Start();
        World.RunFrames(1);

        folder.ChangesLeft = 0;
        SaveWithMoney(1);
        World.RunFrames(1);
        SaveWithMoney(2);
        Data.SaveData(Data.settingData);
        World.RunFrames(1);
        // Two failed saves of the progress and one of the settings are three errors in the log,
        // though the player sees only one tip for each file.
        Assert.Equal(3, TakeErrors().Count);

        // The settings still fail to be saved after the progress is.
        folder.ChangesLeft = int.MaxValue;
        SaveWithMoney(3);
        World.RunFrames(1);
        // Taken before the last tip appears but compared after it, so the list has to grow along
        // with the screen.
        var told = StandInScreen.Given("ui_common_tips");
        Assert.Equal([Settings], SaveNotices.Instance.Unsaved);
        Data.SaveData(Data.settingData);
        SaveWithMoney(4);
        World.RunFrames(1);

        string[] texts = ["Save_Failed", "Settings_Failed", "Save_WorksAgain", "Settings_WorksAgain"];
        Assert.Equal(texts.Select(key => Language.GetCustomLang(key)), told.Select(tip => $"{tip}"));
        Assert.Equal(SaveNotices.FailureSeconds, Assert.IsType<CommonTip>(told[1]).HoldSeconds);
        Assert.Empty(SaveNotices.Instance.Unsaved);
    }

    /// <summary>
    /// Settings are saved only when they change: one that failed is tried again at quit, and what is lost after that is
    /// told as the settings alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASettingsSaveThatFailedIsTriedAgainAtQuit(bool isWritableAgain)
    {
        // The second argument limits the failures to the settings, so the progress is still saved.
        var folder = new FailingFolder(Disk, Settings);
        Machine = Machine with { Data = folder };
        Start();
        World.RunFrames(1);
        folder.ChangesLeft = 0;
        Data.settingData.onShake = true;
        Data.SaveData(Data.settingData);
        World.RunFrames(1);
        Assert.Single(TakeErrors());

        if (isWritableAgain) folder.ChangesLeft = int.MaxValue;
        // Held from before the quit, so that the checks ask the same object that the saves at quit
        // report to.
        var notices = SaveNotices.Instance;
        Data.SaveOnQuit();
        World.Quit();
        Assert.Equal(isWritableAgain ? [] : [Settings], notices.Unsaved);
        Assert.Equal(isWritableAgain ? "" : "settings", SaveNotices.Holding(notices.Unsaved));
        TakeErrors();

        Start();
        // When both tries failed, the value read back is false, the one from before the change.
        Assert.Equal(isWritableAgain, Data.settingData.onShake);
    }

    /// <summary>
    /// A change that a failing folder refused reaches the disk once the folder takes saves again, though nothing changes
    /// after it: a game killed then loses nothing.
    /// </summary>
    [Fact]
    public void WhatAFailingFolderRefusedIsWrittenSoonAfterItTakesSavesAgainWithNoFurtherChange()
    {
        var folder = new FailingFolder(Disk);
        Machine = Machine with { Data = folder };
        Start();
        World.RunSeconds(1);
        folder.ChangesLeft = 0;
        // Neither change is followed by a call to save: the running game has to notice them
        // itself.
        Player.money = 77;
        Data.settingData.onShake = !Data.settingData.onShake;
        World.RunSeconds(1);
        Assert.NotEmpty(TakeErrors());

        folder.ChangesLeft = int.MaxValue;
        // A retry may have just been missed, so the wait is one whole retry interval and one
        // interval between looks.
        World.RunSeconds(RecordWatch.RetrySeconds + RecordWatch.LookSeconds);
        Assert.Equal(77, RecordReader.Read<PlayerData>(Disk.Read(Save)!).money);
        Assert.Equal(Data.settingData.onShake, RecordReader.Read<SettingData>(Disk.Read(Settings)!).onShake);
        Assert.Empty(SaveNotices.Instance.Unsaved);

        // Nothing failed since, so nothing is written again.
        byte[] last = Disk.Files[Save];
        World.RunSeconds(3 * RecordWatch.RetrySeconds);
        // Compares the array itself, since a needless second write of the same content would pass
        // a comparison of bytes.
        Assert.Same(last, Disk.Files[Save]);
    }

    [Theory]
    [InlineData("corvel.", "a full disk")]
    [InlineData("corvel.", "out of memory")]
    [InlineData(Preferences.FileName, "a full disk")]
    [InlineData(Preferences.FileName, "anything else")]
    public void AWriteThatFailsLeavesNoTemporaryFileBehind(string file, string failure)
    {
        Machine = Machine with { Data = new FailingFolder(Disk, file) { ChangesLeft = 0, Failure = FailureOf(failure) } };
        Start();
        Preferences.Set("quality", 2);
        SaveWithMoney(1);
        var notices = SaveNotices.Instance;
        World.Quit();

        // The saves at quit are written after the last frame, and still known to have failed.
        Assert.Equal(file == Preferences.FileName ? [] : [Save, Settings], notices.Unsaved);
        Assert.Equal(file == Preferences.FileName ? "" : "progress and settings", SaveNotices.Holding(notices.Unsaved));
        Assert.DoesNotContain(Disk.Files.Keys, name => name.EndsWith(".tmp"));
        TakeErrors();
        TakeWarnings();
    }

    [Fact]
    public void NoSingleDamagedByteStopsTheGameFromStarting()
    {
        StartPlayedGame();
        Pass(Hour);
        byte[] sound = RecordWriter.Write(Player);

        // The fixed seed damages the same bytes in every run, so a failure can be repeated.
        var dice = new Rng(1);
        for (int round = 0; round < 300; round++)
        {
            // Each round starts from a fresh copy, so exactly one byte is wrong at a time.
            byte[] bytes = Disk.Files[Save] = [.. sound];
            // The upper ends are exclusive. XOR with 1 to 255 changes the byte in every case,
            // which 0 would not. Nothing is asserted afterwards: the test fails if the start
            // throws.
            bytes[dice.Range(0, bytes.Length)] ^= (byte)dice.Range(1, 256);
            StartWithDate();
        }
    }

    [Fact]
    public void EachSaveHoldsTheRecordAsItWasAtTheCallAndAllAreWrittenByTheEnd()
    {
        Start();
        // The first start has written its files by the ordinary way, so only the saves after this
        // one wait in the queue.
        Machine = Machine with { Services = new OutsideServices { DiskWork = new LazyQueue() } };
        Start();
        SaveWithMoney(1);
        SaveWithMoney(2);
        Player.money = 3;
        // A save that had been written would have made a backup, so none has been yet.
        Assert.False(Disk.Exists(Save + ".bak"));

        World.Quit();
        string[] files = [Save + ".bak", Save];
        // The queue runs in order, which leaves 1 in the backup and 2 in the save. The 3 set after
        // the last call appears in neither, so each call kept its own copy of the values.
        Assert.Equal([1, 2], files.Select(name => RecordReader.Read<PlayerData>(Disk.Files[name]).money));
    }

    /// <summary>
    /// Changes the live record and saves it at once, with the amount as the mark of that save.
    /// </summary>
    private static void SaveWithMoney(int money)
    {
        Player.money = money;
        Data.SaveData();
    }

    /// <summary>
    /// "Garbled" inverts the bytes at 96, 193, 290 and so on, and would leave fewer than 97 bytes
    /// unchanged. "Another type" needs the settings on the disk already. The last case is a
    /// well-formed record whose weapon group, 999, has to be refused for what it says.
    /// </summary>
    private byte[] Damage(byte[] bytes, string damage) => damage switch
    {
        "empty" => [],
        "cut short" => bytes[..^1],
        "garbled" => [.. bytes.Select((value, index) => index % 97 == 96 ? (byte)~value : value)],
        "another type" => Disk.Files[Settings],
        _ => RecordWriter.Write(new PlayerData { listWeaponData = [new WeaponGroup(901) { groupId = 999 }] }),
    };

    /// <summary>The slowest disk there can be: it works only when it is waited for.</summary>
    private sealed class LazyQueue : Queue<Action>, IWorkQueue
    {
        public void Add(Action work) => Enqueue(work);

        /// <summary>
        /// Runs the work in the order it was added, including work added meanwhile, as the queue is
        /// looked at again after each piece.
        /// </summary>
        public void Finish()
        {
            while (TryDequeue(out var work)) work();
        }
    }
}
