/*
 * Describes the fifth entry of Company.Heroes, with a coat made of a white torso, sleeves and
 * separate skirts on the hips. Paired things such as spectacles, puffs and power cells are shaped
 * on one side and mirrored, while the aerial is left single. Company builds the mesh from Figure
 * on first use.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The inventor: two puffs of hair, round spectacles, a laboratory coat and a humming power pack.</summary>
internal static class Pia
{
    /// <summary>
    /// Torso, hips, skirts and thighs need the same factor, or the coat would no longer fit over
    /// the legs.
    /// </summary>
    private const float Slim = 0.9f;

    private static readonly Paint Hair = Paint.Satin(0x4A45C2);

    /// <summary>
    /// A power cell's tube is 0.24 long and ends at 0.12, while its cap, 0.08 tall about 0.15,
    /// starts at 0.11, so they overlap by 0.01. The caps are mirrored along Y before the cell is
    /// moved; afterwards the copy would land elsewhere. The ball at (-0.34, 0.85, -0.32) follows
    /// the rod's end point, and the two must be moved together.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Bare(BrownSkin, jaw: 0.92f, nose: 0.8f),
            Eyes(Gold.Darker(), frown: -4, open: 1.1f, lashes: true),
            Brows(Hair.Darker(), frown: -6, thickness: 0.017f, y: 0.322f),
            Grin(0.11f),
            Pipe(White, 0.092f, 0.079f, 0.016f).AlongZ().Turned(0, 8, 0).At(0.098f, 0.225f, 0.218f).Mirrored(),
            Cap(Hair, brow: 0.42f, top: 0.53f),
            Fringe(Hair, Outline.Symmetric((0, 0.43f), (0.1f, 0.37f), (0.19f, 0.35f), (0.25f, 0.24f), (0.23f, 0.42f),
                (0.12f, 0.47f), (0, 0.47f))).At(0, 0, -0.008f),
            (Ball(Hair, 0.135f, sides: 10).At(0, 0.13f, 0)
                + Cylinder(CyanLamp, 0.085f, 0.05f, sides: 8).At(0, 0.02f, 0))
                .Turned(0, 0, -42).At(0.17f, 0.45f, -0.03f).Mirrored()),
        Chest = Group(
            Torso(White, Slim).Patched(HeroBlue, (-0.06f, -1, 0), (0.06f, 1, 1)),
            Collar(SkyBlue, 0.042f),
            Box(Navy, 0.3f, 0.32f, 0.14f).At(0, 0.24f, -0.2f),
            (Cylinder(CyanLamp, 0.06f, 0.24f, sides: 8)
                + Cone(Steel, 0.072f, 0.08f, 0.05f, sides: 8).At(0, 0.15f, 0).Mirrored(Axis.Y))
                .At(0.1f, 0.24f, -0.3f).Mirrored(),
            Rod(Steel, new(-0.14f, 0.38f, -0.25f), new(-0.34f, 0.84f, -0.32f), 0.011f, sides: 4),
            Ball(CyanLamp, 0.036f, sides: 6).At(-0.34f, 0.85f, -0.32f)),
        Hips = Pelvis(Navy, SkyBlue, Chrome, Slim) + Skirts(White, 0.26f, Slim).Striped(SkyBlue, Axis.Y, -1, -0.21f),
        UpperArm = UpperArm(White, Slim),
        Forearm = Forearm(White, HeroBlue),
        Hand = Fist(HeroBlue, HeroBlue, 0.95f),
        Thigh = Thigh(Navy, Slim),
        Shin = Shin(Navy, HeroBlue, CyanLamp, Slim),
        Foot = Boot(HeroBlue, White, 0.95f),
    };
}
