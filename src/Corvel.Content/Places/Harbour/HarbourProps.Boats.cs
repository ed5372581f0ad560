/*
 * Builds the harbour's boats, a buoy and a gull. The boats start from BoatHull and set their upper
 * works by the height passed to it, such as 5.5 for CargoShip. That ship folds eight rounds of
 * patches over one hull; they span x from -6 to 6, past the half-beam of 4.5, so each marks both
 * sides, and they start at y = 1.1, above the foam. Its nine container stacks stand in rows of
 * three, where i / 6 makes the rear row one higher.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

// Boats have their waterline at y = 0 and their bow towards +z.
public static partial class HarbourProps
{
    /// <summary>9 wide and 40 long.</summary>
    public static Shape CargoShip(Paint hull, int seed) => Group(
        Enumerable.Range(0, 8).Aggregate(BoatHull(hull, 9, 5.5f, 40), (body, i) => body
                .Patched(hull.Lighter(0.14f), (-6, 1.1f, i * 4.4f - 16), (6, 4.3f, i * 4.4f - 15.84f))
                .Patched(WarmLamp.Darker(0.15f), (-6, 3.55f, i * 1.1f - 13.6f), (6, 3.95f, i * 1.1f - 13.2f)))
            .Patched(Ink, (-6, 4.72f, 12.4f), (6, 4.95f, 13.2f))
            .Patched(Ink, (-6, 4.72f, -16.4f), (6, 4.95f, -15.4f)),
        Many(4, i => Box(White, 0.06f, 0.1f, 0.5f - i % 2 * 0.25f, 0).At(0, 1 + i * 0.42f, 17.9f - i % 2 * 0.12f))
            .At(4.1f, 0, 0).Mirrored(),
        (Block(White, 0.07f, 0.8f, 0.07f).Row(19, 0, 0, 1.6f) + Box(White, 0.08f, 0.08f, 29, 0).At(0, 0.8f, 0))
            .At(4.25f, 5.5f, -0.4f).Mirrored(),
        (Capsule(Orange, 0.48f, 2.6f, 8).AlongZ() + Box(White, 0.1f, 1.2f, 0.1f, 0).Row(2, 0, 0, 1.8f).At(0.4f, -0.2f, 0))
            .At(3.8f, 9.2f, -13).Mirrored(),
        Ball(RedLamp, 0.22f, 6).At(-0.45f, 9.6f, 16) + Ball(GreenLamp, 0.22f, 6).At(0.45f, 9.6f, 16),
        Pictures.Anchor(White).Scaled(1.5f).Turned(0, 52, 0).At(2.1f, 3.8f, 17).Mirrored(),
        Many(9, i => ContainerStack(1 + (i / 3 + i % 3 + seed) % 2 + i / 6, seed + i)
            .At(i % 3 * 2.5f - 2.5f, 5.5f, 7 - i / 3 * 6.6f)),
        Block(White, 7, 9, 5, 0.3f).At(0, 5.5f, -14),
        Block(White, 9, 1.8f, 4, 0.2f).Striped(DarkGlass, Axis.Y, 0.6f, 1.3f).At(0, 14, -13.5f),
        Cylinder(Yellow, 1.1f, 4, 8).Striped(Navy, Axis.Y, 1, 2.1f).At(0, 16.5f, -16),
        Block(White, 0.25f, 4, 0.25f).At(0, 5.5f, 16));

    /// <summary>
    /// Cabin and mast stand at y = 1.5, the hull's height, so these numbers change together.
    /// </summary>
    public static Shape Trawler(Paint hull) => Group(
        BoatHull(hull, 3.2f, 1.5f, 8),
        Block(White, 2, 2, 2.4f, 0.15f).Striped(DarkGlass, Axis.Y, 1.1f, 1.65f).At(0, 1.5f, -0.6f),
        Block(hull, 2.4f, 0.2f, 2.8f).At(0, 3.5f, -0.6f),
        Cylinder(Yellow, 0.35f, 1.2f, 6).At(0, 4.2f, -1.2f),
        Block(Cream, 0.14f, 4.4f, 0.14f).At(0, 1.5f, 1.6f),
        Box(Cream, 1.8f, 0.1f, 0.1f, 0).At(0, 5, 1.6f));

    /// <summary>
    /// Only the fore sail takes the caller's paint. The sails stop at z = 0.3 and 0.7, leaving the
    /// mast at 0.5 free between them.
    /// </summary>
    public static Shape Sailboat(Paint sail) => Group(
        BoatHull(White, 2, 0.9f, 6),
        Block(Wood, 0.14f, 7.6f, 0.14f).At(0, 0.5f, 0.5f),
        Profile(Cream.Glowing(0.4f), [(0.3f, 1.6f), (0.3f, 7.8f), (-3, 1.6f)], 0.06f, 0),
        Profile(sail.Glowing(0.4f), [(0.7f, 1.4f), (3, 1.2f), (0.7f, 7)], 0.06f, 0));

    public static Shape Buoy(Paint paint) =>
        Lathe(paint, [(0.8f, 0), (0.7f, 0.4f), (0.35f, 0.5f), (0.15f, 1.9f)], 6) +
            Ball(WarmLamp, 0.24f, 5).At(0, 2.05f, 0);

    public static Shape Gull() =>
        Decal(White.Glowing(0.7f), [(0, 0), (0.35f, 0.22f), (0.85f, 0.12f), (0.33f, 0.36f), (0, 0.16f)]).Mirrored();

    /// <summary>
    /// The taper widens the top, and 0.8 * 1.25 = 1 brings the deck back to the full beam. Stripes
    /// come after scaling, so their limits are real heights: for a height of 5.5 the orange ends at
    /// 0.99. The foam lies 0.1 above the waterline.
    /// </summary>
    private static Shape BoatHull(Paint paint, float beam, float height, float length) =>
        Plan(paint, Outline.Symmetric((0, 0.5f), (0.33f, 0.36f), (0.5f, 0.15f), (0.5f, -0.42f), (0.35f, -0.5f)), 1, 0)
            .Scaled(beam * 0.8f, height, length * 0.92f).Standing().Tapered(1.25f, 1.08f).Topped(Khaki)
            .Striped(White, Axis.Y, height * 0.84f, height * 0.97f).Striped(Orange, Axis.Y, 0.01f, height * 0.18f) +
        Landforms.Blot(Cream, beam * 1.25f, length * 1.1f, 1).At(0, 0.1f, 0);
}
