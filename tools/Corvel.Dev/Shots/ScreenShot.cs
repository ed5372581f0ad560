using corvel;
using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>Pictures a screen as the running game opens it; a window gets a plain backdrop to lie over.</summary>
public static class ScreenShot
{
    /// <param name="setUp">What the screen's opener would do with it.</param>
    /// <param name="progress">Makes the player's record what the picture needs, before the screen opens.</param>
    /// <param name="seconds">How long the screen runs before it is pictured.</param>
    public static Shot Of<T>(
        string name, Action<T>? setUp = null, Action<PlayerData>? progress = null, float seconds = 1.5f)
        where T : XUIBase => new(name, studio =>
    {
        studio.World.StartEmpty();
        progress?.Invoke(PlayerData.Instance);
        studio.World.OpenScreen(name, setUp);
        if (XUIMgr.Instance.GetUIByName(name)!.uiProperty.layer != XProperty.Bottom)
            studio.Add(new Node("Behind").With(new Canvas { Order = -1 }).With(Kit.Backdrop()));
        studio.World.RunSeconds(seconds);
    });
}
