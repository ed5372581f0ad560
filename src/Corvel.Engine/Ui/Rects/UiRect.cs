namespace Corvel.Engine;

/// <summary>
/// The rectangle of an interface node, hung from anchors in its parent's. It is always up to date, and in step with
/// the node's own position: writing either one moves the other.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 position;
    private Vector2 anchorPoint;
    private Vector2 writtenLocal;

    /// <summary>The lower left anchor, in shares of the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>
    /// The upper right anchor. Where it differs from the other, the rectangle stretches with its parent.
    /// </summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>Where the node's origin lies, in shares of this rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 OwnSize { get; set => Change(ref field, value); }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Position
    {
        get => IsAsWritten ? position : Node.LocalPosition.XY() - anchorPoint;
        set
        {
            position = value;
            if (Node is not null) WriteNode();
        }
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>The size as it is shown.</summary>
    [NotCopied]
    public Vector2 Size
    {
        get => Node is null ? OwnSize : Area.Size;
        set => OwnSize = value - Span;
    }

    [NotCopied]
    public float Width { get => Size.X; set => OwnSize = OwnSize.With(x: value - Span.X); }

    [NotCopied]
    public float Height { get => Size.Y; set => OwnSize = OwnSize.With(y: value - Span.Y); }

    /// <summary>The anchored x.</summary>
    [NotCopied]
    public float X { get => Position.X; set => Position = Position.With(x: value); }

    /// <summary>The anchored y.</summary>
    [NotCopied]
    public float Y { get => Position.Y; set => Position = Position.With(y: value); }

    /// <summary>From the lower left anchor to the lower left corner. Writing it moves that corner alone.</summary>
    [NotCopied]
    public Vector2 MinOffset { get => Position - OwnSize * Pivot; set => SetOffsets(value, MaxOffset); }

    /// <summary>From the upper right anchor to the upper right corner. Writing it moves that corner alone.</summary>
    [NotCopied]
    public Vector2 MaxOffset { get => MinOffset + OwnSize; set => SetOffsets(MinOffset, value); }

    private bool IsAsWritten => Node is null || Node.LocalPosition.XY() == writtenLocal;
    private Rect ParentArea => Node?.Parent?.OwnRect?.Area ?? default;
    private Vector2 Span => ParentArea.Size * (AnchorMax - AnchorMin);

    /// <summary>Puts both anchors and the pivot at one place of the parent, and keeps the size.</summary>
    public UiRect Pin(Align place, float x = 0, float y = 0)
    {
        var size = Size;
        AnchorMin = AnchorMax = Pivot = place.Share();
        (OwnSize, Position) = (size, new Vector2(x, y));
        return this;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Low, -margin.High);
        return this;
    }

    internal override void OnAdded()
    {
        if (Node.OwnRect is not null) throw new InvalidOperationException($"{Node.Path} already has a rectangle.");
        Node.OwnRect = this;
        if (position != default) WriteNode();
        Follow();
    }

    /// <summary>Catches up with the parent. It keeps the anchored position, or else the node's place.</summary>
    internal void Follow(bool keepPlace = false)
    {
        var parent = ParentArea;
        position = Position;
        anchorPoint = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (keepPlace) position = Node.LocalPosition.XY() - anchorPoint;
        WriteNode();

        var size = Span + OwnSize;
        var area = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (area == Area) return;
        Area = area;
        Layout.Invalidate(Node);
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].OwnRect?.Follow();
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (OwnSize, Position) = (max - min, min + (max - min) * Pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        if (Node is not null) Follow();
    }

    private void WriteNode()
    {
        writtenLocal = anchorPoint + position;
        if (!IsAsWritten) Node.LocalPosition = new Vector3(writtenLocal, Node.LocalPosition.Z);
    }
}
