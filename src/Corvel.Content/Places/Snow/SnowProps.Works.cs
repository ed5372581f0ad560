/*
 * Builds the dam, the road gate and the other props of a mountain base from primitive shapes. Each
 * method returns a finished Shape and keeps no state. The order of the chained calls matters:
 * Repeated before At steps from the part's own origin, while At before Mirrored sets how far apart
 * the two sides stand. The road runs through x = 0, and Headroom sets how high the dam's portal
 * and the gate's beam hang over it.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

// The dam and the mountain base.
public static partial class SnowProps
{
    private static readonly Paint Armour = Paint.Matt(0x5F7F86);

    /// <summary>A dam 60 wide and 14 high, with spillways on both sides of a portal for the road.</summary>
    public static Shape Dam()
    {
        (float Z, float Y)[] slope = [(-3, -2), (7, -2), (6, 1), (2.5f, 6), (1, 11.5f), (-3, 11.5f)];
        // Five strips 0.72 wide stand side by side at x = -1.44 to 1.44, so a fall is 3.6 wide,
        // like the navy panel above it. The parity of i alternates the blues and the heights of
        // the foam rocks.
        var fall = Many(5, i => Profile(Water, slope, 0.72f, 0)
            .Gradient(Paint.Lamp(0xBFEFFF), Paint.Lamp(i % 2 == 0 ? 0x1E8FE0u : 0x4FBDF2))
            .At(0.72f * (i - 2), 0, 0.3f)) +
            Many(4, i => Rock(White.Glowing(0.6f), 2, 1.6f + i % 2, 2, i, 5).At(i * 1.2f - 1.8f, -1.4f, 7.6f));
        // One side only, from x = 5 to 30. Ribs stand every 5.4 from 5.6 and falls start at 8.3,
        // halfway between the first two, so both need the same step. Scaling brings a rib's foot
        // out to z = 7 * 1.22 = 8.54, proud of the slope.
        var half = Group(
            Profile(Slate, slope, 25, 0).Grounded(0.3f).At(17.5f, 0, 0),
            Profile(Stone, slope, 1.2f, 0).Scaled(1, 1.04f, 1.22f).Repeated(5, 5.4f, 0, 0).At(5.6f, 0, 0),
            fall.Repeated(3, 5.4f, 0, 0).At(8.3f, 0, 0),
            Panel(Navy, 3.6f, 1.1f).Repeated(3, 5.4f, 0, 0).At(8.3f, 12, 1.55f),
            Block(Concrete, 2.6f, 2.6f, 3).Striped(DarkGlass, Axis.Y, 1.1f, 1.9f).At(5.6f, 13.4f, 0),
            Cone(Snow, 2.4f, 1.1f, sides: 4).At(5.6f, 16.5f, 0));
        // Mirroring leaves x = -5 to 5 open for the road, and the 10-wide lintel closes it above
        // Headroom. The lintel's front is at z = -0.8 + 2.2 = 1.4, so the hazard strip at 1.45
        // just clears it.
        return Group(
            half.Mirrored(),
            Block(Stone, 60, 2, 4.6f).Topped(Snow).Striped(HeroBlue, Axis.Y, 1.35f, 1.75f).At(0, 11.4f, -0.8f),
            Block(Slate, 10, 2.4f, 4.4f).At(0, Headroom, -0.8f),
            Hazard(10, 0.6f).At(0, Headroom + 0.3f, 1.45f),
            (Pictures.Dot(HeroBlue, 1.4f) + Pictures.Bolt(Yellow).Scaled(1.9f).At(0, 0, 0.04f)).At(0, 11.4f, 1.6f));
    }

    /// <summary>
    /// The blocks hang from 0.7 to 0.1 below the arm's middle and so touch its underside. Arm and
    /// blocks are repeated together, at heights 8.6 and 10.3.
    /// </summary>
    public static Shape Pylon() => Trestle(Iron, 2.6f, 0.5f, 11, 4, 0.1f) +
        (Box(Iron, 4.4f, 0.2f, 0.2f, 0) + Block(Mint, 0.16f, 0.6f, 0.16f).Row(2, 4.1f, 0, 0).At(0, -0.7f, 0))
            .Repeated(2, 0, 1.7f, 0).At(0, 8.6f, 0);

    /// <summary>
    /// The cabin is built from y = 0 and then lifted by 5.5, the height of the trestle; change both
    /// together.
    /// </summary>
    public static Shape Watchtower() => Trestle(Iron, 2.8f, 2, 5.5f, 2, 0.14f) + Group(
        Block(Armour, 2.6f, 2.2f, 2.6f).Tapered(1.15f, 1.15f).Striped(WarmLamp, Axis.Y, 1.1f, 1.8f),
        Block(Armour, 0.25f, 2.2f, 0.25f).At(1.38f, 0, 1.38f).Ring(4),
        Cone(Snow, 2.7f, 1, 0.5f, 4).At(0, 2.7f, 0),
        Ball(AmberLamp, 0.2f, 5).At(0, 3.35f, 0)).At(0, 5.5f, 0);

    /// <summary>A round-roofed shed, 8 wide and 10 deep.</summary>
    public static Shape Hangar() => Group(
        Extrude(Armour, Outline.Arc(0, 0, 4, 0, 180, 8), 10, 0).Scaled(1, 1.2f, 1).Topped(Snow, 50),
        Panel(Gunmetal, 2, 3).Row(2, 2.1f, 0, 0).At(0, 1.5f, 5.03f),
        Hazard(4.4f, 0.45f).At(0, 3.3f, 5.03f));

    /// <summary>
    /// The dish is modelled facing straight up, with its three struts meeting at the ball, and only
    /// then tipped by 58 degrees and raised as one piece.
    /// </summary>
    public static Shape RadarDish() => Group(
        Block(Armour, 3.4f, 3, 3.4f, 0.3f).Topped(Snow),
        Cone(Iron, 0.9f, 4, 0.45f, 6).At(0, 5, 0),
        Group(
            Hoop(White, [(0, -0.2f), (1.6f, 0.05f), (3, 0.9f), (2.85f, 1), (1.5f, 0.3f), (0, 0.1f)]),
            Pipe(Orange, 3.05f, 2.75f, 0.2f, 12).At(0, 1, 0),
            Strut(Iron, (2.4f, 0.8f, 0), (0, 2.8f, 0), 0.07f).Ring(3),
            Ball(Orange, 0.3f, 5).At(0, 2.8f, 0)).Turned(58, 0, 0).At(0, 7.4f, 0.3f));

    /// <summary>
    /// The ball reaches down to 6.2 - 3.1 = 3.1, inside the drum of height 4, so no gap shows
    /// between them.
    /// </summary>
    public static Shape Radome() => Cylinder(Armour, 2.6f, 4, 8).Standing().Striped(Orange, Axis.Y, 3, 3.6f) +
        Ball(White, 3.1f, 10).Flat().Mottled(0.04f).At(0, 6.2f, 0);

    /// <summary>Stands astride the road.</summary>
    public static Shape BaseGate() => Group(
        Group(
            Block(Armour, 2.4f, Headroom + 1, 3, 0.2f).Tapered(0.7f, 0.8f).Grounded(),
            Hazard(3, 0.8f).Turned(0, 0, 90).At(0, 1.8f, 1.52f),
            Ball(AmberLamp, 0.35f, 6).At(0, Headroom + 2.2f, 0)).At(6, 0, 0).Mirrored(),
        Block(Armour, 14.4f, 1.9f, 2.8f, 0.3f).Topped(Snow, 50).At(0, Headroom, 0),
        Hazard(10, 0.5f).At(0, Headroom + 0.55f, 1.42f),
        (Pictures.Dot(Navy, 1.2f) + Pictures.Snowflake(White).Scaled(1.8f).At(0, 0, 0.04f))
            .At(0, Headroom + 1.3f, 1.5f));

    /// <summary>
    /// Each bar passes through (0, 0.55, 0), the middle of the strut, so the three turned copies
    /// cross there.
    /// </summary>
    public static Shape TankTrap() =>
        Strut(Gunmetal, (-0.6f, 0, 0), (0.6f, 1.1f, 0), 0.11f).Ring(3);
}
