namespace Corvel.Desktop;

/// <summary>Keeps two copies of the game from writing the same saves.</summary>
public static class DataFolderLock
{
    public const string FileName = "corvel.lock";

    // How the system tells that another process holds the file: "would block" on Linux, and on the BSDs and the Mac,
    // and the sharing violation of Windows.
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnBsd = 35;
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>
    /// Null when another copy holds the folder. The system lets go when the process ends, however it ends, so the
    /// file that stays behind means nothing.
    /// </summary>
    /// <exception cref="IOException">The folder cannot take the lock, for instance because it is read-only.</exception>
    public static IDisposable? TryTake(string folder)
    {
        try
        {
            return new DiskFolder(folder).Hold(FileName);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            return null;
        }
    }

    /// <summary>Only this means a second copy: a read-only or broken folder fails in other ways.</summary>
    public static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockOnBsd)
        || failure.HResult == SharingViolation;
}
