/*
 * Describes one desert level as three yards, each with its cover, the shared roof spots and a
 * method that dresses the scene. Those methods and Sands are handed over as delegates, so the
 * shapes are added to a Dressing only when they are called. Each yard stands a pair of buildings
 * at x -5.3 and 5.3, z 17.9. RoofSpots is given a height and no positions, so moving a building
 * does not move the spots meant for its roof.
 */
using static Corvel.Content.Covers;
using static Corvel.Content.DesertProps;
using static Corvel.Content.DesertSets;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;

namespace Corvel.Content;

/// <summary>A town under red cliffs: the main street, the bell tower's square and the mine.</summary>
internal static class CanyonTown
{
    private static readonly Paint Peach = Paint.Matt(0xF59C8B);
    private static readonly Paint Apricot = Paint.Matt(0xFFC98F);

    /// <summary>
    /// Near cover lies at z 7.2 to 8.6 and far cover at 12.4 to 13.2, which leaves open ground
    /// between the two rows.
    /// </summary>
    public static Level Level { get; } = new(2, Sands,
        new Yard(Barrels,
            Near: [(-2.1f, 7.4f, Hay), (-0.3f, 8.6f, Barrels), (2, 7.6f, Crates)],
            Far: [(-2.8f, 12.6f, Crates), (0.7f, 13.2f, Sandbags), (2.9f, 12.4f, Hay)], Roofs, MainStreet),
        new Yard(Crates,
            Near: [(-2, 7.8f, Barrels), (0.3f, 8.2f, Hay), (2.1f, 7.2f, Sandbags)],
            Far: [(-2.9f, 12.4f, Sandbags), (-0.7f, 13, Crates), (2.7f, 12.8f, Barrels)], Roofs, Square),
        new Yard(Drums(Teal),
            Near: [(-2, 7.2f, Crates), (0.4f, 8.6f, Sandbags), (2.1f, 7.6f, Drums(Orange))],
            Far: [(-2.7f, 13, Drums(Yellow)), (-0.6f, 12.6f, Barrels), (2.8f, 12.4f, Crates)], Roofs, Mine));

    private static void MainStreet(Dressing set)
    {
        // The bend scales both the sideways swing and the turn of the ruts: -0.7 keeps their
        // middle within 0.42 of x 0.4 and winds them the opposite way to a positive bend.
        set.Ground(Scrub(1), Ruts(-0.7f), Mesa(9, 13, 5).At(-13, 0, 50), Mesa(8, 11, 6).At(14, 0, 56));
        set.Props(
            Deck(Teal).Stood(-5.3f, 17.9f),
            Shop(Apricot, HeroBlue, ShopWindow(Coral)).Stood(5.3f, 17.9f),
            Saloon(Teal with { Gloss = 0 }, Pictures.Star(Orange)).Stood(-5, 23.8f, 8),
            Saloon(Paint.Matt(0xF2B93B), Pictures.Soda(Teal)).Stood(5.4f, 24, -12),
            Adobe(Peach, Teal, 1).Stood(0.4f, 34),
            Bunting(12, 5.2f).Stood(0, 19.8f),
            Fence(1.6f).Stood(2.6f, 3.4f, -70) + BarrelCactus().Stood(-2.5f, 4.2f),
            Saguaro(1).Scaled(0.7f).Stood(-4.5f, 11.2f),
            Barrels.Look.Stood(4.4f, 11, 40));
    }

    private static void Square(Dressing set)
    {
        // The tile count follows the radius of each ring's inner edge, 0.4 inside its centre line,
        // so neighbours stay about 0.9 apart there and 0.8 wide tiles do not overlap. Ring 0 gets
        // (int)(1.2 * 6.9) = 8 tiles and ring 8 gets (int)(8.4 * 6.9) = 57. Paint alternates
        // between mixes of 0.35 and 0.6.
        set.Ground(
            Many(9, ring => Tile(Paint.Mix(Sandstone, Sand, 0.35f + ring % 2 * 0.25f), 0.8f, 0.8f)
                .At(0, 0.03f, 1.6f + ring * 0.9f)
                .Ring((int)((1.2f + ring * 0.9f) * 6.9f))).At(0, 0, 7.5f),
            (Pictures.Dot(Teal, 1.15f) + Pictures.Star(Cream).Scaled(1.8f).At(0, 0, 0.01f)).Laid(0, 7.5f),
            Mesa(10, 14, 7).At(11, 0, 54),
            Mesa(9, 10, 8).At(-13, 0, 58));
        // Mirrored applies to the last planter alone, because a member call binds tighter than +.
        set.Props(
            Shop(Peach, Teal, ShopWindow(Teal)).Stood(-5.3f, 17.9f),
            Shop(Cream, Clay, ShopWindow(Violet)).Stood(5.3f, 17.9f),
            BellTower().Scaled(0.72f).Stood(0, 24),
            Adobe(Apricot, Teal, 2).Stood(-5.8f, 23.5f, 10),
            Adobe(Paint.Matt(0x8FB8F0), Orange, 2).Scaled(0.9f).Stood(6, 24, -10),
            Bunting(12, 5).Stood(0, 20),
            Planter().Stood(2.4f, 3.2f) + Planter().Stood(-2.6f, 4.2f) +
                Planter().Scaled(1.4f).Stood(4.3f, 11).Mirrored());
    }

    private static void Mine(Dressing set)
    {
        // The crossing is narrowed along its own z before the turn of 87 degrees; scaling after
        // the turn would squeeze its length instead.
        set.Ground(
            Scrub(2),
            Roadway.LevelCrossing(34).Scaled(1, 1, 0.62f).Turned(0, 87, 0).At(1.2f, 0, 13),
            Mesa(7, 11, 2).At(-11, 0, 32),
            Mesa(7, 13, 3).At(11.5f, 0, 33));
        set.Props(
            Deck(Orange).Stood(-5.3f, 17.9f),
            Deck(Yellow).Stood(5.3f, 17.9f),
            RockArch(1).Scaled(0.55f).Stood(0, 27),
            WaterTower(Coral).Scaled(0.72f).Stood(-5, 22),
            WindPump().Scaled(0.75f).Stood(5.2f, 22, -20),
            Saguaro(0).Stood(-1.5f, 33),
            Boulder(0.8f, 1).Stood(-2.7f, 3.8f) + Boulder(1.4f, 2).Stood(4.7f, 11) +
                Saguaro(3).Scaled(0.7f).Stood(-4.5f, 11));
    }

    /// <summary>
    /// The stripe is painted before the cactus is added, so it marks the pot only. The cactus
    /// starts at 0.42, the stripe's upper edge.
    /// </summary>
    private static Shape Planter() =>
        Cone(Cream, 0.28f, 0.5f, 0.4f, 8).Standing().Striped(Teal, Axis.Y, 0.3f, 0.42f) +
            BarrelCactus().Scaled(0.85f).At(0, 0.42f, 0);
}
