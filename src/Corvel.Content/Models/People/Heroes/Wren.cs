/*
 * Describes the second entry of Company.Heroes. The ponytail is a part of its own, Tail, while the
 * hair tie stays on the head. The cropped jacket is a loft around the upper torso, so the suit
 * shows below it. Company reads Figure on first use and keeps only the resulting mesh.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Light on her feet: a high ponytail, a headset and a cropped jacket.</summary>
internal static class Wren
{
    /// <summary>
    /// The narrowest places, torso, sleeves and shins, take this factor; hips and thighs use 0.92
    /// instead.
    /// </summary>
    private const float Slim = 0.86f;

    private static readonly Paint Hair = Paint.Satin(0x1FD1B8);
    private static readonly Paint Suit = Paint.Satin(0x1C4F66);

    /// <summary>
    /// The jacket starts at height 0.17, and its teal stripe from 0.17 to 0.22 forms the hem. The
    /// suit-coloured patch comes after the stripe, so the front opening runs through the hem too.
    /// The tail's first ring has no width or depth, which closes it to a point at -0.42. Earpieces
    /// are mirrored, but the microphone's tube is not, so it appears on one side.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Bare(TanSkin, jaw: 0.88f, nose: 0.7f),
            Eyes(Green, frown: 8, open: 1.05f, lashes: true),
            Brows(Hair.Darker(0.5f), thickness: 0.017f),
            Blush(TanSkin),
            Smile(Paint.Matt(0xB8394A), 0.1f),
            Cap(Hair, brow: 0.41f, top: 0.53f),
            Fringe(Hair.Lighter(0.08f), [(-0.25f, 0.24f), (-0.15f, 0.34f), (-0.13f, 0.3f), (0.0f, 0.35f),
                (0.1f, 0.42f), (0.25f, 0.27f), (0.22f, 0.42f), (0.1f, 0.47f), (-0.1f, 0.47f), (-0.22f, 0.42f)]),
            Lock(Hair, 0.12f, 0.32f, curl: -20).Turned(0, 70, 180).At(0.225f, 0.38f, 0.1f).Mirrored(),
            (Cylinder(White, 0.078f, 0.06f, sides: 8) + Cylinder(CyanLamp, 0.042f, 0.075f, sides: 8)).AlongX()
                .At(0.245f, 0.21f, -0.01f).Mirrored(),
            Tube(Navy, [(0.25f, 0.18f, 0.03f), (0.22f, 0.1f, 0.17f), (0.12f, 0.09f, 0.225f)], 0.011f, sides: 4),
            Cylinder(Yellow, 0.062f, 0.07f, sides: 8).Turned(-40, 0, 0).At(0, 0.5f, -0.16f)),
        Tail = Loft(Hair,
            [(-0.42f, 0, 0, -0.2f), (-0.26f, 0.13f, 0.1f, -0.13f), (-0.05f, 0.23f, 0.18f, -0.16f),
                (0.13f, 0.21f, 0.2f, -0.11f), (0.23f, 0.1f, 0.1f, -0.05f)],
            round: 1).Smooth().Gradient(HeroBlue, Hair.Lighter(0.2f)),
        Chest = Group(
            Torso(Suit, Slim, waist: 0.9f),
            Loft(White, [(0.17f, 0.38f, 0.3f), (0.28f, 0.415f, 0.32f), (0.39f, 0.41f, 0.28f), (0.46f, 0.28f, 0.2f)])
                .Striped(Teal, Axis.Y, 0.17f, 0.22f).Patched(Suit, (-0.035f, 0, 0), (0.035f, 1, 1)),
            Collar(Teal, 0.04f),
            Chevron(Teal, 0.2f).OnBack(0.29f, 0.163f)),
        Hips = Pelvis(Suit, Teal, Yellow, 0.92f) + Pouch(White).Turned(0, 90, 0).At(0.2f, 0, 0).Mirrored(),
        UpperArm = UpperArm(White, TanSkin, Slim),
        Forearm = Forearm(TanSkin, Teal, Slim),
        Hand = Fist(Suit, TanSkin, 0.9f),
        Thigh = Thigh(Suit, 0.92f).Patched(Mint, (0.06f, -1, -0.02f), (1, 1, 0.02f)),
        Shin = Shin(Suit, White, Teal, Slim),
        Foot = Boot(White, Teal, 0.88f),
    };
}
