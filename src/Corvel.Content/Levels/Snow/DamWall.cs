/*
 * Describes level 5: three yards with their cover and spots, and for each a method that adds its
 * scenery. Those methods are handed over as delegates and run when Level.Build reaches them
 * through Dressing.Build, while the covers are fetched as soon as the class is initialised. Their
 * coordinates are the yard's own, x to the right and z ahead of the hero. What goes to Ground
 * casts no shadow, so the choice between Ground and Props matters for the picture.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.SnowProps;
using static Corvel.Content.SnowSets;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>Below the dam: the spillway's apron, the keepers' cabins and the powerhouse.</summary>
internal static class DamWall
{
    /// <summary>
    /// Slabs darkens it by 0.2 for the joints and by up to 0.07 for the slabs, by a different
    /// amount from one to the next.
    /// </summary>
    private static readonly Paint Apron = Paint.Matt(0xAFB8CC);

    /// <summary>
    /// The third value picks the conversion to Spot: with a Cover the numbers are x and z on the
    /// ground, with a third number they are x, y and z on a roof. Roofs puts soldiers at x = -3.4
    /// and 3.4, y = 2.6 and z = 17 in all three yards, so each dressing method must stand a
    /// platform of that height under both.
    /// </summary>
    public static Level Level { get; } = new(5, Snowfield,
        new Yard(SnowCovers.Sandbags,
            Near: [(-2, 7.4f, SnowCovers.Block), (0.3f, 8.4f, SnowCovers.Crates), (2.1f, 7.2f, SnowCovers.Drift)],
            Far: [(-2.9f, 12.6f, SnowCovers.Drums(Orange)), (-0.7f, 13.2f, SnowCovers.Sandbags),
                (2.6f, 12.4f, SnowCovers.Block)], Roofs, Spillway),
        new Yard(SnowCovers.Logs,
            Near: [(-2.1f, 7.6f, SnowCovers.Drift), (-0.2f, 8.6f, SnowCovers.Logs), (2, 7.4f, SnowCovers.Crates)],
            Far: [(-2.7f, 12.4f, SnowCovers.Crates), (0.8f, 13, SnowCovers.Drift), (2.9f, 12.6f, SnowCovers.Logs)],
            Roofs, Cabins),
        new Yard(SnowCovers.Drums(HeroBlue),
            Near: [(-1.9f, 7.2f, SnowCovers.Crates), (0.4f, 8.2f, SnowCovers.Drums(Yellow)),
                (2.1f, 7.8f, SnowCovers.Block)],
            Far: [(-2.9f, 12.8f, SnowCovers.Sandbags), (-0.6f, 12.4f, SnowCovers.Logs),
                (2.7f, 13, SnowCovers.Drums(Teal))], Roofs, Powerhouse));

    /// <summary>The dam's face fills the sky, with water falling from its gates.</summary>
    private static void Spillway(Dressing set)
    {
        // The slabs reach 4.8 to each side, half of 4 x 2.4, and the mirrored yellow line runs
        // just outside them at 4.9. The mounds are flattened to 0.35 of their height, which keeps
        // them low on ground that soldiers cross.
        set.Ground(
            Trampled(0),
            Slabs(Apron, 2.4f, 4, 7),
            Strewn(16, (-4.5f, 4.5f), (-1, 15), i => Mound(0.7f, i).Scaled(1, 0.35f, 1)),
            Tile(Yellow, 0.14f, 16).At(-4.9f, 0.05f, 6).Mirrored(),
            IcePatch(2.4f, 1.4f, 1).At(-1.2f, 0, 4),
            IcePatch(3, 1.6f, 2).At(2.4f, 0, 15),
            Tile(Water.Glowing(0.2f), 22, 6).Gradient(Water.Lighter(0.4f), Water, Axis.Z).At(0, -0.3f, 36));
        // The platforms are 6 wide, so the right one runs from x = 2.3 to 8.3. That carries the
        // roof spot at 3.4 and the soldier's way in from 7.5, and passes the edge of the picture,
        // which is at 0.26 x (17.9 + 6) = 6.2.
        set.Props(
            Bunker(HeroBlue).Stood(-5.3f, 17.9f),
            LogDeck(Orange).Stood(5.3f, 17.9f),
            Dam().Scaled(0.7f).Stood(0, 44),
            Pylon().Scaled(0.8f).Stood(-8, 30),
            WireFence(3).Row(4, 3, 0, 0).Stood(0, 21.5f),
            Lantern().Stood(-2.6f, 3.4f) + Drums(Orange, Teal).Stood(2.6f, 3.2f, 20),
            IceShards(2).Scaled(0.8f).Stood(4.5f, 11.2f),
            SnowyRock(0.9f, 4).Stood(-4.4f, 11),
            PineTree(1).Stood(-7.5f, 24) + PineTree(2).Scaled(1.2f).Stood(8.5f, 26));
    }

    /// <summary>The keepers' log cabins among the pines, smoke in the chimneys and a snowman at the door.</summary>
    private static void Cabins(Dressing set)
    {
        // The dam is set 1.5 down to bury its foot: the land is nowhere lower than -0.01.
        set.Ground(
            Trampled(1),
            Tracks(0.8f),
            IcePatch(2, 1.2f, 3).At(-2.8f, 0, 15.5f),
            Dam().Scaled(0.55f).At(0, -1.5f, 70));
        // The small props keep to the edge of the picture, which is at x = 2.5 for z = 3.8 and at
        // 4.5 for z = 11.2. Those near z = 11 also stand between the lanes by which soldiers come
        // in, here at z = 9.5 and 13.9.
        set.Props(
            LogShed(Teal).Stood(-5.3f, 17.9f),
            LogDeck(Coral).Stood(5.3f, 17.9f),
            Cabin(Wood).Stood(-2.2f, 25, -10),
            Cabin(Leather).Scaled(0.9f).Stood(4.6f, 27, 15),
            PineTree(0).Stood(1.4f, 21.5f) + PineTree(3).Scaled(1.3f).Stood(-7.6f, 23),
            PineTree(5).Scaled(1.1f).Stood(8.2f, 22) + PineTree(4).Stood(-0.5f, 31),
            RailFence(2.5f).Row(3, 2.5f, 0, 0).Stood(1.8f, 20.5f),
            Snowman().Stood(-2.5f, 3.8f, -20),
            Woodpile().Stood(2.5f, 3, 15),
            Woodpile().Scaled(1.2f).Stood(4.5f, 11, 70),
            Lantern().Stood(-4.4f, 11.2f));
    }

    /// <summary>The turbine hall at the dam's foot, with its pylons striding off up the valley.</summary>
    private static void Powerhouse(Dressing set)
    {
        // These slabs are 9 wide and run from z = -2 to 13. The seeds start at 20 so that the
        // mounds draw other heights than those of the spillway. Hazard makes an upright panel, and
        // the turn by -90 lays it flat.
        set.Ground(
            Trampled(2),
            Slabs(Apron, 3, 3, 5),
            Strewn(14, (-4.5f, 4.5f), (-1, 12), i => Mound(0.7f, i + 20).Scaled(1, 0.35f, 1)),
            Hazard(5, 0.5f).Turned(-90, 0, 0).At(0, 0.05f, 11.2f),
            Dam().Scaled(0.6f).At(6, -1, 62));
        // Any of the platforms can take either side, as they share the height Roof and the width
        // of 6.
        set.Props(
            LogDeck(Teal).Stood(-5.3f, 17.9f),
            Bunker(Yellow, sandbagged: true).Stood(5.3f, 17.9f),
            TurbineHall().Scaled(0.72f).Stood(0.6f, 31),
            Pylon().Stood(-7.5f, 24) + Pylon().Scaled(1.2f).Stood(9, 34),
            Transformer().Stood(4.4f, 11.2f, 20),
            TrafficCone().Stood(-2.4f, 3.4f) + TrafficCone().Stood(-2.9f, 4.5f),
            Barrier(Yellow, 1.6f).Stood(2.5f, 3, 10),
            SnowyRock(1.1f, 6).Stood(-4.5f, 11),
            PineTree(6).Stood(-2.8f, 33) + PineTree(7).Scaled(1.2f).Stood(5.4f, 33.5f));
    }

    /// <summary>A concrete hall, 12 wide, with tall lit windows under a snowy gable, fed by pipes.</summary>
    private static Shape TurbineHall() => Group(
        Block(Concrete, 12, 6.5f, 6, 0.15f).Grounded(0.3f).Striped(HeroBlue, Axis.Y, 5.6f, 6.1f),
        Extrude(Slate, Outline.Symmetric((0, 2.4f), (6.6f, 0)), 6.8f, 0).Topped(Snow, 30).At(0, 6.5f, 0),
        Many(4, i => Panel(Cream, 1.6f, 3.4f).At(-4.5f + i * 3, 3.2f, 3.02f) +
            Panel(WarmLamp, 1.3f, 3.1f).At(-4.5f + i * 3, 3.2f, 3.04f)),
        Pictures.Dot(HeroBlue, 0.8f).At(0, 7.6f, 3.45f) + Pictures.Bolt(Yellow).Scaled(1.1f).At(0, 7.6f, 3.5f),
        Cylinder(Iron, 0.7f, 14, 10).Striped(HeroBlue, Axis.Y, 1, 1.4f).Turned(-62, 0, 0).Row(3, 2.6f, 0, 0)
            .Topped(Snow, 35).At(0, 2.5f, -3.4f),
        Block(Stone, 13, 1.6f, 1.2f).Topped(Snow).At(0, 0, 3.6f).Scaled(1, 1, 0.5f));

    /// <summary>
    /// Built with its front towards +z, which Stood then turns to the hero. The insulators start at
    /// y = 1.3, the height of the block, and the block's face is at z = 0.5, so a change of its
    /// size must move them, the fins and the sign as well.
    /// </summary>
    private static Shape Transformer() => Group(
        Block(Gunmetal, 1.4f, 1.3f, 1, 0.08f).Topped(Snow, 40),
        Block(Iron, 0.1f, 0.9f, 0.9f).Row(5, 0.25f, 0, 0).At(0, 0.2f, 0.55f),
        Cylinder(White, 0.1f, 0.5f, 6).Standing().Striped(Mint, Axis.Y, 0.1f, 0.35f).Row(3, 0.45f, 0, 0)
            .At(0, 1.3f, 0),
        Hazard(0.8f, 0.3f).At(0, 0.8f, 0.51f));

    /// <summary>
    /// Lays a paving centred on x = 0 that starts at z = -2. The darker sheet underneath shows
    /// through the gaps of 0.06 as joints, and lies 0.015 lower so that the two don't flicker. With
    /// 4 columns of 2.4 the middles are at x = -3.6, -1.2, 1.2 and 3.6; i / columns is a
    /// whole-number division, which gives the row.
    /// </summary>
    private static Shape Slabs(Paint paint, float side, int columns, int rows) =>
        Tile(paint.Darker(0.2f), side * columns, side * rows).At(0, 0.01f, side * rows / 2 - 2) +
        Many(columns * rows, i => Tile(paint.Darker(Grain.Between(0, 0.07f, i)), side - 0.06f, side - 0.06f)
            .At((i % columns - (columns - 1) / 2f) * side, 0.025f, (i / columns + 0.5f) * side - 2));
}
