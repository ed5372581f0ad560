namespace Corvel.Engine;

/// <summary>
/// Moves its content inside a view by drags and by the wheel. It clips to the view, and runs on real time so that it
/// works while the game is paused.
/// </summary>
public sealed partial class ScrollView : UiComponent
{
    private (Vector2 Position, Vector2 ContentSize, Vector2 ViewSize)? reported;

    /// <summary>
    /// Once in each frame in which the content has moved, whatever moved it. It gives the normalised position.
    /// </summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of the view.</summary>
    public UiRect? Content { get; set; }

    /// <summary>None makes the scroll view's own rectangle the view.</summary>
    public UiRect? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollLimit Limit { get; set; }

    /// <summary>The content keeps moving for a while after a drag.</summary>
    public bool Coasts { get; set; } = true;

    public UiRect View => Viewport ?? Rect;

    /// <summary>0 shows the left end and 1 the right.</summary>
    [NotCopied]
    public float NormalisedX { get => Normalised(0); set => SetNormalised(0, value); }

    /// <summary>1 shows the top and 0 the bottom.</summary>
    [NotCopied]
    public float NormalisedY { get => Normalised(1); set => SetNormalised(1, value); }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void ForgetListeners() => Scrolled = null;

    protected override void OnCreated()
    {
        View.Node.GetOrAdd<Clipper>();
        HitArea.Ensure(Node);
    }

    protected override void OnLateFrame()
    {
        if (Content is null) return;
        Layout.RebuildChanged();
        Move(Content, Clock.RealDelta);

        var now = (Content.Position, Content.Size, View.Size);
        if (reported == now) return;
        reported = now;
        Scrolled?.Invoke(new Vector2(NormalisedX, NormalisedY));
    }

    /// <summary>
    /// The content in the view's space. Where it is smaller than the view, it is grown around its pivot.
    /// </summary>
    private Rect ContentBox()
    {
        if (Content is null) return View.Area;
        var bounds = Content.BoundsIn(View.Node);
        var lack = Vector2.Max(View.Size - bounds.Size.XY(), Vector2.Zero);
        var min = bounds.Min.XY() - lack * Content.Pivot;
        return Engine.Rect.Between(min, min + bounds.Size.XY() + lack);
    }

    /// <summary>How far the content would lie beyond its ends after a move.</summary>
    private Vector2 Overshoot(Vector2 move = default)
    {
        if (Limit == ScrollLimit.Unrestricted) return default;
        var (box, view) = (ContentBox(), View.Area);
        var lowGap = Vector2.Max(box.Min + move - view.Min, Vector2.Zero);
        var highGap = Vector2.Min(box.Max + move - view.Max, Vector2.Zero);
        return (lowGap + highGap) * Axes;
    }

    private float Normalised(int axis)
    {
        Layout.RebuildChanged();
        var box = ContentBox();
        float range = box.Size[axis] - View.Size[axis];

        // Content that fits shows its start: the left, or the top.
        return range < RestDistance ? axis : (View.Area.Min[axis] - box.Min[axis]) / range;
    }

    private void SetNormalised(int axis, float value)
    {
        if (Content is null || !float.IsFinite(value)) return;
        Layout.RebuildChanged();
        var (box, position) = (ContentBox(), Content.Position);
        position[axis] += View.Area.Min[axis] - value * (box.Size[axis] - View.Size[axis]) - box.Min[axis];
        Content.Position = position;
        StopMoving();
    }
}
