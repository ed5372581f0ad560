/*
 * Models the sample road's pickups, ground and mountains from simple shapes. Pickup returns a
 * finished node whose wheels are child nodes, while Stretch and Mountains return shapes that
 * SampleRoad turns into nodes. Stretch mirrors its markings to both sides but gives each side its
 * own Verge, where a lamp, trees and rocks are placed by one seeded Rng.
 */
using Corvel.Content;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Dev;

/// <summary>The props of the sample road.</summary>
internal static class SampleModels
{
    /// <summary>
    /// SampleRoad sets its stretches this far apart, and Stretch fills it with 8 dashes at a step
    /// of 5 and 20 kerb blocks at a step of 2, so a new length needs new counts there.
    /// </summary>
    public const float StretchLength = 40;

    /// <summary>
    /// The hood and the roof take their stripe over the same range, -0.22 to 0.22, so that it runs
    /// on in one line across the cab.
    /// </summary>
    public static Node Pickup(Paint paint, Paint stripe) => new Node("Pickup").With(
        Group(
            Profile(paint, [(-2.1f, 0.45f), (2.1f, 0.45f), (2.15f, 0.95f), (0.9f, 1.2f), (-2.1f, 1.2f)], 1.9f, 0.1f)
                .Striped(stripe, Axis.X, -0.22f, 0.22f),
            Box(DarkGlass, 1.66f, 0.62f, 1.7f, 0.06f).Tapered(0.85f, 0.68f, -0.12f).At(0, 1.48f, 0.2f),
            Box(paint, 1.52f, 0.13f, 1.3f).Striped(stripe, Axis.X, -0.22f, 0.22f).At(0, 1.82f, 0.08f),
            Box(Soot, 1.5f, 0.06f, 1.2f, 0).At(0, 1.19f, -1.35f),
            Box(Chrome, 2.02f, 0.22f, 0.26f).At(0, 0.52f, 2.16f).Mirrored(Axis.Z),
            Box(Soot, 0.85f, 0.24f, 0.08f).At(0, 0.8f, 2.14f),
            Box(WarmLamp, 0.34f, 0.2f, 0.1f).At(0.66f, 0.82f, 2.13f).Mirrored(),
            Box(RedLamp, 0.3f, 0.26f, 0.1f).At(0.7f, 0.92f, -2.1f).Mirrored(),
            Tube(Steel, [new(0, 2, -0.7f), new(0.68f, 2, -0.7f), new(0.8f, 1.2f, -0.8f)], 0.06f).Mirrored(),
            Cylinder(AmberLamp, 0.1f, 0.1f).AlongZ().At(0, 2.13f, -0.7f).Row(3, 0.4f, 0, 0),
            Cylinder(Orange, 0.3f, 0.7f, bevel: 0.05f).Striped(Cream, Axis.Y, -0.1f, 0.1f).At(0.35f, 1.5f, -1.5f),
            Box(Wood, 0.55f, 0.5f, 0.55f).Striped(DarkWood, Axis.X, -0.06f, 0.06f).Turned(0, 15, 0)
                .At(-0.38f, 1.42f, -1.45f))
            .ToNode("Body"),
        Wheel(-1, 1.3f), Wheel(1, 1.3f), Wheel(-1, -1.3f), Wheel(1, -1.3f));

    /// <summary>
    /// The ground strips meet edge to edge: asphalt ends at 5.5, sand reaches 8.5, and grass begins
    /// there, at 53.5 less half of 90. The lines lie 0.02 higher, or they would flicker against the
    /// asphalt. The kerb blocks run from -20 to 20, and their even number keeps the colours
    /// alternating across the seam to the next stretch.
    /// </summary>
    public static Shape Stretch(int seed) => Group(
        Tile(Asphalt, 11, StretchLength),
        Tile(Cream, 0.18f, 2.4f).Row(8, 0, 0, 5).At(1.8f, 0.02f, 0).Mirrored(),
        Tile(Yellow, 0.2f, StretchLength).At(5.1f, 0.02f, 0).Mirrored(),
        Many(20, i => Box(i % 2 == 0 ? White : EnemyRed, 0.5f, 0.16f, 2).At(5.7f, 0.06f, i * 2 - 19)).Mirrored(),
        Tile(Sand, 3, StretchLength).At(7, 0, 0).Mirrored(),
        Tile(Grass, 90, StretchLength).Sliced(Axis.Z, 8).Sliced(Axis.X, 14).Mottled(0.05f, seed).At(53.5f, 0, 0)
            .Mirrored(),
        Verge(seed),
        Verge(seed + 7).Flipped());

