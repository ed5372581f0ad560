namespace Corvel.Engine;

/// <summary>
/// Opens only what is a plain file, or a link to one. A pipe, a device, a socket, a folder or a link to nowhere in a
/// file's place is no file: reading a pipe waits for a writer for ever, and a device never ends.
/// </summary>
public static class PlainFile
{
    public enum Kind
    {
        None,
        File,
        Other,
    }

    /// <summary>What a name is in itself, as a step on the way to a file.</summary>
    public enum HereKind
    {
        None,
        Folder,
        Link,
        Other,
    }

    /// <summary>Between the question of what is at a path and its opening: where a test puts something else there.</summary>
    internal static Action<string>? BetweenAskingAndOpening { get; set; }

    /// <summary>What is at the path, following links.</summary>
    public static Kind KindOf(string path) => UnixEntry.IsAvailable ? UnixEntry.KindOf(path) : ManagedKindOf(path);

    /// <summary>The file for reading, or null when nothing is there.</summary>
    /// <exception cref="IOException">Something that is no file is there.</exception>
    public static FileStream? OpenRead(string path)
    {
        if (!UnixEntry.IsAvailable)
        {
            return ManagedKindOf(path) switch
            {
                Kind.None => null,
                Kind.File => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
                _ => throw NotAFile(path),
            };
        }

        // The kind is asked first and again of what was opened, since another entry may take the name in between;
        // the opening itself does not wait, whatever it finds.
        switch (UnixEntry.KindOf(path))
        {
            case Kind.None:
                return null;
            case Kind.Other:
                throw NotAFile(path);
        }
        BetweenAskingAndOpening?.Invoke(path);
        if (UnixEntry.OpenWithoutWaiting(path) is not { } handle) return null;
        if (UnixEntry.KindOf(handle) != Kind.File)
        {
            handle.Dispose();
            throw NotAFile(path);
        }
        return new FileStream(handle, FileAccess.Read, bufferSize: 0);
    }

    /// <summary>Refuses a path that something other than a file holds, or a link, before it is written in place.</summary>
    /// <exception cref="IOException">Something that is no file is there.</exception>
    public static void EnsureWritable(string path)
    {
        if (KindOf(path) == Kind.Other) throw NotAFile(path);

        // A write in place through a link would change a file outside the folder.
        if (new FileInfo(path).LinkTarget is not null)
            throw new IOException($"{Path.GetFileName(path)} is a link, which the game does not write through.");
    }

    /// <summary>What the name itself is, without following a link.</summary>
    public static HereKind KindHereOf(string path)
    {
        if (UnixEntry.IsAvailable) return UnixEntry.KindHereOf(path);
        var entry = new DirectoryInfo(path);
        if (entry.LinkTarget is not null) return HereKind.Link;
        if (entry.Exists) return HereKind.Folder;
        return File.Exists(path) ? HereKind.Other : HereKind.None;
    }

    public static IOException NotAFile(string path) => new($"{Path.GetFileName(path)} is not a file.");

    private static Kind ManagedKindOf(string path)
    {
        var entry = new FileInfo(path);
        if (entry.Exists) return Kind.File;
        return Directory.Exists(path) || entry.LinkTarget is not null ? Kind.Other : Kind.None;
    }
}
