namespace Corvel.Engine;

/// <summary>A real folder. A path that would lead out of it is refused.</summary>
public sealed class DiskFolder(string root) : IFolder
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public bool Exists(string path) => File.Exists(Resolve(path));

    public byte[]? Read(string path) => Exists(path) ? File.ReadAllBytes(Resolve(path)) : null;

    public long SizeOf(string path) => Exists(path) ? new FileInfo(Resolve(path)).Length : 0;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Create);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Append);
        file.Write(bytes);
        return file.Length;
    }

    public void Move(string from, string to) => File.Move(Resolve(from), Resolve(to), overwrite: true);

    public void Delete(string path)
    {
        if (Exists(path)) File.Delete(Resolve(path));
    }

    public string Locate(string path) => Resolve(path);

    private FileStream Open(string path, FileMode mode)
    {
        string full = Resolve(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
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
