namespace corvel;

/// <summary>Passes the drags on an item to the scroll view above it, and to the snapping of that view.</summary>
public sealed class XDraggableItem : Component
{
    private ScrollView? _scrollRect;

    protected override void OnEnabled()
    {
        var found = Node.GetAbove<ScrollView>();
        if (found == _scrollRect) return;
        _scrollRect = found;
        if (found is null)
        {
            Log.Warning($"No ScrollRect Found above {Node}, maybe a wrong DraggableItem");
            return;
        }

        var trigger = XUIEventTrigger.Get(Node);
        (trigger.onBeginDrag, trigger.onDrag, trigger.onEndDrag) = (null, null, null);
        Forward(trigger, found);
        if (Node.GetAbove<XScrollRectCenter>() is { } centre) Forward(trigger, centre);
    }

    private static void Forward(XUIEventTrigger trigger, IDragHandler to)
    {
        trigger.onBeginDrag += to.OnBeginDrag;
        trigger.onDrag += to.OnDrag;
        trigger.onEndDrag += to.OnEndDrag;
    }
}
