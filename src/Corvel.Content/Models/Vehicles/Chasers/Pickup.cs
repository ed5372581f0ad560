/*
 * Builds the pickup from simple shapes as one CarDesign, made once when the class is initialised
 * and then shared by its readers. The axles and the driver's place are fields because the bodywork
 * and the Axles and Seats lists both read them, so arches and cockpit follow a change. Static
 * initialisers run from the top down, so these fields must stay above Design.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>A square-jawed pickup with its roof cut off and a machine gun in the back.</summary>
internal static class Pickup
{
    private static readonly CarAxle Front = new(1.2f, 0.74f, 0.44f, 0.36f, EnemyRed);
    /// <summary>
    /// A copy of Front with another Z, so a change to the front wheels reaches the rear ones too.
    /// </summary>
    private static readonly CarAxle Rear = Front with { Z = -1.15f };
    private static readonly Vector3 Driver = new(0.3f, 0.46f, 0.15f);

    /// <summary>
    /// The pane in Glass repeats the width, height, lean and position of the Hoopbar in Scrap that
    /// frames it, so change both together. The wooden box is 0.16 high around y = 1.12, which puts
    /// its top at 1.2, the height of seat 2. From that seat, MountedGun.Pivot leads to z = -1.16 +
    /// 0.66 = -0.5, where the cone stands.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Hull = Group(
            Box(Charcoal, 1.12f, 0.56f, 1.1f).At(0, 0.72f, 1.25f),
            Fittings.Tub(EnemyRed, 1.5f, 0.7f, 1.15f, floor: 0.06f).At(0, 0.42f, 0.2f)
                .Striped(Charcoal, Axis.Y, 0, 0.62f),
            Fittings.Tub(EnemyRed, 1.4f, 0.72f, 1.5f, floor: 0.5f).At(0, 0.55f, -1.12f)
                .Striped(Charcoal, Axis.Y, 1.17f, 2),
            Fittings.Cockpit(Leather).At(Driver),
            Fittings.Skull(0.42f).OnFlanks(0.754f, 0.86f, 0.2f),
            Fittings.Grille(Chrome, 0.6f, 0.4f, 4).At(0, 0.8f, 1.8f),
            Fittings.Scowl(0.96f, 0.28f).At(0, 0.88f, 1.8f),
            Front.Arches(EnemyRed), Rear.Arches(EnemyRed),
            Cone(Gunmetal, 0.14f, 1, 0.06f, 6).At(0, 1.58f, -0.5f),
            Box(Wood, 0.7f, 0.16f, 0.7f, 0).At(0, 1.12f, -1.12f),
            Fittings.BarLamp(RedLamp, 0.14f, 0.2f).OnTail(0.55f, 0.95f, -1.86f).Mirrored()),
        Scrap =
        [
            Hull(EnemyRed, [(0.74f, 1.4f, 0.26f, 1.05f), (1.6f, 1.34f, 0.22f, 1.03f), (1.86f, 1.24f, 0.1f, 1.03f)],
                0.6f)
                .Striped(Cream, Axis.X, 0.08f, 0.24f).Striped(Cream, Axis.X, -0.24f, -0.08f),
            Fittings.Hoopbar(Charcoal, 1.4f, 0.34f, 0.16f, 0.055f).At(0, 1.1f, 0.74f)
                + Box(Charcoal, 0.16f, 0.22f, 0.07f).At(0.8f, 1.3f, 0.7f).Mirrored(),
            Fittings.Drum(Olive).At(0.44f, 1.34f, -1.6f),
            Fittings.Exhaust(0.085f, 1.1f).At(0.76f, 1.35f, -0.42f).Mirrored(),
        ],
        Plates =
        [
            (Fittings.Bumper(Steel, 1.2f) + Fittings.Spike(0.2f).Row(4, 0.24f, 0, 0).At(0, 0, 0.1f))
                .At(0, 0.47f, 1.86f),
        ],
        Glass = Fittings.Pane(1.4f, 0.34f, 0.16f).At(0, 1.1f, 0.74f),
        Gun = MountedGun.MachineGun,
        Bulk = [CarDesign.Block(1.12f, 0.45f, 1.16f, 0.7f, 1.84f), CarDesign.Block(1.46f, 0.6f, 1.14f, -1.86f, 0.7f)],
        Axles = [Front, Rear],
        Seats = [(1, Driver), (2, new(0, 1.2f, -1.16f)), (3, new(-0.42f, 0.36f, 0.1f))],
    };
}
