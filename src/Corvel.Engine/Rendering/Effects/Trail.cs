namespace Corvel.Engine;

/// <summary>A band along the way that its node has lately come. It starts afresh when enabled.</summary>
public sealed class Trail : Visual
{
    private readonly List<(Vector3 Place, float Time)> marks = [];

    /// <summary>How long a stretch of it stays.</summary>
    public float Seconds { get; set; } = 0.25f;

    public float Width { get; set; } = 0.1f;
    public float[] WidthOverLife { get; set; } = [1, 0];
    public Color[] ColorOverLife { get; set; } = [];

    /// <inheritdoc cref="ParticleEmitter.Additive"/>
    public float Additive { get; set; }

    public LinePattern Pattern { get; set; }

    /// <summary>Carries the trail along, as a moving battlefield must. Unless set, the node's parent does.</summary>
    public Node? Space { get; set; }

    internal override bool HasContent => marks.Count > 1;

    private Node? Carrier => Space ?? Node.Parent;

    public void Clear() => marks.Clear();

    internal override void Submit(CameraPass pass) => pass.AddEffect(this);

    internal override void Paint(EffectQuads quads)
    {
        quads.BeginBand(Pattern);
        for (int i = marks.Count - 1; i >= 0; i--)
        {
            float age = (Clock.Now - marks[i].Time) / Seconds;
            var course = PlaceOf(Math.Min(i + 1, marks.Count - 1)) - PlaceOf(Math.Max(i - 1, 0));
            var halfWidth = quads.Across(PlaceOf(i), course.Direction()) * (Width * Ramp.At(WidthOverLife, age) / 2);
            uint tint = EffectQuads.Tint(Ramp.At(ColorOverLife, age) * Shown.Tint, Additive);
            quads.ExtendBand(PlaceOf(i), halfWidth, age, tint);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnPresent()
    {
        int expired = 0;
        while (expired < marks.Count && Clock.Now - marks[expired].Time > Seconds) expired++;
        marks.RemoveRange(0, expired);
        var place = Space?.ToLocal(Node.Position) ?? Node.LocalPosition;
        if (marks.Count == 0 || marks[^1].Place != place && Clock.Delta > 0) marks.Add((place, Clock.Now));
    }

    private Vector3 PlaceOf(int mark) => Carrier?.ToWorld(marks[mark].Place) ?? marks[mark].Place;
}
