namespace Corvel.Content;

/// <summary>A widget's entrance and idle motions, on real time, laid over wherever else it is put.</summary>
public sealed class Flourish : UiComponent
{
    /// <summary>A long list does not keep the player waiting for its last rows.</summary>
    private const int LongestQueue = 10;
    private const float FadeShare = 0.45f;
    private const float LongestStep = 0.05f;

    // Public, so that a copy made in mid-motion comes to rest where the original does.
    public Overlaid Scale;
    public Overlaid Place;
    public Overlaid Turn;

    private long shownOnFrame;
    private float age;
    private float delay;
    private FadeGroup? fade;

    public Entrance? Entrance { get; set; }
    public Swing Pulse { get; set; }
    public Swing Bob { get; set; }
    public Swing Sway { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    protected override void OnEnabled()
    {
        (shownOnFrame, age) = (Clock.Frame, 0);
        Pose(arrived: 1);
        if (Entrance is null) return;
        fade = Node.GetOrAdd<FadeGroup>();
        fade.Alpha = 0;
    }

    protected override void OnLateFrame()
    {
        // A button notes its scale on its first frame, which must be the scale at rest.
        if (Clock.Frame == shownOnFrame) return;
        if (age == 0 && Entrance is not null) delay = Entrance.Delay + Entrance.GapPerSibling * PlaceInQueue();
        age += MathF.Min(Clock.RealDelta, LongestStep);

        float progress = Entrance is null ? 1 : Maths.Clamp01((age - delay) / Entrance.Seconds);
        Pose(Ease.OutBack.At(progress));
        fade?.Alpha = Maths.Clamp01(progress / FadeShare);
        if (progress == 1) fade = null;
    }

    private void Pose(float arrived)
    {
        float scale = float.Lerp(Entrance?.FromScale ?? 1, 1, arrived) * (1 + Pulse.At(age));
        var offset = (Entrance?.FromOffset ?? default) * (1 - arrived) + new Vector2(0, Bob.At(age));
        Node.LocalScale = Scale.Show(Scale.Rest(Node.LocalScale) * scale);
        Rect.Position = Place.Show(Place.Rest(new Vector3(Rect.Position, 0)) + new Vector3(offset, 0)).XY();
        if (Spin == 0 && Sway.Amount == 0) return;
        Node.LocalEuler = Turn.Show(Turn.Rest(Node.LocalEuler) + new Vector3(0, 0, Sway.At(age) - Spin * age));
    }

    private int PlaceInQueue() =>
        Math.Min(LongestQueue, Node.Parent?.Children.Take(Node.SiblingIndex).Count(elder => elder.Active) ?? 0);
}
