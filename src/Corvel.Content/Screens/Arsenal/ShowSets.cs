using corvel;

namespace Corvel.Content;

/// <summary>
/// The lit sets in which the weapon screens and the preview show a model. Their cameras look along +z.
/// </summary>
internal static class ShowSets
{
    public const string View = "_RawImgWeapon";

    private const float WeaponLength = 1.4f;
    private const float TurntableDrop = 0.44f;
    private const float DegreesPerSecond = 16;

    /// <summary>A weapon points to the right, a little up and a little towards the viewer.</summary>
    private static readonly Vector3 SideOn = new(-9, 104, 0);

    private static readonly Clip Floating =
        Clip.Looping("Floating", 3.5f).Move("", phase => new Vector3(0, 0.016f * Maths.Sin(phase * 360), 0));

    /// <summary>For the wide picture.</summary>
    public static Node Arsenal() => Build(WeaponStage.Set, focusY: -0.09f, viewHeight: 1.2f, pitch: 3,
        TippedHolder(DegreesPerSecond, Pose()), Turntable());

    /// <summary>A turning holder that its controller lays on its back, so the pose stands it up again.</summary>
    public static Node TippedHolder(float degreesPerSecond, Node pose)
    {
        pose.LocalRotation = Rotations.Euler(new Vector3(90, 0, 0)) * pose.LocalRotation;
        return new Node(WeaponStage.HolderName)
            .With(new XRotateUtil { rotate = new(0, 0, degreesPerSecond) })
            .With(pose);
    }

    /// <summary>For the square picture.</summary>
    public static Node Weapon() => Build(WeaponStage.Set, focusY: 0, viewHeight: 1.75f, pitch: 6,
        new Node(WeaponStage.HolderName).With(Pose().With(new ClipPlayer { Clip = Floating })));

    public static Node Build(string name, float focusY, float viewHeight, float pitch, params Node[] contents)
    {
        var set = ModelStage.Build(name, new Vector3(0, focusY, 0), viewHeight, pitch, contents);
        var halfTurn = Rotations.Euler(new Vector3(0, 180, 0));
        foreach (var node in (Node[])[set.At(ModelStage.Eye), set.At("Sun").Named("_Light")])
            (node.LocalPosition, node.LocalRotation) =
                (halfTurn.Apply(node.LocalPosition), halfTurn * node.LocalRotation);
        return set;
    }

    public static Node Fitted(ModelFitter fitter) => new Node("Fit").With(fitter).With(new Node("Stand"));

    public static Node Pose(Vector3 angles, float length, float slimness) => new Node("Pose")
        .Turned(angles.X, angles.Y, angles.Z)
        .With(Fitted(new ModelFitter { Length = length, Slimness = slimness }));

    private static Node Pose() => Pose(SideOn, WeaponLength, slimness: 2.2f);

    private static Node Turntable() => Shapes.Group(
            Shapes.Cylinder(Palette.Navy, 0.5f, 0.07f, 40, bevel: 0.012f).At(0, -0.04f, 0),
            Shapes.Cylinder(Palette.CyanLamp, 0.46f, 0.02f, 40).At(0, -0.008f, 0),
            Shapes.Cylinder(Paint.Satin(0x46548C), 0.435f, 0.02f, 40),
            Shapes.Box(Palette.Navy, 0.012f, 0.004f, 0.16f).At(0, 0.011f, 0.35f).Ring(12),
            Shapes.Cylinder(Paint.Satin(0x6576B4), 0.27f, 0.02f, 32).At(0, 0.008f, 0),
            Shapes.Box(Palette.Yellow, 0.09f, 0.032f, 0.02f).At(0, -0.04f, 0.495f).Ring(12))
        .ToNode("Turntable")
            .Placed(0, -TurntableDrop, 0).With(new XRotateUtil { rotate = new(0, DegreesPerSecond, 0) });
}
