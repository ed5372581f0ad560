namespace corvel;

/// <summary>The bridge to the application around the game: its packaged files, vibration and the rating flow.</summary>
public static class XNativeCall
{
    public static PackageHelper AndroidHelper => PerWorld<PackageHelper>.Value;

    public static AppActivity MainActivity => PerWorld<AppActivity>.Value;

    public static byte[]? GetAssetBytes(string path) => AndroidHelper.getAssetBytes(path);

    public static void Vibrate(int flag) => AndroidHelper.vibrate(flag);
}
