/*
 * Passes the press, drag and focus calls that reach a node on to public delegate fields, each null
 * until something subscribes. Callers get the component through Get, then add to a field directly
 * or use the static helpers, of which AddListener and RemoveListener share Edit to choose the
 * field. Press runs the down, up and click chains from code, so a simulated press ends in the same
 * callbacks as a real one.
 */
namespace corvel;

/// <summary>
/// The one way in which screens bind touches: a chain of callbacks for each pointer event on its node.
/// </summary>
public sealed class XUIEventTrigger : Component, IPressHandler, IDragHandler, IFocusHandler
{
    public Action? onClickWithNone;
    public Action<Node>? onClickWithObject;
    public Action<string>? onClickWithName;
    public Action<PointerEvent>? onClick;
    public Action<PointerEvent>? onDown;
    public Action<PointerEvent>? onUp;
    public Action<PointerEvent>? onEnter;
    public Action<PointerEvent>? onExit;
    /// <summary>
    /// A callback in any of the three drag fields makes TakesDrag answer true, so the node then
    /// takes the drag itself.
    /// </summary>
    public Action<PointerEvent>? onBeginDrag;
    public Action<PointerEvent>? onDrag;
    public Action<PointerEvent>? onEndDrag;
    public Action<PointerEvent>? onSelect;
    public Action<PointerEvent>? onUpdateSelect;

    /// <summary>Adds the trigger when the node has none.</summary>
    public static XUIEventTrigger Get(Node node) => node.GetOrAdd<XUIEventTrigger>();

    public static XUIEventTrigger Get(Component widget) => Get(widget.Node);

    /// <summary>
    /// Looks without adding, whereas Get would create the trigger that is being asked about.
    /// </summary>
    public static bool ContainsTriggger(Node node) => node.Get<XUIEventTrigger>() is not null;

    public static void RegisterOnClickEvent(Node node, Action<PointerEvent> callback) => Get(node).onClick += callback;

    /// <summary>
    /// Delegates match by method and target, so pass the same ones that were registered; a lambda
    /// written anew removes nothing.
    /// </summary>
    public static void UnregisterOnClickEvent(Node node, Action<PointerEvent> callback) =>
        Get(node).onClick -= callback;

    /// <summary>Only for presses, releases and drags.</summary>
    public static void AddListener(XUIEventType eventType, Action<PointerEvent>? callback, Node? node)
    {
        // The checks come before Get, so a null callback adds no trigger. Adding the same callback
        // twice makes it run twice.
        if (callback is not null && node.Exists()) Get(node).Edit(eventType, chain => chain + callback);
    }

    public static void RemoveListener(XUIEventType eventType, Action<PointerEvent>? callback, Node? node)
    {
        if (callback is not null && node.Exists()) Get(node).Edit(eventType, chain => chain - callback);
    }

    /// <summary>What a finger's press and release on the node would do, in that order.</summary>
    public void Press()
    {
        // Position and press position are the same point, so the pointer has not moved between
        // down and up.
        var centre = Node.Rect.ScreenArea.Centre;
        var pointer = new PointerEvent { Position = centre, PressPosition = centre, Pressed = Node };
        onDown?.Invoke(pointer);
        onUp?.Invoke(pointer);
        ((IPressHandler)this).OnClick(pointer);
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        // The four click chains run in this fixed order, and an exception in one keeps the later
        // ones from running.
        onClickWithObject?.Invoke(Node);
        onClickWithNone?.Invoke();
        onClick?.Invoke(pointer);
        onClickWithName?.Invoke(Node.Name);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => onDown?.Invoke(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => onUp?.Invoke(pointer);

    /// <summary>A plain button leaves drags to the list that it is in.</summary>
    bool IDragHandler.TakesDrag(PointerEvent pointer) => (onBeginDrag ?? onDrag ?? onEndDrag) is not null;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    void IFocusHandler.OnEnter(PointerEvent pointer) => onEnter?.Invoke(pointer);

    void IFocusHandler.OnExit(PointerEvent pointer) => onExit?.Invoke(pointer);

    void IFocusHandler.OnSelect(PointerEvent pointer) => onSelect?.Invoke(pointer);

    void IFocusHandler.WhileSelected(PointerEvent pointer) => onUpdateSelect?.Invoke(pointer);

    /// <summary>
    /// Combining delegates yields a new one, so the result must be stored back; removing the last
    /// callback leaves null.
    /// </summary>
    private void Edit(XUIEventType eventType, Func<Action<PointerEvent>?, Action<PointerEvent>?> edit)
    {
        if (eventType == XUIEventType.onDown) onDown = edit(onDown);
        else if (eventType == XUIEventType.onUp) onUp = edit(onUp);
        else if (eventType == XUIEventType.onDrag) onDrag = edit(onDrag);
    }
}
