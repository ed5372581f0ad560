/*
 * Describes a desert level of three yards that differ mostly in their floor: the workshop keeps
 * the open sand with scrub and ruts, while the pumps and the diner are laid with slabs by Paving
 * and darkened by Stains. The Level holds the yard methods as delegates, and each fills the
 * Dressing it is given, ground first and props after. Each stands its two roofed structures at x
 * -5.3 and 5.3, z 17.9, to go with the shared roof spots.
 */
using static Corvel.Content.Covers;
using static Corvel.Content.DesertProps;
using static Corvel.Content.DesertSets;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>A fuel stop by the highway: the workshop, the pumps and the diner.</summary>
internal static class FuelStop
{
    /// <summary>
    /// The diner's slabs, painted star and stains all start from this paint, the star lighter and
    /// the stains darker, so they stay readable if it changes.
    /// </summary>
    private static readonly Paint Tarmac = Paint.Matt(0x908A99);

    /// <summary>
    /// Crates is written with its class to tell the cover from the StreetProps method of that name.
    /// Drums needs no such help: one paint gives a cover here, while two paints give the plain
    /// shape used as a prop.
    /// </summary>
    public static Level Level { get; } = new(1, Sands,
        new Yard(Covers.Crates,
            Near: [(-2, 7.4f, Drums(Orange)), (0.3f, 8.4f, Sandbags), (2.1f, 7.2f, Covers.Crates)],
            Far: [(-2.9f, 12.6f, Covers.Crates), (-0.7f, 13.2f, Drums(HeroBlue)), (2.6f, 12.4f, Block)],
            Roofs, Workshop),
        new Yard(Drums(HeroBlue),
            Near: [(-2.1f, 7.6f, Block), (-0.2f, 8.6f, Covers.Crates), (2, 7.4f, Drums(Yellow))],
            Far: [(-2.7f, 12.4f, Drums(Teal)), (0.8f, 13, Block), (2.9f, 12.6f, Covers.Crates)], Roofs, Pumps),
        new Yard(Barrels,
            Near: [(-1.9f, 7.2f, Covers.Crates), (0.4f, 8.2f, Drums(Yellow)), (2.1f, 7.8f, Block)],
            Far: [(-2.9f, 12.8f, Block), (-0.6f, 12.4f, Barrels), (2.7f, 13, Drums(Teal))], Roofs, DinerLot));

    private static void Workshop(Dressing set)
    {
        // Scrub's seed only adds to its counts, so 0 gives the sparsest ground: 9 patches, 22
        // pebbles and 14 tufts.
        set.Ground(Scrub(0), Ruts(1), Mesa(9, 9, 1).At(-9, 0, 58), Hoodoo(10, 4).At(9, 0, 44));
        set.Props(
            Shop(Cream, Orange, RollerDoor(Steel)).Stood(-5.3f, 17.9f),
            Deck(HeroBlue).Stood(5.3f, 17.9f),
            Billboard(HeroBlue, Pictures.Cog(Yellow, Orange)).Stood(-4.6f, 23, 12),
            WindPump().Scaled(0.85f).Stood(5, 25, -15),
            WaterTower(Teal).Scaled(0.8f).Stood(1.2f, 33),
            Fence(2).Row(3, 2, 0, 0).Stood(0, 21),
            Saguaro(0).Stood(-1.2f, 26),
            TyreStack().Stood(2.4f, 3) + TyreStack(2).Stood(2.2f, 2),
            TyreStack(4).Stood(-4.3f, 11),
            BarrelCactus().Stood(-2.5f, 4),
            Saguaro(2).Scaled(0.7f).Stood(4.6f, 11.2f));
    }

