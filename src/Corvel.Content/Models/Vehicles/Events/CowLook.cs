/*
 * Models the skating cow and animates her with one looping clip. Build joins the shapes into a
 * tree of nodes whose names are the paths that the clip turns, such as "Trunk/Head" and "Leg0", so
 * rename both or neither. The legs are siblings of the trunk, not its children, which keeps the
 * skates on the road while the trunk bobs. Every wave in the clip makes one or two whole turns in
 * a loop, so the end meets the start without a jerk.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>A cow in goggles on rocket roller skates, making off with sacks of money.</summary>
internal static class CowLook
{
    private static readonly Paint Hide = White with { Gloss = 0.1f };
    private static readonly Paint Muzzle = Paint.Satin(0xFFA9B8);

    /// <summary>She skates with diagonal pairs of legs, and her load jiggles.</summary>
    private static readonly Clip Skating = Clip.Looping("Skate", 0.7f)
        .Move("Trunk", phase => Vector3.Up * (0.04f * Maths.Sin(720 * phase)))
        .Turn("Trunk", phase => new Vector3(0, 0, 5 * Maths.Sin(360 * phase)))
        .Turn("Trunk/Head", phase => new Vector3(6 * Maths.Sin(720 * phase), 0, -12 * Maths.Sin(360 * phase)))
        .Turn("Trunk/Tail", phase => new Vector3(0, 0, 35 * Maths.Sin(720 * phase)))
        .Turn("Leg0", phase => Stride(phase)).Turn("Leg3", phase => Stride(phase))
        .Turn("Leg1", phase => -Stride(phase)).Turn("Leg2", phase => -Stride(phase));

    /// <summary>
    /// Modelled around the trunk's own middle, which Build raises to 1.1. The wooden pole and
    /// crossbar carry the sacks, so their height goes with the places listed in Build.
    /// </summary>
    private static Shape Trunk => Group(
        Hull(Hide, [(-0.85f, 0.5f, 0.5f), (-0.65f, 0.98f, 0.92f), (0.45f, 1.02f, 0.96f), (0.75f, 0.6f, 0.6f)], 0.85f,
            3),
        Ellipsoid(Soot, 0.36f, 0.5f, 0.44f, 8).At(0.35f, -0.04f, 0.42f),
        Ellipsoid(Soot, 0.36f, 0.4f, 0.46f, 8).At(-0.33f, -0.16f, 0.42f),
        Ellipsoid(Soot, 0.24f, 0.42f, 0.36f, 8).At(0.4f, 0, -0.5f).Mirrored(),
        Hull(EnemyRed, [(-0.42f, 1.04f, 0.72f, 0.16f), (0.16f, 1.06f, 0.72f, 0.16f)], 0.85f, 3),
        Cylinder(DarkWood, 0.045f, 1.5f, 5).At(0, 1.15f, -0.4f),
        Box(DarkWood, 0.9f, 0.07f, 0.07f, 0).At(0, 1.16f, -0.4f),
        Ball(Muzzle, 0.22f, 8).At(0, -0.46f, -0.3f),
        Lathe(Gold, [(0.15f, -0.12f), (0.1f, 0.06f), (0.04f, 0.12f)], 8).At(0, -0.22f, 0.82f),
        HeroFronts.Jet(0.15f, AmberLamp).OnTail(0.52f, -0.26f, -0.6f).Mirrored());

    /// <summary>
    /// The origin is the neck, about which the clip turns the head. The pupils are placed one by
    /// one instead of mirrored: against lenses at x = 0.16 and -0.16 both are shifted by -0.03, one
    /// up and one down, for a crazed look.
    /// </summary>
    private static Shape Head => Group(
        Ellipsoid(Hide, 0.74f, 0.72f, 0.7f, 12).At(0, 0.2f, 0.15f),
        Ellipsoid(Soot, 0.42f, 0.42f, 0.46f, 8).At(0.15f, 0.34f, 0.19f),
        Torus(Leather, 0.35f, 0.035f, 10, 4).At(0, 0.33f, 0.15f),
        Box(Muzzle, 0.66f, 0.38f, 0.4f, 0.14f).At(0, 0, 0.46f),
        Ellipsoid(Crimson, 0.09f, 0.11f, 0.05f, 6).At(0.14f, 0.04f, 0.655f).Mirrored(),
        Ellipsoid(Coral, 0.16f, 0.26f, 0.06f, 6).Turned(-20, 0, 25).At(0.2f, -0.22f, 0.6f),
        (Cylinder(Leather, 0.165f, 0.12f, 10) + Dome(White, 0.13f, 0.09f, 10).At(0, 0.05f, 0)).AlongZ()
            .At(0.16f, 0.34f, 0.44f).Mirrored(),
        Ball(Ink, 0.055f, 6).At(0.13f, 0.36f, 0.56f), Ball(Ink, 0.055f, 6).At(-0.19f, 0.31f, 0.555f),
        Ellipsoid(Soot, 0.34f, 0.17f, 0.09f, 8).Turned(0, 0, -18).At(0.48f, 0.28f, 0.1f).Mirrored(),
        Tube(Straw, [(0.2f, 0.48f, 0.1f), (0.33f, 0.6f, 0.1f), (0.3f, 0.78f, 0.14f)], 0.07f, 0.01f).Mirrored());

    /// <summary>
    /// Hangs from the hip at the origin, so that Stride swings it from there. The wheels reach down
    /// to -0.77 - 0.085 = -0.855, which meets the road when Build puts the hip at 0.86.
    /// </summary>
    private static Shape Leg => Group(
        Cone(Hide, 0.11f, 0.6f, 0.17f, 7).At(0, -0.28f, 0),
        Box(HeroBlue, 0.26f, 0.2f, 0.42f, 0.07f).At(0, -0.62f, 0.05f),
        Cylinder(Yellow, 0.085f, 0.32f, 7).AlongX().Row(2, 0, 0, 0.26f).At(0, -0.77f, 0.05f));

    private static Shape Sack => Group(
        Lathe(Gold with { Gloss = 0.4f },
            [(0.2f, -0.3f), (0.34f, -0.2f), (0.35f, 0.02f), (0.22f, 0.22f), (0.09f, 0.3f), (0.19f, 0.44f)], 10),
        Cylinder(Leather, 0.12f, 0.06f, 8).At(0, 0.3f, 0),
        (Cylinder(Orange, 0.19f, 0.08f, 10).AlongZ() + Decal(White, Outline.Star(0.14f, 0.06f)).At(0, 0, 0.045f))
            .At(0, -0.06f, 0.31f));

    /// <summary>The sacks are the children of "Trunk/Sacks", from the top down.</summary>
    public static Node Build()
    {
        (float X, float Y, float Z)[] sacks = [(0, 1.45f, -0.3f), (0.38f, 0.85f, -0.3f), (-0.38f, 0.85f, -0.3f),
            (0.8f, 0.1f, 0), (-0.8f, 0.1f, 0)];
        var tail = Tube(Hide, [(0, 0, 0), (0, 0.2f, -0.3f), (0, 0.5f, -0.4f)], 0.04f)
            + Ball(Soot, 0.1f, 6).At(0, 0.55f, -0.42f);
        // "Sacks" holds nothing but sacks, because RoadEvents turns all its children into targets,
        // in this order. It is not moved itself, so the places in the array count from the trunk's
        // middle.
        var trunk = Trunk.ToNode("Trunk").Placed(0, 1.1f, 0).With(
            Head.ToNode("Head").Placed(0, 0.2f, 0.7f),
            tail.ToNode("Tail").Placed(0, 0.15f, -0.8f),
            new Node("Sacks")
                .With(sacks.Select(at => Sack.At(at.X, at.Y, at.Z).ToPiece("Sack").Shootable(Pieces.DestroyableTag))));
        // Even legs are at negative x, and the first two are in front. Legs 0 and 3 are therefore
        // one diagonal pair and 1 and 2 the other, as the clip expects.
        var legs = Enumerable.Range(0, 4)
            .Select(i => Leg.ToNode($"Leg{i}").Placed(i % 2 == 0 ? -0.3f : 0.3f, 0.86f, i < 2 ? 0.42f : -0.48f));
        return new Node("Skater").With(new ClipPlayer { Clip = Skating }).With([trunk, .. legs]);
    }

    /// <summary>
    /// Swings between -24 and 24 degrees: a quarter into the loop one pair of legs is at 24 and the
    /// other, which takes the negative, at -24.
    /// </summary>
    private static Vector3 Stride(float phase) => new(24 * Maths.Sin(360 * phase), 0, 0);
}
