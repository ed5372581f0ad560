namespace Corvel.Desktop;

/// <summary>
/// Drivers finish a shader only when it first draws, which would stall the first blast of a fight. So each kind of
/// thing is drawn once into a tiny target, one a frame, at the start and again when the quality changes. The start's
/// samples wait until a scene beyond the first has stood for a few frames, so that the logo and that scene's first
/// picture come no later for them.
/// </summary>
public sealed class ShaderWarmUp : Component
{
    private const int TargetSide = 16;
    private const int SettlingFrames = 3;

    private static readonly Mesh Triangle = new(
        [Corner(-1, 0), Corner(0, 1), Corner(1, 0)],
        [0, 1, 2, 2, 1, 0]);

    private QualityPreset? warmed;
    private int nextSample;
    private int settled;

    /// <summary>The set stands where no other camera looks.</summary>
    public static Node Build() => new Node("ShaderWarmUp").Placed(0, 0, -50_000).With(new ShaderWarmUp()).With(
        Sample(new MeshView { Mesh = Triangle, CastsShadow = false }),
        Sample(new MeshView { Mesh = Triangle }),
        Sample(new MeshView { Mesh = Triangle, Material = new() { Blend = Blend.SeeThrough } }),
        Sample(new MeshView { Mesh = Triangle, Material = new() { Dissolve = 0.1f } }),
        Sample(new Beam { To = Vector3.Up, IsLocal = true }));

    protected override void OnFrame()
    {
        if (settled < SettlingFrames && World.Current.Scenes.Loaded.Count > 1) settled++;
        if (settled < SettlingFrames) return;
        if (warmed != Quality.Current.Preset) (warmed, nextSample) = (Quality.Current.Preset, 0);
        if (nextSample > Node.Children.Count) return;
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Active = i == nextSample;
        nextSample++;
    }

    private static Node Sample(Visual visual) => new Node("Sample").Hidden().With(visual).With(
        new Node("Camera").Placed(0, 0.5f, -3).With(new Camera { Far = 10, Target = new(TargetSide, TargetSide) }));

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Back, Color.White.Packed);
}
