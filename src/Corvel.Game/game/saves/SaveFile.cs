namespace corvel;

/// <summary>
/// The file of one record type, with the previous save beside it as a backup. At every moment the file is a whole
/// record, and one that cannot be read is never overwritten.
/// </summary>
internal sealed class SaveFile<T> where T : class, new()
{
    private readonly IFolder folder = Host.Current.Data;
    private readonly IWorkQueue disk = OutsideServices.Current.DiskWork;
    private readonly World world = World.Current;
    private readonly SaveNotices notices = SaveNotices.Instance;
    private bool isUnreadableFileInTheWay;
    private volatile bool hasFailed;

    /// <summary>The latest save, while it has not reached the disk; on the disk's thread.</summary>
    private byte[]? unwritten;

    /// <summary>The last save that was read whole or written: the backup when the file in its place is not one.</summary>
    private byte[]? lastSound;

    public static SaveFile<T> Instance => PerWorld<SaveFile<T>>.Value;

    /// <summary>A new major version starts from new files.</summary>
    public string Name { get; } = $"{typeof(T).FullName}.data{Host.Current.Version.Split('.')[0]}";

    public string BackupName => Name + ".bak";

    /// <summary>
    /// The latest save that has an outcome failed, and may work when tried again; from any thread. A save that an
    /// unreadable file blocks is not: it stays blocked for the run.
    /// </summary>
    public bool HasFailed => hasFailed;

    /// <summary>What <see cref="Load"/> found unreadable, or null when it read the file or found none.</summary>
    public DamagedSave? Damage { get; private set; }

    /// <summary>Null when there is no file, or when neither it nor its backup can be used.</summary>
    public T? Load()
    {
        disk.Finish();
        Damage = null;

        // Every save replaces the backup, which something that is no file would refuse.
        if (folder.IsTaken(BackupName) && !folder.Exists(BackupName)) ReadOrSetAside(BackupName, out _);
        if (!folder.IsTaken(Name)) return null;
        if (ReadOrSetAside(Name, out string keptAs) is { } record) return record;

        var backup = folder.IsTaken(BackupName) ? ReadOrSetAside(BackupName, out _) : null;
        Damage = new DamagedSave(folder.Locate(keptAs), IsFromBackup: backup is not null);
        if (backup is null)
        {
            Log.Warning($"{Name} has no sound backup; starting with a new record.");
            return null;
        }

        // A rename works on a full disk too, and the next start must not find the file missing.
        Log.Warning($"Continuing from {BackupName}.");
        if (!isUnreadableFileInTheWay) TryMove(BackupName, Name);
        return backup;
    }

    /// <summary>Saves the record as it is at this call; the disk is written later, in the order of the calls.</summary>
    /// <remarks>Whatever a save fails of, it is told as a failed save, and the next save tries again.</remarks>
    public void Save(T record)
    {
        if (isUnreadableFileInTheWay)
        {
            Log.Error($"{Name} was not saved: an unreadable save could not be set aside.");
            Tell(SaveOutcome.Blocked);
            return;
        }

        byte[] snapshot;
        try
        {
            snapshot = RecordWriter.Write(record);
        }
        catch (Exception failure)
        {
            Log.Error($"{Name} was not saved: {failure.Message}");
            Tell(SaveOutcome.Failed);
            return;
        }
        disk.Add(() => Tell(Write(snapshot)));
    }

    /// <summary>
    /// Writes the latest save again if it did not reach the disk, once the saves before this call are done: the folder
    /// may take it by now. Nothing is written when it did.
    /// </summary>
    public void SaveAgainIfFailed() => disk.Add(() =>
    {
        if (unwritten is { } snapshot) Tell(Write(snapshot));
    });

    private SaveOutcome Write(byte[] snapshot)
    {
        unwritten = snapshot;
        try
        {
            KeepBackup();
            folder.Replace(Name, snapshot);
            (unwritten, lastSound) = (null, snapshot);
            return SaveOutcome.Saved;
        }
        catch (Exception failure)
        {
            // A save that fails of anything, even of memory, is a failed save: the player hears of it.
            Log.Error($"{Name} was not saved: {failure.Message}");
            return SaveOutcome.Failed;
        }
    }

    /// <summary>
    /// The file that is to be replaced becomes the backup, read within the bound of a save. What cannot be a save,
    /// such as a file far longer than any, is never copied: the backup is then the last sound save that this run
    /// knows, or stays as it is.
    /// </summary>
    private void KeepBackup()
    {
        byte[]? previous;
        try
        {
            previous = folder.ReadAtMost(Name, RecordReader.MostBytes);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning($"{Name} is not kept as {BackupName}: {failure.Message}");
            previous = lastSound;
        }
        if (previous is not null) folder.Replace(BackupName, previous);
    }

    /// <summary>
    /// From the disk's thread too. The outcome is noted at once, since the saves at quit end after the world's last
    /// frame; the player hears of it on the world's thread.
    /// </summary>
    private void Tell(SaveOutcome outcome)
    {
        hasFailed = outcome == SaveOutcome.Failed;
        notices.Record(Name, outcome);
        world.Post(() => notices.Report(Name, outcome));
    }

    /// <param name="keptAs">Where an unreadable file is now.</param>
    private T? ReadOrSetAside(string name, out string keptAs)
    {
        keptAs = name;
        try
        {
            byte[] bytes = folder.ReadAtMost(name, RecordReader.MostBytes)
                ?? throw new InvalidDataException("It is not a file.");
            var record = TablesKeepProgress.Read<T>(bytes);
            lastSound = bytes;
            return record;
        }
        catch (Exception failure) when (DamagedSave.IsTheFilesFault(failure))
        {
            // Damaged bytes can fail the decoder in almost any way.
            string aside = folder.AsideName(name);
            Log.Warning($"{name} cannot be read and is set aside as {aside}: {failure.Message}");
            bool isMoved = TryMove(name, aside);
            isUnreadableFileInTheWay |= !isMoved;
            if (isMoved) keptAs = aside;
            return null;
        }
    }

    private bool TryMove(string from, string to)
    {
        try
        {
            folder.Move(from, to);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Error($"{from} could not be renamed: {failure.Message}");
            return false;
        }
    }
}
