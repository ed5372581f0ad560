/*
 * Follows one press at a time from the hit test to the handlers' events. InputQueue drives it with
 * presses, moves, releases and wheel turns, then calls EndFrame once per dispatch. A press fixes
 * the graphic and handler that it belongs to, a move past the threshold may hand it to a drag, and
 * a release ends both and settles the click. The nodes are remembered between calls, and one
 * PointerEvent is reused for the events.
 */
namespace Corvel.Engine;

/// <summary>Turns the pointer's presses and moves into events for the nodes under it.</summary>
internal sealed class Pointer
{
    /// <summary>In pixels.</summary>
    private const float DragThreshold = 10;

    private readonly PointerEvent state = new();
    private Node? pressedGraphic;
    private Node? dragged;
    private Node? hovered;
    private Node? selected;
    private bool hasLeftThreshold;

    public bool IsDown { get; private set; }
    public Vector2 Position => state.Position;

    /// <summary>True when a control took the press.</summary>
    public bool Press(Vector2 point)
    {
        // Brings hover and position up to date first. InputQueue has ended any earlier press by
        // now, so this jump cannot begin a drag.
        Move(point);
        pressedGraphic = HitTest.At(point);
        // A switched-off button still takes the press, which keeps gestures from beginning, but
        // Pressed stays null and it hears nothing.
        var handler = HitTest.HandlerOf<IPressHandler>(pressedGraphic);
        (IsDown, hasLeftThreshold) = (true, false);
        (state.PressPosition, state.Delta, state.Pressed) = (point, default, IsSwitchedOff(handler) ? null : handler);

        pressedGraphic?.GetAbove<ScrollView>()?.StopMoving();
        Send<IPressHandler>(state.Pressed, static (target, pointer) => target.OnPress(pointer));
        // Pressing the selected node again sends no second OnSelect; pressing where no handler is
        // clears the selection.
        if (selected != state.Pressed)
            Send<IFocusHandler>(selected = state.Pressed, static (target, pointer) => target.OnSelect(pointer));
        return handler is not null;
    }

    public void Move(Vector2 point)
    {
        if (point == state.Position) return;
        (state.Delta, state.Position) = (point - state.Position, point);
        Hover();
        // Measured from the press, not the last move: steps of 6 and 5 pixels in one direction
        // make 11 and begin a drag. That same move then also sends OnDrag.
        if (IsDown && !hasLeftThreshold && Vector2.Distance(point, state.PressPosition) >= DragThreshold) BeginDrag();
        Send<IDragHandler>(dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    public void Release(bool mayClick)
    {
        if (!IsDown) return;
        IsDown = false;

        // A press that stayed put always counts, since a button shrinks away from under one near its edge.
        bool isClick = mayClick && state.Pressed is not null && !IsSwitchedOff(state.Pressed)
            && (!hasLeftThreshold || HitTest.HandlerOf<IPressHandler>(HitTest.At(Position)) == state.Pressed);
        Send<IPressHandler>(state.Pressed, static (target, pointer) => target.OnRelease(pointer));
        if (isClick) Send<IPressHandler>(state.Pressed, static (target, pointer) => target.OnClick(pointer));
        Send<IDragHandler>(dragged, static (target, pointer) => target.OnEndDrag(pointer));
        (state.Pressed, state.IsDragging, dragged, pressedGraphic) = (null, false, null, null);
    }

    public void Wheel(Vector2 point, float notches)
    {
        var handler = HitTest.HandlerOf<IWheelHandler>(HitTest.At(point));
        Send<IWheelHandler>(handler, (target, _) => target.OnWheel(notches));
    }

    public void EndFrame() => Send<IFocusHandler>(selected, static (target, pointer) => target.WhileSelected(pointer));

    private static bool IsSwitchedOff(Node? node) => node?.Get<Button>() is { Interactable: false };

    private void BeginDrag()
    {
        // Set even if nothing takes the drag, so handlers are asked only once per press.
        hasLeftThreshold = true;
        dragged = DragTaker();
        if (dragged is null) return;
        state.IsDragging = true;
        // A node that takes both press and drag keeps its press until the release. Any other loses
        // it here, and clearing Pressed spares it a second OnRelease and a click.
        if (dragged != state.Pressed)
        {
            Send<IPressHandler>(state.Pressed, static (target, pointer) => target.OnRelease(pointer));
            state.Pressed = null;
        }
        Send<IDragHandler>(dragged, static (target, pointer) => target.OnBeginDrag(pointer));
    }

    private Node? DragTaker() => HitTest.HandlerOf<IDragHandler>(pressedGraphic, handler => handler.TakesDrag(state));

    private void Hover()
    {
        var over = HitTest.HandlerOf<IFocusHandler>(HitTest.At(Position));
        if (over == hovered) return;
        Send<IFocusHandler>(hovered, static (target, pointer) => target.OnExit(pointer));
        Send<IFocusHandler>(hovered = over, static (target, pointer) => target.OnEnter(pointer));
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call) where T : class
    {
        if (node is null) return;
        // Handlers may add or remove components, so the loop runs over a copy and checks IsRunning
        // at each turn.
        var components = Scratch<Component>.Rent();
        components.AddRange(node.Components);
        foreach (var component in components)
        {
            try
            {
                if (component.IsRunning && component is T target) call(target, state);
            }
            catch (Exception failure)
            {
                Log.Error(failure, node);
            }
        }
        Scratch<Component>.Return(components);
    }
}
