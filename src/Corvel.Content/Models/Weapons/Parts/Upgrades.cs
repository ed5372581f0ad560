/*
 * Builds the parts that stars add and works out where the muzzle ends up with them on. For makes
 * the five steps in order and keeps the first few, fitting each to the mounting places, scale and
 * width of the GunDesign. Muzzle pieces are modelled in barrel radii around their own axis, and
 * NozzleUnit turns their length into real size for both For and MuzzleOf, which must be given the
 * same star count to agree.
 */
using static Corvel.Content.GunParts;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// What the stars add to a gun, in turn: a muzzle piece, a sight, a lamp, power cells, and golden wings.
/// </summary>
internal static class Upgrades
{
    /// <summary>How far a muzzle piece reaches, in radii of its barrel.</summary>
    private const float NozzleReach = 3;

    /// <summary>A piece grows with the barrel's width, but no longer than one for this radius.</summary>
    private const float LongestNozzle = 0.032f;

    /// <summary>
    /// Zero stars give an empty group, and a count above five gives the same result as five.
    /// </summary>
    public static Shape For(GunDesign gun, Livery paint, int stars)
    {
        // The order is the order in which stars unlock the parts. The nozzle takes its width from
        // the calibre but its length from NozzleUnit, so a wide barrel gets a stubbier piece.
        Shape[] all =
        [
            gun.EachBarrel(gun.Nozzle(paint).Scaled(gun.Calibre, gun.Calibre, NozzleUnit(gun))).At(0, Bore, gun.Muzzle),
            Mounted(gun.Sight(paint), gun.Top),
            Mounted(Lamp(paint), gun.Chin),
            OnFlanks(Cell(paint)),
            OnFlanks(Wing(paint)) + (gun.TakesBlade ? Mounted(Blade(paint), gun.Chin) : null),
        ];
        return Group(all.Take(stars));

        // Scaling comes before the move, so the gun's scale changes the part's size and not its
        // mounting place. The place is given as z first, then y.
        Shape Mounted(Shape part, (float Z, float Y) place) => part.Scaled(gun.Scale).At(0, place.Y, place.Z);

        // The shift to half the gun's width has to precede the mirroring, which then puts a copy
        // on the other side.
        Shape OnFlanks(Shape part) => Mounted(part, gun.Flank).At(gun.Width / 2, 0, 0).Mirrored();
    }

    /// <summary>
    /// A calibre of 0.02 moves the muzzle forward by 0.06. One of 0.05 is capped at 0.032 and moves
    /// it by 0.096.
    /// </summary>
    public static float MuzzleOf(GunDesign gun, int stars) =>
        gun.Muzzle + (stars > 0 ? NozzleUnit(gun) * NozzleReach : 0);

    /// <summary>
    /// The body starts at -0.4 to overlap the barrel's end. Height 0 is passed throughout, since
    /// the helpers would otherwise lift a part by Bore, which For adds later.
    /// </summary>
    public static Shape Brake(Livery paint) => Group(
        Block(paint.Trim, -0.4f, NozzleReach, 0, 2.9f, 2.9f),
        Inlay(Palette.Ink, 0.4f, 0.9f, 0, 1.6f, 3).Repeated(2, 0, 0, 1.1f),
        Mouth(Palette.Ink, NozzleReach, 0.8f, 0));

    public static Shape Flare(Livery paint) => Group(
        Spun(paint.Metal, [(1.15f, -0.4f), (1.15f, 0.8f), (1.55f, 2.4f), (1.55f, NozzleReach)], 0),
        Spun(paint.Trim, [(1.3f, -0.1f), (1.3f, 0.6f)], 0),
        Mouth(Palette.Ink, NozzleReach, 1.2f, 0));

    /// <summary>
    /// The four prongs reach 3.6 units, past the 3 that MuzzleOf counts, so the muzzle point lies
    /// between them.
    /// </summary>
    public static Shape Crown(Livery paint) => Group(
        Round(paint.Trim, -0.4f, 1.2f, 1.25f, 0),
        Mouth(paint.Light, 1.2f, 0.75f, 0),
        Profile(paint.Metal, [(0, 1), (NozzleReach + 0.6f, 0.85f), (1.6f, 1.6f), (0, 1.45f)], 0.5f, 0).Ring(4, Axis.Z));

    private static float NozzleUnit(GunDesign gun) => MathF.Min(gun.Calibre, LongestNozzle);

    /// <summary>
    /// The light rings have radius 0.031 and the tube 0.028 where they sit, so they stand out from
    /// it.
    /// </summary>
    private static Shape Lamp(Livery paint) => Group(
        Block(paint.Frame, -0.045f, 0.025f, -0.005f, 0.04f, 0.034f),
        Spun(paint.Trim, [(0.02f, -0.07f), (0.028f, -0.06f), (0.028f, 0.02f), (0.036f, 0.035f), (0.036f, 0.06f)],
            -0.042f),
        Round(paint.Light, -0.035f, -0.02f, 0.031f, -0.042f).Repeated(2, 0, 0, 0.026f),
        Mouth(paint.Light, 0.06f, 0.028f, -0.042f));

    /// <summary>
    /// The three metal rings start 0.059 apart, which makes them symmetrical about z 0, and the
    /// outer two cover the ends of the light. The frame's rear end at -0.075 is where Wing
    /// attaches.
    /// </summary>
    private static Shape Cell(Livery paint) => Group(
        Block(paint.Frame, -0.075f, 0.075f, 0, 0.058f, 0.016f),
        Round(paint.Light, -0.055f, 0.055f, 0.021f, 0).At(0.01f, 0, 0),
        Round(paint.Metal, -0.068f, -0.05f, 0.026f, 0).Repeated(3, 0, 0, 0.059f).At(0.01f, 0, 0));

    /// <summary>Sweeps back, up and out from behind the power cell, with a star at its root.</summary>
    private static Shape Wing(Livery paint) => Group(
        Profile(paint.Crest,
        [
            (0.02f, -0.025f), (0.01f, 0.035f), (-0.07f, 0.085f), (-0.2f, 0.125f), (-0.14f, 0.065f), (-0.185f, 0.06f),
            (-0.115f, 0.018f), (-0.15f, 0.005f), (-0.06f, -0.028f),
        ], 0.014f, 0.003f).Turned(0, -10, -14),
        Pin(paint.Frame, -0.035f, 0.012f, 0.034f, 0.038f).At(0.008f, 0, 0),
        Profile(paint.Crest, Outline.Star(0.032f, 0.015f), 0.012f, 0).At(0.024f, 0.012f, -0.035f))
            .At(0.008f, 0, -0.075f);

    /// <summary>
    /// Shares the chin with the lamp. Its upper edge overlaps the bottom of the lamp's tube, so it
    /// appears to hang from it.
    /// </summary>
    private static Shape Blade(Livery paint) => Group(
        Profile(paint.Crest, [(-0.06f, -0.07f), (0.27f, -0.06f), (0.19f, -0.115f), (0.06f, -0.13f), (0.04f, -0.105f),
            (-0.04f, -0.105f)], 0.02f, 0.006f),
        Inlay(paint.Light, 0.07f, 0.18f, -0.088f, 0.01f, 0.023f));
}
