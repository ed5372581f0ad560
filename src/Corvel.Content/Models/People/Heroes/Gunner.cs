/*
 * Describes a broad, bearded figure as one shape per body part, built from shared garments and
 * plain solids. The beard is shaped here by a loft and two side boxes, not by a ready-made face
 * piece. Figure keeps nothing, so two reads give two separate sets of shapes.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The heavy: a beard, a woollen cap, huge shoulders and an ammunition drum on his back.</summary>
internal static class Gunner
{
    /// <summary>
    /// Torso, vest and upper arm take the same factor, as the vest has to fit around the torso.
    /// </summary>
    private const float Broad = 1.25f;

    private static readonly Paint Beard = Paint.Matt(0x2E2530);
    private static readonly Paint Plate = Paint.Glossy(0x4C7FD0);

    /// <summary>
    /// The side boxes are 0.22 tall about y 0.22, so they run from 0.11 to 0.33: they overlap the
    /// top of the beard at 0.135 and end near the cap's band. Moving the beard, the boxes or the
    /// band alone can open a gap. On the back, the gold boxes are ringed around the drum's axis
    /// first, and then AlongZ turns the whole drum to face backwards.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Bare(DarkSkin, jaw: 1.18f, nose: 1.35f),
            Eyes(Leather, open: 0.75f),
            Brows(Beard, thickness: 0.036f, y: 0.288f),
            Loft(Beard, [(-0.09f, 0.16f, 0.1f, 0.15f), (-0.02f, 0.37f, 0.28f, 0.095f), (0.08f, 0.46f, 0.3f, 0.08f), (0.135f, 0.455f, 0.27f, 0.085f)]),
            Box(Beard, 0.03f, 0.22f, 0.08f, bevel: 0).At(0.213f, 0.22f, 0.08f).Mirrored(),
            Grin(0.14f).At(0, -0.022f, 0.036f),
            Dome(Cobalt with { Gloss = 0 }, 0.235f, 0.2f).At(0, 0.37f, -0.005f),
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
