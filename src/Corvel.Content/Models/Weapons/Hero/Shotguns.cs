/*
 * Describes three shotguns as GunDesign records, with small helpers for the parts they share.
 * Shells puts spare cartridges on both sides of every gun here. BarnDoor takes its stock from
 * Sporting, which already brings a butt pad and a trigger, while the other two start from Handle
 * and add a ButtPad. Sporting is also the stock of Snipers.Kestrel, so reshaping it changes a gun
 * in another class. Bulldog uses Double twice, once to build its barrels and once as EachBarrel,
 * so that whatever is fitted to the muzzle lands on both.
 */
using static Corvel.Content.GunParts;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Thick at the front, with shells to be seen.</summary>
internal static class Shotguns
{
    /// <summary>A farmer's pump gun.</summary>
    public static GunDesign BarnDoor(Livery paint) => new()
    {
        Shell = Profile(paint.Shell, [(-0.05f, 0.07f), (0.21f, 0.06f), (0.21f, 0.2f), (0.02f, 0.2f), (-0.05f, 0.15f)],
            0.09f),
        Works = Group(
            Sporting(paint),
            Barrel(paint.Frame, 0.2f, 0.64f, 0.034f),
            Round(paint.Metal, 0.2f, 0.58f, 0.024f, 0.088f),
            Round(paint.Grip, 0.24f, 0.44f, 0.047f, 0.085f),
            Round(paint.Grip.Darker(0.45f), 0.27f, 0.28f, 0.0485f, 0.085f).Repeated(5, 0, 0, 0.032f),
            Block(paint.Trim, 0.53f, 0.56f, 0.124f, 0.135f, 0.076f),
            Inlay(paint.Metal, 0.21f, 0.62f, 0.188f, 0.012f, 0.018f),
            Ball(paint.Trim, 0.014f, 6).At(0, 0.202f, 0.605f),
            Block(paint.Metal, 0.08f, 0.18f, 0.178f, 0.03f, 0.095f),
            Pin(paint.Trim, 0, 0.1f, 0.096f).Repeated(2, 0, 0, 0.17f),
            Shells(3, -0.225f, 0.075f, 0.042f)),
        Muzzle = 0.64f,
        Calibre = 0.034f,
        Width = 0.09f,
        Top = (0.1f, 0.2f),
        Chin = (0.52f, 0.062f),
        Flank = (0.125f, 0.13f),
        Nozzle = Upgrades.Flare,
        Sight = Sights.Reflex,
    };

    /// <summary>Two fat barrels in a studded collar.</summary>
    public static GunDesign Bulldog(Livery paint) => new()
    {
        Shell = Profile(paint.Shell, [(-0.08f, 0.075f), (0.22f, 0.055f), (0.24f, 0.1f), (0.24f, 0.24f), (0.04f, 0.24f),
            (-0.08f, 0.16f)], 0.11f),
        Works = Group(
            Handle(paint),
            Profile(paint.Grip, [(-0.07f, 0.09f), (-0.07f, 0.16f), (-0.21f, 0.17f), (-0.21f, 0.03f)], 0.07f),
            ButtPad(paint.Frame, -0.21f, 0.1f, 0.16f),
            Double(Barrel(paint.Metal, 0.22f, 0.54f, 0.044f, 0)).At(0, Bore, 0),
            Block(paint.Grip, 0.23f, 0.39f, 0.085f, 0.075f, 0.106f),
            Block(paint.Trim, 0.41f, 0.47f, Bore, 0.2f, 0.108f),
            Cone(Chrome, 0.018f, 0.036f, sides: 6).AlongX().Row(3, 0, 0.058f, 0).At(0.07f, Bore, 0.44f).Mirrored(),
            Cone(Chrome, 0.018f, 0.04f, sides: 6).At(0, 0.268f, 0.44f),
            Tube(paint.Metal, [(0.025f, 0.18f, -0.01f), (0.025f, 0.23f, -0.035f), (0.025f, 0.24f, -0.075f)], 0.014f,
                0.009f).Mirrored(),
            Pin(paint.Frame, 0.19f, 0.095f, 0.12f, 0.022f),
            Inlay(Cream, 0.07f, 0.17f, 0.17f, 0.022f, 0.114f),
            Pin(Cream, 0.065f, 0.157f, 0.115f, 0.018f).Repeated(2, 0, 0.026f, 0).Repeated(2, 0, 0, 0.11f),
            Inlay(paint.Trim, -0.055f, 0.15f, 0.1f, 0.012f, 0.113f),
            Shells(2, -0.175f, 0.105f, 0.042f)),
        Muzzle = 0.54f,
        Calibre = 0.036f,
        Width = 0.11f,
        Top = (0.14f, 0.24f),
        Chin = (0.46f, 0.055f),
        Flank = (0.14f, 0.17f),
        Nozzle = Upgrades.Flare,
        EachBarrel = Double,
        Sight = Sights.Reflex,
    };

