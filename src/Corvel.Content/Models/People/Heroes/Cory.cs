/*
 * Describes the first entry of Company.Heroes from shared faces and garments, with the hair built
 * up from separate locks over a cap. The scarf's loose ends are stored as the Cape part, apart
 * from the collar on the chest. Reading Figure builds new shapes; Company does so once, when the
 * mesh is first needed.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The first hero: wind-blown hair, goggles, a flying jacket and a scarf.</summary>
internal static class Cory
{
    /// <summary>
    /// The base of the cap and locks; one front lock uses a lighter shade of it to stand out.
    /// </summary>
    private static readonly Paint Hair = Paint.Satin(0xA85E2C);
    /// <summary>
    /// Torso, upper arms and forearms must share this paint to read as one garment.
    /// </summary>
    private static readonly Paint Jacket = HeroBlue with { Gloss = 0.3f };

    /// <summary>
    /// The white patch on the torso is bounded to x within 0.06 and to z above 0, so it shows as a
    /// strip down the front and not on the back. The chevrons sit at z 0.023, just beyond half of
    /// the badge's 0.04 depth, which keeps them clear of its face. Both scarf ends start at the
    /// same point and differ in length, angle and shade, so they fan out.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Bare(FairSkin),
            Eyes(HeroBlue),
            Brows(Leather),
            Grin(),
            Cap(Hair),
            Lock(Hair, 0.1f, 0.2f, curl: 0).Turned(0, 80, 180).At(0.218f, 0.38f, 0.09f).Mirrored(),
            Lock(Hair.Lighter(0.12f), 0.26f, 0.34f, curl: 10).Turned(0, 0, -52).At(-0.06f, 0.45f, 0.11f),
            Lock(Hair, 0.24f, 0.27f, curl: -20).Turned(-14, 0, -24).At(-0.13f, 0.42f, 0.05f),
            Lock(Hair, 0.24f, 0.28f, curl: -20).Turned(-16, 0, -62).At(0.06f, 0.44f, -0.03f),
            Lock(Hair, 0.26f, 0.26f, curl: 20).Turned(-42, 0, -14).At(-0.04f, 0.42f, -0.08f),
            Lock(Hair, 0.2f, 0.29f, curl: 25).Turned(-176, 0, 0).At(0, 0.36f, -0.195f).Ring(3, arc: 76),
            Band(Navy, 0.385f, 0.06f, proud: 0.036f).Scaled(1, 1, 1.04f).At(0, 0, -0.018f),
            Goggles(Chrome, Glass, 0.068f).Turned(-22, 0, 0).At(0, 0.405f, 0.215f)),
        Chest = Group(
            Torso(Jacket).Patched(White, (-0.06f, -1, 0), (0.06f, 1, 1)),
            Collar(Cream, 0.058f),
            Extrude(Cream, [(0, 0.17f), (0.09f, 0.15f), (0.01f, 0)], 0.04f, bevel: 0).Turned(-6, 0, 0)
                .At(0.045f, 0.25f, 0.16f).Mirrored(),
            Pouch(Cobalt, 0.085f, 0.08f).Turned(0, 16, 0).At(0.125f, 0.15f, 0.128f).Mirrored(),
            (Extrude(Navy, Outline.Circle(0.125f, 12), 0.04f, bevel: 0)
                + Chevron(Yellow, 0.17f).Row(2, 0, 0.065f, 0).Flipped(Axis.Y).At(0, 0, 0.023f))
                .Turned(6, 0, 0).OnBack(0.235f, 0.15f)),
        Cape = Lock(Cream, 0.13f, 0.42f, curl: 40).Turned(-140, 62, 0).At(-0.08f, 0.03f, 0)
            + Lock(Cream.Darker(0.12f), 0.11f, 0.3f, curl: 30).Turned(-112, 66, 0).At(-0.08f, 0.03f, 0),
        Hips = Pelvis(Navy, Leather, Gold) + Pouch(Leather).Turned(0, 150, 0).At(0.12f, 0.03f, -0.15f),
        UpperArm = UpperArm(Jacket).Striped(White, Axis.Y, -0.13f, -0.085f),
        Forearm = Forearm(Jacket, Cream),
        Hand = Fist(Leather, FairSkin),
        Thigh = Thigh(Navy),
        Shin = Shin(Navy, Leather, Cream) + KneePad(Steel),
        Foot = Boot(Leather, Rubber),
    };
}
