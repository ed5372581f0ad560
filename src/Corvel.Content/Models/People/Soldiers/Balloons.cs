/*
 * Builds the balloon and the prize crate for a grade, which changes only their colour.
 * People.Balloonist hangs the balloon at Centre with a hit sphere of Radius, and People.BalloonBox
 * gives the crate a collider of CrateSide, so these constants size both the shapes and their
 * colliders.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>What a balloon soldier hangs from and what he carries, in three grades of prize.</summary>
internal static class Balloons
{
    public const int Grades = 3;
    public const float Radius = 0.72f;
    public const float CrateSide = 0.42f;

    /// <summary>Metres a second.</summary>
    public const float Drift = 1.6f;

    /// <summary>Where the balloon's middle is above the soldier's feet.</summary>
    public static readonly Vector3 Centre = new(0, 3, -0.1f);

    /// <summary>
    /// Keep this even: colours alternate around the balloon, and an odd count would put two like
    /// gores side by side.
    /// </summary>
    private const int Gores = 16;

    public static Shape Balloon(int grade)
    {
        (float, float)[] profile = [(0.12f, -0.9f), (0.4f, -0.6f), (0.66f, -0.26f), (Radius, 0.08f), (0.62f, 0.42f),
            (0.36f, 0.66f), (0, 0.74f)];
        // The grade is part of the key because the paint depends on it; without it, grades would
        // share one envelope.
        var envelope = Shape.Once((nameof(Balloon), grade), () => Lathe(White, profile, sides: Gores)
            .FacesPaintedBy((middle, _) => GoreAt(middle) % 2 == 0 ? Colour(grade) : null));
        return Group(
            envelope.Grounded(0.25f),
            Cylinder(Charcoal, 0.16f, 0.1f, sides: 8).At(0, -0.92f, 0),
            Tube(Cream, [(0.1f, -0.94f, 0), (0.3f, -1.25f, -0.04f), (0.2f, -1.85f, -0.06f)], 0.016f, sides: 4)
                .Mirrored());
    }

    public static Shape Crate(int grade) => Group(
        Box(Wood, CrateSide, CrateSide, CrateSide, bevel: 0.02f).Grounded(0.2f),
        Box(Colour(grade), CrateSide + 0.04f, 0.08f, CrateSide + 0.04f).At(0, 0.18f, 0).Mirrored(Axis.Y),
        Decal(White, Outline.Star(0.125f, 0.06f)).At(0, -0.01f, CrateSide / 2 + 0.004f).Ring(4));

    /// <summary>
    /// Takes the angle around the upright axis, zero at +z, as a share of a full turn. A point on
    /// +x is a quarter turn, so gore 4, which is coloured. Straight behind gives 8 or -8, both
    /// even, so the colours agree where the angle wraps.
    /// </summary>
    private static int GoreAt(Vector3 point) => (int)MathF.Round(MathF.Atan2(point.X, point.Z) / MathF.Tau * Gores);

    /// <summary>
    /// Any grade other than 1 or 2 is gold, so raising Grades alone would add more gold ones.
    /// </summary>
    private static Paint Colour(int grade) => grade switch
    {
        1 => EnemyRed,
        2 => Violet,
        _ => Gold,
    };
}
