using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>A gun around its pivot, with grips where a standing gunner's hands are. Its barrels recoil.</summary>
internal sealed record MountedGun(Shape Housing, Shape Barrels, float Muzzle)
{
    /// <summary>From the floor under the gunner.</summary>
    public static Vector3 Pivot { get; } = new(0, 0.98f, 0.66f);

    public static MountedGun MachineGun => new(
        Receiver + Shield(0.54f) + Box(Olive, 0.2f, 0.22f, 0.26f).At(0.24f, -0.1f, -0.02f),
        Barrel(0.11f, 0.85f), Muzzle: 1.1f);

    public static MountedGun TwinCannon => new(
        Receiver.Scaled(1.7f, 1.1f, 1) + Shield(0.66f)
            + Cylinder(Brass, 0.15f, 0.16f, 8).AlongX().At(0.33f, -0.04f, 0).Mirrored(),
        Barrel(0.115f, 1).At(0.15f, 0, 0).Mirrored(), Muzzle: 1.25f);

    private static Shape Receiver =>
        Box(Gunmetal, 0.24f, 0.24f, 0.5f) + Box(Soot, 0.05f, 0.18f, 0.05f, 0).At(0.12f, 0.02f, -0.27f).Mirrored();

    /// <summary>From z = 0.2 forwards.</summary>
    public static Shape Barrel(float radius, float length) => Group(
        Lathe(Gunmetal,
            [(radius, 0), (radius, length * 0.55f), (radius * 0.6f, length * 0.58f), (radius * 0.6f, length)], 7),
        Fittings.Exhaust(radius * 1.15f, 0.18f, Steel).At(0, length - 0.05f, 0)).AlongZ().At(0, 0, 0.2f);

    /// <summary>Bright, so that the gun stands out from the car and its crew as a thing to shoot.</summary>
    private static Shape Shield(float width) =>
        Extrude(Steel, [(0.08f, -0.3f), (width, -0.24f), (width, 0.08f), (width - 0.1f, 0.17f), (0.08f, 0.17f)], 0.05f,
            0)
            .Striped(Yellow, Axis.X, width - 0.13f, 1).Turned(-10, 16, 0).At(0, 0, 0.32f).Mirrored();
}
