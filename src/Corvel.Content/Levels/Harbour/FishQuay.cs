/*
 * Builds level 4, the end of a fishing pier, with three yards on a smaller round quay. Level
 * passes Pier as the dressing for the whole place, and Market, Moorings and Lighthouse as the
 * dressing of one yard each. Pier lays the quay, the sea and the distant craft, and each yard then
 * covers its paving through Boards and adds buildings and boats. Boards, Stall and NetRack return
 * shapes and change nothing, so they can be used again in other yards.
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

/// <summary>The end of the fishing pier: the fish market, the moorings and the old lighthouse.</summary>
internal static class FishQuay
{
    /// <summary>
    /// Quay drops its wall at this distance and reaches the sea 0.4 further out. The boats and
    /// buoys in Pier are placed from it, but those in the yards have their own numbers and need
    /// moving by hand when it changes.
    /// </summary>
    private const float Edge = 30;

    /// <summary>
    /// The dressing methods are passed as delegates, not called here. That matters for Planks,
    /// which is declared below and still unset while this initialiser runs.
    /// </summary>
    public static Level Level { get; } = new(4, Pier,
        new Yard(FishBoxes,
            Near: [(-2, 7.2f, Covers.Crates), (0.4f, 8.6f, FishBoxes), (2.1f, 7.6f, Barrels)],
            Far: [(-2.7f, 13, CableReel), (-0.6f, 12.6f, Drums(Orange)), (2.8f, 12.4f, FishBoxes)], Roofs, Market),
        new Yard(Barrels,
            Near: [(-2.1f, 7.4f, FishBoxes), (-0.3f, 8.6f, Bitts), (2, 7.6f, Covers.Crates)],
            Far: [(-2.8f, 12.6f, Barrels), (0.7f, 13.2f, FishBoxes), (2.9f, 12.4f, Drums(Teal))], Roofs, Moorings),
        new Yard(CableReel,
            Near: [(-2, 7.8f, Barrels), (0.3f, 8.2f, FishBoxes), (2.1f, 7.2f, Sandbags)],
            Far: [(-2.9f, 12.4f, FishBoxes), (-0.7f, 13, Covers.Crates), (2.7f, 12.8f, Bitts)], Roofs, Lighthouse));

    /// <summary>
    /// Boards darkens this by up to 0.14 for each plank, and by 0.45 for the seams.
    /// </summary>
    private static readonly Paint Planks = Paint.Matt(0xB7A58C);

    /// <summary>The pier and the bay round it, with boats at anchor and the bridge far off.</summary>
    private static void Pier(Dressing set)
    {
        // With an edge of 30 the quay gets 37 bollards, 37.7 cut down, and 111 dashes.
        Quay(set, Edge);
        // All three stand inside the edge, the light furthest out at z 22.
        set.Props(Wedges(gap => Group(
            ContainerStack(2, gap + 3).At(0.4f, 0, 15),
            Crates(Wood).At(-1.2f, 0, 10.5f),
            FloodLight().At(1.4f, 0, 22))));
        // The gap number varies the boats: gap 0 turns its sailboat by 70 degrees, gap 1 by 110,
        // gap 2 by 150. Buoys are yellow in even gaps and green in odd ones. At SeaLevel, Edge +
        // 16 and Edge + 6 both lie beyond the wall.
        set.Ground(Wedges(gap => Group(
            Sailboat(Livery(gap)).Turned(0, 70 + 40 * gap, 0).At(-4, SeaLevel, Edge + 16),
            Buoy(gap % 2 == 0 ? Yellow : Green).At(3, SeaLevel, Edge + 6))));
        // The bridge's towers stand a sixth of its length from its centre, so 200 long and moved
        // by -10 it has them at x -43.3 and 23.3.
        set.Ground(
            FarBridge(Paint.Satin(0x19B5B8), 200).At(-10, 0, -104),
            CargoShip(Teal, 4).Turned(0, 20, 0).At(-70, SeaLevel, 40));
    }

    private static void Market(Dressing set)
    {
        // Boards lays 22 planks of 0.72 at steps of 0.76, from z -1 to about 15, and then the bay
        // markings with seed + 3, so seed 0 strews 11 worn patches.
        set.Ground(Boards(0), Trawler(Yellow).Turned(0, 80, 0).At(-2, SeaLevel, 27.5f));
        set.Props(
            SiteOffice(Paint.Matt(0x3F9BE0), Pictures.Fish(White)).Stood(-5.3f, 17.9f),
            ContainerDeck(2).Stood(5.3f, 17.9f),
            Stall(Paint.Matt(0xF7C548)).Stood(-0.3f, 21.5f),
            StiltHut(Paint.Matt(0xF590B4), Pictures.Fish(Navy)).Stood(6.5f, 26, -15),
            FishBoxes.Look.Stood(-2.5f, 3.8f) + FishBoxes.Look.Stood(4.4f, 11, 20),
            Rope().Stood(2.5f, 3.4f),
            Barrels.Look.Stood(-4.5f, 11, 30));
    }

    private static void Moorings(Dressing set)
    {
        // Each boat is turned about its own middle and only then moved out to its berth. Its
        // height comes from SeaLevel, since zero is the level of the paving.
        set.Ground(
            Boards(1),
            Trawler(HeroBlue).Turned(0, -90, 0).At(1, SeaLevel, 26.5f),
            Trawler(Teal).Turned(0, 100, 0).At(-9, SeaLevel, 29),
            Sailboat(Pink).Turned(0, 60, 0).At(9, SeaLevel, 33));
        // The masts stand 11 apart, and SignalFlags asks for 14 flags, the whole part of 11 * 1.3.
        set.Props(
            ContainerDeck(6).Stood(-5.3f, 17.9f),
            SiteOffice(Paint.Matt(0x4CC9A0), Pictures.Anchor(Navy)).Stood(5.3f, 17.9f),
            SignalFlags(11, 4.4f).Stood(0, 19.6f),
            DockCrane(Yellow, 6).Turned(0, 60, 0).At(-7, 0, 21),
            NetRack().Stood(-3.2f, 21.5f, 30),
            TrafficCone().Stood(2.4f, 3.2f) + CableReel.Look.Stood(4.5f, 11, 30),
            Drums(Teal, Orange).Stood(-4.6f, 10.8f),
            Rope().Stood(-2.6f, 3.6f));
    }

    private static void Lighthouse(Dressing set)
    {
        // The rocks are set 0.5 and 0.6 below the sea's surface, which hides their feet. Row steps
        // the smaller ones by 5 in x and 2 in z, so they run aslant.
        set.Ground(
            Boards(2),
            Rock(Stone, 9, 3, 8, 4).At(2, SeaLevel - 0.6f, 34),
            Rock(Stone, 6, 2, 6, 5).Row(3, 5, 0, 2).At(-4, SeaLevel - 0.5f, 30));
        // HarbourProps has to be named for the lighthouse, because the method Lighthouse of this
        // class hides the imported one. It shares x 2, z 34 with the large rock, so the two must
        // move together.
        set.Props(
            ContainerDeck(8).Stood(-5.3f, 17.9f),
            ContainerDeck(11).Stood(5.3f, 17.9f),
            HarbourProps.Lighthouse().Scaled(0.9f).Stood(2, 34),
            Warehouse(Paint.Matt(0x8558D8), Pictures.Anchor(White)).Stood(-6, 25, 12),
            Stall(Paint.Matt(0x17B0A6)).Stood(4.6f, 22.5f, -20),
            Rope().Stood(2.5f, 3.4f) + Lifebelt().Stood(-4.8f, 11.6f),
            Crate(Wood, 0.9f).Stood(4.4f, 10.8f, 15));
    }

    /// <summary>Planks over the paving of the pier's end, in front of the hero.</summary>
    private static Shape Boards(int seed) => Group(
        Many(22, i => Tile(Planks.Darker(Grain.Between(0, 0.14f, i, seed)), 8.6f, 0.72f).At(0, 0.025f, i * 0.76f - 1)),
        Tile(Planks.Darker(0.45f), 0.1f, 16.7f).Row(4, 2.4f, 0, 0).At(0, 0.03f, 7.4f),
        Markings(seed + 3));

    /// <summary>A market stall under a striped awning, 4 wide.</summary>
    private static Shape Stall(Paint awning) => Group(
        Block(Wood, 4, 0.9f, 1.2f, 0.05f),
        Box(Ice, 3.8f, 0.12f, 1.1f, 0.03f).At(0, 0.9f, 0),
        Many(7, i => Pictures.Fish(i % 2 == 0 ? Coral : SkyBlue).Scaled(0.5f).Turned(-80, 0, 0)
            .At(i * 0.5f - 1.5f, 1.04f, 0.1f * Grain.Of(i))),
        Block(DarkWood, 0.12f, 2.6f, 0.12f).Row(2, 3.9f, 0, 0).Row(2, 0, 0, 1.4f),
        Many(6, i => Box(i % 2 == 0 ? awning : White, 0.7f, 0.08f, 1.8f, 0).Turned(14, 0, 0).At(i * 0.7f - 1.75f,
            2.6f, 0.1f)));

    /// <summary>Nets hung out to dry between posts.</summary>
    private static Shape NetRack() => Group(
        Block(DarkWood, 0.16f, 2.4f, 0.16f).Row(3, 2.6f, 0, 0),
        Block(DarkWood, 5.4f, 0.1f, 0.1f).At(0, 2.35f, 0),
        Many(2, i => Profile(Paint.Matt(i == 0 ? 0x3FA66Bu : 0xE9EDF5u), [(0, 2.3f), (0.05f, 0.7f), (-0.05f, 0.9f)],
            2.3f, 0).At(i * 2.6f - 1.3f, 0, 0)));
}
