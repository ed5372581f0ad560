/*
 * Holds ready-made cover, each a shape with an obstacle type and a paint for its debris. Levels
 * place the same instances many times, and Cover.Build makes a new node and Obstacle for each
 * placing. Its collider is the box round the whole shape, so a part that juts out widens what
 * stops shots.
 */
using corvel.combat;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>Cover that suits any place.</summary>
public static class Covers
{
    /// <summary>
    /// The smaller crate is turned before it is moved, so it twists on the spot.
    /// </summary>
    public static Cover Crates { get; } = new(
        Crate(Wood, 0.88f).At(-0.28f, 0, 0) + Crate(Straw, 0.58f).Turned(0, 12, 0).At(0.48f, 0, 0),
        ObstacleType.Wood, Wood);

    /// <summary>
    /// The second bale sits 0.45 up on one 0.46 high, which closes the seam and makes 0.91 in all.
    /// </summary>
    public static Cover Hay { get; } = new(
        Box(Straw, 1.3f, 0.46f, 0.62f, 0.08f).Striped(DarkWood, Axis.X, 0.28f, 0.34f)
            .Striped(DarkWood, Axis.X, -0.34f, -0.28f)
            .Grounded(0.2f).Repeated(2, 0.06f, 0.45f, 0).Standing(),
        ObstacleType.Wood,
        Straw);

    /// <summary>
    /// Barrels with a widest radius of 0.35 just touch at 0.7 apart.
    /// </summary>
    public static Cover Barrels { get; } = new(
        Lathe(Wood, [(0.27f, 0), (0.35f, 0.3f), (0.35f, 0.62f), (0.27f, 0.92f), (0, 0.9f)], 10)
            .Striped(Iron, Axis.Y, 0.2f, 0.28f).Striped(Iron, Axis.Y, 0.64f, 0.72f).Row(2, 0.7f, 0, 0).Grounded(),
        ObstacleType.Wood,
        Wood);

    /// <summary>
    /// Integer division gives rows of 3, 3 and 2 bags.
    /// </summary>
    public static Cover Sandbags { get; } = new(
        Many(3, row => Box(row == 1 ? Khaki.Darker(0.1f) : Khaki, 0.5f, 0.3f, 0.55f, 0.11f).Grounded(0.25f)
            .Row(3 - row / 2, 0.46f, 0, 0).At(row % 2 * 0.05f, 0.15f + row * 0.28f, 0)),
        ObstacleType.SolidWood,
        Khaki);

    public static Cover Block { get; } = new(
        Barrier(White, 1.4f).Striped(Orange, Axis.X, 0.2f, 0.48f).Striped(Orange, Axis.X, -0.48f, -0.2f),
        ObstacleType.SolidMetal,
        Concrete);

    /// <summary>
    /// Metal makes Build raise the hit points by half, rounded down: 5 becomes 7.
    /// </summary>
    public static Cover Drums(Paint paint) =>
        new(Drum(paint).Scaled(0.94f).Row(2, 0.7f, 0, 0), ObstacleType.Metal, paint);
}
