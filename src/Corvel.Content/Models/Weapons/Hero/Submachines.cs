/*
 * Describes three submachine guns as GunDesign records that share one fitting scale and differ
 * mostly in how they are fed: Hornet has a Magazine, Buzzsaw a Drum, and Hailstorm a tube on top.
 * Muzzle repeats the front end given to Barrel in each, so the two must change together. Buzzsaw's
 * toothed disc is placed apart from its drum, at the same z 0.22 and y -0.01, and has to move with
 * it. Hailstorm passes Triple as EachBarrel as well as building its barrels with it, so muzzle
 * pieces land on all three.
 */
using static Corvel.Content.GunParts;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Stubby and deep, with a great deal of magazine.</summary>
internal static class Submachines
{
    /// <summary>
    /// Goes into Scale on all three guns, between the pistols' 0.72 and the default of 1 that the
    /// rifles keep. A fitting 0.1 long on a rifle is 0.085 long here. Shell, Works and the mounting
    /// places are already in final units and do not change with it.
    /// </summary>
    private const float Fittings = 0.85f;

    /// <summary>A pressed-steel box with a wire stock.</summary>
    public static GunDesign Hornet(Livery paint) => new()
    {
        Shell = Block(paint.Shell, -0.11f, 0.33f, Bore, 0.125f, 0.094f),
        Works = Group(
            Handle(paint),
            Magazine(paint, 0.17f, 0.27f, 6, 0.058f),
            Block(paint.Frame, -0.09f, 0.22f, 0.085f, 0.04f, 0.08f),
            Block(paint.Grip, 0.22f, 0.345f, 0.085f, 0.06f, 0.104f),
            Vents(paint.Trim, 4, -0.07f, Bore, 0.085f, 0.098f),
            Block(paint.Metal, 0.06f, 0.14f, 0.196f, 0.04f, 0.099f),
            Round(paint.Frame, 0.32f, 0.365f, 0.046f),
            Barrel(paint.Metal, 0.36f, 0.45f, 0.024f),
            Tube(paint.Metal, [(0.03f, 0.18f, -0.1f), (0.03f, 0.18f, -0.24f), (0.03f, 0.05f, -0.24f),
                (0.03f, 0.12f, -0.1f)], 0.011f).Mirrored(),
            ButtPad(paint.Grip, -0.24f, 0.115f, 0.16f),
            Cylinder(paint.Trim, 0.018f, 0.03f, 8).At(0, 0.222f, 0.19f),
            Post(paint.Frame, 0.305f, 0.21f, 0.04f),
            Notch(paint.Frame, -0.085f, 0.215f)),
        Muzzle = 0.45f,
        Calibre = 0.024f,
        Width = 0.094f,
        Top = (0.03f, 0.21f),
        Chin = (0.4f, 0.115f),
        Flank = (0.24f, 0.16f),
        Scale = Fittings,
        Sight = Sights.Reflex,
    };

