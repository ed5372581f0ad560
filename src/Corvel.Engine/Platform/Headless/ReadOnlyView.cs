using System.Collections.Concurrent;

namespace Corvel.Engine;

/// <summary>
/// A folder seen through a layer in memory: what is written, renamed or deleted changes the layer alone, so that a
/// run on it reads the folder as the game would and leaves it as it was.
/// </summary>
public sealed class ReadOnlyView(IFolder under) : IFolder
{
    // Far above the logs, the only files that the game adds to, which hold themselves to a megabyte or two.
    private const int MostAppendedBytes = 64 << 20;

    private readonly ConcurrentDictionary<string, Entry> layer = new();
    private readonly ConcurrentQueue<(string From, string To)> renames = new();

    /// <summary>What was renamed, in order, as it would have been on the disk.</summary>
    public IReadOnlyList<(string From, string To)> Renames => [.. renames];

    public bool Exists(string path) => Find(path) switch
    {
        Written => true,
        Below below => under.Exists(below.Path),
        _ => false,
    };

    public bool IsTaken(string path) => Find(path) switch
    {
        Written => true,
        Below below => under.IsTaken(below.Path),
        _ => false,
    };

    public byte[]? ReadStart(string path, int count) => Find(path) switch
    {
        Written written => written.Bytes[..Math.Min(count, written.Bytes.Length)],
        Below below => under.ReadStart(below.Path, count),
        _ => null,
    };

    public long SizeOf(string path) => Find(path) switch
    {
        Written written => written.Bytes.LongLength,
        Below below => under.SizeOf(below.Path),
        _ => 0,
    };

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        RefuseWhatIsNoFile(path);
        layer[path] = new Written(bytes.ToArray());
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        RefuseWhatIsNoFile(path);
        byte[] joined = [.. this.ReadAtMost(path, MostAppendedBytes) ?? [], .. bytes];
        layer[path] = new Written(joined);
        return joined.Length;
    }

    /// <summary>A rename of what lies below only notes where it went, however large it is.</summary>
    public void Move(string from, string to)
    {
        if (!IsTaken(from)) throw new FileNotFoundException(null, from);
        RefuseWhatIsNoFile(to);
        if (!Exists(from) && IsTaken(to)) throw new IOException($"{to} is taken.");
        layer[to] = Find(from);
        layer[from] = new Gone();
        renames.Enqueue((from, to));
    }

    public void Delete(string path)
    {
        if (Exists(path)) layer[path] = new Gone();
    }

    public string Locate(string path) => under.Locate(path);

    private Entry Find(string path) => layer.GetValueOrDefault(path) ?? new Below(path);

    private void RefuseWhatIsNoFile(string path)
    {
        if (IsTaken(path) && !Exists(path)) throw PlainFile.NotAFile(path);
    }

    private abstract record Entry;

    private sealed record Written(byte[] Bytes) : Entry;

    /// <summary>What the folder itself holds at that path.</summary>
    private sealed record Below(string Path) : Entry;

    private sealed record Gone : Entry;
}
