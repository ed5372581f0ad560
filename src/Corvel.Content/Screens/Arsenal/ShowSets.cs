using corvel;

namespace Corvel.Content;

/// <summary>The lit sets in which the weapon screens and the preview show a model. Their cameras look along +z.</summary>
internal static class ShowSets
{
    public const string View = "_RawImgWeapon";

    private const float WeaponLength = 1.4f;
    private const float TurntableDrop = 0.42f;
    private const float DegreesPerSecond = 16;

    /// <summary>A weapon points to the right, a little up and a little towards the viewer.</summary>
    private static readonly Vector3 SideOn = new(-9, 104, 0);

    private static readonly Clip Floating =
        Clip.Looping("Floating", 3.5f).Move("", phase => new Vector3(0, 0.016f * Maths.Sin(phase * 360), 0));

    /// <summary>For the wide picture. The arsenal lays its holder on its back, so the pose stands it up again.</summary>
    public static Node Arsenal()
    {
        var pose = Pose();
        pose.LocalRotation = Rotations.Euler(new Vector3(90, 0, 0)) * pose.LocalRotation;
        var holder = new Node(WeaponStage.HolderName).With(new XRotateUtil { rotate = new(0, 0, DegreesPerSecond) });
        return Build(WeaponStage.Set, focusY: -0.09f, viewHeight: 1.24f, pitch: 11, holder.With(pose), Turntable());
    }

    /// <summary>For the square picture.</summary>
    public static Node Weapon() => Build(WeaponStage.Set, focusY: 0, viewHeight: 1.75f, pitch: 6,
        new Node(WeaponStage.HolderName).With(Pose().With(new ClipPlayer { Clip = Floating })));

    public static Node Build(string name, float focusY, float viewHeight, float pitch, params Node[] contents)
    {
        var set = ModelStage.Build(name, new Vector3(0, focusY, 0), viewHeight, pitch, contents);
        var halfTurn = Rotations.Euler(new Vector3(0, 180, 0));
        foreach (var node in (Node[])[set.At(ModelStage.Eye), set.At("Sun").Named("_Light")])
            (node.LocalPosition, node.LocalRotation) = (halfTurn.Apply(node.LocalPosition), halfTurn * node.LocalRotation);
        return set;
    }

    public static Node Fitted(ModelFitter fitter) => new Node("Fit").With(fitter).With(new Node("Stand"));

    private static Node Pose() =>
        new Node("Pose").Turned(SideOn.X, SideOn.Y, 0).With(Fitted(new ModelFitter { Length = WeaponLength }));

    private static Node Turntable() => Shapes.Group(
            Shapes.Cylinder(Palette.Navy, 0.6f, 0.06f, 40).At(0, -0.06f, 0),
            Shapes.Cylinder(Palette.CyanLamp, 0.555f, 0.03f, 40).At(0, -0.025f, 0),
            Shapes.Cylinder(Palette.Cobalt, 0.53f, 0.03f, 40),
            Shapes.Cylinder(Palette.SkyBlue, 0.4f, 0.03f, 40).At(0, 0.006f, 0),
            Shapes.Box(Palette.Yellow, 0.09f, 0.045f, 0.04f).At(0, -0.058f, 0.59f).Ring(10))
        .ToNode("Turntable").Placed(0, -TurntableDrop, 0).With(new XRotateUtil { rotate = new(0, DegreesPerSecond, 0) });
}