    /// <summary>
    /// The sizes vary without a random source: i * 37 % 10 gives 0, 7 and 4 for the first three
    /// peaks, hence scales of 0.65, 1 and 0.85. The snow band ends at 70, beyond the cone's height
    /// of 56, so it covers the whole tip.
    /// </summary>
    public static Shape Mountains() => Many(11, i =>
        Cone(Paint.Matt(0x5F82DB), 44, 56, sides: 7).Standing().Sliced(Axis.Y, 3).Rough(4, i)
            .Striped(Snow, Axis.Y, 37, 70).Scaled(0.65f + i * 37 % 10 * 0.05f).At(i * 36 - 175, -3, i % 2 * 25));

    /// <summary>
    /// The narrower a cylinder, the longer it is (0.42, 0.46, 0.52), so each shows beyond the one
    /// around it. The centre's height equals the tyre's radius, which rests the wheel on the
    /// ground. The side is -1 or 1.
    /// </summary>
    private static Node Wheel(float side, float z) => Group(
        Cylinder(Rubber, 0.5f, 0.42f, 14, 0.1f),
        Cylinder(Steel, 0.28f, 0.46f, 10, 0.04f),
        Cylinder(Gunmetal, 0.1f, 0.52f, 6)).AlongX().ToNode("Wheel").Placed(side * 0.9f, 0.5f, z);

    /// <summary>
    /// Fills only the side where x is positive; Stretch flips a second verge over to the other.
    /// </summary>
    private static Shape Verge(int seed)
    {
        // All the placing draws from this one sequence, so an added or removed draw changes
        // everything after it. A tree takes three draws for itself before its place takes a
        // fourth.
        var dice = new Rng(seed);
        return Group(
            Lamp().At(6.6f, 0, dice.Spread(12)),
            Many(12, i => Tree(dice).At(dice.Range(8.5f, 13) + i % 3 * 6, 0, i * 3.3f - 19)),
            Many(5, i => Rock(Stone, 1.3f, 0.8f, 1.1f, i).Scaled(dice.Range(0.5f, 1.2f))
                .At(dice.Range(7f, 9), 0, dice.Spread(19))),
            Many(2, i => Rock(Sandstone, 15, dice.Range(7f, 15), 17, seed + i).Topped(Grass, 30)
                .At(dice.Range(26f, 36), 0, i * 20 - 10)));
    }

    /// <summary>
    /// The arm reaches towards the road: with the post at 6.6, the head hangs at 4.8, over the
    /// asphalt.
    /// </summary>
    private static Shape Lamp() => Group(
        Tube(Navy, [new(0, 0, 0), new(0, 5.2f, 0), new(-1.6f, 5.6f, 0)], 0.1f),
        Cone(Navy, 0.26f, 0.7f, 0.14f).Standing(),
        Box(Navy, 0.9f, 0.2f, 0.4f).At(-1.8f, 5.6f, 0),
        Box(WarmLamp, 0.7f, 0.1f, 0.3f).At(-1.8f, 5.48f, 0));

    private static Shape Tree(Rng dice)
    {
        // Each tier is narrower and higher than the one below; the pine's radii are 1.7, 1.28 and
        // 0.86.
        var crown = dice.Chance(0.5f)
            ? Many(3, i => Cone(Pine.Lighter(i * 0.08f), 1.7f - i * 0.42f, 2, sides: 7).At(0, 2.2f + i * 1.1f, 0))
            : Many(3, i => Ball(Leaf.Lighter(i * 0.08f), 1.35f - i * 0.2f, 7).Rough(0.14f, i)
                .At(i % 2 * 0.8f - 0.3f, 2.7f + i * 0.6f, 0));
        return (Cone(DarkWood, 0.3f, 2.2f, 0.18f, 6).Standing() + crown.Grounded(0.2f))
            .Turned(0, dice.Range(0, 360), 0).Scaled(dice.Range(0.85f, 1.35f));
    }
}
