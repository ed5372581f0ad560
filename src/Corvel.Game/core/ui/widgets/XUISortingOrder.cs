/// <summary>
/// Lifts a nested canvas, and the effects under it, by its screen's sorting order once that is known.
/// </summary>
public sealed class XUISortingOrder : Component
{
    private const int OrderUnknown = -1;
    private const int OrderKnown = 1;

    public int subCanvasSortingOrderOffset;
    public Canvas? rootCanvas;

    private bool hasSetOrder;
    private int rootCanvasOrderState = OrderUnknown;

    /// <summary>It takes effect once in the component's life.</summary>
    public void SetSortingOrder(bool setRootCanvasOrder)
    {
        if (setRootCanvasOrder) rootCanvasOrderState = OrderKnown;
        if (rootCanvas is null || hasSetOrder || rootCanvasOrderState == OrderUnknown) return;

        if (Node.Get<Canvas>() is { } canvas)
            (canvas.HasOwnOrder, canvas.Order) = (true, rootCanvas.Order + subCanvasSortingOrderOffset);
        foreach (var visual in Node.GetAllInTree<Visual>(includeInactive: true))
            visual.SortingOrder += rootCanvas.Order;
        hasSetOrder = true;
    }

    protected override void OnFirstFrame() => SetSortingOrder(false);
}
