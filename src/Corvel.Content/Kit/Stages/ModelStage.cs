namespace Corvel.Content;

/// <summary>
/// A small lit set inside a screen. Hang it anywhere under the screen's root, and have the controller hand its camera
/// and a <see cref="Kit.CameraView"/> to <c>XUtil.SetRenderTexture</c>. The view must have the texture's shape: square
/// for the big one, twice as wide as tall for the small one. Whatever faces +z faces the camera.
/// </summary>
public static class ModelStage
{
    /// <summary>The child that has the camera.</summary>
    public const string Eye = "Camera";

    private const float FieldOfView = 24;

    /// <param name="viewHeight">The metres that the picture shows from its bottom to its top, at the focus.</param>
    /// <param name="pitch">Degrees from above.</param>
    public static Node Build(string name, Vector3 focus, float viewHeight, float pitch, params Node?[] contents)
    {
        var stage = new Node(name);
        float distance = viewHeight / 2 * Maths.Cos(FieldOfView / 2) / Maths.Sin(FieldOfView / 2);
        var camera = new Node(Eye)
            .Placed(focus + distance * new Vector3(0, Maths.Sin(pitch), Maths.Cos(pitch)))
            .Turned(pitch, 180, 0)
            .With(new Camera
            {
                Subject = stage,
                FieldOfView = FieldOfView,
                Backdrop = Backdrop.Color,
                Near = distance / 10,
                Far = distance * 10,
            });
        var sun = new Node("Sun").Turned(36, 212, 0)
            .With(new Sun { Color = Color.Hex(0xF6E8CC), ShadowDistance = distance + viewHeight });
        var air = new Atmosphere
        {
            SkyFill = Color.Hex(0xA4B0DA),
            GroundBounce = Color.Hex(0x8E86A2),
            FogStart = distance * 5,
            FogEnd = distance * 10,
        };
        return stage.With(air).With([camera, sun, .. contents]);
    }

    /// <summary>
    /// Holds the node "Fit/Stand". Whatever is put on that is centred on the turntable and scaled to a length.
    /// </summary>
    public static Node Turntable(string name, float length, Clip motion) =>
        new Node(name).With(new ClipPlayer { Clip = motion, InRealTime = true })
            .With(new Node("Fit").With(new ModelFitter { Length = length }).With(new Node("Stand")));

    public static Camera StageCamera(this Node stage) => stage.At<Camera>(Eye);

    public static Node StageStand(this Node stage) => stage.Tree().First(node => node.Name == "Stand");
}
