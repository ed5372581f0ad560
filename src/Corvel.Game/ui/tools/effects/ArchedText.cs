/// <summary>Lays the letters of its label along a curve, at their unbent spacing.</summary>
public sealed class ArchedText : MeshEffect
{
    private const float SlopeStep = 0.0001f;

    /// <summary>From 0 at the start of the text to 1 at its end. Only its slope counts.</summary>
    public KeyCurve vertexCurve = new([(0, 0), (0.5f, 0.25f), (1, 0)], wraps: false);
    public TextHAlignment hAlignment;
    public TextVAlignment vAlignment;

    public enum TextHAlignment
    {
        Left,
        Center,
        Right,
    }

    public enum TextVAlignment
    {
        Base,
        Top,
        Bottom,
    }

    protected override void Apply(UiMesh mesh)
    {
        var letters = Bend(Node.At<Label>());
        if (letters.Count == 0) return;
        var offset = AlignmentOffset(letters.Values);
        for (int i = 0; i < mesh.Corners.Count; i++)
        {
            var corner = mesh.Corners[i];
            var (foot, place, along) = letters[corner.Letter];
            var local = corner.Position - foot;
            var turned = along * local.X + new Vector2(-along.Y, along.X) * local.Y;
            mesh.Corners[i] = corner with { Position = place + turned + offset };
        }
    }

    /// <summary>The visible letters, by their indices in the text.</summary>
    private SortedList<int, BentLetter> Bend(Label label)
    {
        SortedList<int, BentLetter> letters = [];
        for (int i = 0; i < label.LetterCount; i++)
        {
            if (label.FootOf(i) is not { } foot) continue;
            float x = (i + 1f) / (label.LetterCount + 1);
            float rise = vertexCurve.At(x + SlopeStep).X - vertexCurve.At(x).X;
            var along = Vector2.Normalize(new Vector2(SlopeStep, rise));
            var place = letters.Values is [.., var before]
                ? before.Place + Vector2.Normalize(before.Along + along) * Vector2.Distance(foot, before.Foot)
                : foot;
            letters.Add(i, new BentLetter(foot, place, along));
        }
        return letters;
    }

    private Vector2 AlignmentOffset(IList<BentLetter> letters)
    {
        float lostWidth = letters[^1].Foot.X - letters[^1].Place.X;
        float rise = vAlignment switch
        {
            TextVAlignment.Top => letters[0].Foot.Y - letters.Max(letter => letter.Place.Y),
            TextVAlignment.Bottom => letters[0].Foot.Y - letters.Min(letter => letter.Place.Y),
            _ => 0,
        };
        return new Vector2(lostWidth * (int)hAlignment / 2, rise);
    }

    /// <param name="Foot">Where the letter stands in the straight text.</param>
    /// <param name="Along">The direction of its baseline on the curve.</param>
    private readonly record struct BentLetter(Vector2 Foot, Vector2 Place, Vector2 Along);
}
