using corvel;

namespace Corvel.Content;

public static partial class Kit
{
    /// <summary>
    /// Draws the widget at a path so many orders (up to 19) over its screen, which leaves room for effects beneath it.
    /// </summary>
    public static Node Lifting(this Node screen, string path, int orders)
    {
        screen.At(path).With(
            new Canvas(),
            new XUISortingOrder { rootCanvas = screen.At<Canvas>(), subCanvasSortingOrderOffset = orders });
        return screen;
    }

    /// <summary>Gives what a camera view shows the ink outline of the icons, for four more draws of the view.</summary>
    public static Node Inked(this Node view) => view.With(new ImageOutline
    {
        effectColor = Hues.Ink,
        effectDistance = new Vector2(Slabs.InkWidth * 0.8f),
        bevelAngleCoefficient = 0,
    });

    /// <summary>Sets the controller's settings: its effects, its timings, the nodes of its stage.</summary>
    public static Node Tuned<TController>(this Node screen, Action<TController> tune) where TController : XUIBase
    {
        tune(screen.At<TController>());
        return screen;
    }
}
