namespace Corvel.Desktop;

/// <summary>
/// The player's folder, held by this copy of the game alone and known to be writable, though perhaps full for now.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly IDisposable? hold;

    public DataFolder(string path, IWallClock clock)
    {
        Files = new DiskFolder(path);
        Log = new LogFile(Files, clock);
        ClearTheLocksPlace();
        try
        {
            hold = DataFolderLock.TryTake(Files.Root);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            throw CannotBeWritten(failure);
        }
        if (hold is null)
        {
            Log.Write(LogLevel.Info, "Another copy tried to start.");
            throw new StartFailure($"the game is already running with the data folder {Files.Root}");
        }

        try
        {
            Log.Append(LogLevel.Info, "Starting.");
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            if (!failure.IsDiskFull && RefusesFiles() is { } refusal)
            {
                Dispose();
                throw CannotBeWritten(refusal);
            }

            // The log's lines go to the error stream meanwhile. The folder takes files, so room may come again, and
            // the saves tell the player what is lost until then.
            Log.Write(LogLevel.Warning, $"{LogFile.Name} in {Files.Root} cannot be written ({failure.Message}).");
        }
    }

    public DiskFolder Files { get; }
    public LogFile Log { get; }

    public void Dispose() => hold?.Dispose();

    /// <summary>
    /// A folder or anything else that is no file in the lock's place would refuse it at every start, and a link would
    /// have it taken or made outside the folder. A lock file itself is left, since another copy may hold it.
    /// </summary>
    private void ClearTheLocksPlace()
    {
        const string name = DataFolderLock.FileName;
        bool isLink = PlainFile.KindHereOf(Files.Locate(name)) == PlainFile.HereKind.Link;
        if (!Files.IsTaken(name) || Files.Exists(name) && !isLink) return;
        try
        {
            string what = Files.Exists(name) ? "a link" : "not a file";
            Log.Write(LogLevel.Warning, $"{name} is {what} and is set aside as {Files.SetAside(name)}.");
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            // The lock then tells why the folder cannot be written.
        }
    }

    /// <summary>Why the folder takes no new file, or null when it does, or would once it has room.</summary>
    private Exception? RefusesFiles()
    {
        const string probe = "corvel.probe";
        try
        {
            // Replaced rather than written in place, so that a link of that name leads nowhere outside.
            Files.Replace(probe, []);
            Files.Delete(probe);
            return null;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            return failure.IsDiskFull ? null : failure;
        }
    }

    private StartFailure CannotBeWritten(Exception failure) =>
        new($"the data folder {Files.Root} cannot be written ({failure.Message})");
}
