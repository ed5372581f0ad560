/*
 * Lays out the city's street level as three yards that share Streets and Roofs from CitySets. Each
 * yard names its covers and a dressing method, LateShops, CarPark or Market, which is handed over
 * as a delegate and not called here. Those methods work alike: what lies flat goes to set.Ground,
 * then what stands goes to set.Props, with two shopfronts for the soldiers' roofs and bigger
 * buildings behind them. Puddles takes the yard's number and steps its seeds by 7, more than the 6
 * patches it lays, so no two yards share a seed.
 */
using static Corvel.Content.CityProps;
using static Corvel.Content.CitySets;
using static Corvel.Content.Covers;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>A street of late shops, the car park under the flyover, and the night market beyond it.</summary>
internal static class Underpass
{
    /// <summary>
    /// Walls for the shopfronts, two different ones to a yard. Shopfront takes the shaded foot, the
    /// lighter cornice and the dark roof from the one paint it is given, so a change here recolours
    /// a whole shop. Plum also tints the market's paving.
    /// </summary>
    private static readonly Paint Plum = Paint.Matt(0x5A3F86);
    private static readonly Paint Dusk = Paint.Matt(0x3B4F8C);
    private static readonly Paint Mauve = Paint.Matt(0x7A4C8C);

    /// <summary>
    /// The covers stand on the same spots as in Rooftops, yard for yard; only their kinds differ,
    /// so a spot moved here puts the two levels out of step. Covers.Block is written with its class
    /// because a Block method is in scope as well. Drums is a call and makes its cover while this
    /// initialiser runs; the others are ready-made.
    /// </summary>
    public static Level Level { get; } = new(7, Streets,
        new Yard(Bins,
            Near: [(-2, 7.4f, Barricade), (0.3f, 8.4f, Planter), (2.1f, 7.2f, Bins)],
            Far: [(-2.9f, 12.6f, Bins), (-0.7f, 13.2f, Covers.Block), (2.6f, 12.4f, Barricade)], Roofs, LateShops),
        new Yard(Barricade,
            Near: [(-2.1f, 7.6f, Covers.Block), (-0.2f, 8.6f, Bins), (2, 7.4f, Drums(Yellow))],
            Far: [(-2.7f, 12.4f, Barricade), (0.8f, 13, Covers.Block), (2.9f, 12.6f, Bins)], Roofs, CarPark),
        new Yard(Produce,
            Near: [(-1.9f, 7.2f, Produce), (0.4f, 8.2f, Barricade), (2.1f, 7.8f, Planter)],
            Far: [(-2.9f, 12.8f, Planter), (-0.6f, 12.4f, Produce), (2.7f, 13, Bins)], Roofs, Market));

    private static void LateShops(Dressing set)
    {
        // The seed 0 given to Wear also picks its layout by seed % 2: the drains lie at z 4.4 on
        // the left and 6.2 on the right, and the row of cat's eyes runs at x -0.9.
        set.Ground(
            Pavement(16, 3).At(0, 0, 15.7f),
            Roadway.Crossing(White.Glowing(0.25f)).At(0, 0, 4),
            Tile(Yellow.Glowing(0.3f), 0.14f, 9).Row(2, 0.3f, 0, 0).At(0, 0.03f, 10),
            Roadway.Manhole(Iron).Scaled(0.8f).At(1.3f, 0.04f, 10.5f),
            Wear(0),
            Puddles(0));
        // Each shop shows three neon pictures counted up from its seed, so seeds 0 and 3 ask for 0
        // to 2 and 3 to 5 and share none. The sign and its post are added together before Stood,
        // which lets them move as one piece.
        set.Props(
            Shopfront(Plum, PinkNeon, 0).Stood(-5.3f, 17.9f),
            Shopfront(Dusk, CyanLamp, 3, shutter: true).Stood(5.3f, 17.9f),
            CityProps.Shop(8, 5, 1).Stood(-6.5f, 25),
            Tower(8, 8, 2).Stood(5.5f, 27) + RoofTank().Stood(4.5f, 27) + Aerial(5).Stood(7.5f, 25.5f),
            (NeonSign(4, 3).At(0, 5.2f, 0) + Block(Navy, 0.24f, 3, 0.24f)).Stood(-2.6f, 21.2f),
            StreetLamp(Ash, WarmLamp).Stood(2.6f, 15.5f, -90),
            Sedan(Teal).Stood(-4.4f, 10.8f, 60),
            NewsBox(EnemyRed).Stood(2.5f, 15.4f) + NewsBox(HeroBlue).Stood(3.1f, 15.4f),
            Hydrant().Stood(-2.4f, 4) + TrafficCone().Stood(2.4f, 3.4f),
            WheelieBin(BinGreen).Stood(4.3f, 11.6f, 20));
    }

