/*
 * Describes level 6 in the same way as DamWall does level 5: the yards' cover and spots in one
 * Level, and a dressing method for each yard that runs when the level is built. The land comes
 * from Snowfield, and the roof spots, platforms and ground patches from SnowSets, so a change
 * there shows in both levels. Each method first lays what casts no shadow, then stands the props
 * around the space that the soldiers' paths need.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.SnowProps;
using static Corvel.Content.SnowSets;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>The base under the peaks: its gate, the hangars and the radar station.</summary>
internal static class MountainBase
{
    /// <summary>
    /// Darker than DamWall's paint of the same name, and independent of it.
    /// </summary>
    private static readonly Paint Apron = Paint.Matt(0x9AA3B8);
    private static readonly Paint Armour = Paint.Matt(0x5F7F86);

    /// <summary>
    /// The deepest spot of a row sets the lane by which the whole row comes in, 0.9 behind it. In
    /// the first yard that is z = 8.4 + 0.9 = 9.3 for the near row and 13.1 + 0.9 = 14 for the far
    /// one. Moving one spot back therefore moves the lane for all three, and the props at the sides
    /// must stay clear of it.
    /// </summary>
    public static Level Level { get; } = new(6, Snowfield,
        new Yard(SnowCovers.Block,
            Near: [(-2, 7.6f, SnowCovers.Sandbags), (0.2f, 8.4f, SnowCovers.Drums(Orange)),
                (2.1f, 7.3f, SnowCovers.Block)],
            Far: [(-2.8f, 12.5f, SnowCovers.Block), (-0.6f, 13.1f, SnowCovers.Crates),
                (2.7f, 12.7f, SnowCovers.Sandbags)], Roofs, Gate),
        new Yard(SnowCovers.Crates,
            Near: [(-2, 7.3f, SnowCovers.Crates), (0.3f, 8.5f, SnowCovers.Sandbags), (2, 7.7f, SnowCovers.Drums(Teal))],
            Far: [(-2.9f, 12.7f, SnowCovers.Drums(Orange)), (0.6f, 13.2f, SnowCovers.Block),
                (2.8f, 12.4f, SnowCovers.Crates)], Roofs, Hangars),
        new Yard(SnowCovers.Sandbags,
            Near: [(-2.1f, 7.5f, SnowCovers.Drift), (-0.1f, 8.3f, SnowCovers.Crates),
                (2.1f, 7.4f, SnowCovers.Sandbags)],
            Far: [(-2.7f, 12.9f, SnowCovers.Logs), (-0.5f, 12.5f, SnowCovers.Drift),
                (2.9f, 12.8f, SnowCovers.Drums(Yellow))], Roofs, Radar));

    /// <summary>The gate in the wire, under its watchtowers, with tank traps in the snow.</summary>
    private static void Gate(Dressing set)
    {
        set.Ground(
            Trampled(0),
            Tracks(-0.5f),
            Hazard(6, 0.7f).Turned(-90, 0, 0).At(0, 0.05f, 21),
            IcePatch(2.2f, 1.3f, 4).At(2.2f, 0, 4.5f));
        // Each fence is three panels of 3 centred on x = -7.5 or 7.5, so it starts 3 from the
        // middle. That leaves an opening of 6 before the gate, as wide as the hazard strip on the
        // ground there.
        set.Props(
            Bunker(Yellow).Stood(-5.3f, 17.9f),
            Bunker(Orange, sandbagged: true).Stood(5.3f, 17.9f),
            BaseGate().Scaled(0.62f).Stood(0, 27),
            Watchtower().Scaled(0.8f).Stood(-7.2f, 25),
            WireFence(3).Row(3, 3, 0, 0).Stood(-7.5f, 21.5f) + WireFence(3).Row(3, 3, 0, 0).Stood(7.5f, 21.5f),
            TankTrap().Scaled(0.8f).Stood(-2.1f, 4.4f) + TankTrap().Scaled(0.8f).Stood(2.2f, 3.9f, 30),
            TankTrap().Stood(4.5f, 11.2f, 10),
            SnowPole().Stood(-4.4f, 10.8f) + SnowPole().Stood(-3.7f, 4.6f),
            Radome().Scaled(0.6f).Stood(7.5f, 32),
            PineTree(2).Scaled(1.2f).Stood(-2, 35) + PineTree(3).Stood(3.4f, 37));
    }

    /// <summary>The apron before two hangars, their doors striped, fuel and crates stacked by the walls.</summary>
    private static void Hangars(Dressing set)
    {
        // The heights set what covers what: the apron at 0.015, the markings at 0.03. The apron
        // ends at x = 4.5, and the mirrored row of mounds lines it from about 4.9, one every 2.2
        // from z = -1. Strewn places its props by index and count, so the counts of 14 and 8 keep
        // the small mounds from repeating the pattern of the large ones.
        set.Ground(
            Tile(Apron, 9, 20).At(0, 0.015f, 8),
            Tile(Yellow, 0.16f, 18).At(-3.2f, 0.03f, 8).Mirrored(),
            Many(5, i => Tile(Yellow, 0.9f, 0.16f).At(0, 0.03f, i * 3.2f + 1)),
            Strewn(14, (-4.2f, 4.2f), (0, 17), i => Mound(0.6f, i).Scaled(1, 0.35f, 1)),
            Many(9, i => Mound(Grain.Between(0.5f, 0.9f, i), i).At(4.9f + 0.4f * Grain.Of(i), 0, i * 2.2f - 1))
                .Mirrored(),
            Strewn(8, (-4.4f, 4.4f), (1, 15), i => Mound(0.25f, i)));
        // The hangars and the lantern stand beyond the roof spots at z = 17 and their lane at
        // 17.5, so no path runs into them. A negative turn, as for the second hangar, swings the
        // front to the left.
        set.Props(
            Bunker(Teal).Stood(-5.3f, 17.9f),
            LogDeck(Yellow).Stood(5.3f, 17.9f),
            Hangar().Stood(-1.2f, 28),
            Hangar().Scaled(0.9f).Stood(8.5f, 31, -15),
            RadarDish().Scaled(0.45f).Stood(-7.6f, 27, 20),
            Drums(Orange, Teal).Stood(-2.5f, 3.2f) + Crate(Olive, 0.9f).Topped(Snow).Stood(2.6f, 3.4f, 15),
            Drums(Yellow, Orange).Stood(4.5f, 11.2f, 30) + Crate(Olive, 0.8f).Topped(Snow).Stood(-4.5f, 11),
            Lantern().Stood(2.8f, 21));
    }

    /// <summary>The radar station on its ridge: the dome, the dish and the mast, with the crags behind.</summary>
    private static void Radar(Dressing set)
    {
        // The crags and pines are far enough off to go without shadows. The pines are 4 apart from
        // x = -10 to 10, and i % 2 * 4 sets every other one back from z = 40 to 44, in front of
        // the crags.
        set.Ground(
            Trampled(2),
            IcePatch(2.6f, 1.5f, 5).At(-2.2f, 0, 15.4f),
            Cliff(7, 10, 7).At(-6, 0, 58),
            Cliff(8, 13, 8).At(11, 0, 62),
            Many(6, i => PineTree(i + 10, 2).Scaled(1.4f).At(-10 + i * 4, 0, 40 + i % 2 * 4)));
        // The bunker and the shed differ in looks only as far as the soldiers are concerned: both
        // offer a top at Roof, 6 wide. The fence is four panels of 3 and so spans x = -6 to 6,
        // behind the platforms and in front of the dome, the dish and the mast.
        set.Props(
            Bunker(Navy, sandbagged: true).Stood(-5.3f, 17.9f),
            LogShed(Orange).Stood(5.3f, 17.9f),
            Radome().Scaled(0.62f).Stood(-3.6f, 30),
            RadarDish().Scaled(0.55f).Stood(4.4f, 27, -25),
            Mast().Scaled(0.9f).Stood(0.9f, 36),
            WireFence(3).Row(4, 3, 0, 0).Stood(0, 21.2f),
            Woodpile().Stood(-2.6f, 3.2f, 10) + Lantern().Stood(2.8f, 3.6f),
            SnowyRock(0.9f, 3).Stood(4.5f, 11.2f) + IceShards(4).Scaled(0.7f).Stood(-4.5f, 11),
            PineTree(4).Stood(-8, 24) + PineTree(5).Scaled(1.2f).Stood(8.5f, 22));
    }

    /// <summary>A lattice radio mast with red lamps and a snowy hut at its foot.</summary>
    private static Shape Mast() => Group(
        Trestle(EnemyRed, 1.6f, 0.4f, 14, 6, 0.1f).Striped(White, Axis.Y, 4.6f, 7).Striped(White, Axis.Y, 9.3f, 11.7f),
        Ball(RedLamp, 0.25f, 5).At(0, 14.2f, 0),
        Block(Armour, 2.6f, 2.2f, 2, 0.1f).Topped(Snow, 40).At(2.2f, 0, 0.5f));
}