    /// <summary>An automatic, built like quarry plant round its drum.</summary>
    public static GunDesign Landslide(Livery paint) => new()
    {
        Shell = Group(
            Profile(paint.Shell, [(-0.25f, 0.03f), (-0.19f, 0.03f), (-0.12f, 0.085f), (0.3f, 0.085f), (0.3f, 0.225f),
                (-0.25f, 0.2f)], 0.1f),
            Profile(paint.Shell, [(0.32f, 0.07f), (0.53f, 0.07f), (0.59f, 0.12f), (0.59f, 0.235f), (0.32f, 0.235f)],
                0.12f)),
        Works = Group(
            Handle(paint),
            Drum(paint, 0.21f, -0.015f, 0.105f),
            Block(paint.Frame, 0.28f, 0.34f, Bore, 0.13f, 0.09f),
            Barrel(paint.Metal, 0.58f, 0.63f, 0.042f),
            Inlay(paint.Frame, 0.345f, 0.56f, 0.185f, 0.056f, 0.123f),
            Vents(paint.Light, 7, 0.368f, 0.185f, 0.04f, 0.126f),
            Block(paint.Grip, 0.34f, 0.5f, 0.085f, 0.055f, 0.13f),
            Pin(paint.Metal, 0.36f, 0.135f, 0.128f).Repeated(3, 0, 0, 0.09f),
            ButtPad(paint.Grip, -0.252f, 0.115f, 0.19f),
            Shells(4, -0.2f, 0.14f, 0.056f),
            Rail(paint.Frame, 0.35f, 0.52f, 0.235f),
            Profile(paint.Frame, [(-0.06f, 0.2f), (0.24f, 0.21f), (0.2f, 0.25f), (-0.03f, 0.25f)], 0.05f),
            Post(paint.Trim, 0.57f, 0.235f, 0.04f)),
        Muzzle = 0.63f,
        Calibre = 0.038f,
        Width = 0.1f,
        Top = (0.08f, 0.25f),
        Chin = (0.51f, 0.062f),
        Flank = (0.2f, 0.165f),
        Sight = Sights.Reflex,
    };

    /// <summary>A one-piece stock whose wrist is the grip.</summary>
    public static Shape Sporting(Livery paint) => Group(
        Profile(paint.Grip, [(0.04f, 0.08f), (-0.03f, 0.155f), (-0.1f, 0.11f), (-0.14f, 0.135f), (-0.27f, 0.135f),
            (-0.27f, -0.04f), (-0.1f, 0.025f), (-0.085f, -0.075f), (-0.005f, -0.075f)], 0.072f),
        ButtPad(paint.Frame, -0.27f, 0.048f, 0.19f),
        Trigger(paint));

    /// <summary>
    /// Sets two copies one above the other, 0.043 above and below the axis they were built on. The
    /// input must therefore lie on that axis, which is why Bulldog passes a final 0 to Barrel and
    /// lifts the pair to Bore only afterwards. Its barrels have a radius of 0.044, so at 0.086
    /// apart they overlap by 0.002 and look joined. Changing the spacing moves the barrels and
    /// their muzzle pieces together, but not the collar and studs, which are placed by hand.
    /// </summary>
    private static Shape Double(Shape barrel) => barrel.Row(2, 0, 0.086f, 0);

    /// <summary>
    /// Each cartridge stands upright and spans -0.04 to 0.04 round its own centre. The brass is
    /// striped on before any move, so its limits are local: it starts at -0.05, past the end, to
    /// cover the base, and stops at -0.018. Copies run forward from z in steps of 0.034, which
    /// leaves 0.004 between them. Mirrored comes after At, since it needs the sideways offset to
    /// make a second row, so a count of 3 gives six cartridges. The colours are fixed and do not
    /// follow the Livery.
    /// </summary>
    private static Shape Shells(int count, float z, float y, float side) =>
        Cylinder(EnemyRed, 0.015f, 0.08f, 8).Striped(Brass, Axis.Y, -0.05f, -0.018f)
            .Repeated(count, 0, 0, 0.034f).At(side, y, z).Mirrored();
}
