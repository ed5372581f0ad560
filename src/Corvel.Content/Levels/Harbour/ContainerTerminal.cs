/*
 * Builds level 3, a container terminal of three yards on a round quay. Level passes Terminal as
 * the dressing for the whole place, and Stacks, Berth and Gate as the dressing of one yard each,
 * together with that yard's cover. Terminal lays the paving, wall and sea through Quay, and the
 * yards add their own markings, buildings and cranes on top. Edge ties the quay to the things that
 * stand at its rim.
 */
using static Corvel.Content.Covers;
using static Corvel.Content.HarbourPlace;
using static Corvel.Content.HarbourProps;
using static Corvel.Content.HarbourSets;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>A container terminal: the stacks under a gantry, the berth of a ship, and the gate.</summary>
internal static class ContainerTerminal
{
    /// <summary>
    /// The ship and the bitts in Berth are placed from this value and follow it, while the
    /// trawler's z there is a number of its own. Quay needs more than 23, since its rings run from
    /// 20 to edge - 3 and must not turn back.
    /// </summary>
    private const float Edge = 44;

    /// <summary>
    /// Covers.Crates and Covers.Block are qualified because Block is also a shape builder, called
    /// as such in GateHouse, and Crates is the name of another builder among the harbour's imports.
    /// </summary>
    public static Level Level { get; } = new(3, Terminal,
        new Yard(CableReel,
            Near: [(-2, 7.4f, Drums(HeroBlue)), (0.3f, 8.4f, Covers.Crates), (2.1f, 7.2f, CableReel)],
            Far: [(-2.9f, 12.6f, Covers.Crates), (-0.7f, 13.2f, Bitts), (2.6f, 12.4f, Drums(Yellow))], Roofs, Stacks),
        new Yard(Covers.Crates,
            Near: [(-2.1f, 7.6f, CableReel), (-0.2f, 8.6f, Covers.Block), (2, 7.4f, Drums(Teal))],
            Far: [(-2.7f, 12.4f, Drums(Orange)), (0.8f, 13, Covers.Crates), (2.9f, 12.6f, CableReel)], Roofs, Berth),
        new Yard(Drums(Teal),
            Near: [(-1.9f, 7.2f, Covers.Crates), (0.4f, 8.2f, Bitts), (2.1f, 7.8f, CableReel)],
            Far: [(-2.9f, 12.8f, Covers.Block), (-0.6f, 12.4f, Drums(HeroBlue)), (2.7f, 13, Covers.Crates)], Roofs, Gate));

    /// <summary>Paving out to the quay, stacks in the wedges between the yards, and the bridge across the bay.</summary>
    private static void Terminal(Dressing set)
    {
        // Quay spaces its bollards about 5 apart along the rim: 44 * 2 * pi / 5 is 55.3, cut to
        // 55, with three yellow dashes to each.
        Quay(set, Edge);
        // The offsets 0, 4 and 8 keep the stacks' second arguments distinct for gaps 0 to 3. The
        // last stack's first argument alternates: 1 for an even gap, 2 for an odd one.
        set.Props(Wedges(gap => Group(
            ContainerStack(3, gap).At(0.5f, 0, 17),
            ContainerStack(2, gap + 4).Turned(0, 90, 0).At(-1, 0, 25),
            ContainerStack(1 + gap % 2, gap + 8).At(2, 0, 11.5f),
            FloodLight().At(-1.5f, 0, 12))));
        // The bridge is centred on its own origin, so with a length of 190 it spans x -75 to 115,
        // its towers 31.7 either side of x 20.
        set.Ground(FarBridge(Paint.Satin(0x19B5B8), 190).At(20, 0, -112));
    }

    private static void Stacks(Dressing set)
    {
        // The hazard strip is tipped flat and lies at 0.04, clear of the paving joints at 0.012
        // and the yellow lines at 0.03, so that coplanar faces do not flicker.
        set.Ground(Markings(0), Paving(0), Hazard(5, 0.5f).Turned(-90, 0, 0).At(0, 0.04f, 21.5f));
        // The decks are 6 wide, so at x -5.3 and 5.3 they leave 4.6 open between them, where the
        // crane and the stacks behind show.
        set.Props(
            ContainerDeck(1).Stood(-5.3f, 17.9f),
            ContainerDeck(4).Stood(5.3f, 17.9f),
            YardCrane(Yellow, 11.4f, 2).Turned(0, 180, 0).At(0, 0, 24),
            ContainerStack(3, 11).Stood(-5.4f, 27) + ContainerStack(2, 12).Stood(5.5f, 27.5f),
            ContainerStack(3, 13).Stood(-5.6f, 34) + ContainerStack(2, 14).Stood(5.8f, 35),
            Container(Livery(15)).Stood(-1.6f, 33, 90),
            TrafficCone().Stood(2.3f, 3) + TrafficCone().Stood(2.8f, 4.4f) + TrafficCone().Stood(-2.5f, 3.8f),
            Drums(Yellow, HeroBlue).Stood(4.4f, 11, 30),
            Crate(Wood, 0.9f).Stood(-4.4f, 10.8f, 20));
    }

