/*
 * Builds the single root node "GameMain". The cameras, the hud and the pool are made first,
 * because each goes both into GameMain's fields and into the tree, and the two must be the same
 * object. Being an iterator, Build does nothing until it is enumerated, and makes a new tree each
 * time.
 */
using corvel;
using corvel.combat;

namespace Corvel.Content;

/// <summary>The first scene: the root object with what every other scene relies on.</summary>
public static class MainScene
{
    /// <summary>Over the windows, under the loading screen and the toasts.</summary>
    private const int HudOrder = XUIMgr.TOP_SORTING_ORDER - 5;

    /// <summary>
    /// Derived from the start of XUIMgr's range, so it moves along when that changes.
    /// </summary>
    private const int CombatOrder = XUIMgr.SORTING_ORDER_START / 2;

    public static IEnumerable<Node> Build()
    {
        // With no layers it draws no objects; its low order puts the plain colour behind the other
        // cameras.
        var backdrop =
            new Camera { Backdrop = Backdrop.Color, Background = Color.Hex(0x141B34), Layers = default, Order = -100 };
        var interfaceCamera = new Camera { Projection = Projection.Interface };
        var hud = new Node("Hud").With(new Canvas { Order = HudOrder })
            .With(Kit.Group(HudSpace.LayerName).With(new Canvas { Order = CombatOrder }));
        var pool = new Node("Pool");
        yield return new Node("GameMain")
            .With(new GameMain
            {
                cameraGlobal = backdrop,
                cameraUI = interfaceCamera,
                canvasHud = hud.Rect,
                transPool = pool
            })
            .With(
                new Node("GlobalCamera").With(backdrop),
                new Node("AudioListener").With(new SoundListener()),
                new Node("UI_Root").With(new Node("UI_Camera").With(interfaceCamera), hud),
                pool);
    }
}
