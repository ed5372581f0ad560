namespace corvel;

/// <summary>The desktop's side of <see cref="XNativeCall.AndroidHelper"/>.</summary>
public sealed class PackageHelper
{
    /// <summary>A file from beside the executable, or null.</summary>
    public byte[]? getAssetBytes(string path) => XFileUtil.ReadPackage(path);

    public void vibrate(int flag)
    {
        // A desktop has nothing that vibrates.
    }
}