    /// <summary>A silencer in front and a toothed drum below.</summary>
    public static GunDesign Buzzsaw(Livery paint) => new()
    {
        Shell = Group(
            Profile(paint.Shell, [(-0.11f, 0.085f), (0.3f, 0.085f), (0.33f, 0.12f), (0.33f, 0.19f), (0.29f, 0.215f),
                (-0.06f, 0.215f), (-0.11f, 0.18f)], 0.09f),
            Profile(paint.Shell, [(-0.1f, 0.13f), (-0.1f, 0.18f), (-0.25f, 0.18f), (-0.25f, 0.04f), (-0.21f, 0.04f),
                (-0.18f, 0.12f)], 0.06f)),
        Works = Group(
            Handle(paint),
            Drum(paint, 0.22f, -0.01f, 0.095f),
            Profile(paint.Metal, Outline.Star(0.128f, 0.098f, 12), 0.014f, 0).At(0, -0.01f, 0.22f),
            Barrel(paint.Frame, 0.32f, 0.55f, 0.044f),
            Round(paint.Trim, 0.35f, 0.37f, 0.048f).Repeated(2, 0, 0, 0.14f),
            Pin(Ink, 0.4f, Bore, 0.089f).Repeated(3, 0, 0, 0.03f),
            Inlay(paint.Frame, -0.07f, 0.08f, 0.175f, 0.02f, 0.093f),
            Pin(paint.Metal, 0.05f, 0.175f, 0.125f, 0.014f),
            Inlay(paint.Trim, -0.09f, 0.29f, 0.11f, 0.012f, 0.093f),
            ButtPad(paint.Grip, -0.25f, 0.11f, 0.16f),
            Rail(paint.Frame, -0.03f, 0.2f, 0.215f),
            Post(paint.Trim, 0.275f, 0.215f)),
        Muzzle = 0.55f,
        Calibre = 0.036f,
        Width = 0.09f,
        Top = (0.05f, 0.23f),
        Chin = (0.44f, 0.105f),
        Flank = (0.23f, 0.165f),
        Nozzle = Upgrades.Flare,
        Scale = Fittings,
    };

    /// <summary>Three spinning barrels on a smooth shell, fed from a glowing tube on top.</summary>
    public static GunDesign Hailstorm(Livery paint) => new()
    {
        Shell = Hull(paint.Shell, [(-0.24f, 0.07f, 0.17f, 0.11f), (-0.12f, 0.1f, 0.13f, 0.145f),
            (0.05f, 0.115f, 0.14f, Bore), (0.28f, 0.125f, 0.15f, Bore), (0.34f, 0.11f, 0.12f, Bore)]),
        Works = Group(
            Handle(paint),
            Tube(paint.Trim, [(0, -0.105f, -0.02f), (0, -0.1f, 0.2f), (0, 0.09f, 0.29f)], 0.022f, curve: 2),
            Round(paint.Trim, 0.32f, 0.37f, 0.07f),
            Triple(Barrel(paint.Metal, 0.35f, 0.54f, 0.022f, 0)).At(0, Bore, 0),
            Round(paint.Frame, 0.46f, 0.49f, 0.066f),
            Round(paint.Light, 0.36f, 0.47f, 0.024f),
            Round(paint.Light, 0.08f, 0.27f, 0.03f, 0.235f),
            Round(paint.Frame, 0.06f, 0.085f, 0.038f, 0.235f).Repeated(3, 0, 0, 0.1f),
            Vents(paint.Trim, 4, -0.09f, Bore, 0.055f, 0.114f),
            Profile(paint.Trim, Outline.Star(0.042f, 0.014f, 6), 0.128f, 0).At(0, Bore, 0.2f),
            Block(paint.Frame, -0.06f, 0.27f, 0.088f, 0.036f, 0.1f),
            ButtPad(paint.Grip, -0.245f, 0.11f, 0.18f)),
        Muzzle = 0.54f,
        Calibre = 0.022f,
        Width = 0.12f,
        Top = (-0.04f, 0.21f),
        Chin = (0.42f, 0.09f),
        Flank = (0.2f, Bore),
        Nozzle = Upgrades.Flare,
        EachBarrel = Triple,
        Scale = Fittings,
        Sight = Sights.Reflex,
        TakesBlade = false,
    };

    /// <summary>
    /// The copy is moved off the axis before it is ringed; without that step, all three would turn
    /// in place and coincide. The centres end up 0.038 from the axis and 120 degrees apart, about
    /// 0.066 from one another, so barrels of radius 0.022 leave a gap of about 0.022. They reach
    /// 0.06 from the axis, just inside Hailstorm's 0.066 front collar. The input must be built on
    /// the axis, hence the final 0 to Barrel, and Bore is added after.
    /// </summary>
    private static Shape Triple(Shape barrel) => barrel.At(0, 0.038f, 0).Ring(3, Axis.Z);
}
