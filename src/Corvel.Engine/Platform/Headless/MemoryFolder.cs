using System.Collections.Concurrent;

namespace Corvel.Engine;

/// <summary>
/// A folder that exists only in memory. Hand it to a second world to restart the game on the same files.
/// </summary>
public sealed class MemoryFolder : IFolder
{
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[]? Read(string path) => Files.GetValueOrDefault(path)?.ToArray();

    public long SizeOf(string path) => Files.GetValueOrDefault(path)?.LongLength ?? 0;

    public void Write(string path, ReadOnlySpan<byte> bytes) => Files[path] = bytes.ToArray();

    public long Append(string path, ReadOnlySpan<byte> bytes) =>
        (Files[path] = [.. Files.GetValueOrDefault(path) ?? [], .. bytes]).Length;

    public void Move(string from, string to)
    {
        Files[to] = Files.GetValueOrDefault(from) ?? throw new FileNotFoundException(null, from);
        Delete(from);
    }

    public void Delete(string path) => Files.TryRemove(path, out _);
}
