/*
 * Describes three heavy guns as GunDesign records, each painted from the Livery it is given. Shell
 * holds the panels and Works the rest, while the remaining values tell where and how star fittings
 * go on. Those values are typed separately from the shapes, so moving a part means checking them
 * too: Thumper and ArcLance, for example, have a Hold at the same z as their ForeGrip. Parts that
 * circle the bore, such as Volcano's chambers and ArcLance's claws, are ringed round the origin
 * first and lifted to Bore afterwards; the other order would swing them round the gun's origin
 * instead.
 */
using static Corvel.Content.GunParts;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Round and as thick as a leg.</summary>
internal static class Cannons
{
    /// <summary>A shoulder tube with a bell at each end.</summary>
    public static GunDesign Thumper(Livery paint) => new()
    {
        Shell = Round(paint.Shell, -0.26f, 0.46f, 0.076f),
        Works = Group(
            Handle(paint),
            ForeGrip(paint, 0.2f),
            Spun(paint.Frame, [(0.08f, 0.42f), (0.105f, 0.5f), (0.105f, 0.56f)]),
            Mouth(Ink, 0.56f, 0.082f),
            Spun(paint.Light, [(0.06f, 0.56f), (0.045f, 0.585f), (0, 0.6f)]),
            Spun(paint.Frame, [(0.108f, -0.38f), (0.108f, -0.35f), (0.07f, -0.25f)]),
            Mouth(Ink, 0.38f, 0.088f).Flipped(Axis.Z),
            Round(paint.Grip, -0.18f, -0.03f, 0.086f),
            Round(paint.Trim, 0.34f, 0.36f, 0.08f).Repeated(2, 0, 0, 0.035f),
            Round(paint.Metal, -0.2f, -0.175f, 0.09f).Repeated(2, 0, 0, 0.17f),
            Rail(paint.Frame, 0.04f, 0.2f, 0.222f),
            Torus(paint.Metal, 0.03f, 0.007f, 10, 4).AlongZ().At(0, 0.28f, 0.46f),
            Post(paint.Metal, 0.46f, 0.235f, 0.04f)),
        Muzzle = 0.56f,
        Calibre = 0.082f,
        Width = 0.145f,
        Top = (0.11f, 0.238f),
        Chin = (0.38f, 0.072f),
        Flank = (0.24f, Bore),
        Nozzle = Upgrades.Flare,
        Hold = new(0, 0, 0.2f),
        TakesBlade = false,
    };

    /// <summary>Six glowing chambers behind a crater.</summary>
    public static GunDesign Volcano(Livery paint) => new()
    {
        Shell = Group(
            Profile(paint.Shell, [(-0.23f, 0.04f), (-0.17f, 0.04f), (-0.11f, 0.085f), (0.08f, 0.085f), (0.08f, 0.25f),
                (-0.03f, 0.25f), (-0.1f, 0.2f), (-0.23f, 0.2f)], 0.1f),
            Spun(paint.Shell, [(0.115f, 0.3f), (0.115f, 0.34f), (0.088f, 0.4f), (0.078f, 0.54f)])),
        Works = Group(
            Handle(paint),
            ButtPad(paint.Grip, -0.232f, 0.12f, 0.18f),
            Round(paint.Light, 0.08f, 0.3f, 0.085f),
            Round(paint.Frame, 0.09f, 0.29f, 0.038f, 0.085f).Ring(6, Axis.Z).At(0, Bore, 0),
            Round(paint.Metal, 0.065f, 0.1f, 0.128f).Repeated(2, 0, 0, 0.215f),
            Lathe(paint.Frame, [(0.08f, 0.52f), (0.1f, 0.55f), (0.085f, 0.62f)], 8).Flat().AlongZ().At(0, Bore, 0),
            Mouth(paint.Light, 0.62f, 0.06f),
            Round(paint.Trim, 0.495f, 0.52f, 0.086f),
            Vents(paint.Light, 3, -0.06f, 0.155f, 0.06f, 0.103f),
            Tube(paint.Frame, [(0, 0.24f, 0), (0, 0.33f, 0.05f), (0, 0.33f, 0.33f), (0, 0.23f, 0.39f)], 0.016f,
                curve: 1),
            ForeGrip(paint, 0.34f)),
        Muzzle = 0.62f,
        Calibre = 0.074f,
        Width = 0.17f,
        Top = (0.18f, 0.34f),
        Chin = (0.5f, 0.068f),
        Flank = (0.43f, Bore),
        Nozzle = Upgrades.Crown,
        Hold = new(0, -0.02f, 0.28f),
        Sight = Sights.Reflex,
        TakesBlade = false,
    };