    private static void CarPark(Dressing set)
    {
        // Bays paints along x, so a quarter turn makes each row run away along z, one on either
        // side of the lane. Five bays take six lines, as each needs one at both ends. Wear gets an
        // odd seed here, which moves the drains to z 7 and 4 and the cat's eyes to x 0.9.
        set.Ground(
            Bays(5).Turned(0, 90, 0).At(-4.2f, 0, 6),
            Bays(5).Turned(0, 90, 0).At(4.2f, 0, 6),
            Tile(White.Glowing(0.25f), 0.16f, 1.4f).Repeated(6, 0, 0, 2.2f).At(0, 0.03f, 3),
            Roadway.RoadMark(Pictures.Ahead(White.Glowing(0.25f))).Scaled(1.2f).At(0, 0, 14),
            Wear(1),
            Puddles(1));
        // Flyover's 4.6 is the underside of its deck, well over the shop roofs at 2.6; the road
        // surface, with its cars, rail and lamps, is 1.7 higher, at 6.3. The deck reaches 3.2
        // either way from z 28, so it ends at about 31.2, and the towers at 37 and 38 rise behind
        // it.
        set.Props(
            Shopfront(Mauve, VioletLamp, 5).Stood(-5.3f, 17.9f),
            Shopfront(Plum, Neon(4), 6).Stood(5.3f, 17.9f),
            Flyover(4.6f).Stood(0, 28),
            Tower(10, 10, 4).Stood(-5, 38) + Tower(9, 7, 0).Stood(6, 37),
            Sedan(Coral).Stood(-4.5f, 11.8f, 70) + TrafficCone().Stood(3.4f, 5.2f),
            Taxi(Yellow).Stood(4.4f, 11.2f, -95),
            Barrier(White, 1.6f).Striped(EnemyRed, Axis.X, -0.3f, 0.3f).Row(3, 1.8f, 0, 0).Stood(0, 20.5f),
            TrafficCone().Row(3, 0.8f, 0, 0).Stood(-2.6f, 3.6f) + TrafficCone().Stood(2.5f, 4.2f),
            WheelieBin(BinGreen).Stood(-2.9f, 16) + WheelieBin(Cobalt).Stood(-2.2f, 16.1f));
    }

    private static void Market(Dressing set)
    {
        // Six columns and ten rows of slabs, where i % 6 is the column and i / 6 the row: i = 20
        // is column 2, row 3, at x -0.75, z 6.25. Slabs of 1.45 on a pitch of 1.5 leave thin
        // joints. Halving the grain limits how much Plum gets into the mix.
        set.Ground(
            Many(60, i => Tile(Paint.Mix(Flags, Plum, Grain.Of(i, 5) * 0.5f), 1.45f, 1.45f)
                .At((i % 6 - 2.5f) * 1.5f, 0.02f, (i / 6 + 0.5f) * 1.5f + 1)),
            Pictures.Dot(Paint.Matt(0x9A8CC8), 1.3f).Laid(0, 9.8f),
            Puddles(2));
        // The garland is 12 wide and its posts are 12 apart, at x -6 and 6, so its ends meet them;
        // change both widths together. At 5.4 the posts rise a little above the string at 5.2.
        // With the shutter down a shop shows no goods, and its seed only picks its windows and
        // neon pictures.
        set.Props(
            Shopfront(Dusk, Neon(2), 2, shutter: true).Stood(-5.3f, 17.9f),
            Shopfront(Mauve, CyanLamp, 4).Stood(5.3f, 17.9f),
            Stall(EnemyRed, 0).Stood(-1.8f, 22) + Stall(Teal, 1).Stood(1.8f, 22.5f),
            Stall(Violet, 2).Stood(-4.3f, 10.5f, 70),
            Garland(12, 1, 12, i => Lantern(i % 2 == 0 ? AmberLamp : PinkNeon)).At(0, 5.2f, 0).Stood(0, 20.8f) +
                Block(Navy, 0.18f, 5.4f, 0.18f).Row(2, 12, 0, 0).Stood(0, 20.8f),
            CityProps.Shop(9, 6, 3).Stood(-6, 30) + CityProps.Shop(8, 4, 0).Stood(6.5f, 29),
            RoofTank().Stood(-7.5f, 30) + Aerial(6).Stood(-4.6f, 28.5f),
            VendingMachine(Neon(1)).Stood(4.3f, 12, -30) + VendingMachine(Neon(3)).Stood(5.2f, 12.6f, -30),
            Bench().Stood(2.6f, 3.4f, -10) + StreetTree(2).Scaled(0.8f).Stood(-4.5f, 11.2f));
    }

