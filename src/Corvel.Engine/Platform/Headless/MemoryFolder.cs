using System.Collections.Concurrent;

namespace Corvel.Engine;

/// <summary>
/// A folder that exists only in memory. Hand it to a second world to restart the game on the same files.
/// </summary>
public sealed class MemoryFolder : IFolder
{
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>Names taken by what is no file, such as a folder: it cannot be read or written, only moved.</summary>
    public ConcurrentDictionary<string, bool> Others { get; } = new();

    public bool Exists(string path) => Files.ContainsKey(path);

    public bool IsTaken(string path) => Exists(path) || Others.ContainsKey(path);

    /// <summary>A copy of what the folder holds at the path, for a look from outside the game.</summary>
    public byte[]? Read(string path) => Files.GetValueOrDefault(path)?.ToArray();

    public byte[]? ReadStart(string path, int count) =>
        Files.GetValueOrDefault(path) is { } bytes ? bytes[..Math.Min(count, bytes.Length)] : null;

    public long SizeOf(string path) => Files.GetValueOrDefault(path)?.LongLength ?? 0;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Others.ContainsKey(path)) throw new IOException($"{path} is not a file.");
        Files[path] = bytes.ToArray();
    }

    public long Append(string path, ReadOnlySpan<byte> bytes) =>
        (Files[path] = [.. Files.GetValueOrDefault(path) ?? [], .. bytes]).Length;

    public void Move(string from, string to)
    {
        if (Others.ContainsKey(to)) throw new IOException($"{to} is not a file.");
        if (Others.ContainsKey(from))
        {
            if (IsTaken(to)) throw new IOException($"{to} is taken.");
            Others.TryRemove(from, out _);
            Others[to] = true;
            return;
        }
        Files[to] = Files.GetValueOrDefault(from) ?? throw new FileNotFoundException(null, from);
        Delete(from);
    }

    public void Delete(string path) => Files.TryRemove(path, out _);
}