    /// <summary>A glass core, a stack of coils, and three claws round a ball of lightning.</summary>
    public static GunDesign ArcLance(Livery paint) => new()
    {
        Shell = Group(
            Hull(paint.Shell, [(-0.24f, 0.08f, 0.14f, 0.13f), (-0.12f, 0.13f, 0.16f, 0.16f),
                (0.2f, 0.14f, 0.17f, 0.16f), (0.27f, 0.11f, 0.12f, Bore)]),
            Profile(paint.Shell, [(0.47f, 0.03f), (0.56f, 0.085f), (0.76f, 0.055f), (0.58f, 0.13f), (0.45f, 0.08f)],
                0.036f).Ring(3, Axis.Z).At(0, Bore, 0)),
        Works = Group(
            Handle(paint),
            ForeGrip(paint, 0.25f),
            ButtPad(paint.Grip, -0.245f, 0.13f, 0.16f),
            Round(paint.Light, 0.26f, 0.47f, 0.045f),
            Many(4, i => Torus(paint.Trim, 0.08f - i * 0.007f, 0.015f, 12, 5).AlongZ()
                .At(0, Bore, 0.295f + i * 0.042f)),
            Spun(paint.Frame, [(0.07f, 0.45f), (0.07f, 0.49f), (0.018f, 0.53f), (0.014f, 0.6f)]),
            Ball(paint.Light, 0.045f).At(0, Bore, 0.62f),
            Round(paint.Light, -0.12f, 0.04f, 0.036f, 0.255f),
            Round(paint.Trim, -0.14f, -0.11f, 0.044f, 0.255f).Repeated(2, 0, 0, 0.16f),
            Tube(paint.Frame, [(0, 0.255f, -0.14f), (0, 0.26f, -0.22f), (0, 0.18f, -0.21f)], 0.013f, curve: 2),
            Vents(paint.Frame, 3, -0.1f, 0.155f, 0.06f, 0.137f)),
        Muzzle = 0.68f,
        Calibre = 0.05f,
        Width = 0.14f,
        Top = (0.15f, 0.243f),
        Chin = (0.44f, 0.075f),
        Flank = (0.135f, 0.16f),
        Nozzle = Halo,
        Hold = new(0, 0, 0.25f),
        Sight = Sights.Reflex,
        TakesBlade = false,
    };

    /// <summary>
    /// The grip is built round z = 0 and the whole group is then slid to z, so pad and cap stay
    /// together. Its height is fixed: the loft runs from y -0.06 to 0.1, with a waist at 0 for the
    /// fingers, and the body above must come down to 0.1 or a gap will show. The cap spans -0.076
    /// to -0.056, which sinks it 0.004 into the loft, and it is slightly larger than the loft's
    /// lower end, so it shows as a lip.
    /// </summary>
    private static Shape ForeGrip(Livery paint, float z) => Group(
        Loft(paint.Grip, [(-0.06f, 0.06f, 0.066f), (0, 0.054f, 0.058f), (0.1f, 0.06f, 0.07f)]),
        Box(paint.Frame, 0.068f, 0.02f, 0.076f).At(0, -0.066f, 0)).At(0, 0, z);

    /// <summary>
    /// Sizes are in barrel radii, as GunDesign asks of a Nozzle, not in gun units. With ArcLance's
    /// Calibre of 0.05, 1.7 becomes a ring of radius 0.085 and 0.2 a thickness radius of 0.01. The
    /// ring's inner edge at 1.5 stays clear of the barrel's 1. It is centred on the origin, so half
    /// of it lies behind the muzzle.
    /// </summary>
    private static Shape Halo(Livery paint) => Torus(paint.Light, 1.7f, 0.2f, 14, 5).AlongZ();
}
