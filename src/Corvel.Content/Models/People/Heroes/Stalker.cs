/*
 * Describes a hooded, masked figure whose white fringe is two crossing locks. Hood, shoulder piece
 * and hanging cloth belong to different body parts but share the Cloak paint, so they look like
 * one garment. Figure puts the parts together on every read and keeps none of them.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The marksman: a peaked hood, a mask, a white fringe and a ragged cloak.</summary>
internal static class Stalker
{
    /// <summary>
    /// Keeps suit, sash and limbs in the same proportion; a change here leaves the cloak and hood
    /// at their size.
    /// </summary>
    private const float Slim = 0.92f;

    private static readonly Paint Cloak = Paint.Satin(0x7A45DB);
    private static readonly Paint Suit = Paint.Satin(0x2F2A5C);

    /// <summary>
    /// The shoulder piece is turned as a round shape and then flattened along Z by 0.68, so its
    /// lower radius of 0.3 level, 0.31, reaches only about 0.21 to front and back. The hood's trim
    /// runs through points that match left and right about the top one at x 0; move them in pairs
    /// to keep it even.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Skull(FairSkin, jaw: 0.9f),
            Eyes(Violet, frown: 16, open: 0.8f, lashes: true),
            Brows(Ash, frown: 16, thickness: 0.018f, y: 0.29f),
            Mask(Suit),
            Lock(White, 0.15f, 0.24f, curl: -15).Turned(0, 0, 140).At(0.01f, 0.45f, 0.2f),
            Lock(White, 0.12f, 0.19f, curl: -15).Turned(0, 0, -135).At(0.02f, 0.44f, 0.2f),
            Hull(Cloak, [(-0.42f, 0, 0, 0.42f), (-0.25f, 0.36f, 0.38f, 0.3f), (-0.08f, 0.54f, 0.56f, 0.26f), (0.13f, 0.55f, 0.56f, 0.26f)], round: 0.85f, steps: 3),
            Tube(Lilac, [(-0.13f, 0.0f, 0.16f), (-0.27f, 0.14f, 0.15f), (-0.25f, 0.42f, 0.17f), (0, 0.55f, 0.24f), (0.25f, 0.42f, 0.17f), (0.27f, 0.14f, 0.15f), (0.13f, 0.0f, 0.16f)], 0.04f, sides: 5, curve: 1)),
        Chest = Group(
            Torso(Suit, Slim),
            Sash(Leather, Slim),
            Lathe(Cloak, [(0.31f, 0.3f), (0.27f, 0.41f), (0.12f, 0.49f)], sides: 10).Scaled(1, 1, 0.68f),
            Ball(CyanLamp, 0.042f, sides: 6).At(0, 0.36f, 0.19f)),
        Cape = Group(
            Extrude(Cloak, Outline.Symmetric((0, 0), (0.19f, 0), (0.33f, -0.72f), (0.2f, -0.62f), (0.12f, -0.76f), (0, -0.64f)), 0.03f, bevel: 0)
                .Gradient(Cloak.Darker(0.35f), Cloak),
            Chevron(Lilac, 0.24f).Repeated(2, 0, -0.09f, 0).OnBack(-0.24f, 0.022f)).Bowed(-60).Turned(9, 0, 0).At(0, 0, -0.03f),
        Hips = Pelvis(Suit, Leather, Chrome, Slim),
        UpperArm = UpperArm(Suit, Slim),
        Forearm = Forearm(Suit, Lilac, Slim),
        Hand = Fist(Cloak, Cloak, Slim),
        Thigh = Thigh(Suit, Slim).Striped(Leather, Axis.Y, -0.18f, -0.14f),
        Shin = Shin(Suit, Cloak, Lilac, Slim),
        Foot = Boot(Cloak, Rubber, 0.9f),
    };
}
