/*
 * Describes the third entry of Company.Heroes as one shape per body part, put together from shared
 * faces, garments and plain solids. Nothing is kept between reads of Figure: Company reads it
 * inside a Lazy and hands the result to Skeleton.MeshOf. The limbs are given once, without a side.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The heavy: a beard, a woollen cap, huge shoulders and an ammunition drum on his back.</summary>
internal static class Bruno
{
    /// <summary>
    /// Shared by torso, vest and upper arm so that they widen together; the legs and hips have
    /// their own, smaller factors.
    /// </summary>
    private const float Broad = 1.25f;

    private static readonly Paint Hair = Paint.Matt(0x3A2C34);
    private static readonly Paint Plate = Paint.Glossy(0x4C7FD0);

    /// <summary>
    /// The drum is three cylinders on one axis, and the narrower ones are longer (0.17, 0.185,
    /// 0.2), so their ends show beyond the wider ones. AlongZ and At act on the whole group and
    /// must stay outside it. On the upper arm, At moves the pauldron alone, as the call binds
    /// before the plus.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Bare(DarkSkin, jaw: 1.18f, nose: 1.35f),
            Eyes(Leather, open: 0.75f),
            Brows(Hair, thickness: 0.036f, y: 0.288f),
            Beard(Hair, length: 0.1f),
            Band(Hair, 0.25f, 0.2f, proud: 0.008f).Without((-1, 0, 0.13f), (1, 1, 1)),
            Grin(0.14f).OnBeard(),
            Dome(Cobalt with { Gloss = 0 }, 0.24f, 0.2f).Scaled(1, 1, 0.9f).At(0, 0.385f, 0),
            Band(SkyBlue with { Gloss = 0 }, 0.375f, 0.09f, proud: 0.024f),
            Ball(White, 0.055f, sides: 6).At(0, 0.59f, -0.01f)),
        Chest = Group(
            Torso(Slate, Broad, waist: 1.05f),
            Vest(Navy, Broad),
            Box(Plate, 0.21f, 0.17f, 0.07f).Turned(0, 8, 0).At(0.11f, 0.28f, 0.215f).Mirrored(),
            Cylinder(Gold, 0.022f, 0.1f, sides: 5).Row(6, 0.052f, 0, 0).At(0, 0.13f, 0.222f),
            Group(
                Cylinder(Plate, 0.2f, 0.17f, sides: 12, bevel: 0.025f),
                Cylinder(Navy, 0.135f, 0.185f, sides: 12),
                Cylinder(CyanLamp, 0.05f, 0.2f, sides: 8),
                Box(Gold, 0.03f, 0.195f, 0.05f, bevel: 0).At(0, 0, 0.095f).Ring(6)).AlongZ().At(0, 0.24f, -0.3f)),
        Hips = Pelvis(Slate, Navy, Steel, 1.2f),
        UpperArm = UpperArm(DarkSkin, Broad) + Pauldron(Plate, White, 1.35f).At(0.03f, 0.01f, 0),
        Forearm = Forearm(DarkSkin, Plate, 1.3f),
        Hand = Fist(Navy, DarkSkin, 1.2f),
        Thigh = Thigh(Slate, 1.15f),
        Shin = Shin(Slate, Navy, Navy, 1.15f) + KneePad(Plate, 1.2f),
        Foot = Boot(Navy, Steel, 1.15f),
    };
}
