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
        catch (Exception failure) when (failure.IsDiskFull)
        {
            // The folder takes files, so room may come again; the saves tell the player what is lost meanwhile.
            Log.Write(LogLevel.Warning, $"The data folder {Files.Root} is full ({failure.Message}).");
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Dispose();
            throw CannotBeWritten(failure);
        }
    }

    public DiskFolder Files { get; }
    public LogFile Log { get; }

    public void Dispose() => hold?.Dispose();

    private StartFailure CannotBeWritten(Exception failure) =>
        new($"the data folder {Files.Root} cannot be written ({failure.Message})");
}
