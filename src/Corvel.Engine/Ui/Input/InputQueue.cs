namespace Corvel.Engine;

/// <summary>
/// What the player did, waiting for the next frame. The window and the bots both feed it. Points are screen pixels
/// from the lower left.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Act Act, Vector2 Point, float Notches)> pending = new();
    private readonly Pointer pointer = new();

    private enum Act
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        Back,
    }

    /// <summary>True during the one frame in which the back key went down.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The gestures that are being recognised.</summary>
    public Roster<PressGesture> Gestures { get; } = new();

    public void Press(Vector2 point) => pending.Enqueue((Act.Press, point, 0));

    public void Move(Vector2 point) => pending.Enqueue((Act.Move, point, 0));

    public void Release(Vector2 point) => pending.Enqueue((Act.Release, point, 0));

    /// <summary>Ends a press without a click. Pausing the application does this by itself.</summary>
    public void Cancel() => pending.Enqueue((Act.Cancel, default, 0));

    /// <summary>Notches are positive when the wheel turns away from the player, towards the start of a list.</summary>
    public void Wheel(Vector2 point, float notches) => pending.Enqueue((Act.Wheel, point, notches));

    public void Back() => pending.Enqueue((Act.Back, default, 0));

    /// <summary>
    /// A frame takes one press, release or back key, so that even the quickest tap is down for a frame.
    /// </summary>
    internal void Dispatch()
    {
        BackPressed = false;
        while (pending.TryDequeue(out var next))
        {
            if (next.Act == Act.Move && IsNext(Act.Move)) continue;
            Perform(next.Act, next.Point, next.Notches);
            if (next.Act is Act.Press or Act.Release or Act.Back) break;
        }
        pointer.EndFrame();
    }

    private bool IsNext(Act act) => pending.TryPeek(out var next) && next.Act == act;

    private void Perform(Act act, Vector2 point, float notches)
    {
        switch (act)
        {
            case Act.Press:
                EndPress(GestureState.Failed);
                if (pointer.Press(point)) break;
                foreach (var gesture in Gestures) gesture.Begin(point);
                break;
            case Act.Move:
                MoveTo(point);
                break;
            case Act.Release:
                MoveTo(point);
                EndPress(GestureState.Ended);
                break;
            case Act.Cancel:
                EndPress(GestureState.Failed);
                break;
            case Act.Wheel:
                pointer.Wheel(point, notches);
                break;
            case Act.Back:
                BackPressed = true;
                break;
        }
    }

    private void MoveTo(Vector2 point)
    {
        pointer.Move(point);
        foreach (var gesture in Gestures) gesture.Move(point);
    }

    private void EndPress(GestureState ending)
    {
        pointer.Release(mayClick: ending == GestureState.Ended);
        foreach (var gesture in Gestures) gesture.End(ending);
    }
}
