namespace Corvel.Engine;

/// <summary>
/// What the player did, waiting for the next frame. The window and the bots both feed it. Points are screen pixels
/// from the lower left.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Act Act, Vector2 Point, float Notches)> pending = new();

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

    public void Press(Vector2 point) => pending.Enqueue((Act.Press, point, 0));

    public void Move(Vector2 point) => pending.Enqueue((Act.Move, point, 0));

    public void Release(Vector2 point) => pending.Enqueue((Act.Release, point, 0));

    /// <summary>Ends a press without a click. Pausing the application does this by itself.</summary>
    public void Cancel() => pending.Enqueue((Act.Cancel, default, 0));

    /// <summary>Notches are positive when the wheel turns away from the player, towards the start of a list.</summary>
    public void Wheel(Vector2 point, float notches) => pending.Enqueue((Act.Wheel, point, notches));

    public void Back() => pending.Enqueue((Act.Back, default, 0));

    internal void Dispatch()
    {
        BackPressed = false;
        while (pending.TryDequeue(out var next)) BackPressed |= next.Act == Act.Back;
    }
}
