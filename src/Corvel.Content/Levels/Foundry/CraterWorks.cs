/*
 * Builds a foundry level of three yards from covers of its own, covers shared through FoundrySets,
 * and large pieces such as the crane and the hopper tower. The covers are made once, when the
 * static fields are initialised, and then placed by the Level; the yard methods are passed as
 * delegates and make their shapes when called. Each yard stands two structures at x -5.3 and 5.3,
 * z 17.9, where they have to agree with the shared roof spots. Fields are initialised from top to
 * bottom, so paints come before the covers that use them, and covers before the Level.
 */
using corvel.combat;
using static Corvel.Content.FoundryProps;
using static Corvel.Content.FoundrySets;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>The works at the crater's edge: the ore railhead, the casting beds and the bridge over the lava.</summary>
internal static class CraterWorks
{
    /// <summary>
    /// Read by Track when a yard is dressed, not by another field, so its place among the fields is
    /// free.
    /// </summary>
    private static readonly Paint Rail = Paint.Satin(0x9A9CB8);
    /// <summary>
    /// The bed of the track, laid at 0.02 so that the sleepers at 0.05 and the rails at 0.12 stand
    /// above it.
    /// </summary>
    private static readonly Paint Ballast = Paint.Matt(0x6A5A72);
    /// <summary>
    /// Has to stay above Flasks, whose initialiser reads it for the top box and, darkened, for the
    /// sand on it. Placed below, it would still hold its default value at that moment.
    /// </summary>
    private static readonly Paint Mould = Paint.Matt(0xB08A6A);

    /// <summary>An ore tub off its rails, heaped with glowing ore.</summary>
    private static readonly Cover Tub = new(
        OreCart().Turned(0, 90, 0).Scaled(0.9f, 0.62f, 0.8f), ObstacleType.Metal, Verdigris);

    /// <summary>Sand moulds in wooden flasks, stacked two high.</summary>
    private static readonly Cover Flasks = new(
        Many(3, i => Box(i == 2 ? Mould : Wood, 0.62f, 0.38f, 0.62f, 0.03f).Striped(DarkWood, Axis.Y, 0.14f, 0.2f)
            .At(i == 2 ? 0 : i * 0.66f - 0.33f, 0.2f + (i == 2 ? 0.4f : 0), 0)) +
            Tile(Mould.Darker(0.2f), 0.5f, 0.5f).At(0, 0.8f, 0),
        ObstacleType.Wood, Wood);

    /// <summary>A valve block on a pipe main: cast iron that nothing breaks.</summary>
    private static readonly Cover Manifold = new(
        Group(
            Cylinder(Verdigris, 0.3f, 1.4f, 8).AlongX().At(0, 0.35f, 0),
            Block(BlackSteel, 0.5f, 0.8f, 0.6f, 0.05f),
            Valve().Scaled(0.5f).At(0.5f, 0.1f, 0),
            Block(Yellow, 0.2f, 0.3f, 0.7f).Row(2, 1.1f, 0, 0)),
        ObstacleType.SolidMetal, Iron);

    /// <summary>
    /// Has to stay below Tub, Flasks and Manifold, since it reads them while the class is being
    /// initialised. The same Cover object or value is named in several places and yards, so a
    /// change to one cover's look or obstacle type shows wherever it is placed.
    /// </summary>
    public static Level Level { get; } = new(10, Cinders,
        new Yard(Manifold,
            Near: [(-2, 7.6f, Tub), (0.2f, 8.4f, Flasks), (2.1f, 7.4f, Covers.Sandbags)],
            Far: [(-2.8f, 12.4f, Flasks), (-0.5f, 13, Tub), (2.7f, 12.6f, SlagHeap)], Roofs, Railhead),
        new Yard(Flasks,
            Near: [(-2.1f, 7.3f, Manifold), (0.4f, 8.5f, Pigs), (2, 7.8f, Tub)],
            Far: [(-2.9f, 12.8f, Pigs), (0.6f, 12.5f, Flasks), (2.8f, 13.1f, Crucible)], Roofs, CastingBeds),
        new Yard(Tub,
            Near: [(-1.9f, 7.5f, Flasks), (0.3f, 8.1f, Manifold), (2.1f, 7.3f, Coke)],
            Far: [(-2.7f, 12.5f, Crucible), (-0.4f, 13.2f, Coke), (2.9f, 12.7f, Tub)], Roofs, LavaBridge));

