namespace corvel.Tests;

/// <summary>A folder that, after some changes to the files of a kind, refuses all further ones but removals.</summary>
/// <param name="prefix">What the names of those files start with: by default, the saves.</param>
internal sealed class FailingFolder(IFolder inner, string prefix = "corvel.") : IFolder
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool Exists(string path) => inner.Exists(path);

    /// <summary>Reading the files of the kind runs out of memory, as a machine short of it does.</summary>
    public bool IsStarved { get; set; }

    public byte[]? ReadStart(string path, int count) =>
        IsStarved && path.StartsWith(prefix, StringComparison.Ordinal)
            ? throw new OutOfMemoryException()
            : inner.ReadStart(path, count);

    public long SizeOf(string path) => inner.SizeOf(path);

    /// <summary>What a refused change throws: by default, a full disk.</summary>
    public Func<Exception> Failure { get; set; } = () => new IOException("No space left on device");

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        Spend(path);
        return inner.Append(path, bytes);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // A failing write gets half way.
        inner.Write(path, bytes[..(bytes.Length / 2)]);
        Spend(path);
        inner.Write(path, bytes);
    }

    public void Move(string from, string to)
    {
        Spend(from);
        inner.Move(from, to);
    }

    /// <summary>As on a full disk, a file can always be removed.</summary>
    public void Delete(string path) => inner.Delete(path);

    private void Spend(string path)
    {
        if (path.StartsWith(prefix, StringComparison.Ordinal) && ChangesLeft-- <= 0)
            throw Failure();
    }
}
