namespace Corvel.Engine;

/// <summary>
/// The states and transitions that an <see cref="Animator"/> follows, shared by all who use it. Each layer starts in
/// its first state, and covers the layers before it only where its clips have tracks.
/// <code>
/// new AnimationGraph()
///     .State(idle).State(run).Toggle("Idle", "Run", "run")
///     .Layer().State("Free").OneShot("fire", recoil)
/// </code>
/// </summary>
public sealed class AnimationGraph
{
    /// <summary>As the start of a transition: from every state. A state restarts itself only on a trigger.</summary>
    public const string Any = "*";

    private const float UsualFade = 0.12f;

    private static readonly Clip Nothing = new("", 0);

    private (int ClipEdits, Track[] Tracks)? drivenValues;

    /// <summary>
    /// For screens: what one state has set stays until another sets it, and transitions cut unless told to fade.
    /// Otherwise a value goes back to rest when no clip drives it.
    /// </summary>
    public bool KeepsValues { get; init; }

    public IEnumerable<Clip> Clips => Layers
        .SelectMany(layer => layer.States)
        .SelectMany(state => state.Motion.Clips)
        .Where(clip => clip != Nothing)
        .Distinct();

    internal List<GraphLayer> Layers { get; } = [new GraphLayer(isAdditive: false)];

    /// <summary>
    /// The first track of each value that the clips drive, layer by layer and state by state. A person's graph has
    /// hundreds of clips over the same few bones, and each animator that starts on it notes the rests of those values.
    /// </summary>
    internal Track[] DrivenValues()
    {
        if (drivenValues is { } known && known.ClipEdits == Clip.Edits) return known.Tracks;
        int edits = Clip.Edits;
        var seen = new HashSet<(string Path, Channel Channel)>();
        var tracks = Layers
            .SelectMany(layer => layer.States)
            .SelectMany(state => state.Motion.Clips)
            .SelectMany(clip => clip.Tracks)
            .Where(track => seen.Add((track.Path, track.Channel)))
            .ToArray();
        drivenValues = (edits, tracks);
        return tracks;
    }

    /// <summary>Begins the next layer. An additive one adds its departure from the rest pose to those before.</summary>
    public AnimationGraph Layer(bool additive = false)
    {
        Layers.Add(new GraphLayer(additive));
        drivenValues = null;
        return this;
    }

    /// <summary>A state named after its clip.</summary>
    public AnimationGraph State(Clip clip) => State(clip.Name, clip);

    /// <summary>Without a motion the layers before show through.</summary>
    public AnimationGraph State(string name, Motion? motion = null, float speed = 1)
    {
        Layers[^1].States.Add(new GraphState(name, motion ?? Nothing, speed));
        drivenValues = null;
        return this;
    }

    /// <summary>
    /// A transition from <see cref="Any"/>, a state, or several ("Idle|Run"). The first that holds is taken.
    /// </summary>
    public AnimationGraph Go(string from, string to, When when, float? fade = null)
    {
        var transition = new Transition(Named(to), when, fade ?? (KeepsValues ? 0 : UsualFade));
        foreach (string name in from.Split('|'))
            (name == Any ? Layers[^1].FromAnyState : Named(name).Exits).Add(transition);
        return this;
    }

    /// <summary>There and back on a bool.</summary>
    public AnimationGraph Toggle(string off, string on, string parameter, float? fade = null) =>
        Go(off, on, When.On(parameter), fade).Go(on, off, When.Off(parameter), fade);

    /// <summary>A state named after the trigger that enters it from anywhere.</summary>
    public AnimationGraph Triggered(string trigger, Motion motion, float? fade = null) =>
        State(trigger, motion).Go(Any, trigger, When.Trigger(trigger), fade);

    /// <summary>As <see cref="Triggered"/>, and at its end back to the layer's first state.</summary>
    public AnimationGraph OneShot(string trigger, Motion motion, float fadeIn = 0, float? fadeOut = null) =>
        Triggered(trigger, motion, fadeIn).Go(trigger, Layers[^1].States[0].Name, When.Ended, fadeOut);

    private GraphState Named(string name) =>
        Layers[^1].Find(name) ?? throw new ArgumentException($"This layer has no state '{name}' yet.");
}
