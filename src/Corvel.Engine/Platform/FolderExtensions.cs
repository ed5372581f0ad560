namespace Corvel.Engine;

public static class FolderExtensions
{
    // The error numbers of Unix, and the results of Windows.
    private const int NoSpace = 28;
    private const int OverQuota = 122;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    /// <summary>
    /// Writes through a temporary file, so that an interruption leaves the old content or the new. A write that fails
    /// takes its temporary file away again, whatever it failed of, and a full disk keeps no half-written copy.
    /// </summary>
    public static void Replace(this IFolder folder, string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            Clear(folder, temporary);
            folder.WriteNew(temporary, bytes);
            TakeName(folder, temporary, path);
        }
        catch
        {
            TryDelete(folder, temporary);
            throw;
        }
    }

    /// <summary>
    /// The rename takes the name from a file, a link (never what it leads to) or a pipe; a folder put in the file's
    /// place refuses it, and may hold something, so it is set aside first.
    /// </summary>
    private static void TakeName(IFolder folder, string temporary, string path)
    {
        try
        {
            folder.Move(temporary, path);
        }
        catch (Exception failure) when (failure.IsFileFailure && folder.IsTaken(path) && !folder.Exists(path))
        {
            Log.Warning($"{path} is not a file and is set aside as {folder.SetAside(path)}.");
            folder.Move(temporary, path);
        }
    }

    /// <summary>Renames what has the name to the first free one of its unreadable copies, and returns that.</summary>
    public static string SetAside(this IFolder folder, string path)
    {
        string aside = AsideName(folder, path);
        folder.Move(path, aside);
        return aside;
    }

    /// <summary>Where <see cref="SetAside"/> would put what has the name.</summary>
    public static string AsideName(this IFolder folder, string path) => Enumerable.InfiniteSequence(1, 1)
        .Select(number => $"{path}.unreadable{number}")
        .First(candidate => !folder.IsTaken(candidate));

    /// <summary>
    /// The one read of a folder: the file, or null when there is none. Anyone could have put it there, so one longer
    /// than <paramref name="mostBytes"/> fails as a file that cannot be read, with no more than that taken into memory.
    /// Nothing else reads a folder (<c>./dev check</c> finds what does).
    /// </summary>
    public static byte[]? ReadAtMost(this IFolder folder, string path, int mostBytes)
    {
        // The length told is a quick refusal only: a device or a file that grows tells less than it gives.
        long size = folder.SizeOf(path);
        var bytes = size > mostBytes ? null : folder.ReadStart(path, (int)Math.Min(mostBytes + 1L, Array.MaxLength));
        if (size > mostBytes) throw new IOException($"{path} is {size} bytes long, more than the {mostBytes} allowed.");
        if (bytes?.Length > mostBytes) throw new IOException($"{path} holds more than the {mostBytes} bytes allowed.");
        return bytes;
    }

    extension(Exception failure)
    {
        /// <summary>One of the ways in which an <see cref="IFolder"/> may fail.</summary>
        public bool IsFileFailure => failure is IOException or UnauthorizedAccessException;

        /// <summary>
        /// The disk or the player's share of it has no room left: a state that passes, unlike a folder that refuses
        /// every change.
        /// </summary>
        public bool IsDiskFull =>
            failure is IOException { HResult: NoSpace or OverQuota or DiskFull or HandleDiskFull };
    }

    /// <summary>
    /// What an interruption left at the temporary name goes, and so does anything else there, since a write would follow
    /// a link out of the folder and a pipe or a folder would refuse every save. A folder may hold something, and is kept.
    /// </summary>
    private static void Clear(IFolder folder, string temporary)
    {
        if (!folder.IsTaken(temporary)) return;
        bool isFile = folder.Exists(temporary);
        folder.Delete(temporary);
        if (folder.IsTaken(temporary))
            Log.Warning($"{temporary} is not a file and is set aside as {folder.SetAside(temporary)}.");
        else if (!isFile) Log.Warning($"{temporary} was not a file and is removed.");
    }

    private static void TryDelete(IFolder folder, string path)
    {
        try
        {
            folder.Delete(path);
        }
        catch (Exception failure)
        {
            Log.Warning($"{path} could not be removed: {failure.Message}");
        }
    }
}
