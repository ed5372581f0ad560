namespace Corvel.Desktop;

/// <summary>Keeps two copies of the game from writing the same saves.</summary>
public static class DataFolderLock
{
    private const string FileName = "corvel.lock";

    /// <summary>
    /// Null when another copy holds the folder. The system lets go when the process ends, however it ends, so the
    /// file that stays behind means nothing.
    /// </summary>
    public static IDisposable? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
