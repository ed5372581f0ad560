namespace Corvel.Engine;

/// <summary>
/// A drag goes up from the graphic that was pressed, to the first node with one of these that takes it.
/// </summary>
public interface IDragHandler
{
    bool TakesDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