    private static void Berth(Dressing set)
    {
        // The argument of Paving also shifts the drain by seed % 3 - 1: x -1 in Stacks, 0 here and
        // 1 in Gate.
        set.Ground(
            Markings(1), Paving(1),
            CargoShip(Navy.Lighter(0.15f), 2).Turned(0, -90, 0).At(5, SeaLevel, Edge + 1),
            Trawler(Teal).Turned(0, 30, 0).At(13, SeaLevel, 44));
        // SiteOffice and ContainerDeck both end at the height Roof, from which Roofs is made.
        // Anything put in their place has to offer a floor at that height, or soldiers on high
        // would float or sink.
        set.Props(
            SiteOffice(Paint.Matt(0xF0C27A), Pictures.Anchor(Navy)).Stood(-5.3f, 17.9f),
            ContainerDeck(7).Stood(5.3f, 17.9f),
            SignalFlags(11, 4.6f).Stood(0, 19.6f),
            Trailer(21).Stood(1.5f, 27, 70),
            DockCrane(Orange, 3).Turned(0, 80, 0).At(-11, 0, 30),
            DockCrane(HeroBlue, 5).Turned(0, 100, 0).At(11.5f, 0, 31),
            Bitts.Look.Stood(-2, Edge - 8.3f) + Bitts.Look.Stood(3.5f, Edge - 8.2f),
            Rope().Stood(-2.6f, 3.6f) + Lifebelt().Stood(4.6f, 11.4f, -20),
            Crate(Wood, 0.7f).Stood(2.6f, 4, 10),
            CableReel.Look.Stood(-4.5f, 11, 30));
    }

    private static void Gate(Dressing set)
    {
        // The arrow is stretched before it is laid, so the 2.2 lengthens it along the ground.
        set.Ground(
            Markings(2), Paving(2),
            Roadway.Crossing(White).Scaled(1.2f, 1, 1).At(0, 0.02f, 22),
            Pictures.Ahead(Line).Scaled(1.4f, 2.2f, 1).Laid(0, 4.4f));
        // The gatehouse roof is 3 deep round z 24 and begins at 22.5, so the lights at z 22 stand
        // just clear of it and rise to 7, above its top.
        set.Props(
            ContainerDeck(9).Stood(-5.3f, 17.9f),
            SiteOffice(Paint.Matt(0x4FB3C4), Pictures.Cog(White, Navy)).Stood(5.3f, 17.9f),
            GateHouse().Stood(0, 24),
            Warehouse(Paint.Matt(0xF0832B), Pictures.Anchor(White)).Stood(-7.5f, 33, -10),
            Warehouse(Paint.Matt(0x58B447), Pictures.Fish(White)).Stood(7.5f, 34, 10),
            FloodLight().Stood(-4.2f, 22) + FloodLight().Stood(4.2f, 22),
            Rope().Stood(2.5f, 3.4f) + TrafficCone().Stood(-2.4f, 3.6f),
            Barrier(White, 1.6f).Striped(Orange, Axis.X, -0.3f, 0.3f).Stood(4.4f, 11, -30),
            Drums(HeroBlue, Yellow).Stood(-4.6f, 10.8f));
    }

    /// <summary>The gatehouse with its two booms, 9 wide.</summary>
    private static Shape GateHouse() => Group(
        Block(White, 2.2f, 2.8f, 2.2f, 0.1f).Striped(Navy, Axis.Y, 0, 0.4f).Grounded(0.2f),
        Panel(DarkGlass, 1.8f, 1.1f).At(0, 1.8f, 1.11f).Ring(4),
        Block(Navy, 2.8f, 0.25f, 2.8f, 0.05f).At(0, 2.8f, 0),
        Box(Yellow, 9.5f, 0.5f, 3, 0.05f).Striped(Navy, Axis.X, -0.3f, 0.3f).At(0, 4.6f, 0),
        Block(Yellow, 0.35f, 4.6f, 0.35f).At(4.6f, 0, 0).Mirrored(),
        (Block(Steel, 0.4f, 1.1f, 0.4f) + Box(White, 3.4f, 0.12f, 0.12f).Striped(Orange, Axis.X,
            -0.8f, 0.2f).At(1.7f, 1, 0)).At(1.4f, 0, 1.6f).Mirrored());
}
