/*
 * Moves the content by drag, wheel and momentum. OnDrag places the content directly, while OnWheel
 * only adds to wheelLeft. Move, called from OnLateFrame after layout, does one thing per frame: it
 * measures velocity during a drag, works off wheelLeft, or else coasts and springs back. A new
 * drag or wheel turn clears the velocity, so old momentum does not mix with new input.
 */
namespace Corvel.Engine;

public sealed partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.1f;
    private const float SpringSeconds = 0.1f;
    private const float PullResistance = 0.55f;
    private const float SpeedSmoothing = 20;
    private const float RestSpeed = 5;
    private const float RestDistance = 0.05f;
    private const float UnitsPerNotch = 140;
    private const float WheelEasing = 18;

    private Vector2 velocity;
    private Vector2 wheelLeft;
    private Vector2 grip;
    private Vector2 lastPosition;

    public bool IsDragging { get; private set; }

    public void StopMoving() => (velocity, wheelLeft) = (default, default);

    /// <summary>A drag across this view is left to the one around it, if there is one.</summary>
    public bool TakesDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return (moved.X > moved.Y ? Horizontal : Vertical) || Node.Parent?.GetAbove<ScrollView>() is null;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is null || !IsRunning) return;
        StopMoving();
        (IsDragging, lastPosition) = (true, Content.Position);
        // The offset from pointer to content, taken where the pointer was before this event, so
        // that the movement that began the drag is not lost.
        grip = Content.Position - View.ScreenToLocal(pointer.Position - pointer.Delta);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Content is null || !IsDragging) return;
        // The move is measured from the grip and not from the last event, so the resistance below
        // does not build up from event to event.
        var move = (grip + View.ScreenToLocal(pointer.Position) - Content.Position) * Axes;
        var over = Overshoot(move);
        var room = Vector2.Max(View.Size, Vector2.One);
        // The pull gives less the further it goes and stays below the view's size: 100 units past
        // the end of a view of 500 show as 55 / 1.11, about 50.
        var yielded = over * PullResistance / (Vector2.One + Vector2.Abs(over) * PullResistance / room);
        Content.Position += move - over + yielded;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        // Without a speed the content still springs back if it was let go past an end.
        if (!Coasts) StopMoving();
    }

    /// <summary>A view without ends is steered by its owner, and leaves the wheel to it too.</summary>
    public void OnWheel(float notches)
    {
        if (Limit == ScrollLimit.Unrestricted || IsDragging) return;
        velocity = default;
        wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * notches * UnitsPerNotch;
        // Cuts the pending move to end at the limit: with 140 units pending and only 100 left to
        // scroll, 100 remain.
        wheelLeft -= Overshoot(wheelLeft);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMoving();
    }

    private void Move(UiRect content, float delta)
    {
        // The drag branch divides by delta.
        if (delta <= 0) return;
        if (IsDragging)
        {
            velocity = Maths.Lerp(velocity, (content.Position - lastPosition) / delta, delta * SpeedSmoothing);
            lastPosition = content.Position;
        }
        else if (wheelLeft != default)
        {
            // At 60 frames a second each frame takes 30% of the rest, 42 of 140 units. The last
            // unit goes in one step, so that wheelLeft reaches exactly zero and the branch ends.
            var step = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * Maths.Clamp01(delta * WheelEasing);
            content.Position += step;
            wheelLeft -= step;
        }
        else
        {
            var over = Overshoot();
            content.Position += new Vector2(Coast(over.X, ref velocity.X, delta), Coast(over.Y, ref velocity.Y, delta));
        }
    }

    /// <summary>One frame's move on one axis: back towards the end when past it, else on with fading speed.</summary>
    private static float Coast(float over, ref float speed, float delta)
    {
        if (MathF.Abs(over) > RestDistance)
        {
            float left = Maths.Spring(over, 0, ref speed, SpringSeconds, delta);
            // The move is the change in overshoot. Close to the end it is -over, which lands
            // exactly on it.
            return MathF.Abs(left) <= RestDistance ? -over : left - over;
        }

        // The power of delta makes the fading independent of the frame rate: a speed of 1000 is
        // 100 after one second. Below RestSpeed it stops.
        speed = MathF.Abs(speed) < RestSpeed ? 0 : speed * MathF.Pow(SpeedKeptPerSecond, delta);
        return speed * delta;
    }
}
