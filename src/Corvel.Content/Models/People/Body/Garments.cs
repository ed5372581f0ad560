/*
 * Makes the torso, limb and clothing shapes that a Figure is put together from, each drawn around
 * the joint of its bone. Where bulk applies it widens x and z and leaves heights alone, so that
 * parts still meet at the skeleton's fixed joints; Fist is the exception and grows evenly.
 * Sleeves, legs and cuffs go through Limb, while trunk pieces are lofted from cross-sections.
 * Layers show because they are slightly larger than what they cover.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The bodies and clothes that people share. <c>bulk</c> is 1 for an ordinary build.</summary>
internal static class Garments
{
    /// <summary>How far the breast and the back of an ordinary torso lie from the spine.</summary>
    public const float Breast = 0.16f;

    /// <summary>
    /// Sections are (y, width, depth) from the bottom up. Waist changes only the lowest two. The
    /// depth of 2 * Breast puts the front 0.16 from the spine, and bulk multiplies that afterwards:
    /// 1.25 gives 0.2.
    /// </summary>
    public static Shape Torso(Paint paint, float bulk = 1, float waist = 1) => Loft(paint,
    [
        (-0.05f, 0.3f * waist, 0.2f * waist), (0.07f, 0.365f * waist, 0.275f * waist), (0.26f, 0.45f, 2 * Breast),
        (0.38f, 0.46f, 0.3f), (0.455f, 0.3f, 0.2f),
    ], round: 0.62f).Scaled(bulk, 1, bulk);

    /// <summary>A stiff layer over the torso: a vest, a cuirass.</summary>
    public static Shape Vest(Paint paint, float bulk = 1) => Loft(paint,
        [(0.08f, 0.39f, 0.3f), (0.1f, 0.42f, 0.34f), (0.27f, 0.47f, 0.375f), (0.39f, 0.42f, 0.345f),
            (0.44f, 0.34f, 0.26f)], round: 0.55f)
        .Scaled(bulk, 1, bulk);

    /// <summary>
    /// The height matches the neck joint's offset in Skeleton, so the two must change together.
    /// </summary>
    public static Shape Collar(Paint paint, float thickness = 0.05f) =>
        Torus(paint, 0.125f, thickness, sides: 10, around: 5).Turned(8, 0, 0).At(0, 0.455f, 0);

    /// <summary>A short cloak round the shoulders, down to a level.</summary>
    public static Shape Mantle(Paint paint, float hem) =>
        Loft(paint, [(hem, 0.62f, 0.39f), (0.39f, 0.66f, 0.35f), (0.46f, 0.5f, 0.28f), (0.5f, 0.24f, 0.2f)],
            round: 0.7f);

    /// <summary>A belt from the right shoulder to the left hip.</summary>
    public static Shape Sash(Paint paint, float bulk = 1) =>
        Loft(paint, [(-0.035f, 0.56f, 0.345f), (0.035f, 0.56f, 0.345f)], round: 0.6f).Turned(0, 0, 48)
            .Scaled(bulk, 1, bulk).At(0, 0.235f, 0);

    /// <summary>
    /// The darker flap is 0.012 deeper than the bag, so it stands 0.006 proud, and it reaches just
    /// over the top edge.
    /// </summary>
    public static Shape Pouch(Paint paint, float width = 0.1f, float height = 0.11f) =>
        Box(paint, width, height, 0.06f, bevel: 0)
            + Box(paint.Darker(), width + 0.01f, height * 0.36f, 0.072f, bevel: 0).At(0, height * 0.35f, 0);

    /// <summary>
    /// The belt's front lies at about 0.152, where the buckle is centred, so half the buckle's
    /// depth shows.
    /// </summary>
    public static Shape Pelvis(Paint cloth, Paint belt, Paint buckle, float bulk = 1) => Group(
        Loft(cloth, [(-0.13f, 0.2f, 0.17f), (-0.06f, 0.39f, 0.27f), (0.04f, 0.37f, 0.27f)]),
        Loft(belt, [(0.02f, 0.405f, 0.305f), (0.095f, 0.4f, 0.3f)]),
        Box(buckle, 0.1f, 0.08f, 0.03f, bevel: 0).At(0, 0.06f, 0.152f)).Scaled(bulk, 1, bulk);

    /// <summary>Coat tails, open at the front.</summary>
    public static Shape Skirts(Paint paint, float length, float bulk = 1) =>
        Hoop(paint, [(0.21f, 0.03f), (0.235f, 0.03f), (0.285f, -0.1f), (0.35f, -length), (0.32f, -length)], sides: 8,
            arc: 220)
            .Turned(0, 180, 0).Scaled(bulk, 1, bulk * 0.8f);

    /// <summary>
    /// The sleeve runs to -0.3, past the elbow at -0.26, and the forearm starts 0.05 above its own
    /// joint. This overlap keeps a bent elbow closed.
    /// </summary>
    public static Shape UpperArm(Paint paint, float bulk = 1) =>
        Limb(paint, [(0.035f, -0.3f), (0.07f, -0.25f), (0.088f, -0.03f), (0.072f, 0.05f), (0, 0.08f)], bulk);

    /// <summary>An arm in a short sleeve.</summary>
    public static Shape UpperArm(Paint sleeve, Paint skin, float bulk = 1) =>
        Limb(skin, [(0.035f, -0.3f), (0.066f, -0.25f), (0.076f, -0.1f)], bulk)
        + Limb(sleeve, [(0.092f, -0.14f), (0.092f, -0.02f), (0.072f, 0.05f), (0, 0.08f)], bulk);

    public static Shape Forearm(Paint paint, Paint cuff, float bulk = 1) =>
        Limb(paint, [(0.074f, -0.16f), (0.07f, 0), (0.035f, 0.05f)], bulk)
            + Limb(cuff, [(0.07f, -0.245f), (0.088f, -0.15f)], bulk);

    /// <summary>
    /// The single ellipsoid lies at -x, the body's side of a right hand; Skeleton flips the shape
    /// for the left.
    /// </summary>
    public static Shape Fist(Paint glove, Paint fingers, float bulk = 1) => Group(
        Box(glove, 0.135f, 0.145f, 0.16f, bevel: 0.04f).Striped(fingers, Axis.Z, 0.04f, 1),
        Ellipsoid(fingers, 0.06f, 0.06f, 0.12f, sides: 5).At(-0.055f, 0.05f, 0.02f)).Scaled(bulk);

    /// <summary>
    /// Scaling comes before the tilt and offset, so a larger size grows around the shoulder without
    /// shifting it. The tilt leans the dome outwards on the right side.
    /// </summary>
    public static Shape Pauldron(Paint paint, Paint rim, float size = 1) =>
        (Dome(paint, 0.125f, 0.11f, sides: 8) + Cylinder(rim, 0.132f, 0.03f, sides: 8)).Scaled(size).Turned(0, 0, -32)
            .At(0.015f, -0.005f, 0);

    public static Shape Thigh(Paint paint, float bulk = 1) =>
        Limb(paint, [(0.05f, -0.33f), (0.088f, -0.27f), (0.108f, -0.06f), (0.08f, 0.05f)], bulk);

    /// <summary>A trouser leg tucked into the shaft of a boot.</summary>
    public static Shape Shin(Paint cloth, Paint boot, Paint cuff, float bulk = 1) =>
        Limb(cloth, [(0.086f, -0.12f), (0.088f, 0), (0.045f, 0.05f)], bulk)
        + Limb(boot, [(0.08f, -0.3f), (0.092f, -0.15f)], bulk)
        + Limb(cuff, [(0.1f, -0.155f), (0.104f, -0.105f)], bulk);

    /// <summary>
    /// Drawn around the shin's joint. The forward offset grows with bulk, to stay on the surface of
    /// an equally widened leg.
    /// </summary>
    public static Shape KneePad(Paint paint, float bulk = 1) =>
        Dome(paint, 0.072f, 0.05f, sides: 6).Smooth().AlongZ().Scaled(bulk, 1.15f, bulk).At(0, -0.02f, 0.068f * bulk);

    /// <summary>
    /// The sole ends at -0.11, the ankle height in Skeleton, so it touches the ground. Bulk leaves
    /// y alone to keep that true.
    /// </summary>
    public static Shape Boot(Paint paint, Paint sole, float bulk = 1) => Group(
        Hull(paint, [(-0.1f, 0.13f, 0.11f, -0.03f), (-0.05f, 0.17f, 0.15f, -0.015f), (0.12f, 0.185f, 0.12f, -0.03f),
            (0.19f, 0.13f, 0.07f, -0.05f)], steps: 1),
        Loft(sole, [(-0.11f, 0.195f, 0.32f, 0.047f), (-0.07f, 0.195f, 0.32f, 0.047f)], round: 0.55f, steps: 1))
            .Scaled(bulk, 1, bulk);

    /// <summary>Lays a flat emblem on something that is seen from behind.</summary>
    public static Shape OnBack(this Shape shape, float y, float depth) => shape.Turned(0, 180, 0).At(0, y, -depth);

    public static Shape Chevron(Paint paint, float width) =>
        Decal(paint, Outline.Symmetric((0, -0.3f), (0.5f, 0.05f), (0.5f, 0.3f), (0, -0.03f))).Scaled(width);

    /// <summary>
    /// Profile heights are measured from the joint, negative towards the next one.
    /// </summary>
    private static Shape Limb(Paint paint, (float Radius, float Y)[] profile, float bulk) =>
        Lathe(paint, profile, sides: 8).Smooth(70).Scaled(bulk, 1, bulk);
}
