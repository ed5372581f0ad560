namespace Corvel.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on its node's tree, whether or not anything is drawn. Once its clips have
/// ended it leaves the nodes alone. Switching the component off freezes it; deactivating its node resets its states
/// and parameters.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Parameters parameters = new();
    private LayerPlayback[] layers = [];
    private Rig? rig;
    private bool isBound;
    private int shownVersion;

    /// <summary>A new graph starts in its first states. Parameters and callbacks stay.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            layers = value is null ? [] : [.. value.Layers.Select(layer => new LayerPlayback(layer, parameters))];
            isBound = false;
        }
    }

    public float Speed { get; set; } = 1;
    public bool InRealTime { get; set; }

    /// <summary>Root motion: whether clips may move and turn the animator's own node.</summary>
    public bool MovesRoot { get; set; } = true;

    /// <summary>The name of the first layer's current state.</summary>
    public string State => StateOf(0);

    /// <summary>The normalised time of that state: 1 is its end, and it counts on beyond.</summary>
    public float Progress => layers.Length > 0 ? (float)layers[0].Progress : 1;

    /// <summary>A timeline's clips, shown over all layers.</summary>
    internal ClipLane? Overlay
    {
        get;
        set => (field, shownVersion) = (value, -1);
    }

    public string StateOf(int layer) => layer < layers.Length ? layers[layer].State.Name : "";

    public void Set(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>For ints as well.</summary>
    public void Set(string name, float value) => parameters[name] = value;

    public float Get(string name) => parameters[name];

    public bool IsOn(string name) => parameters[name] != 0;

    public void Trigger(string name) => Set(name, true);

    public void ClearTrigger(string name) => Set(name, false);

    /// <summary>Cuts to a state, at a normalised time.</summary>
    public void Play(string state, float from = 0, int layer = 0)
    {
        if (layer < layers.Length && layers[layer].Layer.Find(state) is { } found) layers[layer].Enter(found, 0, from);
        else Log.Warning($"The animator has no state '{state}'.", Node);
    }

    public Clip? FindClip(string name) => Graph?.Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>Call after adding nodes that the clips should move.</summary>
    public void Rebind()
    {
        rig?.ForgetBindings();
        isBound = false;
    }

    protected override void OnAnimate()
    {
        foreach (var layer in layers) layer.TakeTransition();
        parameters.ClearSpent();

        bool hasChanged = !isBound || Overlay is not null || shownVersion != parameters.Version;
        float seconds = (InRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        foreach (var layer in layers)
        {
            hasChanged |= layer.Advance(seconds);
            CollectCallbacks(layer);
        }

        if (hasChanged) ShowPose();

        // A clip that hides its own node at its end gets no late frame.
        if (!IsRunning) RunCallbacks();
    }

    protected override void OnDisabled()
    {
        if (Node.IsLive) return;
        parameters.Clear();
        foreach (var layer in layers) layer.Enter(layer.Layer.States[0]);
    }

    private void ShowPose()
    {
        rig ??= new Rig(Node);
        if (!isBound && Graph is not null) rig.NoteRests(Graph.DrivenValues());
        (isBound, shownVersion) = (true, parameters.Version);

        foreach (var layer in layers) layer.AddTo(rig, MovesRoot ? RigScope.All : RigScope.Parts);
        Overlay?.AddTo(rig, RigScope.Parts);
        rig.Write(Graph is { KeepsValues: true });
    }
}
