namespace corvel.combat;

/// <summary>Puts things on the heads-up canvas, over points of the world.</summary>
public static class HudSpace
{
    /// <summary>The child of the heads-up canvas that is drawn under every screen.</summary>
    public const string LayerName = "Combat";

    public static UiRect Canvas => GameMain.Instance.canvasHud.Node.At(LayerName).Rect;

    /// <summary>Shows a widget from the stage's pool on the canvas. Null when the pool has none to give.</summary>
    public static async Job<T?> Take<T>(BaseScene scene, string key) where T : Component
    {
        if ((await scene.PreloadPool.GetAsync(key))?.Get<T>() is not { } widget) return null;
        widget.Node.SetParent(Canvas.Node, keepWorld: false);
        widget.Node.LocalNormalize();
        widget.Node.Active = true;
        return widget;
    }

    public static void Place(Node widget, Camera camera, Vector3 worldPoint) =>
        widget.Rect.Position = Canvas.ScreenToLocal(camera.WorldToScreen(worldPoint).XY());
}
