/*
 * Builds a tailored back for each of the hero's cars by adding trim to the same Bed, a tub with
 * wheel arches. Bed takes its floor height and axle from HeroCar, while the trim is placed in
 * fixed numbers in the car's space, so moving the tub means moving the trim in every style. Each
 * property builds its shape anew whenever it is read.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The open back in which the hero stands. Nothing on it rises into the line of fire.</summary>
internal static class HeroBacks
{
    /// <summary>
    /// Five planks 0.19 wide, 0.215 apart, leave gaps of 0.025. The tailboard's rear face is at
    /// -1.92, and the star sits 0.005 behind it to stay visible.
    /// </summary>
    public static Shape Scout => Group(
        Bed(HeroBlue, White, HeroBlue),
        Box(Wood, 0.19f, 0.02f, 1.2f, 0).Row(5, 0.215f, 0, 0).At(0, 0.72f, -1.15f),
        Box(White, 0.7f, 0.2f, 0.04f).At(0, 0.88f, -1.9f),
        Decal(HeroBlue, Outline.Star(0.09f, 0.04f)).OnTail(0, 0.88f, -1.925f),
        Fittings.RoundLamp(RedLamp, 0.08f).OnTail(0.53f, 0.88f, -1.9f).Mirrored(),
        Fittings.Bumper(Chrome, 1.56f, 0.17f).OnTail(0, 0.5f, -1.92f),
        Fittings.Exhaust(0.065f, 0.3f).AlongZ().OnTail(0.45f, 0.36f, -1.92f));

    /// <summary>
    /// The spare wheel is turned by 90 degrees so that its side faces backwards, and it hangs
    /// behind the tub, leaving the floor free.
    /// </summary>
    public static Shape Rally => Group(
        Bed(Teal, Cream, Cream),
        Tube(Orange, [(0.62f, 1.1f, -0.55f), (0.62f, 1.3f, -0.7f), (0.62f, 1.3f, -1.6f), (0.62f, 1.1f, -1.8f)], 0.04f)
            .Mirrored(),
        Tyres.Sized(0.33f, 0.22f, Tyres.Road(Orange, Chrome)).Turned(0, 90, 0).At(0, 0.88f, -2),
        Fittings.JerryCan(Orange).At(0.8f, 1.2f, -1.15f).Mirrored(),
        Fittings.BarLamp(RedLamp, 0.12f, 0.22f).OnTail(0.54f, 0.88f, -1.88f).Mirrored(),
        Fittings.Bumper(BlackSteel, 1.56f, 0.17f).OnTail(0, 0.5f, -1.92f),
        Box(Orange, 0.32f, 0.3f, 0.03f, 0).At(0.77f, 0.36f, -1.76f).Mirrored());

    /// <summary>
    /// Three sides make the arches angular, to go with the plates. The row of small spikes is laid
    /// out along x, and OnFlanks then turns it to run along each side of the car.
    /// </summary>
    public static Shape Bulwark => Group(
        Bed(Cobalt, Steel, Steel, archSides: 3),
        Profile(Steel,
            [(-1.85f, 1.05f), (-0.5f, 1.05f), (-0.5f, 1.45f), (-0.95f, 1.45f), (-1.2f, 1.28f), (-1.75f, 1.28f)],
            0.08f).At(0.68f, 0, 0).Mirrored(),
        Fittings.Spike(0.05f).Row(5, 0.26f, 0, 0).OnFlanks(0.72f, 1.2f, -1.15f),
        Box(Steel, 1.16f, 0.56f, 0.1f, 0.03f).Tapered(0.86f, 1).Turned(8, 0, 0).At(0, 0.96f, -1.92f),
        Fittings.Hazard(0.96f, 0.14f, 5).OnTail(0, 0.86f, -1.98f),
        Fittings.BarLamp(RedLamp, 0.22f, 0.07f).OnTail(0.32f, 1.1f, -1.93f).Mirrored(),
        Fittings.Bumper(Gunmetal, 1.7f, 0.22f).OnTail(0, 0.52f, -1.94f),
        Fittings.Spike(0.2f).Row(4, 0.36f, 0, 0).OnTail(0, 0.52f, -2.04f));

    /// <summary>
    /// Fin leans towards positive x, which is outwards on that side only; Mirrored after At gives
    /// the other side its own outward lean.
    /// </summary>
    public static Shape Aurora => Group(
        Bed(White, Gold, Violet),
        Fin(Violet, Gold).At(0.66f, 1.05f, -1.3f).Mirrored(),
        HeroFronts.Jet(0.2f).OnTail(0.36f, 0.66f, -1.9f).Mirrored(),
        Fittings.BarLamp(RedLamp, 1.06f, 0.06f).OnTail(0, 1, -1.88f),
        Box(CyanLamp, 0.04f, 0.02f, 1.1f, 0).At(0.46f, 0.73f, -1.15f).Mirrored());

    /// <summary>A swept tail fin that leans outwards.</summary>
    public static Shape Fin(Paint paint, Paint tip) =>
        Profile(paint, [(0.7f, 0), (-0.3f, 0.42f), (-0.75f, 0.52f), (-0.5f, 0)], 0.09f, 0.025f)
            .Striped(tip, Axis.Y, 0.36f, 1).Turned(0, 0, -16);

    /// <summary>
    /// The tub starts at y = 0.44, so its floor comes to Stand.Y - 0.01, just under the hero's
    /// feet. Its rim is at 0.44 + 0.66 = 1.1; the rail colour begins at 1.03, and its upper limit
    /// of 2 merely has to clear the rim.
    /// </summary>
    private static Shape Bed(Paint paint, Paint rail, Paint arches, int archSides = 7) => Group(
        Fittings.Tub(paint, 1.36f, 0.66f, 1.48f, floor: HeroCar.Stand.Y - 0.45f).At(0, 0.44f, -1.15f)
            .Striped(rail, Axis.Y, 1.03f, 2),
        HeroCar.Arches(arches, HeroCar.RearAxle, archSides));
}