    /// <summary>
    /// Two tracks cross the yard, with the hopper tower and its conveyor behind.
    /// </summary>
    private static void Railhead(Dressing set)
    {
        // Track runs along x and is centred on its origin. Turned by 90 degrees and moved to z
        // 10.4, the 30 long one reaches from z -4.6 to 25.4, while the 20 long one stays almost
        // crosswise.
        set.Ground(
            Scorch(3),
            Track(30).Turned(0, 90, 0).At(0, 0, 10.4f),
            Track(20).Turned(0, 8, 0).At(-1.4f, 0, 8),
            Spire(7, 18, 6).At(11, 0, 46));
        // The conveyor climbs towards its own +x from a pivot at its low end, so the turn of 200
        // degrees makes it rise back towards the hopper tower. The tower hangs its chute at its
        // height less 4.2, here 3.3, so a tower lower than 4.2 would sink it into the ground. The
        // three carts are lined up first and then turned by 10 degrees as one train.
        set.Props(
            Deck(Verdigris).Stood(-5.3f, 17.9f),
            Shed(Paint.Matt(0x6E5A80), 3).Stood(5.3f, 17.9f),
            HopperTower(7.5f).Stood(-0.5f, 26),
            Conveyor(10, 5.5f).Stood(5.5f, 25, 200),
            OreCart().Row(3, 0, 0, 1.9f).Stood(-6.5f, 23, 10),
            Chimney(17).Stood(6.8f, 33) + GasSphere(Ash).Scaled(0.7f).Stood(-7.5f, 34),
            OreCart().Turned(0, 12, 0).Stood(4.3f, 11.4f) + Girders(4).Stood(-4.5f, 11, 80),
            TrafficCone().Stood(2.5f, 3.4f) + Ingots().Stood(-2.6f, 3.8f, 15));
    }

    /// <summary>
    /// Moulds fill the near floor, and lava channels lie beyond them, clear of the rows of cover.
    /// </summary>
    private static void CastingBeds(Dressing set)
    {
        // Twelve beds make three rows of four: bed 6 has remainder 2 and whole quotient 1, so it
        // lies at x 0.7, z 5.5. The short channel, turned to run away from the viewer, covers z
        // 9.1 to 12.1 between near and far cover. The long one at 15.4 ends, kerb included, near
        // 16.02, just short of the shed and deck bodies that begin near 16.3.
        set.Ground(
            Scorch(4),
            Many(12, i => Bed(i).At((i % 4 - 1.5f) * 1.4f, 0, 4 + i / 4 * 1.5f)).At(0, 0, 0),
            Channel(3, 0.5f).Turned(0, 90, 0).At(0, 0, 10.6f),
            Channel(16, 0.8f).At(0, 0, 15.4f));
        // Shed uses its seed only for the pipe on its front: an even 4 leaves it at 1.75, where an
        // odd seed draws it in to 1.65. The ladle is raised by At before Stood puts it over the
        // steel block at the same spot.
        set.Props(
            Shed(Paint.Matt(0x7A4A5E), 4).Stood(-5.3f, 17.9f),
            Deck(Yellow).Stood(5.3f, 17.9f),
            Crane(14, 8).Stood(0, 22),
            Hall(Paint.Satin(0x5A6494), 10, 7, 8).Stood(-1, 31),
            Furnace().Scaled(0.75f).Stood(6.5f, 31),
            Chimney(14).Stood(-7, 28),
            Ladle().Scaled(0.6f).At(0, 1.2f, 0).Stood(-4.4f, 11.5f) + Block(BlackSteel, 1.4f, 0.4f, 1.4f).Stood(-4.4f,
                11.5f),
            Valve().Stood(2.6f, 3.6f) + Drums(Yellow, Verdigris).Stood(4.4f, 11.2f, 20));
    }

    /// <summary>
    /// Lava divides the ground twice, once between the rows of cover and once behind the decks.
    /// </summary>
    private static void LavaBridge(Dressing set)
    {
        // The first channel, centred at z 10.4, passes between near cover, which ends at 8.1, and
        // far cover, which begins at 12.5. A wider channel or a steeper turn has to keep clear of
        // both. The fissures ignore their index, so they share one shape and differ only by where
        // Strewn puts them.
        set.Ground(
            Scorch(5),
            Channel(24, 1.8f).Turned(0, -6, 0).At(0, 0, 10.4f),
            Channel(24, 2.4f).Turned(0, 4, 0).At(0, 0, 20.5f),
            Strewn(6, (-4, 4), (1, 13), i => Fissure().Scaled(0.7f)),
            LavaFall(12, 7).Stood(1, 44));
        // Span repeats the second channel's turn of 4 degrees and its z of 20.5, so the two have
        // to be moved together. Crucible.Look and Coke.Look take just the shape of a cover as
        // scenery; these copies are not among the yard's cover places.
        set.Props(
            Deck(Orange).Stood(-5.3f, 17.9f),
            Deck(Verdigris).Stood(5.3f, 17.9f),
            Span(6).Turned(0, 4, 0).Stood(0.5f, 20.5f),
            Vent(4).Stood(-1, 27),
            GasSphere(Verdigris).Scaled(0.8f).Stood(6, 29),
            PipeArch(Brass, 0.4f, 6.5f, 9).Stood(0, 33),
            Chimney(15).Stood(-7, 32) + BasaltColumns(4, 2).Stood(3.5f, 26),
            BasaltColumns(2.6f, 5).Stood(4.5f, 11.2f) + Crucible.Look.Stood(-4.4f, 11, -20),
            Coke.Look.Stood(2.4f, 3.2f, 10) + Valve().Stood(-2.6f, 3.8f));
    }

