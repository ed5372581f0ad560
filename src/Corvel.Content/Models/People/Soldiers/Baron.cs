/*
 * Assembles the chief's figure part by part from the shared garments and faces. It borrows the
 * tunic paint and the glare from Uniform but does not go through Uniform.With, so a change to the
 * common outfit there does not reach him. TopHat and Coin are his own pieces, and Coin serves both
 * the hat and the chest.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Baron Toll, the raiders' chief: a top hat striped like a barrier, a monocle, a moustache.</summary>
internal static class Baron
{
    private const float Stout = 1.15f;
    /// <summary>
    /// Goes to the torso's waist, the pelvis and the skirts alike, so that they meet. Unlike
    /// Uniform.With, the pelvis takes it without multiplying by the bulk.
    /// </summary>
    private const float Paunch = 1.35f;

    /// <summary>
    /// Shared by the brows, the moustache and the band of hair.
    /// </summary>
    private static readonly Paint Hair = Paint.Satin(0x2A2230);

    /// <summary>
    /// The sash is 1.08 times Stout, about 1.24, to lie outside the tunic. The hat is tilted about
    /// its own brim before it is raised onto the head.
    /// </summary>
    public static Figure Figure => new()
    {
        Head = Group(
            Bare(FairSkin, jaw: 0.9f, nose: 1.7f),
            Uniform.Glare(Hair),
            Snarl().At(0, -0.025f, 0),
            Lock(Hair, 0.075f, 0.26f, curl: 0).Bowed(-95).Turned(0, 6, -118).At(0, 0.145f, 0.225f).Mirrored(),
            Torus(Gold, 0.072f, 0.013f).AlongZ().At(0.1f, 0.225f, 0.215f),
            Band(Hair, 0.28f, 0.2f).Without((-1, 0, 0.06f), (1, 1, 1)),
            TopHat().Turned(-6, 0, 7).At(0, 0.385f, 0)),
        Chest = Group(
            Torso(Uniform.Tunic, Stout, Paunch),
            Sash(White, Stout * 1.08f),
            Collar(White, 0.06f),
            Coin(0.075f).At(-0.02f, 0.22f, 0.225f)),
        Hips = Pelvis(Charcoal, Soot, Gold, Paunch) + Skirts(Crimson, 0.4f, Paunch),
        UpperArm = UpperArm(Uniform.Tunic, Stout) + Pauldron(Gold, Brass, 1.15f),
        Forearm = Forearm(Uniform.Tunic, Gold),
        Hand = Fist(White, White),
        Thigh = Thigh(Charcoal),
        Shin = Shin(Charcoal, Soot, Gold),
        Foot = Boot(Soot, Iron),
    };

    /// <summary>
    /// Twelve stripes at 30 degrees close the circle, so count and angle must change together. At
    /// 0.222 from the axis each needs a width of about 0.119 to meet its neighbours, and 0.122
    /// overlaps slightly.
    /// </summary>
    private static Shape TopHat() => Group(
        Cylinder(Soot, 0.33f, 0.035f, sides: 14, bevel: 0.012f),
        Lathe(Charcoal, [(0.22f, 0), (0.21f, 0.14f), (0.25f, 0.3f), (0, 0.31f)], sides: 14),
        Many(12, stripe => Box(stripe % 2 == 0 ? White : EnemyRed, 0.122f, 0.1f, 0.02f, bevel: 0)
            .At(0, 0.07f, 0.222f).Turned(0, 30 * stripe, 0)),
        Coin(0.062f).At(0, 0.19f, 0.232f));

    /// <summary>
    /// The star grows with the radius, but its step forward is fixed because the coin's thickness
    /// is.
    /// </summary>
    private static Shape Coin(float radius) =>
        Cylinder(Gold, radius, 0.025f, sides: 10).AlongZ()
        + Decal(Cream, Outline.Star(radius * 0.7f, radius * 0.33f, points: 5)).At(0, 0, 0.015f);
}
