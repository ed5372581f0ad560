/*
 * Builds the armoured truck as one CarDesign, made once when the class is initialised. Front
 * serves as the pattern for the three axles, and Driver places both the cockpit and seat 1, so
 * both fields must be initialised before Design and stay above it. The heights of the roof, the
 * gun's cone and seat 2 depend on one another, though they are written as separate numbers.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>A six-wheeled slab of armour with a plough, a visor over its driver and a twin cannon on top.</summary>
internal static class Truck
{
    private static readonly CarAxle Front = new(1.3f, 0.76f, 0.52f, 0.4f, Yellow);
    private static readonly Vector3 Driver = new(0, 0.72f, 0.35f);

    /// <summary>
    /// Seat 2 plus MountedGun.Pivot gives y = 1.66 + 0.98 = 2.64 and z = -0.56 + 0.66 = 0.1, just
    /// over the cone at y = 2.42, so move seat and cone together. The bonnet plate is tipped by 9.5
    /// degrees and its skull by 9.5 - 90 = -80.5, which lays the skull flat on the slope. In the
    /// visor, the lower plate ends at -0.06 and the upper one begins at 0.16, leaving a slit 0.22
    /// high. Each half of the plough is turned before it is moved aside, so that Mirrored makes a
    /// wedge of the two.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Hull = Group(
            Hull(Charcoal,
                [(-0.1f, 1.56f, 0.86f, 1), (0.75f, 1.56f, 0.86f, 1), (0.9f, 1.2f, 0.86f, 1), (2, 1.1f, 0.66f, 0.92f)],
                0.3f, 1).Flat(),
            Fittings.Tub(Charcoal, 1.86f, 1.2f, 2.1f, floor: 0.56f).At(0, 1.05f, -1.1f)
                .Striped(EnemyRed, Axis.Y, 1.95f, 2.15f),
            Box(Soot, 1, 0.6f, 2.1f, 0).At(0, 0.76f, -1.1f),
            Fittings.Cockpit(Crimson).At(Driver),
            Fittings.Hoopbar(EnemyRed, 1.46f, 0.76f, 0.2f, 0.08f).At(0, 1.4f, 0.92f),
            Front.Arches(EnemyRed, arc: 120, sides: 3).Flat(),
            Fittings.Grille(Steel, 0.44f, 0.36f, 3).At(0, 1.04f, 2),
            Fittings.Scowl(0.78f, 0.26f).At(0, 1.08f, 2),
            Cone(Gunmetal, 0.3f, 0.4f, 0.12f, 8).At(0, 2.42f, 0.1f)),
        Scrap =
        [
            Box(EnemyRed, 1.5f, 0.14f, 0.95f, 0.05f).Nosed(0.9f, 1).At(0, 2.2f, 0.36f)
                + Fittings.BarLamp(AmberLamp, 0.2f, 0.08f).At(0.48f, 2.22f, 0.84f).Mirrored(),
            Box(EnemyRed, 0.96f, 0.08f, 1.05f).Turned(9.5f, 0, 0).At(0, 1.36f, 1.45f)
                + Fittings.Skull(0.6f).Turned(-80.5f, 0, 0).At(0, 1.405f, 1.46f),
            Fittings.Exhaust(0.11f, 1.4f).At(0.88f, 1.7f, 0.1f).Mirrored(),
            (Box(Crimson, 1.5f, 0.66f, 0.07f) + Fittings.Skull(0.55f).At(0, 0, 0.04f)).OnFlanks(0.95f, 1.52f, -1.15f),
        ],
        Plates =
        [
            Group(
                Box(Steel, 0.62f, 0.5f, 0.09f), Fittings.Hazard(0.58f, 0.16f, 3).At(0, 0.14f, 0.04f),
                Fittings.Spike(0.22f).Row(2, 0.3f, 0, 0).At(0, -0.12f, 0.04f))
                .Turned(-20, 20, 0).At(0.28f, 0.56f, 2.14f).Mirrored(),
            Group(
                Box(Steel, 1.3f, 0.28f, 0.07f).At(0, -0.2f, 0), Box(Steel, 1.2f, 0.16f, 0.07f).At(0, 0.24f, 0),
                Box(Gunmetal, 0.08f, 0.6f, 0.1f, 0).Row(2, 0.8f, 0, 0),
                Fittings.Spike(0.06f).Row(5, 0.24f, 0, 0).At(0, -0.22f, 0.03f)).Turned(-15, 0, 0).At(0, 1.78f, 0.92f),
        ],
        Gun = MountedGun.TwinCannon,
        Bulk = [CarDesign.Block(1.14f, 0.8f, 1.42f, -0.05f, 2.02f),
            CarDesign.Block(1.86f, 0.9f, 2.25f, -2.15f, -0.05f)],
        Axles = [Front, Front with { Z = -0.5f }, Front with { Z = -1.6f }],
        Seats = [(1, Driver), (2, new(0, 1.66f, -0.56f)), (3, new(-0.58f, 1.6f, -1.3f)), (4, new(0.58f, 1.6f, -1.6f))],
    };
}
