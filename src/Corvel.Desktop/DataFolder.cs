namespace Corvel.Desktop;

/// <summary>The player's folder, held by this copy of the game alone and known to be writable.</summary>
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
            Log.Append(LogLevel.Info, hold is null ? "Another copy tried to start." : "Starting.");
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Dispose();
            throw new StartFailure($"the data folder {Files.Root} cannot be written ({failure.Message})");
        }
        if (hold is null) throw new StartFailure($"the game is already running with the data folder {Files.Root}");
    }

    public DiskFolder Files { get; }
    public LogFile Log { get; }

    public void Dispose() => hold?.Dispose();
}
