/*
 * Builds the two models of the air drop: a load that sways under its parachute until "Fly" is
 * triggered, and a plane with turning propellers. The clips find what they move by the name
 * "Swing", so Load must keep that name. The parachute is the parent of the crate and hangs 1.8
 * above it, so turning "Swing" swings the crate like a pendulum. RoadEvents makes every child of
 * "Swing" a target, so only things to be shot belong there.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>A friendly cargo plane, and the crate that it drops on a parachute.</summary>
internal static class AirDropLook
{
    /// <summary>
    /// Must be even: the colours alternate by index, and an odd number would put two orange gores
    /// side by side where the circle closes.
    /// </summary>
    private const int Gores = 12;

    /// <summary>Rid of its crate, the parachute whirls off into the sky.</summary>
    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State(Clip.Looping("Sway", 2.6f)
            .Turn("Swing", phase => new Vector3(0, 14 * Maths.Cos(360 * phase), 8 * Maths.Sin(360 * phase))))
        .Triggered("Fly", new Clip("Fly", 2.5f)
            .Move("Swing", phase => new Vector3(2, 14, -6) * phase * phase + Vector3.Up * (2 * phase))
            .Turn("Swing", phase => new Vector3(-25, 170, 20) * phase));

    /// <summary>
    /// The box's sides are at 0.5, so the white discs at 0.505 and the stars 0.005 further out do
    /// not share a plane with what is behind them.
    /// </summary>
    private static Shape Crate => Group(
        Box(HeroBlue, 1, 0.9f, 1, 0.04f),
        Box(Yellow, 0.16f, 0.96f, 0.16f).At(0.46f, 0, 0.46f).Ring(4),
        Box(Navy, 1.1f, 0.13f, 1.1f).Row(2, 0, 0.88f, 0),
        (Decal(White, Outline.Circle(0.3f, 12)) + Decal(Orange, Outline.Star(0.25f, 0.11f)).At(0, 0, 0.005f))
            .At(0, 0, 0.505f).Ring(4));

    /// <summary>
    /// Each gore spans 360 / 12 = 30 degrees and is turned by its index times that. The cords end
    /// at y = -1.3, which is 0.5 above the crate's middle once Load has raised the parachute by
    /// 1.8.
    /// </summary>
    private static Shape Parachute => Group(
        Many(Gores, gore => Hoop(gore % 2 == 0 ? Orange : White,
            [(1.4f, 0), (1.3f, 0.45f), (0.85f, 0.88f), (0, 1.05f), (0, 0.9f), (1.05f, 0.5f)],
            sides: 1, arc: 360f / Gores).Turned(0, gore * 360f / Gores, 0)),
        Rod(Cream, new(0.95f, 0.05f, 0.95f), new(0.42f, -1.3f, 0.42f), 0.018f, sides: 3).Ring(4));

    /// <summary>Its origin is the middle of "Swing/Crate".</summary>
    public static Node Load() => new Node("Load").With(new Animator { Graph = Moves }).With(
        Parachute.ToNode("Swing").Placed(0, 1.8f, 0)
            .With(Crate.At(0, -1.8f, 0).ToPiece("Crate").Shootable(Pieces.DestroyableTag)));

    public static Node Plane()
    {
        var airframe = Group(
            Hull(White, [(-3, 0.3f, 0.3f, 0.5f), (-1, 1.3f, 1.4f), (1.4f, 1.4f, 1.5f), (2.1f, 1, 1, -0.15f),
                (2.4f, 0.4f, 0.4f, -0.25f)], 0.9f)
                .Striped(HeroBlue, Axis.Y, -1, -0.15f).Patched(DarkGlass, (-1, 0.18f, 1.45f), (1, 0.55f, 3)),
            Plan(HeroBlue, Outline.Symmetric((0, 1), (3.6f, 0.6f), (3.6f, 0), (0, -0.3f)), 0.18f).At(0, 0.66f, 0),
            Plan(HeroBlue, Outline.Symmetric((0, -2.2f), (1.3f, -2.7f), (1.3f, -3.1f), (0, -3)), 0.1f).At(0, 0.55f, 0),
            Profile(Orange, [(-1.9f, 0.5f), (-2.7f, 1.8f), (-3.1f, 1.8f), (-3, 0.5f)], 0.12f),
            Capsule(Orange, 0.32f, 1.5f).AlongZ().At(1.6f, 0.5f, 0.6f).Mirrored());
        // The second bar is turned by 90 degrees to make a cross of four blades; half a turn would
        // lay it over the first.
        var propeller = Box(Soot, 1.5f, 0.16f, 0.04f, 0).Ring(2, Axis.Z, 90);
        // The propellers are nodes of their own so that they can spin while the airframe keeps
        // still. Their x and y repeat those of the orange engines.
        return airframe.ToNode("Aircraft").With(new[] { -1.6f, 1.6f }.Select(x =>
            propeller.ToNode("Propeller").Placed(x, 0.5f, 1.38f).Spinning(Vector3.Forward, 7)));
    }
}
