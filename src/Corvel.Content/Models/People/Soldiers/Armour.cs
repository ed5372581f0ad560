/*
 * Builds the armour shapes that People.ArmourPiece turns into nodes, with a hit box taken from
 * each shape's bounds, so reshaping a piece also changes where it can be hit. Each read of a
 * property builds its shape again. Origins must match the "Armor" points in People: the neck
 * raised by HeadCentre for helmets, the left hand for the shield.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// The pieces that can be shot off a soldier. A helmet's origin is the middle of the head, a shield's its handle.
/// </summary>
internal static class Armour
{
    public static Shape Helmet => Group(
        Lathe(Steel, [(0.31f, 0), (0.31f, 0.025f), (0.27f, 0.05f), (0.255f, 0.14f), (0.17f, 0.235f), (0, 0.265f)])
            .Striped(EnemyRed, Axis.X, -0.05f, 0.05f),
        Cylinder(Gunmetal, 0.278f, 0.04f, sides: 12).At(0, 0.065f, 0),
        Box(Gunmetal, 0.04f, 0.2f, 0.14f).At(0.245f, -0.08f, 0).Mirrored()).Turned(-9, 0, 0).At(0, 0.07f, 0)
            .Scaled(Skeleton.HeadScale);

    /// <summary>
    /// Scaled by HeadScale as a whole, as HeadCentre is, so that it keeps its fit if the head's
    /// size changes.
    /// </summary>
    public static Shape HeavyHelmet => Group(
        Loft(Gunmetal, [(-0.22f, 0.5f, 0.5f), (0.14f, 0.54f, 0.53f), (0.26f, 0.42f, 0.42f), (0.3f, 0.2f, 0.2f)],
            round: 0.75f)
            .Patched(RedLamp, (-0.19f, -0.02f, 0), (0.19f, 0.03f, 1))
            .Patched(Ink, (-0.03f, -0.18f, 0), (0.03f, -0.02f, 1)),
        Loft(Gold, [(0.06f, 0.56f, 0.555f), (0.12f, 0.565f, 0.56f)], round: 0.75f),
        Tube(Cream, [(0.22f, 0.16f, 0), (0.39f, 0.2f, 0), (0.4f, 0.42f, 0.03f)], 0.07f, endRadius: 0, curve: 1)
            .Mirrored())
        .Scaled(Skeleton.HeadScale);

    public static Shape Shield
    {
        get
        {
            // Plate and face share this outline, so a change here reshapes both.
            var outline = Outline.Symmetric((0, -0.56f), (0.24f, -0.52f), (0.35f, -0.36f), (0.35f, 0.3f),
                (0.27f, 0.38f), (0, 0.38f));
            // Shrinking leaves a steel rim, and the shift of -0.01 evens it: the top falls from
            // 0.38 to about 0.324 and the bottom rises from -0.56 to about -0.503.
            var face = Extrude(EnemyRed, outline, 0.04f, bevel: 0).Scaled(0.85f, 0.88f, 1).At(0, -0.01f, 0.022f)
                .Patched(DarkGlass, (-0.18f, 0.16f, 0), (0.18f, 0.26f, 1));
            var marks = Extrude(White, Outline.Symmetric((0, -0.12f), (0.22f, 0.02f), (0.22f, 0.11f), (0, -0.02f)),
                0.03f, bevel: 0)
                .Repeated(2, 0, -0.17f, 0).At(0, -0.04f, 0.04f);
            // Bent only once joined, so that face and marks follow the plate's curve, then moved
            // forward to leave the handle at the origin.
            return (Extrude(Steel, outline, 0.06f, bevel: 0.015f) + face + marks).Bowed(44).At(0, 0, 0.12f);
        }
    }
}
