/*
 * Describes a figure in a flying jacket, with hair made of a cap and overlapping locks. Shared
 * garments give the body its shape, and local paints tie hair, brows and sleeves together. The
 * scarf ends go in the Cape part, so they are separate from the collar on the chest. Reading
 * Figure makes all of this afresh.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The first hero: wind-blown hair, goggles, a flying jacket and a scarf.</summary>
internal static class Ranger
{
    /// <summary>
    /// Also gives the brows their colour, through a darker shade, so a new hair colour carries over
    /// to them.
    /// </summary>
    private static readonly Paint Hair = Paint.Satin(0x8A4B26);
    /// <summary>
    /// A copy of HeroBlue with its own gloss; the palette's paint is not changed.
    /// </summary>
    private static readonly Paint Jacket = HeroBlue with { Gloss = 0.3f };

    /// <summary>
    /// The star's outer radius of 0.1 fits inside the badge's 0.115 and leaves a navy rim of 0.015.
    /// It is added to the disc before Turned and OnBack, so that it follows the badge to the back.
    /// Of the two scarf ends, the second is shorter, darker and turned further round, which keeps
    /// them apart to the eye.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Bare(FairSkin),
            Eyes(HeroBlue),
            Brows(Hair.Darker()),
            Grin(),
            Cap(Hair),
            Lock(Hair.Lighter(0.1f), 0.19f, 0.27f, curl: -60).Turned(12, 0, -14).At(0.02f, 0.43f, 0.1f),
            Lock(Hair, 0.17f, 0.23f, curl: -50).Turned(-8, 0, 30).At(-0.1f, 0.42f, 0.07f),
            Lock(Hair, 0.17f, 0.22f, curl: -40).Turned(-16, 0, -42).At(0.12f, 0.41f, 0.04f),
            Lock(Hair, 0.2f, 0.24f, curl: -30).Turned(-48, 0, 0).At(0, 0.42f, -0.06f),
            Lock(Hair, 0.17f, 0.18f, curl: 30).Turned(-105, -28, 0).At(0.09f, 0.27f, -0.16f).Mirrored(),
            Band(Navy, 0.385f, 0.05f, proud: 0.034f).At(0, 0, -0.008f),
            Goggles(Chrome, Glass, 0.068f).Turned(-22, 0, 0).At(0, 0.405f, 0.215f)),
        Chest = Group(
            Torso(Jacket).Patched(White, (-0.06f, -1, 0), (0.06f, 1, 1)),
            Collar(Cream, 0.058f),
            Extrude(Cream, [(0, 0.17f), (0.09f, 0.15f), (0.01f, 0)], 0.04f, bevel: 0).Turned(-6, 0, 0).At(0.045f, 0.25f, 0.16f).Mirrored(),
            Pouch(Cobalt, 0.085f, 0.08f).Turned(0, 16, 0).At(0.125f, 0.15f, 0.128f).Mirrored(),
            (Extrude(Navy, Outline.Circle(0.115f, 12), 0.04f, bevel: 0) + Decal(Yellow, Outline.Star(0.1f, 0.045f)).At(0, 0, 0.023f))
                .Turned(6, 0, 0).OnBack(0.235f, 0.15f)),
        Cape = Lock(SkyBlue, 0.12f, 0.36f, curl: 40).Turned(-150, -35, 0).At(0.07f, 0.03f, 0)
            + Lock(SkyBlue.Darker(0.12f), 0.1f, 0.26f, curl: 40).Turned(-135, -65, 0).At(0.08f, 0.03f, 0),
        Hips = Pelvis(Navy, Leather, Gold) + Pouch(Leather).Turned(0, 150, 0).At(0.12f, 0.03f, -0.15f),
        UpperArm = UpperArm(Jacket).Striped(White, Axis.Y, -0.13f, -0.085f),
        Forearm = Forearm(Jacket, Cream),
        Hand = Fist(Leather, FairSkin),
        Thigh = Thigh(Navy),
        Shin = Shin(Navy, Leather, Cream) + KneePad(Steel),
        Foot = Boot(Leather, Rubber),
    };
}
