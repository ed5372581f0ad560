namespace corvel;

/// <summary>Reads the game's data files. One in the player's folder stands in for the packaged one.</summary>
public static class XFileUtil
{
    // Far above the largest table or text file that the game ships, which are tens of kilobytes.
    private const int MostOverrideBytes = 16 << 20;

    public static byte[]? LoadBytesFromFile(string relativePath, bool reportError) =>
        ReadOverride(relativePath) ?? ReadPackaged(relativePath, reportError);

    /// <summary>
    /// The player's folder with a closing "/". <see cref="Host.Data"/> takes paths that start with it.
    /// </summary>
    public static string GetPersistentPath() => PrefixOf(Host.Current.Data);

    /// <summary>
    /// The file from the player's folder alone. One that cannot be read, or lies past a link to elsewhere, is refused
    /// with a warning and counts as absent: the packaged file stands.
    /// </summary>
    public static byte[]? ReadOverride(string relativePath)
    {
        try
        {
            return Host.Current.Data.ReadAtMost(relativePath, MostOverrideBytes);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning($"{relativePath} in the player's folder is not read: {failure.Message}");
            return null;
        }
    }

    public static byte[]? ReadPackaged(string relativePath, bool reportError)
    {
        byte[]? bytes = XNativeCall.GetAssetBytes(relativePath);
        if (bytes is null && reportError)
            Log.Error($"SD StreamAsset NOT FIND:{PrefixOf(Host.Current.Package)}{relativePath}");
        return bytes;
    }

    /// <summary>A packaged file, within the same bound as one from the player's folder.</summary>
    internal static byte[]? ReadPackage(string relativePath) => Read(Host.Current.Package, relativePath, MostOverrideBytes);

    private static byte[]? Read(IFolder folder, string relativePath, int mostBytes)
    {
        try
        {
            return folder.ReadAtMost(relativePath, mostBytes);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Error($"Cannot read {relativePath}: {failure.Message}");
            return null;
        }
    }

    private static string PrefixOf(IFolder folder) => folder is DiskFolder disk ? disk.Root + "/" : "";
}
