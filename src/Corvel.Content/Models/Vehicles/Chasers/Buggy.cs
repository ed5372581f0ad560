/*
 * Describes one light car as data: a static CarDesign that CarRig can turn into a node tree. The
 * axles and the driver's place are fields of their own because both the drawing and the car's
 * working parts use them.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Low and light: a wedge between four bare wheels, with a tall wing behind its riders.</summary>
internal static class Buggy
{
    /// <summary>
    /// This field and the two after it must stay above Design. Static initializers run in textual
    /// order, so a Design placed first would read null axles and a driver at zero.
    /// </summary>
    private static readonly CarAxle Front = new(1.05f, 0.72f, 0.38f, 0.32f, Yellow);
    private static readonly CarAxle Rear = new(-0.9f, 0.72f, 0.52f, 0.42f, Yellow);
    /// <summary>
    /// Used for both the drawn cockpit and seat 1, which keeps the driver in the cockpit.
    /// </summary>
    private static readonly Vector3 Driver = new(0, 0.36f, 0.2f);

    /// <summary>
    /// Seats 1, 3 and 4 are filled but not 2, the gunner's, and there is no gun or ram, so CarRig
    /// makes no weapon group. The nose box comes first in Bulk because CarRig measures the hit
    /// point bar from it: 1.62 + 0.6 puts the bar at z 2.22.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Hull = Group(
            Fittings.Tub(EnemyRed, 1, 0.56f, 1, floor: 0.06f).At(0, 0.32f, 0.25f).Striped(Charcoal, Axis.Y, 0, 0.5f),
            Fittings.Tub(Charcoal, 1.16f, 0.5f, 1.05f, floor: 0.25f).At(0, 0.5f, -0.75f),
            Box(Soot, 0.6f, 0.24f, 1, 0).At(0, 0.42f, 1.05f),
            Fittings.Cockpit(Soot).At(Driver),
            Spring.Turned(0, 0, 42).At(0.5f, 0.62f, 1.05f).Mirrored(),
            Rear.Arches(EnemyRed),
            Box(Steel, 0.6f, 0.42f, 0.36f).At(0, 0.76f, -1.42f),
            Fittings.Exhaust(0.08f, 0.6f).Turned(-40, 0, -20).At(0.36f, 1.05f, -1.55f).Mirrored()),
        Scrap =
        [
            Group(
                Hull(EnemyRed, [(0.62f, 1, 0.56f, 0.68f), (1.2f, 0.86f, 0.46f, 0.63f), (1.62f, 0.66f, 0.26f, 0.53f)],
                    0.45f)
                    .Striped(Charcoal, Axis.X, -0.21f, 0.21f),
                Fittings.Skull(0.38f).Turned(-66, 0, 0).At(0, 0.785f, 1.39f),
                Fittings.Scowl(0.38f, 0.22f).At(0, 0.54f, 1.62f)),
            Group(
                Fittings.Hoopbar(Yellow, 1.14f, 0.62f, 0, 0.05f).At(0, 0.86f, -0.24f),
                Tube(Yellow, [(0.52f, 1.36f, -0.24f), (0.5f, 1.2f, 0.3f), (0.44f, 0.86f, 0.72f)], 0.045f, sides: 5)
                    .Mirrored(),
                Fittings.RoundLamp(WarmLamp, 0.1f, Soot).At(0.6f, 1.5f, -0.18f).Mirrored()),
            Group(
                Box(EnemyRed, 1.6f, 0.07f, 0.44f).Turned(16, 0, 0).At(0, 1.62f, -1.42f)
                    .Striped(Cream, Axis.X, -0.2f, 0.2f),
                Box(Charcoal, 0.06f, 0.32f, 0.52f).At(0.8f, 1.64f, -1.42f).Mirrored(),
                Box(Soot, 0.05f, 0.7f, 0.12f, 0).Turned(-14, 0, 0).At(0.46f, 1.27f, -1.32f).Mirrored()),
        ],
        Plates = [(Fittings.Bumper(Steel, 1, 0.13f) + Fittings.Spike(0.22f).Row(3, 0.26f, 0, 0).At(0, 0, 0.1f))
            .At(0, 0.34f, 1.66f)],
        Glass = Fittings.Pane(0.8f, 0.2f, 0.12f).At(0, 0.95f, 0.72f),
        Bulk = [CarDesign.Block(1.04f, 0.3f, 0.96f, 0.5f, 1.62f), CarDesign.Block(1.1f, 0.3f, 0.98f, -1.5f, 0.5f)],
        Axles = [Front, Rear],
        Seats = [(1, Driver), (3, new(0.3f, 0.75f, -0.58f)), (4, new(-0.36f, 0.75f, -0.92f))],
    };

    /// <summary>
    /// A rod with three coils 0.09 apart, built upright around its middle; the hull tilts and
    /// mirrors it.
    /// </summary>
    private static Shape Spring =>
        Cylinder(Chrome, 0.03f, 0.5f, 5) + Cylinder(Yellow, 0.07f, 0.04f, 6).Row(3, 0, 0.09f, 0);
}
