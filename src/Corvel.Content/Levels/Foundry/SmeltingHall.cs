/*
 * Builds level 9, a foundry of three yards, out of fixed data and dressing methods. Level hands
 * its constructor the shared dressing Cinders and, for each yard, the rows of cover, Roofs and one
 * of Furnaces, CastingBay or SlagYard as a delegate. Each of these methods only adds to the
 * Dressing it receives, ground shapes and then props. They keep no state, so one yard can change
 * without touching the others.
 */
using static Corvel.Content.Covers;
using static Corvel.Content.FoundryProps;
using static Corvel.Content.FoundrySets;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>The foundry's floor: the furnaces, the casting bay under the ladle hoist, and the slag yard.</summary>
internal static class SmeltingHall
{
    /// <summary>
    /// Static initialisers run in textual order, so both paints are set before Level is built.
    /// </summary>
    private static readonly Paint Sooty = Paint.Matt(0x7A4A5E);
    private static readonly Paint Clinker = Paint.Matt(0x8A5A4E);

    /// <summary>
    /// Each entry gives x, z and the cover. Near rows stand at z 7.2 to 8.6 and far rows at 12.4 to
    /// 13.2, all within 2.9 of the middle.
    /// </summary>
    public static Level Level { get; } = new(9, Cinders,
        new Yard(Pigs,
            Near: [(-2, 7.4f, Crucible), (0.3f, 8.4f, Sandbags), (2.1f, 7.2f, Pigs)],
            Far: [(-2.9f, 12.6f, Pigs), (-0.7f, 13.2f, SlagHeap), (2.6f, 12.4f, Coke)], Roofs, Furnaces),
        new Yard(Crucible,
            Near: [(-2.1f, 7.6f, SlagHeap), (-0.2f, 8.6f, Coke), (2, 7.4f, Drums(Verdigris))],
            Far: [(-2.7f, 12.4f, Crucible), (0.8f, 13, Pigs), (2.9f, 12.6f, SlagHeap)], Roofs, CastingBay),
        new Yard(Coke,
            Near: [(-1.9f, 7.2f, Pigs), (0.4f, 8.2f, SlagHeap), (2.1f, 7.8f, Crucible)],
            Far: [(-2.9f, 12.8f, Coke), (-0.6f, 12.4f, Drums(Yellow)), (2.7f, 13, Pigs)], Roofs, SlagYard));

    private static void Furnaces(Dressing set)
    {
        set.Ground(
            Scorch(0),
            Channel(16, 0.9f).At(0, 0, 15.6f),
            Fissure().Turned(0, 70, 0).At(-1.3f, 0, 4.5f),
            Spire(6, 16, 3).At(-12, 0, 44));
        // Small props keep at least 2.4 off the middle beside the hero and 4.4 near z 11, outside
        // the rows of cover. Crucible.Look is the bare shape: the collider and the Obstacle come
        // from Cover.Build, which is not called here.
        set.Props(
            Shed(Sooty, 0).Stood(-5.3f, 17.9f),
            Deck(Yellow).Stood(5.3f, 17.9f),
            Furnace().Scaled(0.85f).Stood(-1.8f, 27),
            Furnace().Scaled(0.7f).Stood(3.8f, 30),
            Chimney(16).Stood(-6.5f, 31) + Chimney(13).Stood(7.5f, 26),
            PipeArch(Verdigris, 0.45f, 7, 10).Stood(0.5f, 34),
            Ingots().Stood(2.5f, 3.2f, 20) + Drums(Yellow, Verdigris).Stood(-2.6f, 4),
            Crucible.Look.Stood(4.4f, 11, 30),
            BasaltColumns(2.5f, 1).Stood(-4.6f, 11));
    }

    private static void CastingBay(Dressing set)
    {
        // The 24 tiles form four columns and six rows, 2 apart, so tiles of 1.9 leave joints of
        // 0.1. Tile 6 is column 2, row 1, at x 1, z 4. The integer division in i / 4 keeps a row
        // level.
        set.Ground(
            Scorch(1),
            Many(24, i => Tile(Floor.Darker(Grain.Between(0, 0.12f, i)), 1.9f, 1.9f)
                .At((i % 4 - 1.5f) * 2, 0.02f, (i / 4 + 0.5f) * 2 + 1)),
            Channel(6, 0.6f).Turned(0, 90, 0).At(0, 0, 9.5f) + Channel(14, 0.7f).At(0, 0, 15.3f));
        set.Props(
            Deck(Orange).Stood(-5.3f, 17.9f),
            Shed(Clinker, 1).Stood(5.3f, 17.9f),
            Hall(Plate, 12, 8, 10).Stood(0, 28),
            Hoist(6).Stood(0.4f, 21.5f),
            Conveyor(9, 3.5f).Stood(-6.5f, 23, -15),
            Girders(6).Stood(4.5f, 11, 80),
            OreCart().Scaled(0.8f).Stood(-2.7f, 3.4f, 30) + Valve().Stood(2.6f, 3.4f),
            Crucible.Look.Stood(-4.4f, 11.2f, -20));
    }

    private static void SlagYard(Dressing set)
    {
        // A shape is turned before it is placed, because turning it afterwards would swing its
        // position round the origin too.
        set.Ground(
            Scorch(2),
            Channel(20, 1.6f).Turned(0, 12, 0).At(0, 0, 15.4f),
            Strewn(7, (-4, 4), (2, 14), i => Fissure().Scaled(0.6f)),
            LavaFall(10, 4).Stood(-3, 40));
        set.Props(
            Shed(Sooty.Darker(0.1f), 2).Stood(-5.3f, 17.9f),
            Deck(Verdigris).Stood(5.3f, 17.9f),
            SlagTip(8, 3.6f, 5).Stood(-2.5f, 27),
            SlagTip(6, 2.8f, 8).Stood(5, 31, -20),
            Conveyor(10, 4.2f).Stood(1.5f, 23, 20),
            Chimney(15).Stood(6.5f, 35),
            SlagHeap.Look.Stood(4.4f, 11, 20) + BasaltColumns(3, 4).Stood(-4.6f, 11.5f),
            Pigs.Look.Stood(2.4f, 3.4f, 15) + Coke.Look.Stood(-2.5f, 4, -10));
    }
}
