namespace Corvel.Engine;

/// <summary>
/// A real folder. A path whose name leads out of it is refused; links made in it are followed. Only a plain file is
/// read or written: anything else in a file's place is not a file, and reading or writing it fails.
/// </summary>
public sealed class DiskFolder(string root) : IFolder
{
    private const int ReadChunk = 64 << 10;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public bool Exists(string path) => PlainFile.KindOf(Resolve(path)) == PlainFile.Kind.File;

    public bool IsTaken(string path) => PlainFile.KindOf(Resolve(path)) != PlainFile.Kind.None;

    public byte[]? Read(string path) => ReadStart(path, Array.MaxLength);

    public byte[]? ReadStart(string path, int count)
    {
        using var file = PlainFile.OpenRead(Resolve(path));
        if (file is null) return null;
        using var bytes = new MemoryStream();
        var chunk = new byte[ReadChunk];
        for (int read = 1; read > 0 && bytes.Length < count;)
        {
            read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, count - bytes.Length));
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    public long SizeOf(string path)
    {
        using var file = PlainFile.OpenRead(Resolve(path));
        return file?.Length ?? 0;
    }

    public void Write(string path, ReadOnlySpan<byte> bytes) => WriteAll(path, FileMode.Create, bytes);

    /// <summary>
    /// The system makes the file or fails in one step, so it never follows a link nor opens what came meanwhile.
    /// </summary>
    public void WriteNew(string path, ReadOnlySpan<byte> bytes) => WriteAll(path, FileMode.CreateNew, bytes);

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Append);
        file.Write(bytes);
        return file.Length;
    }

    /// <summary>A folder can be moved too, though not over anything.</summary>
    public void Move(string from, string to)
    {
        if (Directory.Exists(Resolve(from))) Directory.Move(Resolve(from), Resolve(to));
        else File.Move(Resolve(from), Resolve(to), overwrite: true);
    }

    /// <summary>Anything but a folder that has the name goes too: a link itself, never what it leads to, or a pipe.</summary>
    public void Delete(string path)
    {
        string full = Resolve(path);
        if (PlainFile.KindOf(full) != PlainFile.Kind.None && !IsFolder(full)) File.Delete(full);
    }

    public string Locate(string path) => Resolve(path);

    private void WriteAll(string path, FileMode mode, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, mode);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private static bool IsFolder(string full) => new DirectoryInfo(full) is { Exists: true, LinkTarget: null };

    private FileStream Open(string path, FileMode mode)
    {
        string full = Resolve(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        PlainFile.EnsureWritable(full);
        return new FileStream(full, mode, FileAccess.Write, FileShare.Read);
    }

    private string Resolve(string path)
    {
        string full = Path.GetFullPath(path, Root);
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new IOException($"'{path}' lies outside its folder.");
    }
}
