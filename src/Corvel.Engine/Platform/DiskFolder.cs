using Microsoft.Win32.SafeHandles;

namespace Corvel.Engine;

/// <summary>
/// A real folder, and the one way into it. A path whose name leads out of it is refused, and so is one that passes
/// through a link or through anything else that is no folder on its way down: what lies in such a place lies
/// elsewhere, and is neither read nor written. The root itself may be a link. Only a plain file is read or written:
/// anything else in a file's place is not a file, and reading or writing it fails.
/// </summary>
/// <param name="isInstalled">
/// The game's own installed files, which the game never writes: the links in them are the installer's and are
/// followed.
/// </param>
public sealed class DiskFolder(string root, bool isInstalled = false) : IFolder
{
    private const int ReadChunk = 64 << 10;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Not a file of the folder when it lies past a link.</summary>
    public bool Exists(string path) =>
        Resolve(path, out string? held) is var full && held is null && PlainFile.KindOf(full) == PlainFile.Kind.File;

    public bool IsTaken(string path) => PlainFile.KindOf(Resolve(path, out _)) != PlainFile.Kind.None;

    /// <summary>Nothing, past a link, is no file and is read as none; what is there is refused.</summary>
    public byte[]? ReadStart(string path, int count)
    {
        using var file = PlainFile.OpenRead(ResolveHere(path));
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
        using var file = PlainFile.OpenRead(ResolveHere(path));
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
        (string source, string target) = (Resolve(from), Resolve(to));
        if (Directory.Exists(source)) Directory.Move(source, target);
        else File.Move(source, target, overwrite: true);
    }

    /// <summary>Anything but a folder that has the name goes too: a link itself, never what it leads to, or a pipe.</summary>
    public void Delete(string path)
    {
        string full = ResolveHere(path);
        if (PlainFile.KindOf(full) != PlainFile.Kind.None && !IsFolder(full)) File.Delete(full);
    }

    /// <summary>
    /// Opens the file for this process alone, making it when it is missing, and holds it until the handle is let go.
    /// </summary>
    /// <exception cref="IOException">Another process holds it, or the folder cannot take it.</exception>
    public SafeFileHandle Hold(string path)
    {
        string full = Resolve(path);
        Directory.CreateDirectory(Root);
        PlainFile.EnsureWritable(full);
        return File.OpenHandle(full, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    public string Locate(string path) => Resolve(path, out _);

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

    /// <summary>For a change: refused past a link or what is no folder.</summary>
    /// <exception cref="IOException">The path leads out of the folder, or through a link or what is no folder.</exception>
    private string Resolve(string path) => Resolve(path, out string? held) is var full && held is null
        ? full
        : throw new IOException(held);

    /// <summary>
    /// For a look at what is there: past a link, an entry that is missing is missing, as a look at it changes nothing,
    /// but one that is there is refused.
    /// </summary>
    private string ResolveHere(string path)
    {
        string full = Resolve(path, out string? held);
        return held is null || PlainFile.KindOf(full) == PlainFile.Kind.None ? full : throw new IOException(held);
    }

    /// <summary>
    /// Every folder between the root and the entry is asked, without following it: a missing one is made later by a
    /// write, which then makes a real folder.
    /// </summary>
    /// <param name="held">Why the path is not followed, or null when it lies in the folder itself.</param>
    /// <exception cref="IOException">The path leads out of the folder.</exception>
    private string Resolve(string path, out string? held)
    {
        string full = Path.GetFullPath(path, Root);
        held = null;
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new IOException($"'{path}' lies outside its folder.");
        if (isInstalled) return full;
        string[] steps = full[(Root.Length + 1)..].Split(Path.DirectorySeparatorChar);
        string walked = Root;
        foreach (string step in steps[..^1])
        {
            walked = Path.Combine(walked, step);
            var kind = PlainFile.KindHereOf(walked);
            if (kind == PlainFile.HereKind.None) break;
            held = kind switch
            {
                PlainFile.HereKind.Link => $"{Path.GetRelativePath(Root, walked)} is a link, which the game does not follow.",
                PlainFile.HereKind.Other => $"{Path.GetRelativePath(Root, walked)} is not a folder.",
                _ => null,
            };
            if (held is not null) break;
        }
        return full;
    }
}
