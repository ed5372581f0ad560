namespace Corvel.Engine;

public sealed partial class Label
{
    /// <summary>In canvas units; it absorbs the rounding of a size that was fitted to the text.</summary>
    private const float Slack = 0.05f;

    private readonly TextFlow flow = new();
    private bool isShaped;
    private Vector2? fittedTo;
    private float shownSize;
    private bool overflows;

    /// <summary>At its full size, with no line wrapped.</summary>
    public float PreferredWidth => FlowAt(Size, float.MaxValue).X;

    public float PreferredHeight => FlowAt(Size, Room.X).Y + (LineHeight - 1) * Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Fitted().shownSize;

    public int LineCount => Fitted().flow.LineCount;

    /// <summary>The text does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows => Fitted().overflows;

    /// <summary>No font on this machine has one of its characters.</summary>
    public bool HasMissingGlyph => Fitted().flow.Letters.Exists(letter => letter.Glyph is { IsMissing: true });

    /// <summary>The number of letters, spaces and icons, without tags.</summary>
    public int LetterCount => Fitted().flow.Letters.Count;

    private Vector2 Room =>
        new(Rect.Width > 0 ? Rect.Width : float.MaxValue, Rect.Height > 0 ? Rect.Height : float.MaxValue);

    /// <summary>
    /// The middle of a letter on its baseline, in the node's own space; null for one that shows nothing.
    /// </summary>
    public Vector2? FootOf(int letterIndex)
    {
        var letter = Fitted().flow.Letters[letterIndex];
        return letter.IsVisible ? PenOf(letter) + new Vector2(letter.Middle * shownSize, 0) : null;
    }

    private Label Fitted()
    {
        var room = Room;
        if (fittedTo == room) return this;
        for (shownSize = Size; ; shownSize = MathF.Max(MinSize, shownSize - 1))
        {
            overflows = Vector2.GreaterThanAny(FlowAt(shownSize, room.X), room + new Vector2(Slack));
            if (shownSize <= MinSize || !overflows && !flow.HasSplitWord) break;
        }
        fittedTo = room;
        return this;
    }

    /// <summary>Breaks the lines, and gives the least room that they need.</summary>
    private Vector2 FlowAt(float size, float width)
    {
        if (!isShaped) flow.Shape(Characters, Font.For(Weight, TextSettings.Current.Locale));
        (isShaped, fittedTo) = (true, null);
        flow.Break(Wraps ? (width + Slack / 2) / size - 2 * Outline : float.MaxValue);
        if (characters.Count == 0) return Vector2.Zero;
        return new Vector2(flow.Width + 2 * Outline, 1 + (flow.LineCount - 1) * LineHeight) * size;
    }

    /// <summary>Where a letter starts on its baseline. Capitals are centred in the height of their line.</summary>
    private Vector2 PenOf(Letter letter)
    {
        var (area, share) = (Rect.Area, Align.Share());
        float lineWidth = (flow.WidthOf(letter.Line) + 2 * Outline) * shownSize;
        float blockHeight = flow.LineCount * LineHeight * shownSize;
        float top = area.Y + (area.Height - blockHeight) * share.Y + blockHeight;
        return new Vector2(
            area.X + (area.Width - lineWidth) * share.X + (Outline + letter.X) * shownSize,
            top - ((letter.Line + 0.5f) * LineHeight + Font.CapHeight / 2) * shownSize);
    }
}
