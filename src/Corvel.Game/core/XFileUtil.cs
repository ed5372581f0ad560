namespace corvel;

/// <summary>Reads the game's data files. One in the player's folder stands in for the packaged one.</summary>
public static class XFileUtil
{
    public static byte[]? LoadBytesFromFile(string relativePath, bool reportError) =>
        ReadOverride(relativePath) ?? ReadPackaged(relativePath, reportError);

    /// <summary>
    /// The player's folder with a closing "/". <see cref="Host.Data"/> takes paths that start with it.
    /// </summary>
    public static string GetPersistentPath() => PrefixOf(Host.Current.Data);

    /// <summary>
    /// The file from the player's folder alone. One that cannot be read is logged and counts as absent.
    /// </summary>
    public static byte[]? ReadOverride(string relativePath) => Read(Host.Current.Data, relativePath);

    public static byte[]? ReadPackaged(string relativePath, bool reportError)
    {
        byte[]? bytes = XNativeCall.GetAssetBytes(relativePath);
        if (bytes is null && reportError)
            Log.Error($"SD StreamAsset NOT FIND:{PrefixOf(Host.Current.Package)}{relativePath}");
        return bytes;
    }

    internal static byte[]? Read(IFolder folder, string relativePath)
    {
        try
        {
            return folder.Read(relativePath);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Error($"Cannot read {relativePath}: {failure.Message}");
            return null;
        }
    }

    private static string PrefixOf(IFolder folder) => folder is DiskFolder disk ? disk.Root + "/" : "";
}
