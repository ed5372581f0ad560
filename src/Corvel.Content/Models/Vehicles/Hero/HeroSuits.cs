/*
 * Builds the two suits, each a single shape for a whole car except its wheels. HeroCar.Suit picks
 * Shark as 1 and Comet as 2 and hangs the wheels on it, so the arches here must stay at HeroCar's
 * axles. Both hulls end at z = -0.5, where the open Stern takes over and gives the hero a floor,
 * while Canopy covers the cabin ahead of it. DrivingSuit adds no driver, unlike HeroCar.Driving.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Whole cars under a closed canopy, with the same stand for the hero as the parts have.</summary>
internal static class HeroSuits
{
    /// <summary>A shark on wheels, teeth and all.</summary>
    public static Shape Shark => Group(
        Hull(HeroBlue, [(-0.5f, 1.44f, 0.9f, 0.85f), (0.5f, 1.5f, 0.98f, 0.87f), (1.4f, 1.3f, 0.9f, 0.87f),
            (2, 0.9f, 0.56f, 0.95f), (2.3f, 0.24f, 0.16f, 1.04f)], 0.85f, 3).Striped(White, Axis.Y, 0, 0.8f),
        Hull(White, [(1.3f, 1.1f, 0.3f, 0.52f), (1.9f, 0.96f, 0.2f, 0.42f), (2.14f, 0.5f, 0.12f, 0.42f)], 0.8f),
        Ellipsoid(Crimson, 0.96f, 0.5f, 0.9f).At(0, 0.62f, 1.62f),
        Tooth.Turned(180, 0, 0).At(0, 0.76f, 0.47f).Ring(7, Axis.Y, 160).At(0, 0, 1.62f),
        Tooth.At(0, 0.54f, 0.44f).Ring(6, Axis.Y, 135).At(0, 0, 1.64f),
        (Ball(White, 0.13f, 8) + Ball(Ink, 0.08f, 8).At(0.05f, 0, 0.05f)).At(0.43f, 1.15f, 1.68f).Mirrored(),
        Box(Navy, 0.3f, 0.06f, 0.16f).Turned(0, 40, 20).At(0.44f, 1.27f, 1.7f).Mirrored(),
        Box(Navy, 0.03f, 0.3f, 0.045f, 0).Turned(-14, 0, 0).Row(3, 0, 0, 0.14f).At(0.745f, 0.97f, 0.42f).Mirrored(),
        Canopy(DarkGlass).At(0, 1.24f, 0.55f),
        Profile(Cobalt, [(0.3f, 1.3f), (-0.12f, 1.72f), (-0.46f, 1.84f), (-0.34f, 1.55f), (-0.44f, 1.2f)], 0.12f,
            0.04f),
        Plan(Cobalt, [(0, 0.35f), (0.46f, -0.3f), (0, -0.2f)], 0.08f, 0.02f).Turned(0, 0, -18).At(0.7f, 0.66f, 0.05f)
            .Mirrored(),
        Stern(HeroBlue).Striped(White, Axis.Y, 0, 0.7f),
        Plan(Cobalt, Outline.Symmetric((0, -1.8f), (0.25f, -1.85f), (0.8f, -2.45f), (0.3f, -2.3f), (0, -2.12f)), 0.1f,
            0.03f)
            .At(0, 0.92f, 0),
        Fittings.RoundLamp(RedLamp, 0.08f).OnTail(0.48f, 0.66f, -1.9f).Mirrored(),
        HeroCar.Arches(Cobalt, HeroCar.FrontAxle), HeroCar.Arches(Cobalt, HeroCar.RearAxle));

    /// <summary>The stunt rider's rocket car.</summary>
    public static Shape Comet => Group(
        Hull(White, [(-0.5f, 1.4f, 0.84f, 0.82f), (0.5f, 1.34f, 0.84f, 0.82f), (1.4f, 1.06f, 0.68f, 0.78f),
            (2, 0.6f, 0.42f, 0.72f), (2.3f, 0.16f, 0.14f, 0.68f)], 0.85f, 3)
            .Striped(Cobalt, Axis.X, -0.24f, 0.24f).Striped(Gold, Axis.Z, 1.92f, 3),
        Extrude(Gold, Outline.Star(0.22f, 0.1f), 0.05f, 0).Turned(-80, 0, 0).At(0, 1.13f, 1.42f),
        Canopy(Paint.Mix(DarkGlass, SkyBlue, 0.25f)).At(0, 1.14f, 0.35f),
        Plan(Cobalt, Outline.Symmetric((0, 2.15f), (0.95f, 1.95f), (0.95f, 1.75f), (0, 1.75f)), 0.08f).At(0, 0.5f, 0),
        Fittings.RoundLamp(WhiteLamp, 0.1f, Gold).At(0.46f, 0.78f, 1.76f).Mirrored(),
        Decal(Gold, Outline.Star(0.15f, 0.065f)).OnTail(0, 1, -1.9f),
        Booster.At(0.8f, 0.7f, 0).Mirrored(),
        Stern(White).Striped(Cobalt, Axis.Y, 0.98f, 2),
        HeroBacks.Fin(Cobalt, Gold).Scaled(1.2f).At(0.66f, 1.02f, -1.25f).Mirrored(),
        HeroFronts.Jet(0.3f, AmberLamp).Scaled(1, 1, 0.6f).OnTail(0, 0.68f, -2.05f),
        Fittings.RoundLamp(RedLamp, 0.08f, Gold).OnTail(0.52f, 0.84f, -1.9f).Mirrored(),
        HeroCar.Arches(Cobalt, HeroCar.FrontAxle), HeroCar.Arches(Cobalt, HeroCar.RearAxle));

    /// <summary>
    /// Points up and is centred halfway along its height. Shark turns the upper row over, so those
    /// tips end at 0.76 - 0.085 = 0.675 and the lower ones at 0.54 + 0.085 = 0.625, which leaves
    /// the jaws 0.05 apart.
    /// </summary>
    private static Shape Tooth => Cone(White, 0.07f, 0.17f, 0, 4);

    /// <summary>
    /// Drawn upright and laid along z last, so its stripe is measured along its length. The gold
    /// nose starts where the white tube ends, at 0.25 with a radius of 0.2. Comet sets it between
    /// the wheel arches, with less than 0.05 to spare at either end, so a longer one would run into
    /// them.
    /// </summary>
    private static Shape Booster => Group(
        Lathe(White, [(0.12f, -0.55f), (0.2f, -0.42f), (0.2f, 0.25f)], 10).Striped(Cobalt, Axis.Y, -0.25f, 0),
        Lathe(Gold, [(0.2f, 0.25f), (0.14f, 0.5f), (0, 0.68f)], 10)).AlongZ();

    /// <summary>
    /// The stretch along z covers dome and steel ring together, so the ring keeps to the edge of
    /// the glass. The result is about 1 wide and 1.45 long.
    /// </summary>
    private static Shape Canopy(Paint glass) =>
        (Dome(glass, 0.5f, 0.42f, 16).Gradient(glass, glass.Lighter(0.3f))
            .Patched(glass.Lighter(0.7f), (0.16f, 0.2f, 0.1f), (0.24f, 1, 1))
            + Torus(Steel, 0.5f, 0.04f, 16, 4).At(0, 0.08f, 0)).Scaled(1, 1, 1.45f);

    /// <summary>
    /// The tub is raised by 0.42, so the same 0.42 is taken from the floor's thickness: 0.72 - 0.42
    /// = 0.3, and the floor's top is back at HeroCar.Stand. Change both together. The walls end at
    /// 0.42 + 0.68 = 1.1, the height of HeroCar.BoxSpot.
    /// </summary>
    private static Shape Stern(Paint paint) =>
        Fittings.Tub(paint, 1.38f, 0.68f, 1.5f, floor: HeroCar.Stand.Y - 0.42f, wall: 0.16f).At(0, 0.42f, -1.15f);
}
