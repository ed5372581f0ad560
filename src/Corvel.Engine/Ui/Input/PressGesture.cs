namespace Corvel.Engine;

/// <summary>
/// Follows a press that no control took, from its start to its end. Add it to <see cref="InputQueue.Gestures"/>.
/// </summary>
public sealed class PressGesture
{
    /// <summary>On the press, on every move, at the end, and on going back to waiting.</summary>
    public event Action<PressGesture>? StateUpdated;

    public GestureState State { get; private set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Since the last update, in canvas units, so that it feels the same in a window of any size.</summary>
    public float DeltaX { get; private set; }

    public float DeltaY { get; private set; }

    private bool IsHeld => State is GestureState.Began or GestureState.Executing;

    internal void Begin(Vector2 point)
    {
        Position = point;
        Update(GestureState.Began, point);
    }

    internal void Move(Vector2 point)
    {
        if (IsHeld && point != Position) Update(GestureState.Executing, point);
    }

    internal void End(GestureState ending)
    {
        if (!IsHeld) return;
        Update(ending, Position);
        Update(GestureState.Possible, Position);
    }

    private void Update(GestureState state, Vector2 point)
    {
        var delta = (point - Position) / UiSpace.PixelsPerUnit;
        (State, Position, DeltaX, DeltaY) = (state, point, delta.X, delta.Y);
        try
        {
            StateUpdated?.Invoke(this);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
