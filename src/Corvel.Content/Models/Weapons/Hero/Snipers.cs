/*
 * Describes three long guns as GunDesign records, each with a Scope built into Works rather than
 * added by a star. Top therefore lies on the scope and not on the panels: Kestrel's tube is
 * centred at 0.262 with radius 0.032, reaching 0.294, and its Top is 0.29, so a fitting sinks in
 * slightly instead of floating. Move a scope and Top must follow. All three take the range finder
 * as their sight and refuse a blade. Horizon's tines are drawn as one profile off the axis,
 * mirrored across it, and only then lifted to Bore, which keeps them even about the bore.
 */
using static Corvel.Content.GunParts;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The longest, under a telescope.</summary>
internal static class Snipers
{
    /// <summary>A hunter's bolt action.</summary>
    public static GunDesign Kestrel(Livery paint) => new()
    {
        Shell = Profile(paint.Shell,
            [(-0.04f, 0.07f), (0.24f, 0.045f), (0.5f, 0.075f), (0.55f, 0.16f), (-0.04f, 0.16f)], 0.082f),
        Works = Group(
            Shotguns.Sporting(paint),
            Block(paint.Shell, -0.24f, -0.13f, 0.135f, 0.045f, 0.082f),
            Round(paint.Frame, -0.05f, 0.26f, 0.038f, 0.168f),
            Barrel(paint.Frame, 0.25f, 0.82f, 0.025f),
            Round(paint.Metal, 0.78f, 0.815f, 0.032f),
            Block(paint.Trim, 0.43f, 0.455f, 0.125f, 0.125f, 0.088f),
            Bolt(paint),
            Magazine(paint, 0.18f, 0.1f, 0),
            Scope(paint, -0.05f, 0.3f, 0.262f, 0.032f)),
        Muzzle = 0.82f,
        Calibre = 0.025f,
        Width = 0.082f,
        Top = (0.08f, 0.29f),
        Chin = (0.61f, 0.128f),
        Flank = (0.32f, 0.115f),
        Sight = Sights.RangeFinder,
        TakesBlade = false,
    };

    /// <summary>Heavy and faceted, on a folded bipod.</summary>
    public static GunDesign Icicle(Livery paint) => new()
    {
        Shell = Group(
            Profile(paint.Shell, [(-0.1f, 0.08f), (0.3f, 0.08f), (0.5f, 0.1f), (0.58f, 0.195f), (-0.1f, 0.2f)], 0.096f),
            Profile(paint.Shell, [(-0.09f, 0.14f), (-0.09f, 0.19f), (-0.27f, 0.2f), (-0.27f, 0.01f), (-0.22f, 0.01f),
                (-0.21f, 0.13f)], 0.066f)),
        Works = Group(
            Handle(paint),
            Rod(paint.Frame, new(0, 0.025f, -0.23f), new(0, -0.08f, -0.06f), 0.012f),
            ButtPad(paint.Grip, -0.27f, 0.105f, 0.2f),
            Magazine(paint, 0.19f, 0.14f, 0, 0.1f),
            Barrel(paint.Frame, 0.5f, 0.86f, 0.027f),
            Lathe(paint.Trim, [(0.03f, 0.56f), (0.05f, 0.6f), (0.026f, 0.8f)], 6).Flat().AlongZ().At(0, Bore, 0),
            Vents(paint.Light, 4, 0.4f, 0.155f, 0.04f, 0.099f),
            Inlay(paint.Trim, -0.08f, 0.3f, 0.102f, 0.014f, 0.099f),
            Rod(paint.Metal, new(0.03f, 0.09f, 0.47f), new(0.05f, 0.035f, 0.3f), 0.012f).Mirrored(),
            Bolt(paint),
            Scope(paint, -0.06f, 0.33f, 0.272f, 0.034f)),
        Muzzle = 0.86f,
        Calibre = 0.027f,
        Width = 0.096f,
        Top = (0.09f, 0.3f),
        Chin = (0.6f, 0.112f),
        Flank = (0.28f, 0.15f),
        Sight = Sights.RangeFinder,
        TakesBlade = false,
    };

    /// <summary>A rail gun: two long tines with light between them.</summary>
    public static GunDesign Horizon(Livery paint) => new()
    {
        Shell = Group(
            Profile(paint.Shell, [(-0.27f, 0.03f), (-0.2f, 0.04f), (-0.13f, 0.09f), (0.16f, 0.085f), (0.2f, 0.055f),
                (0.4f, 0.07f), (0.4f, 0.21f), (-0.14f, 0.21f), (-0.27f, 0.185f)], 0.1f),
            Profile(paint.Shell, [(0.36f, 0.028f), (0.92f, 0.028f), (0.84f, 0.056f), (0.36f, 0.075f)], 0.06f)
                .Mirrored(Axis.Y).At(0, Bore, 0)),
        Works = Group(
            Handle(paint),
            ButtPad(paint.Grip, -0.272f, 0.11f, 0.18f),
            Round(paint.Light, 0.38f, 0.88f, 0.015f),
            Block(paint.Trim, 0.48f, 0.505f, Bore, 0.16f, 0.074f).Repeated(3, 0, 0, 0.11f),
            Pin(paint.Trim, 0.02f, Bore, 0.112f, 0.052f),
            Pin(paint.Light, 0.02f, Bore, 0.118f, 0.034f),
            Vents(paint.Trim, 3, -0.2f, 0.135f, 0.06f, 0.103f),
            Inlay(paint.Light, 0.21f, 0.38f, 0.095f, 0.01f, 0.103f),
            Magazine(paint, -0.15f, 0.12f, -10, 0.06f),
            Scope(paint, -0.06f, 0.3f, 0.28f, 0.031f)),
        Muzzle = 0.9f,
        Calibre = 0.034f,
        Width = 0.1f,
        Top = (0.08f, 0.305f),
        Chin = (0.6f, 0.08f),
        Flank = (0.31f, 0.155f),
        Nozzle = Upgrades.Crown,
        Sight = Sights.RangeFinder,
        TakesBlade = false,
    };

    /// <summary>
    /// The handle sticks out on one side only, so unlike many side parts it is not mirrored. Its
    /// points are fixed in gun space, and Kestrel and Icicle must both have a body where the rod
    /// begins, at x 0.02 and y 0.17, or its inner end would show. On Icicle, whose panel is 0.048
    /// deep on each side, the rod comes out at about y 0.157. The knob is centred 0.005 past the
    /// rod's outer end, so it covers the tip, and its inner edge at 0.07 stays clear of both
    /// bodies.
    /// </summary>
    private static Shape Bolt(Livery paint) =>
        Rod(paint.Metal, new(0.02f, 0.17f, 0.02f), new(0.085f, 0.14f, 0), 0.009f)
        + Ball(paint.Trim, 0.02f, 8).At(0.09f, 0.138f, 0);
}
