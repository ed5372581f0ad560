namespace Corvel.Engine;

/// <summary>The state of the one pointer, in screen pixels. The object is reused: copy what you want to keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The movement since the event before.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>From the start of a drag on, and still during the click that may follow it.</summary>
    public bool IsDragging { get; set; }

    /// <summary>The node whose handlers took the press.</summary>
    public Node? Pressed { get; set; }
}
