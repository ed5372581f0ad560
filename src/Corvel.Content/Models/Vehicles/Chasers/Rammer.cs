/*
 * Assembles the hot rod as one CarDesign, built once from axle and driver fields that must stay
 * above it, since static initialisers run in textual order. RollerZ ties the front end together:
 * the yellow arms reach to it, the roller is placed at it, and Origin lies 0.25 behind it, at
 * 1.75. Driver likewise places both the cockpit and seat 1.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>A long, dark hot rod that pushes a spiked roller.</summary>
internal static class Rammer
{
    private const float RollerZ = 2;

    private static readonly CarAxle Front = new(1, 0.74f, 0.4f, 0.32f, EnemyRed);
    private static readonly CarAxle Rear = new(-1.1f, 0.72f, 0.6f, 0.46f, EnemyRed);
    private static readonly Vector3 Driver = new(0, 0.66f, -0.4f);

    /// <summary>
    /// The roller is modelled upright, so its stripes and rings are spaced along y until AlongX
    /// lays it across the car. Its five rings of five spikes sit at y = -0.62 to 0.62; spikes in a
    /// ring are 72 degrees apart, so the extra 36 for each ring staggers neighbours by half a gap.
    /// The exhausts are scaled by -1 and 1 after they are placed, which makes each side its own
    /// entry in Scrap, where Mirrored would give one shape.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Hull = Group(
            Fittings.Tub(Charcoal, 1.2f, 0.85f, 1.75f, floor: 0.4f).At(0, 0.45f, -0.72f)
                .Striped(EnemyRed, Axis.Y, 1.12f, 2),
            Box(Soot, 0.9f, 0.3f, 1.5f, 0).At(0, 0.5f, 0.8f),
            Fittings.Cockpit(Crimson).At(Driver),
            Rear.Arches(EnemyRed),
            Fittings.Spike(0.3f).Turned(-90, 0, 0).At(0, 0.74f, 0).Ring(3, Axis.X, 60).At(0.76f, 0.6f, -1.1f)
                .Mirrored(),
            Profile(Yellow, [(1.2f, 0.62f), (1.4f, 0.86f), (RollerZ + 0.1f, 0.58f), (RollerZ + 0.1f, 0.38f)], 0.1f)
                .At(0.52f, 0, 0).Mirrored(),
            Fittings.Hoopbar(Steel, 1.1f, 0.82f, 0.1f, 0.06f).At(0, 1.28f, -0.76f)),
        Scrap =
        [
            Group(
                Hull(Charcoal, [(0.1f, 1.2f, 0.76f, 0.92f), (1.2f, 1.08f, 0.64f, 0.86f), (1.55f, 0.98f, 0.56f, 0.86f)],
                    0.4f)
                    .Striped(EnemyRed, Axis.X, -0.3f, 0.3f),
                Fittings.Scowl(0.56f, 0.32f).At(0, 1, 1.55f),
                Horn.At(0.45f, 1.05f, 1.35f).Mirrored()),
            Fittings.Blower(RedLamp).Swapped(Chrome, Gunmetal).At(0, 1.14f, 0.9f),
            .. new[] { -1, 1 }.Select(side =>
                Fittings.Exhaust(0.075f, 0.62f, Copper).Turned(-28, 0, -30).Row(3, 0, 0, 0.22f).At(0.7f, 1.15f, 0.25f)
                    .Scaled(side, 1, 1)),
        ],
        Glass = Fittings.Pane(1, 0.24f, 0.14f).At(0, 1.29f, 0.14f),
        Ram = Group(
            Cylinder(Gunmetal, 0.26f, 1.56f, 8).Striped(Yellow, Axis.Y, -0.42f, -0.22f)
                .Striped(Yellow, Axis.Y, 0.22f, 0.42f),
            Cylinder(EnemyRed, 0.33f, 0.09f, 8).Row(2, 0, 1.56f, 0),
            Many(5, ring => Fittings.Spike(0.24f).At(0, 0.31f * (ring - 2), 0.22f).Ring(5).Turned(0, ring * 36, 0)))
            .AlongX().At(0, 0.48f, RollerZ),
        Origin = RollerZ - 0.25f,
        Bulk = [CarDesign.Block(1.1f, 0.7f, 1.28f, 0.1f, 1.55f), CarDesign.Block(1.2f, 0.45f, 1.3f, -1.6f, 0.1f)],
        Axles = [Front, Rear],
        Seats = [(1, Driver), (3, new(0, 1.05f, -1.2f))],
    };

    /// <summary>
    /// Starts at the origin, so that At sets its root on the bonnet, and bends towards positive x
    /// before it rises. Mirrored supplies the horn on the other side.
    /// </summary>
    private static Shape Horn =>
        Tube(Cream, [(0, 0, 0), (0.3f, 0.04f, 0.05f), (0.42f, 0.24f, 0.2f), (0.36f, 0.48f, 0.36f)], 0.11f, 0.01f);
}
