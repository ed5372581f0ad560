/*
 * Builds the trees, rocks, ice and dwellings of the snowy pass as Shapes put together from
 * primitives. The methods keep no state: where there is a seed, it picks a variant, and the same
 * arguments describe the same prop. PineTree stacks scaled copies of the unit-sized tier that
 * Boughs makes, while the other methods stand alone and share only paints. Most props stand on y =
 * 0, some with a foot sunk below it, but Gondola hangs down from its origin.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>What grows, freezes and is lived in on the pass.</summary>
public static partial class SnowProps
{
    /// <summary>
    /// Used for SnowyRock and for the parts of Cliff that are too steep to hold snow, so a change
    /// recolours both.
    /// </summary>
    public static readonly Paint Granite = Paint.Matt(0x606E9C);

    /// <summary>About 6 high, with snow on each tier of boughs.</summary>
    public static Shape PineTree(int seed, int tiers = 3) => Cone(DarkWood, 0.28f, 1.8f, 0.2f, 4).At(0, 0.5f, 0) +
        Many(tiers, i => Boughs(seed % 2 == 0 ? Pine : Paint.Matt(0x2E9470)).Turned(0, i * 30, 0)
            .Scaled(1.8f - 1.2f * i / tiers, 2.5f - 0.5f * i / tiers, 1.8f - 1.2f * i / tiers)
            .At(0, 1 + 4.2f * i / tiers, 0));

    /// <summary>
    /// The height is size, and the width and depth are 1.3 times that: size 2 asks for a rock of
    /// 2.6 by 2 by 2.6.
    /// </summary>
    public static Shape SnowyRock(float size, int seed) =>
        Rock(Granite, size * 1.3f, size, size * 1.3f, seed, 5).Topped(Snow, 48);

    /// <summary>A crag with snow on its ledges.</summary>
    public static Shape Cliff(float radius, float height, int seed) => Landforms.Crag(
        [(1.2f, -0.05f), (1, 0.08f), (0.94f, 0.42f), (0.72f, 0.48f), (0.62f, 0.8f), (0.45f, 0.92f), (0, 1)], 8, seed,
        (spot, normal) =>
            (normal.Y > 0.62f ? Snow : Granite).Flecked(spot, 0.04f), tilt: 0.04f).Scaled(radius, height, radius);

    /// <summary>
    /// The first shard leans by 5 degrees and is the largest; the other three lean by 30 and are
    /// spaced 120 degrees apart around it, at scales 1, 0.8 and 0.6. A seed adds 40 degrees of
    /// turn, so seeds 9 apart look the same. The profile starts at -0.2 to bury the foot.
    /// </summary>
    public static Shape IceShards(int seed) => Many(4, i =>
        Lathe(Ice, [(0.22f, -0.2f), (0.34f, 1.3f), (0, 1.9f)], 5).Gradient(Water, Ice.Glowing(0.4f))
            .Scaled(1.2f - 0.2f * i).Turned(i == 0 ? 5 : 30, i * 120 + seed * 40, 0));

    public static Shape SnowPole() => Block(Orange, 0.1f, 2.1f, 0.1f).Striped(Soot, Axis.Y, 1.3f, 1.7f);

    /// <summary>
    /// The balls overlap, the body reaching up to 1.25 and the head down to 1.02, and the teal
    /// scarf at 1.17 covers the join. Only the last group is mirrored, so one eye and one arm are
    /// written for two.
    /// </summary>
    public static Shape Snowman() => Group(
        Ball(Snow, 0.7f, 8).At(0, 0.55f, 0),
        Ball(Snow, 0.48f, 8).At(0, 1.5f, 0),
        Cylinder(Teal, 0.46f, 0.18f, 8).At(0, 1.17f, 0),
        Lathe(Navy, [(0.5f, 0), (0.3f, 0.07f), (0.33f, 0.5f)], 8).At(0, 1.85f, 0),
        Cone(Orange, 0.09f, 0.45f, sides: 4).AlongZ().At(0, 1.5f, 0.65f),
        (Pictures.Dot(Ink, 0.06f).At(0.16f, 1.65f, 0.45f) + Strut(DarkWood, (0.5f, 0.9f, 0), (1.2f, 1.4f, 0), 0.05f))
            .Mirrored());

    /// <summary>A log house, 5 square.</summary>
    public static Shape Cabin(Paint logs) => Group(
        Extrude(logs, Outline.Symmetric((0, 5), (2.5f, 2.8f), (2.5f, 0)), 5, 0).Grounded(0.2f),
        StreetProps.Walls(5, 5, wall => Panel(logs.Darker(0.3f), wall, 0.08f).Repeated(5, 0, 0.55f, 0).At(0, 0.5f, 0) +
            (Panel(Cream, 1.2f, 1.2f) + Panel(WarmLamp, 0.9f, 0.9f).At(0, 0, 0.02f)).Row(2, 2.8f, 0, 0)
                .At(0, 1.7f, 0.02f)),
        Panel(Teal, 1, 2).At(0, 1, 2.58f),
        Pictures.Dot(WarmLamp, 0.4f).At(0, 3.6f, 2.55f),
        (Box(Snow, 4.3f, 0.45f, 6) + Box(DarkWood, 4.3f, 0.2f, 5.8f, 0).At(0, -0.3f, 0)).Turned(0, 0, -41)
            .At(1.55f, 4.1f, 0).Mirrored(),
        Block(Stone, 0.8f, 2.4f, 0.8f).Topped(Snow).At(1.3f, 3.8f, -1));

    /// <summary>Hangs from the origin.</summary>
    public static Shape Gondola(Paint paint) => Block(Soot, 0.12f, 1, 0.12f).At(0, -1, 0) +
        (Box(paint, 2, 1.8f, 1.6f, 0.3f).Topped(Snow, 50) +
            Panel(DarkGlass, 0.62f, 0.65f).Row(2, 0.74f, 0, 0).At(0, 0.2f, 0.82f))
            .At(0, -1.8f, 0);

    /// <summary>
    /// One tier of a pine, with radius 1 and height 1, which PineTree scales. Snow is chosen by
    /// height before that scaling, so it covers the same share of every tier. With 3 tiers the last
    /// is about 2.17 high and starts at 3.8, which puts the tree's top near 5.97.
    /// </summary>
    private static Shape Boughs(Paint needles) => Sheet(2, 10, (row, column) =>
    {
        // Odd columns are pulled in and up to make the ragged edge. The number of columns must
        // stay even, or the zigzag would not match where the circle closes.
        float jag = column % 2;
        // Row 0 is the rim, row 1 the waist, and the last row gathers in a single point at the
        // top. An odd column moves the rim from (1, 0) to (0.82, 0.08).
        var (radius, y) = row switch
        {
            0 => (1 - 0.18f * jag, 0.08f * jag),
            1 =>
            (0.62f - 0.14f * jag, 0.32f + 0.18f * jag),
            _ => (0, 1)
        };
        // The step of 36 degrees is 360 / 10, so it must change with the column count.
        return new Vector3(radius * Maths.Cos(column * 36), y, radius * Maths.Sin(column * 36));
    }, (spot, _) => spot.Y > 0.45f ? Snow : needles);
}
