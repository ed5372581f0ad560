namespace corvel;

/// <summary>
/// Loads sprite atlases on first use and keeps them, for screens and for the engine's late-bound images.
/// </summary>
public static class XAtlasMgr
{
    private static readonly string[] Preloaded =
        ["atlas_common", "atlas_role", "atlas_role_icon", "atlas_weapon", "atlas_weapon_icon"];

    private static Dictionary<string, Atlas> dicSpriteAtlas => PerWorld<State>.Value.Atlases;

    private static ref bool hasInit => ref PerWorld<State>.Value.HasInit;

    public static void Init()
    {
        if (hasInit) return;
        Atlas.Requested += onAtlasRequested;
        Preload();
        hasInit = true;
    }

    public static void Destroy() => Atlas.Requested -= onAtlasRequested;

    public static void Preload()
    {
        foreach (string name in Preloaded) Load(name, null);
    }

    /// <summary>
    /// At once when the atlas is loaded. A name that the atlas lacks leaves the image without a sprite.
    /// </summary>
    public static void SetAtlasImage(Image? image, string atlasName, string spriteName, bool setNativeSize = false)
    {
        if (!image.Exists()) return;

        // The image remembers what it waits for, so that a slow load cannot replace a sprite that was set after it.
        var wanted = image.Source = new SpriteRef(atlasName, spriteName);
        onAtlasRequested(atlasName, atlas =>
        {
            if (!ReferenceEquals(image.Source, wanted)) return;
            (image.Sprite, image.Source) = (atlas.Find(spriteName), null);
            if (setNativeSize) image.SetNativeSize();
        });
    }

    private static void onAtlasRequested(string atlasName, Action<Atlas> callback)
    {
        if (dicSpriteAtlas.TryGetValue(atlasName, out var atlas)) callback(atlas);
        else Load(atlasName, callback);
    }

    private static void Load(string atlasName, Action<Atlas>? callback) =>
        AddressableManager.LoadAsset<Atlas>(atlasName, (_, atlas) =>
        {
            dicSpriteAtlas[atlasName] = atlas;
            callback?.Invoke(atlas);
        });

    private sealed class State
    {
        public readonly Dictionary<string, Atlas> Atlases = [];
        public bool HasInit;
    }
}
