namespace Corvel.Harness;

/// <summary>A bot's pointer: it presses, lifts, and drags at a human pace, all through the input queue.</summary>
internal sealed class Hand(InputQueue input)
{
    /// <summary>Screen heights a second.</summary>
    private const float Pace = 1.5f;

    /// <summary>Where a thumb rests, as shares of the screen.</summary>
    private static readonly Vector2 Rest = new(0.5f, 0.35f);

    private Vector2 at;
    private Vector2 toGo;

    public bool IsDown { get; private set; }

    public bool IsDragging => toGo != Vector2.Zero;

    public void Press()
    {
        if (IsDown) return;
        (IsDown, at) = (true, Rest * UiSpace.ScreenSize);
        input.Press(at);
    }

    public void Lift()
    {
        if (IsDown) input.Release(at);
        (IsDown, toGo) = (false, Vector2.Zero);
    }

    public void Tap(Vector2 point)
    {
        Lift();
        input.Press(point);
        input.Release(point);
    }

    /// <summary>
    /// Starts a drag by some pixels. One that would leave the screen starts afresh from the resting place.
    /// </summary>
    public void Drag(Vector2 by)
    {
        if (!new Rect(0, 0, UiSpace.ScreenSize.X, UiSpace.ScreenSize.Y).Contains(at + by)) Lift();
        Press();
        toGo = by;
    }

    public void Advance(float seconds)
    {
        if (!IsDragging) return;
        float reach = Pace * UiSpace.ScreenSize.Y * seconds;
        var stroke = toGo.Length() <= reach ? toGo : toGo.Direction() * reach;
        (at, toGo) = (at + stroke, toGo - stroke);
        input.Move(at);
    }
}