    /// <summary>A road on piers across the yard, lit along its edge, with its traffic stopped on it.</summary>
    private static Shape Flyover(float height) => Group(
        Profile(Concrete, [(-1.9f, 0), (1.9f, 0), (3.2f, 0.5f), (3.2f, 1.7f), (-3.2f, 1.7f), (-3.2f, 0.5f)], 30, 0.06f)
            .Gradient(Concrete.Darker(0.5f), Concrete.Darker(0.1f)).At(0, height, 0),
        Panel(CyanLamp, 30, 0.22f).At(0, height + 1.1f, 3.23f),
        Panel(PinkNeon, 30, 0.08f).At(0, height + 0.62f, 3.23f),
        Barrier(Ash, 30).At(0, height + 1.7f, 2.8f),
        Group(Block(Ash, 0.12f, 2.2f, 0.12f), Box(Ash, 0.12f, 0.1f, 0.9f, 0).At(0, 2.2f, -0.4f),
                Box(WarmLamp, 0.3f, 0.12f, 0.4f, 0).At(0, 2.12f, -0.8f))
            .Row(4, 7.5f, 0, 0).At(0, height + 1.7f, 2.9f),
        Group(Block(Ink, 4.2f, 1.3f, 0.1f, 0.05f), Panel(Green.Glowing(0.3f), 4, 1.1f).At(0, 0.65f, 0.06f),
                Pictures.Ahead(White.Glowing(0.5f)).Scaled(0.5f).At(-1.4f, 0.65f, 0.08f),
                Panel(White.Glowing(0.5f), 2, 0.14f).Repeated(2, 0, 0.34f, 0).At(0.6f, 0.48f, 0.08f))
            .At(2.5f, height + 0.2f, 3.3f),
        Extrude(Concrete, Outline.Symmetric((1.5f, height), (0.6f, height - 1.8f), (0.7f, 0)), 2, 0).Grounded(0.45f)
            .Row(2, 11, 0, 0),
        Hazard(1.3f, 0.45f).Row(2, 11, 0, 0).At(0, 1, 1.03f),
        Panel(PinkNeon, 1.4f, 0.14f).Repeated(3, 0, 0.5f, 0).Row(2, 11, 0, 0).At(0, 3, 1.05f),
        Taxi(Yellow).Turned(0, 90, 0).At(-4, height + 1.7f, 1.4f),
        Sedan(HeroBlue).Turned(0, -90, 0).At(6, height + 1.7f, -1.3f));

    /// <summary>A market stall: a counter of goods under a striped canopy, and a lamp.</summary>
    private static Shape Stall(Paint canopy, int seed) => Group(
        Block(DarkWood, 2.4f, 0.9f, 1.1f, 0.05f),
        Many(8, i => Ball(Grain.Pick([Orange, Lime, Yellow, Coral], i, seed), 0.14f, 6)
            .At(i % 4 * 0.5f - 0.75f, 0.98f, i / 4 * 0.3f - 0.1f)),
        Block(Iron, 0.08f, 2.3f, 0.08f).Row(2, 2.3f, 0, 0).Row(2, 0, 0, 1),
        Many(6, i => Box(i % 2 == 0 ? canopy : White, 0.44f, 0.06f, 1.5f, 0).At(i * 0.44f - 1.1f, 0, 0))
            .Turned(-12, 0, 0).At(0, 2.4f, 0.1f),
        Lantern(WarmLamp).At(0.8f, 2.3f, 0.6f));

    /// <summary>Wet patches on the tarmac that catch the neon.</summary>
    private static Shape Puddles(int seed) =>
        Strewn(6, (-3.5f, 3.5f), (1, 15), i => Landforms.Blot(Paint.Matt(0x6E74B8) with { Gloss = 1 }, 0.9f, 0.5f,
            i + seed * 7).At(0, 0.005f * i, 0));
}
