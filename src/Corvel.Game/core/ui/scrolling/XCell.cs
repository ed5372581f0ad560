namespace corvel;

/// <summary>One entry of a looping list. It has a cell object only while it is in view.</summary>
public sealed class XCell(Vector2 pos)
{
    /// <summary>Its top left corner in the content.</summary>
    public readonly Vector2 pos = pos;

    private bool _hasRegEvent;
    private ScrollView? _scrollRect;

    public XCellInfo? info { get; private set; }

    /// <summary>The cell's first child takes the touches: a tap picks the entry, and a drag scrolls the list.</summary>
    public void SetInfo(XCellInfo? info, ScrollView scrollRect, XLoopScrollView.OnItemClickDelegate? onItemClick)
    {
        this.info = info;
        _hasRegEvent &= info is not null;
        if (info is not { obj.Children: [var face, ..] } || _hasRegEvent && _scrollRect == scrollRect) return;

        var trigger = XUIEventTrigger.Get(face);
        trigger.onClick = pointer =>
        {
            if (!pointer.IsDragging) onItemClick?.Invoke(info);
        };
        trigger.onBeginDrag = scrollRect.OnBeginDrag;
        trigger.onDrag = scrollRect.OnDrag;
        trigger.onEndDrag = scrollRect.OnEndDrag;
        (_hasRegEvent, _scrollRect) = (true, scrollRect);
    }
}
