/*
 * Draws the boss's car in the colours of a given livery and returns it as a CarDesign for CarRig
 * to assemble. Design lays out the hull, the scrap that can scatter, the body boxes and three
 * axles, and calls Flank once for each side. Boss places its turrets by the Deck height set here.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The boss without its turrets: a rolling fortress whose front is a face, with a plough for a jaw.</summary>
internal static class BossHull
{
    /// <summary>
    /// Top of the rear body box, and the height from which Boss works out its turret pivots. The
    /// deck plate's upper face lies at 2.76, so changing this moves plate, box and turrets
    /// together.
    /// </summary>
    public const float Deck = 2.75f;

    public static CarDesign Design(BossLivery livery)
    {
        var (armour, frame, trim, light, trophy) = livery;
        // The other two axles are copies of this one with a new Z. They must stay listed front to
        // back, because CarRig steers the first and drives the rest.
        var front = new CarAxle(1.55f, 1.42f, 0.8f, 0.68f, trim);
        // With no seats and no gun, the car has no crew. The two flanks are separate scrap pieces,
        // so each can fly off by itself; the plough halves are mirrored within one piece and go
        // together.
        return new CarDesign
        {
            Hull = Group(
                Hull(frame, [(-3, 1.9f, 1.5f, 1.6f), (-2.7f, 2.3f, 2.1f, 1.7f), (0.9f, 2.3f, 2.1f, 1.7f),
                    (2.5f, 2.1f, 1.3f, 1.35f)],
                    0.25f, 1).Flat(),
                Box(armour, 2.4f, 0.3f, 3.6f, 0.1f).At(0, Deck - 0.14f, -0.9f),
                Fittings.Hazard(2.1f, 0.16f, 9).At(0, Deck - 0.14f, 0.9f),
                Cylinder(Gunmetal, 0.72f, 0.16f, 12).Row(2, 0, 0, 1.7f).At(0, Deck + 0.06f, -0.75f),
                Box(light, 1.6f, 0.7f, 0.04f, 0).Gradient(light, Ink).At(0, 1.1f, 2.5f),
                Cone(White, 0.13f, 0.3f, 0, 4).Turned(180, 0, 0).Row(6, 0.27f, 0, 0).At(0, 1.31f, 2.56f),
                Fittings.Scowl(1.14f, 0.66f).Swapped(WarmLamp, light).At(0, 1.72f, 2.5f),
                front.Arches(armour, arc: 140).Flat()),
            Scrap =
            [
                Group(
                    Box(armour, 1.9f, 0.14f, 1.7f, 0.05f).Nosed(0.95f, 1).Striped(trim, Axis.X, 0.62f, 0.8f)
                        .Striped(trim, Axis.X, -0.8f, -0.62f),
                    (Decal(Soot, Outline.Circle(0.55f, 12)) + Fittings.Skull(0.85f).At(0, 0, 0.01f)).Turned(-90, 0, 0)
                        .At(0, 0.08f, 0.1f))
                    .Turned(25, 0, 0).At(0, 2.38f, 1.78f),
                Group(
                    Box(Iron, 1.3f, 0.66f, 0.14f), Fittings.Hazard(1.2f, 0.18f, 5).At(0, -0.16f, 0.07f),
                    Cone(White, 0.14f, 0.36f, 0, 4).Row(4, 0.3f, 0, 0).At(0, 0.48f, 0))
                    .Turned(-14, 14, 0).At(0.61f, 0.56f, 2.8f).Mirrored(),
                .. new[] { -1, 1 }.Select(side => Flank(armour, trim, light, trophy).Scaled(side, 1, 1)),
            ],
            Bulk = [CarDesign.Block(2.3f, 0.4f, Deck, -3, 1), CarDesign.Block(2.1f, 0.4f, 2.2f, 1, 2.6f)],
            Axles = [front, front with { Z = -0.5f }, front with { Z = -2.2f }],
            Seats = [],
        };
    }

    /// <summary>
    /// Drawn for the side where x is positive. Design scales x by -1 for the other, which mirrors
    /// the trophy as well.
    /// </summary>
    private static Shape Flank(Paint armour, Paint trim, Paint light, Shape trophy) => Group(
        Hull(armour, [(-3, 0.5f, 0.5f, 2), (-2.6f, 0.74f, 0.86f, 2.12f), (0.5f, 0.74f, 0.86f, 2.12f),
            (0.85f, 0.56f, 0.56f, 2.06f)], 0.4f, 1)
            .Flat().Striped(trim, Axis.Z, -0.1f, 0.2f).At(1.42f, 0, 0),
        Fittings.RoundLamp(light, 0.17f).At(1.42f, 2.06f, 0.88f),
        Fittings.Spike(0.36f).Row(4, 0.6f, 0, 0).Turned(0, 90, 0).At(1.78f, 2.1f, -1.4f),
        Fittings.Exhaust(0.15f, 1.3f).Turned(-12, 0, -8).Row(2, 0, 0, 0.45f).At(1.5f, 3, -2.3f),
        trophy.At(1.45f, 2.5f, 0.25f));
}
