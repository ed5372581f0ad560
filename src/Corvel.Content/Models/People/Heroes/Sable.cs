/*
 * Describes the fourth entry of Company.Heroes, masked and hooded, with the cloak spread over
 * three parts: hood on the head, mantle on the chest and hanging cloth in Cape. They share one
 * paint, so the joins between parts are less plain to see. Company makes the mesh from Figure when
 * it is first needed.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The marksman: a peaked hood, a mask, a white fringe and a ragged cloak.</summary>
internal static class Sable
{
    /// <summary>
    /// Used from torso to shins, so that sash, sleeves and body stay in proportion; the boots have
    /// their own 0.9.
    /// </summary>
    private const float Slim = 0.92f;

    private static readonly Paint Cloak = Paint.Satin(0x7A45DB);
    private static readonly Paint Suit = Paint.Satin(0x3B3578);

    /// <summary>
    /// The cloak's outline lists one half only, from the middle of the top to the middle of the
    /// hem, and Symmetric supplies the other. The hem heights alternate between about -0.75 and
    /// -0.63, which makes it ragged. The chevrons are grouped with the cloth before Bowed, so they
    /// bend with it instead of standing off the curve.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Skull(FairSkin, jaw: 0.9f),
            Eyes(Violet, frown: 16, open: 0.8f, lashes: true),
            Mask(Suit),
            Fringe(White, [(-0.22f, 0.2f), (-0.14f, 0.35f), (-0.07f, 0.39f), (0.03f, 0.29f), (0.06f, 0.35f),
                (0.22f, 0.24f), (0.2f, 0.44f), (0, 0.51f), (-0.2f, 0.44f)]).At(0, 0, -0.02f),
            Hull(Cloak, [(-0.42f, 0, 0, 0.42f), (-0.25f, 0.36f, 0.38f, 0.3f), (-0.08f, 0.54f, 0.56f, 0.26f),
                (0.13f, 0.55f, 0.56f, 0.26f)], round: 0.85f, steps: 3)
                .Striped(Lilac, Axis.X, -0.025f, 0.025f).Grounded(0.2f),
            Tube(Lilac, [(-0.13f, 0.0f, 0.16f), (-0.27f, 0.14f, 0.15f), (-0.25f, 0.42f, 0.17f), (0, 0.55f, 0.24f),
                (0.25f, 0.42f, 0.17f), (0.27f, 0.14f, 0.15f), (0.13f, 0.0f, 0.16f)], 0.04f, sides: 5, curve: 1)),
        Chest = Group(
            Torso(Suit, Slim),
            Sash(Leather, Slim),
            Mantle(Cloak, hem: 0.3f).Striped(Lilac, Axis.Y, 0, 0.325f),
            Ball(CyanLamp, 0.042f, sides: 6).At(0, 0.37f, 0.19f)),
        Cape = Group(
            Extrude(Cloak, Outline.Symmetric((0, 0), (0.19f, 0), (0.33f, -0.72f), (0.2f, -0.62f), (0.12f, -0.76f),
                (0, -0.64f)), 0.03f, bevel: 0)
                .Gradient(Cloak.Darker(0.35f), Cloak),
            Chevron(Lilac, 0.24f).Repeated(2, 0, -0.09f, 0).OnBack(-0.24f, 0.022f)).Bowed(-60).Turned(9, 0, 0)
                .At(0, 0, -0.045f),
        Hips = Pelvis(Suit, Leather, Chrome, Slim),
        UpperArm = UpperArm(Cloak, Suit, Slim),
        Forearm = Forearm(Suit, Lilac, Slim),
        Hand = Fist(Cloak, Cloak, Slim),
        Thigh = Thigh(Suit, Slim).Striped(Leather, Axis.Y, -0.18f, -0.14f),
        Shin = Shin(Suit, Cloak, Lilac, Slim),
        Foot = Boot(Cloak, Rubber, 0.9f),
    };
}
