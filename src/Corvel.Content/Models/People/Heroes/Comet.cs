/*
 * Describes the sixth entry of Company.Heroes, whose closed helmet takes the place of a face: the
 * head has no skin, eyes or brows. Helmet and breastplate share the glossy Shell paint and a blue
 * stripe of the same width, so a change to one stripe needs the same change to the other. Company
 * turns the figure into a mesh when it is first asked for.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The hero of the bundle: a finned crash helmet, racing armour and twin exhausts.</summary>
internal static class Comet
{
    /// <summary>
    /// Thickens torso, hips, hands, thighs, shins and boots alike; the upper arms keep the default
    /// width under their pauldrons.
    /// </summary>
    private const float Padded = 1.06f;

    /// <summary>
    /// The with expression makes a changed copy, so the palette's White keeps its own gloss for
    /// other figures.
    /// </summary>
    private static readonly Paint Shell = White with { Gloss = 0.9f };
    private static readonly Paint Suit = Paint.Satin(0x1E2A66);

    /// <summary>
    /// The visor is two curved strips. The gold one spans heights 0.17 to 0.33 and an arc of 156,
    /// inside the dark one's 0.15 to 0.345 and 170, so a dark rim is left around it; its larger
    /// radii keep it in front. An exhaust is tilted and moved before it is mirrored, which gives
    /// the pair opposite slants.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Loft(Shell, [(0.02f, 0.36f, 0.38f), (0.14f, 0.49f, 0.49f), (0.32f, 0.51f, 0.51f), (0.45f, 0.42f, 0.44f),
                (0.52f, 0.2f, 0.24f)], round: 0.9f, steps: 3)
                .Striped(Cobalt, Axis.X, -0.085f, 0.085f),
            Lathe(Ink, [(0.262f, 0.15f), (0.27f, 0.345f)], sides: 8, arc: 170),
            Lathe(Gold, [(0.268f, 0.17f), (0.288f, 0.25f), (0.276f, 0.33f)], sides: 8, arc: 156)
                .Gradient(Orange.Glowing(0.4f), Yellow.Glowing(0.5f)),
            Hull(Cobalt, [(0.05f, 0.46f, 0.15f, 0.09f), (0.22f, 0.34f, 0.16f, 0.08f), (0.33f, 0.12f, 0.11f, 0.06f)],
                steps: 1),
            Box(CyanLamp, 0.016f, 0.06f, 0.02f, bevel: 0).Row(3, 0.03f, 0, 0).At(0, 0.062f, 0.326f),
            Plan(Cobalt, Outline.Symmetric((0, 0.23f), (0.14f, 0.2f), (0.24f, 0)), 0.03f).Turned(-14, 0, 0)
                .At(0, 0.345f, 0.14f),
            Profile(Gold, [(0.15f, 0.46f), (0, 0.59f), (-0.36f, 0.63f), (-0.24f, 0.38f), (-0.05f, 0.42f)], 0.045f),
            (Cylinder(Cobalt, 0.085f, 0.05f, sides: 8) + Cylinder(CyanLamp, 0.04f, 0.065f, sides: 6)).AlongX()
                .At(0.255f, 0.23f, -0.02f).Mirrored()),
        Chest = Group(
            Torso(Suit, Padded),
            Loft(Shell, [(0.15f, 0.34f, 0.33f), (0.27f, 0.5f, 0.4f), (0.39f, 0.47f, 0.37f), (0.46f, 0.32f, 0.26f)],
                round: 0.5f)
                .Striped(Cobalt, Axis.X, -0.085f, 0.085f),
            Extrude(Gold, [(0.04f, 0.1f), (-0.06f, -0.015f), (-0.005f, -0.015f), (-0.04f, -0.1f), (0.06f, 0.025f),
                (0.005f, 0.025f)], 0.03f, bevel: 0).At(0, 0.31f, 0.197f),
            Box(Cobalt, 0.22f, 0.26f, 0.1f).At(0, 0.26f, -0.22f),
            Group(Lathe(Chrome, [(0.035f, -0.2f), (0.058f, -0.1f), (0.058f, 0.16f), (0.078f, 0.25f)], sides: 8),
                Cone(CyanLamp, 0.058f, 0.14f, sides: 6).At(0, 0.32f, 0))
                .Turned(-16, 0, -24).At(0.17f, 0.3f, -0.27f).Mirrored()),
        Hips = Pelvis(Suit, Cobalt, Gold, Padded),
        UpperArm = UpperArm(Suit) + Pauldron(Cobalt, Gold, 1.15f),
        Forearm = Forearm(Shell, Cobalt, 1.12f),
        Hand = Fist(Suit, Gold, Padded),
        Thigh = Thigh(Suit, Padded).Patched(Shell, (0.04f, -1, -0.04f), (1, 1, 0.04f)),
        Shin = Shin(Suit, Shell, Cobalt, Padded) + KneePad(Gold, 1.1f),
        Foot = Boot(Shell, Cobalt, Padded),
    };
}
