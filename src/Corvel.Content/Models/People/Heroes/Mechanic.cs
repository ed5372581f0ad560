/*
 * Describes the figure that Company.Driver makes into a mesh on first use. The dungarees are
 * mostly paint: stripes colour the torso, and a thin box adds the bib in front. Trousers, hips and
 * bib share the palette's Denim, so they match without a colour of their own.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The heroes' driver and mechanic: a peaked cap, a grey moustache, dungarees and a spanner.</summary>
internal static class Mechanic
{
    private static readonly Paint Shirt = Paint.Matt(0xFFC94A);

    /// <summary>
    /// The first denim stripe starts at -1, well below the torso, so everything up to 0.15 is
    /// covered; the two stripes along X then become the braces. The spanner's head is a ring with
    /// an arc of 270, which leaves a quarter open as the jaw. Its lower edge, 0.14 - 0.055 = 0.085,
    /// lies within the handle's end at 0.11, so the two join. Box and ring are added before Turned
    /// and At, and so move as one.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Bare(TanSkin, jaw: 1.1f, nose: 1.5f),
            Eyes(Teal, frown: -6, open: 0.85f),
            Brows(White, frown: -8, thickness: 0.038f),
            Smile(width: 0.08f).At(0, -0.03f, 0),
            Lock(White, 0.085f, 0.18f, curl: 0).Turned(0, 8, -104).At(0, 0.13f, 0.215f).Mirrored(),
            Band(Ash, 0.27f, 0.2f).Without((-1, 0, 0.02f), (1, 1, 1)),
            Loft(Teal with { Gloss = 0 }, [(0.36f, 0.485f, 0.45f), (0.47f, 0.45f, 0.43f), (0.54f, 0.28f, 0.28f)],
                round: 0.7f),
            Decal(White, Outline.Star(0.05f, 0.036f, points: 8)).Turned(-5, 0, 0).At(0, 0.45f, 0.222f),
            Plan(Navy, Outline.Arc(0, 0, 0.2f, 0, 180, 6), 0.025f, bevel: 0).Turned(-18, 0, 0).At(0, 0.365f, 0.17f)),
        Chest = Group(
            Torso(Shirt, 1.05f, waist: 1.18f).Striped(Denim, Axis.Y, -1, 0.15f).Striped(Denim, Axis.X, 0.08f, 0.135f)
                .Striped(Denim, Axis.X, -0.135f, -0.08f),
            Box(Denim, 0.26f, 0.19f, 0.04f).At(0, 0.22f, 0.165f),
            Ball(Gold, 0.022f, sides: 5).At(0.1f, 0.29f, 0.188f).Mirrored(),
            Collar(White, 0.035f)),
        Hips = Pelvis(Denim, Leather, Steel, 1.15f)
            + (Box(Chrome, 0.035f, 0.22f, 0.02f, bevel: 0)
            + Pipe(Chrome, 0.055f, 0.026f, 0.024f, sides: 6, arc: 270).AlongZ().At(0, 0.14f, 0))
                .Turned(0, 70, 12).At(0.245f, -0.02f, 0.04f),
        UpperArm = UpperArm(Shirt, TanSkin),
        Forearm = Forearm(TanSkin, Khaki),
        Hand = Fist(Khaki, Khaki, 1.05f),
        Thigh = Thigh(Denim, 1.08f),
        Shin = Shin(Denim, Leather, Denim.Lighter()),
        Foot = Boot(Leather, Rubber),
    };
}
