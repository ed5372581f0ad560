/*
 * Describes three handguns as GunDesign records that share a cupped hold and one fitting scale. In
 * each, Muzzle and Calibre repeat the end and radius given to Barrel, and Width repeats the
 * thickness of the Shell's widest profile, so these must change together. Inlays and vents are
 * made a little wider than the panel to show on both sides: Sparrow's are 0.087 on 0.084, or
 * 0.0015 proud on each. Marshal shapes its own grip instead of calling Handle, and so adds Trigger
 * itself. Its cylinder's capsules are ringed round the origin before they are lifted to the
 * cylinder's height of 0.125.
 */
using static Corvel.Content.GunParts;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Short, with no stock.</summary>
internal static class Pistols
{
    /// <summary>
    /// Goes into Scale on all three pistols, so their fittings stay the same size as each other and
    /// smaller than a rifle's, whose Scale is left at 1. A fitting 0.1 long on a rifle comes out
    /// 0.072 long here. It touches nothing in Shell or Works, whose numbers are already at full
    /// size, and the places in Top, Chin and Flank are likewise written in the gun's own units.
    /// Changing it therefore resizes what is added to a pistol without reshaping the pistol, but a
    /// larger value needs a check that fittings still fit the short panels and barrels.
    /// </summary>
    private const float Fittings = 0.72f;

    /// <summary>A plain automatic.</summary>
    public static GunDesign Sparrow(Livery paint) => new()
    {
        Shell = Profile(paint.Shell, [(-0.1f, 0.112f), (0.29f, 0.112f), (0.31f, 0.14f), (0.3f, 0.205f),
            (-0.07f, 0.205f), (-0.1f, 0.175f)], 0.084f),
        Works = Group(
            Handle(paint),
            Profile(paint.Frame,
                [(-0.125f, 0.1f), (-0.06f, 0.072f), (0.25f, 0.072f), (0.28f, 0.118f), (-0.11f, 0.118f)], 0.074f),
            Barrel(paint.Metal, 0.28f, 0.335f, 0.026f),
            Vents(paint.Shell.Darker(0.45f), 3, -0.06f, 0.155f, 0.055f, 0.087f),
            Block(paint.Metal, 0.05f, 0.13f, 0.192f, 0.034f, 0.088f),
            Inlay(paint.Trim, 0.02f, 0.275f, 0.132f, 0.012f, 0.087f),
            Block(paint.Trim, -0.095f, 0.025f, -0.122f, 0.028f, 0.076f),
            Wedge(paint.Metal, 0.024f, 0.05f, 0.05f).Turned(-30, 0, 0).At(0, 0.185f, -0.098f),
            Pin(paint.Metal, 0.02f, 0.092f, 0.082f).Repeated(2, 0, 0, 0.16f),
            Post(paint.Trim, 0.275f, 0.205f, 0.024f),
            Notch(paint.Frame, -0.05f, 0.205f)),
        Muzzle = 0.335f,
        Calibre = 0.026f,
        Width = 0.084f,
        Top = (0.03f, 0.205f),
        Chin = (0.215f, 0.072f),
        Flank = (0.2f, 0.162f),
        Scale = Fittings,
        Hold = CuppedHold,
        Sight = Sights.Reflex,
        TakesBlade = false,
    };

    /// <summary>A long revolver.</summary>
    public static GunDesign Marshal(Livery paint) => new()
    {
        Shell = Group(
            Profile(paint.Shell, [(-0.08f, 0.06f), (0.15f, 0.05f), (0.18f, 0.1f), (0.18f, 0.205f), (-0.01f, 0.205f),
                (-0.04f, 0.15f), (-0.075f, 0.12f)], 0.06f),
            Profile(paint.Shell, [(0.16f, 0.085f), (0.36f, 0.095f), (0.4f, 0.125f), (0.4f, 0.195f), (0.16f, 0.2f)],
                0.064f)),
        Works = Group(
            Loft(paint.Grip, [(-0.13f, 0.07f, 0.11f, -0.06f), (-0.08f, 0.078f, 0.105f, -0.045f),
                (0, 0.068f, 0.08f, -0.02f), (0.08f, 0.066f, 0.09f, -0.02f)]),
            Block(paint.Trim, -0.12f, 0, -0.134f, 0.022f, 0.076f),
            Profile(paint.Trim, Outline.Star(0.028f, 0.013f), 0.086f, 0).At(0, -0.055f, -0.038f),
            Trigger(paint),
            Round(paint.Metal, 0.015f, 0.135f, 0.064f, 0.125f),
            Capsule(paint.Frame, 0.016f, 0.085f, 6).AlongZ().At(0.053f, 0, 0).Ring(6, Axis.Z).At(0, 0.125f, 0.085f),
            Round(paint.Trim, 0, 0.02f, 0.056f, 0.125f),
            Barrel(paint.Metal, 0.38f, 0.44f, 0.028f),
            Inlay(paint.Frame, 0.2f, 0.235f, 0.178f, 0.012f, 0.067f).Repeated(3, 0, 0, 0.06f),
            Tube(paint.Trim, [(0, 0.14f, -0.035f), (0, 0.19f, -0.06f), (0, 0.2f, -0.105f)], 0.018f, 0.011f, curve: 1),
            Post(paint.Trim, 0.38f, 0.195f, 0.036f)),
        Muzzle = 0.44f,
        Calibre = 0.028f,
        Width = 0.064f,
        Top = (0.09f, 0.205f),
        Chin = (0.27f, 0.09f),
        Flank = (0.3f, 0.138f),
        Nozzle = Upgrades.Flare,
        Scale = Fittings,
        Hold = CuppedHold,
    };

    /// <summary>A wedge of a machine pistol with a long magazine.</summary>
    public static GunDesign Stinger(Livery paint) => new()
    {
        Shell = Profile(paint.Shell, [(-0.15f, 0.14f), (-0.09f, 0.095f), (0.16f, 0.095f), (0.2f, 0.065f),
            (0.3f, 0.075f), (0.375f, 0.185f), (0.1f, 0.225f), (-0.11f, 0.215f)], 0.09f),
        Works = Group(
            Handle(paint),
            Magazine(paint, 0, 0.13f, 0, 0.07f).Turned(10, 0, 0).At(0, -0.2f, -0.055f),
            Tube(paint.Frame, [(0, 0.08f, 0.2f), (0, -0.07f, 0.14f), (0, -0.105f, 0.01f)], 0.015f, sides: 4),
            Barrel(paint.Metal, 0.3f, 0.4f, 0.024f),
            Profile(paint.Frame, [(-0.12f, 0.15f), (0.04f, 0.15f), (0.08f, 0.2f), (-0.1f, 0.195f)], 0.096f, 0),
            Vents(paint.Light, 4, -0.07f, 0.174f, 0.028f, 0.1f),
            Inlay(paint.Trim, -0.07f, 0.3f, 0.118f, 0.012f, 0.093f),
            Profile(paint.Trim, [(-0.09f, 0.2f), (0, 0.215f), (-0.17f, 0.27f)], 0.024f),
            Post(paint.Light, 0.33f, 0.19f)),
        Muzzle = 0.4f,
        Calibre = 0.024f,
        Width = 0.09f,
        Top = (0.08f, 0.22f),
        Chin = (0.27f, 0.07f),
        Flank = (0.23f, 0.16f),
        Nozzle = Upgrades.Crown,
        Scale = Fittings,
        Hold = CuppedHold,
        Sight = Sights.Reflex,
    };
}
