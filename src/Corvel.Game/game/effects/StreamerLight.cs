/*
 * Drives a ShineMaterial that it puts on its node's Graphic, feeding it the time since the
 * component was last enabled.
 */
namespace corvel;

/// <summary>Sweeps a shine over the graphic of its node, from the start each time it is shown.</summary>
public sealed class StreamerLight : Component
{
    public float angle = 136;
    public float width = 0.25f;
    public float interval = 3;
    public float beginTime;
    public float offsetX = -0.5f;
    public float loopTime = 0.7f;
    public Color color = Color.White;

    private readonly ShineMaterial thisMaterial = new();
    private float _beginTime;

    protected override void OnCreated() => Node.At<Graphic>().Material = thisMaterial;

    /// <summary>
    /// Enabled at 12 s, the material gets 0.5 at 12.5 s; enabling it again restarts from 0.
    /// </summary>
    protected override void OnEnabled() => _beginTime = Clock.SinceSceneLoad;

    /// <summary>
    /// The settings are copied only once, so changing a field after the first frame does not alter
    /// the shine.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (thisMaterial.Angle, thisMaterial.Width, thisMaterial.Color) = (angle, width, color);
        (thisMaterial.Interval, thisMaterial.BeginTime) = (interval, beginTime);
        (thisMaterial.OffsetX, thisMaterial.LoopTime) = (offsetX, loopTime);
    }

    protected override void OnFrame() => thisMaterial.CurrentTime = Clock.SinceSceneLoad - _beginTime;
}
