using corvel;

namespace Corvel.Content;

/// <summary>
/// Keeps a guide's words in the middle of the screen, and the guide over its own screen and both bars. A window that
/// opens later lies above it, and so can still be answered.
/// </summary>
public sealed class GuidePlacement : Component
{
    private const int Lift = XUIMgr.SORTING_ORDER_OFFSET - 1;

    public Node? Advice { get; set; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        int order = Canvas.OrderAt(Node.Parent);
        foreach (var screen in XUIMgr.Instance.OpenScreens)
        {
            if (screen.uiName is XUIMainTopCtrl.Key or XUIMainBottomCtrl.Key)
                order = Math.Max(order, screen.SortingOrder);
        }
        Node.At<Canvas>().Order = order + Lift;
        Advice?.Rect.X = Node.ToLocal(Vector3.Zero).X;
    }
}