    private static void Pumps(Dressing set)
    {
        // Flat layers are kept apart by small heights so that they do not flicker into each other:
        // joints at 0.01, slabs at 0.025, the manhole at 0.04 and the yellow dashes at 0.05. A new
        // marking needs a height of its own above the slabs.
        set.Ground(
            Paving(Concrete.Lighter(0.12f), 2.2f, 6, 13),
            Tile(Yellow, 0.12f, 1).Repeated(8, 0, 0, 1.7f).At(1.5f, 0.05f, 1).Mirrored(),
            Pictures.Ahead(Teal).Scaled(1.5f, 2.4f, 1).Laid(0.1f, 4.2f),
            Roadway.Manhole(Ash).Scaled(0.8f).At(-1.3f, 0.04f, 3.2f),
            Stains(Concrete.Darker(0.12f)),
            Mesa(10, 10, 2).At(10, 0, 62));
        // Mirrored belongs to the orange pump alone and gives one on each side at x 4.3; the cones
        // are placed singly.
        set.Props(
            Shop(Cream, Teal, ShopWindow(Orange)).Stood(-5.3f, 17.9f),
            Shop(Paint.Matt(0xFFC98F), Coral, RollerDoor(White)).Stood(5.3f, 17.9f),
            FuelCanopy(Teal).Stood(0.5f, 25, 90),
            FuelPump(Coral).Row(2, 2.2f, 0, 0).Stood(0, 17),
            MastSign(Orange, Pictures.Drop(Teal)).Scaled(0.8f).Stood(-4.6f, 21.5f, 10),
            Bunting(13, 5).Stood(0, 20),
            Saguaro(1).Stood(6, 31) + Saguaro(2).Stood(-1.5f, 34),
            TrafficCone().Stood(2.1f, 2.6f) + TrafficCone().Stood(2.6f, 4.2f) + TrafficCone().Stood(-2.5f, 4),
            FuelPump(Orange).Stood(4.3f, 11, -30).Mirrored());
    }

    private static void DinerLot(Dressing set)
    {
        // The bay lines run from x 1.4 to 4 and are mirrored, which leaves a lane 2.8 wide down
        // the middle for the star. Four columns of 3.3 make the lot 13.2 wide, the same as the six
        // columns of 2.2 at the pumps.
        set.Ground(
            Paving(Tarmac, 3.3f, 4, 8),
            Tile(White, 2.6f, 0.12f).Repeated(7, 0, 0, 2.4f).At(2.7f, 0.05f, 0.4f).Mirrored(),
            Pictures.Star(Tarmac.Lighter(0.35f)).Scaled(1.6f, 2.2f, 1).Laid(0.1f, 4.2f),
            Stains(Tarmac.Darker(0.14f)),
            Mesa(9, 11, 3).At(-8, 0, 60));
        set.Props(
            Deck(Coral).Stood(-5.3f, 17.9f),
            Shop(Mint with { Gloss = 0 }, Violet, ShopWindow(Pink)).Stood(5.3f, 17.9f),
            Diner().Stood(0, 25),
            Billboard(Violet, Pictures.Soda(Coral)).Scaled(0.9f).Stood(7, 26, -15),
            Saguaro(0).Scaled(1.4f).Stood(-6, 23),
            Covers.Crates.Look.Stood(4.4f, 11, 30),
            Drums(Teal, Orange).Stood(-4.6f, 10.8f),
            TrafficCone().Stood(-2.4f, 3.6f) + TyreStack(2).Stood(2.3f, 2.6f));
    }

    /// <summary>
    /// Slabs are numbered row by row: the remainder gives the column and whole division the row.
    /// With 6 columns of 2.2, slab 7 is column 1 of row 1, at x (1 - 2.5) * 2.2 = -3.3 and z 1.5 *
    /// 2.2 - 2 = 1.3. Dividing by 2f keeps the half that centres an even number of columns. Slabs
    /// are 0.05 short of their pitch, so the darker tile beneath shows as joints.
    /// </summary>
    private static Shape Paving(Paint paint, float side, int columns, int rows) =>
        Tile(paint.Darker(0.2f), side * columns, side * rows).At(0, 0.01f, side * rows / 2 - 2) +
        Many(columns * rows, i => Tile(paint.Darker(Grain.Between(0, 0.07f, i)), side - 0.05f, side - 0.05f)
            .At((i % columns - (columns - 1) / 2f) * side, 0.025f, (i / columns + 0.5f) * side - 2));

    /// <summary>
    /// The index goes to Blot as well, so the twelve stains need not share one outline.
    /// </summary>
    private static Shape Stains(Paint paint) =>
        Strewn(12, (-3.5f, 3.5f), (0, 16), i => Landforms.Blot(paint, 0.8f, 0.55f, i));
}
