namespace Corvel.Engine;

public static class FolderExtensions
{
    /// <summary>Writes through a temporary file, so that an interruption leaves the old content or the new.</summary>
    public static void Replace(this IFolder folder, string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        folder.Write(temporary, bytes);
        folder.Move(temporary, path);
    }

    extension(Exception failure)
    {
        /// <summary>One of the ways in which an <see cref="IFolder"/> may fail.</summary>
        public bool IsFileFailure => failure is IOException or UnauthorizedAccessException;
    }
}
