/*
 * Builds the van as one CarDesign, made once when the class is initialised, from axle and driver
 * fields that must stay above it. The bodywork is a closed lower hull with an open tub on top, and
 * the passengers' seats take their heights from the floors inside that tub. Driver places both the
 * cockpit and seat 1.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>A tall, snub van, two-toned, whose passengers stand up through its open roof.</summary>
internal static class Van
{
    private static readonly CarAxle Front = new(1.1f, 0.76f, 0.41f, 0.34f, Cream);
    /// <summary>
    /// Copies the wheels and colour of Front, and so has to be initialised after it.
    /// </summary>
    private static readonly CarAxle Rear = Front with { Z = -1.15f };
    private static readonly Vector3 Driver = new(0.28f, 0.55f, 0.75f);

    /// <summary>
    /// The tub's floor is at 1.2 + 0.05 = 1.25, the height of seats 3 and 4; the wooden box reaches
    /// 1.55 + 0.25 = 1.8, the height of seats 5 and 6. Raise a floor and its seats together. The
    /// windscreen's Hoopbar and the pane in Glass share their width, height, lean and position for
    /// the same reason. Each roof rail is grouped with the mirror on its side and scaled by -1 or
    /// 1, so that left and right are separate entries in Scrap.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Hull = Group(
            Hull(EnemyRed, [(-1.8f, 1.36f, 0.7f, 0.85f), (-1.7f, 1.48f, 0.8f, 0.85f), (1.45f, 1.48f, 0.8f, 0.85f),
                (1.72f, 1.34f, 0.66f, 0.8f), (1.8f, 1.1f, 0.5f, 0.78f)], 0.35f).Striped(Cream, Axis.Y, 1.1f, 1.19f),
            Fittings.Tub(Charcoal, 1.6f, 0.85f, 2.1f, floor: 0.05f).At(0, 1.2f, -0.7f)
                .Striped(EnemyRed, Axis.Y, 1.93f, 3),
            Box(Glass, 0.52f, 0.4f, 0.03f, 0).Row(3, 0.64f, 0, 0).OnFlanks(0.795f, 1.62f, -0.7f),
            Fittings.Cockpit(Leather).At(Driver),
            Box(Wood, 1.2f, 0.5f, 1.1f, 0).At(0, 1.55f, -1.1f),
            Box(Slate, 1.2f, 0.7f, 0.02f, 0).At(0, 1.6f, 0.36f),
            Fittings.Hoopbar(Cream, 1.38f, 0.82f, 0.3f, 0.065f).At(0, 1.2f, 1.46f),
            Fittings.RoundLamp(WarmLamp, 0.14f).At(0.47f, 0.86f, 1.78f).Mirrored(),
            Box(Soot, 0.36f, 0.09f, 0.2f, 0).Turned(0, 0, 18).At(0.46f, 0.99f, 1.8f).Mirrored(),
            Front.Arches(Cream), Rear.Arches(Cream),
            Fittings.BarLamp(RedLamp, 0.14f, 0.24f).OnTail(0.5f, 0.85f, -1.8f).Mirrored()),
        Scrap =
        [
            Box(EnemyRed, 1.5f, 0.14f, 0.98f, 0.06f).Nosed(0.9f, 0.8f).Striped(Cream, Axis.X, -0.2f, 0.2f)
                .At(0, 2.06f, 0.76f)
                + Fittings.BarLamp(AmberLamp, 0.16f, 0.07f).Row(4, 0.28f, 0, 0).At(0, 2.09f, 1.24f),
            (Cylinder(Charcoal, 0.29f, 0.14f, 10, 0.04f).AlongZ() + Fittings.Skull(0.44f).At(0, 0, 0.074f))
                .At(0, 0.88f, 1.85f),
            .. new[] { -1, 1 }.Select(side => Group(
                Tube(Yellow, [(0.74f, 2, 0.25f), (0.8f, 2.22f, 0.1f), (0.8f, 2.4f, -1.55f), (0.74f, 2, -1.7f)], 0.04f,
                    sides: 5),
                Box(Charcoal, 0.16f, 0.26f, 0.07f).At(0.84f, 1.5f, 1.36f)).Scaled(side, 1, 1)),
        ],
        Plates = [Fittings.Bumper(Steel, 1.16f).At(0, 0.45f, 1.8f)],
        Glass = Fittings.Pane(1.38f, 0.82f, 0.3f).At(0, 1.2f, 1.46f),
        Bulk = [CarDesign.Block(1.16f, 0.45f, 1.25f, 0.35f, 1.8f), CarDesign.Block(1.6f, 0.7f, 2.05f, -1.8f, 0.35f)],
        Axles = [Front, Rear],
        Seats =
        [
            (1, Driver), (3, new(-0.42f, 1.25f, -0.05f)), (4, new(0.42f, 1.25f, -0.15f)),
            (5, new(-0.2f, 1.8f, -0.9f)), (6, new(0.4f, 1.8f, -1.35f)),
        ],
    };
}