    /// <summary>A narrow-gauge track along x, on ballast.</summary>
    private static Shape Track(float length) => Group(
        Tile(Ballast, length, 1.5f).At(0, 0.02f, 0),
        Many((int)(length / 0.8f), i => Box(DarkWood, 0.24f, 0.08f, 1.3f, 0).At(i * 0.8f - length / 2, 0.05f, 0)),
        Box(Rail, length, 0.1f, 0.08f, 0).Row(2, 0, 0, 0.9f).At(0, 0.12f, 0));

    /// <summary>A tall steel frame holding an ore hopper, its chute glowing.</summary>
    private static Shape HopperTower(float height) => Group(
        Trestle(Iron, 4, 3, height, 4, 0.14f),
        Block(Plate, 4.4f, 2.6f, 4.4f, 0.1f).At(0, height - 0.6f, 0),
        Cone(Plate, 2.2f, 2.4f, 0.5f, 4).Turned(180, 45, 0).At(0, height - 0.6f, 0),
        Block(Lava, 0.8f, 1.2f, 0.8f).Gradient(Molten, Lava).At(0, height - 4.2f, 0),
        Hazard(4.4f, 0.5f).At(0, height + 1.4f, 2.22f),
        Box(Yellow, 4.8f, 0.12f, 0.12f).Row(2, 0, 0, 4.6f).At(0, height + 2.6f, 0),
        Smoke(Paint.Lamp(0xC08470), Paint.Lamp(0x5A3E66), 4).Scaled(0.7f).At(1, height + 2, 0));

    /// <summary>A mould in the floor, full of cooling iron.</summary>
    private static Shape Bed(int seed) =>
        Tile(Soot, 1.2f, 1.3f).At(0, 0.025f, 0) +
        Tile(Grain.Of(seed, 3) > 0.4f ? Lava : Paint.Mix(Rust, Soot, 0.3f), 0.95f, 1.05f).At(0, 0.032f, 0);

    /// <summary>An overhead crane on two legs, its hook down, about a span wide.</summary>
    private static Shape Crane(float span, float height) => Group(
        Trestle(Yellow, 1.6f, 1, height, 4, 0.14f).Row(2, span, 0, 0),
        Truss(Yellow, span + 1.5f, 1.2f, 9, 0.16f).At(0, height, 0),
        Box(BlackSteel, 1.4f, 0.8f, 1.4f).At(2, height - 0.4f, 0),
        Rod(Soot, new(2, height - 0.8f, 0), new(2, 3.4f, 0), 0.05f),
        Girders(3).Scaled(0.7f).Turned(0, 90, 0).At(2, 2.6f, 0),
        Hazard(1.4f, 0.5f).At(span / 2, 1.2f, 0.55f).Mirrored());

    /// <summary>A plate-girder footbridge across a lava channel, along x.</summary>
    private static Shape Span(float length) => Group(
        Box(Plate, length, 0.24f, 1.4f, 0.03f).At(0, 0.45f, 0),
        Box(Rust, length, 0.5f, 0.12f).Striped(Yellow, Axis.Y, -0.05f, 0.05f).At(0, 0.25f, 0.7f).Mirrored(Axis.Z),
        Block(Yellow, 0.06f, 1, 0.06f).Row((int)length + 1, 1, 0, 0).Row(2, 0, 0, 1.3f).At(0, 0.55f, 0),
        Box(Yellow, length, 0.07f, 0.07f).Row(2, 0, 0, 1.3f).At(0, 1.55f, 0));

    /// <summary>A vent of the volcano, bubbling up through a crust, with a plume.</summary>
    private static Shape Vent(float radius) => Group(
        Landforms.Crag([(1.3f, 0), (1, 0.5f), (0.7f, 0.8f), (0.55f, 1)], 9, 4,
            (spot, _) => Paint.Mix(Cinder, Lava, 0.9f - spot.Y * 1.2f).Flecked(spot, 0.1f)).Scaled(radius, 3, radius),
        Dome(Molten, radius * 0.55f, 0.3f, 10).Gradient(Molten, Lava).At(0, 2.95f, 0),
        Smoke(Paint.Lamp(0xFF9A3C), Paint.Lamp(0x4A2E58), 6).Scaled(1.3f).At(0, 3.2f, 0));
}
