namespace Corvel.Engine;

/// <summary>
/// Files under one root, named by relative paths with "/". Usable from any thread. A failure is an
/// <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFolder
{
    /// <summary>A file is there.</summary>
    bool Exists(string path);

    /// <summary>Anything is there: a file, or a folder, a link or another entry in a file's place.</summary>
    bool IsTaken(string path) => Exists(path);

    /// <summary>
    /// At most the first <paramref name="count"/> bytes of the file, or null when there is none. The game reads through
    /// <see cref="FolderExtensions.ReadAtMost"/>, which refuses a file past its bound, and never takes a file whole.
    /// </summary>
    byte[]? ReadStart(string path, int count);

    /// <summary>The file's length in bytes, 0 when there is none, without reading it.</summary>
    long SizeOf(string path);

    /// <summary>Creates or replaces the file, and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// As <see cref="Write"/>, but only as a new file: whatever has the name by then, a link included, makes it fail.
    /// </summary>
    void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsTaken(path)) throw new IOException($"{path} is taken.");
        Write(path, bytes);
    }

    /// <summary>Adds to the end of the file, and returns its new length.</summary>
    long Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing what is at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file; nothing when there is none.</summary>
    void Delete(string path);

    /// <summary>Where the player would find the file.</summary>
    string Locate(string path) => path;
}
