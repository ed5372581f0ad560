namespace Corvel.Engine;

/// <summary>Looks along its node's +z and draws to the screen or into a <see cref="RenderTarget"/>.</summary>
public sealed partial class Camera : Component
{
    public Projection Projection { get; set; }

    /// <summary>
    /// From bottom to top, in degrees. On a screen taller than 9:16 it widens, so that the sides stay in view.
    /// </summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The height in metres that an orthographic camera sees.</summary>
    public float ViewHeight { get; set; } = 10;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>By <see cref="Layer.Index"/>, how far ahead a layer is drawn; 0 is as far as the camera sees.</summary>
    public float[]? LayerDistances { get; set; }

    /// <summary>
    /// The share of its atmosphere's fog distances that this camera sees by. Below 1 the fog closes in, and against the
    /// sky what it swallows is not drawn.
    /// </summary>
    public float FogShare { get; set; } = 1;

    /// <summary>Cameras draw in rising order, and the interface over them all.</summary>
    public int Order { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color Background { get; set; } = Color.Clear;
    public RenderTarget? Target { get; set; }

    /// <summary>
    /// Makes this the camera of a stage: it draws only that node's tree, lit by the sun and atmosphere in it, and no
    /// other camera does. It draws nothing until it has a <see cref="Target"/>.
    /// </summary>
    public Node? Subject { get; set; }

    /// <summary>The size of its picture in pixels.</summary>
    public Vector2 PixelSize => Target is null ? UiSpace.ScreenSize : new Vector2(Target.Width, Target.Height);

    internal static Roster<Camera> Running => PerWorld<Roster<Camera>>.Value;

    /// <summary>The subject of the stage that a node belongs to; null for a node of the open world.</summary>
    internal static Node? StageOf(Node? node)
    {
        while (node is { IsStage: false }) node = node.Parent;
        return node;
    }

    /// <summary>
    /// Of lights or atmospheres on this camera's stage, the one in its own scene, or else the latest.
    /// </summary>
    internal T? Nearest<T>(Roster<T> candidates) where T : Component
    {
        T? found = null;
        foreach (var candidate in candidates)
        {
            if (StageOf(candidate.Node) != Subject) continue;
            if (found is null || candidate.Node.Scene == Node.Scene || found.Node.Scene != Node.Scene)
                found = candidate;
        }
        return found;
    }

    /// <summary>A stage stays one while its camera is off, so that it never shows up in the open world.</summary>
    internal void ClaimSubject() => Subject?.IsStage = true;

    protected override void OnCreated() => ClaimSubject();

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
