/*
 * Makes the small moving things of the home's backdrop, each as a node that carries its own
 * motion, by a looping clip or by Spinning. Homestead places them once and nothing has to drive
 * them afterwards. The clips are functions of a phase from 0 to 1 and finish whole cycles in it,
 * so that a loop joins without a jump; the tumbleweed's jump back happens out of sight.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>What moves in the evening breeze.</summary>
internal static class HomeLife
{
    private const int BirdCount = 3;
    private const float WeedRadius = 0.38f;

    private static readonly Paint[] Bulbs = [WarmLamp, RedLamp, CyanLamp, WarmLamp, GreenLamp];

    private static readonly Clip Sway =
        Clip.Looping("Sway", 3.4f).Turn("", phase => new Vector3(9 * Maths.Sin(360 * phase), 0, 0));

    /// <summary>
    /// The height factor runs from -0.7 to 1.3. Below zero the wings turn over, so tips built at
    /// 0.25 swing between -0.175 and 0.325.
    /// </summary>
    private static readonly Clip Flap =
        Clip.Looping("Flap", 1.1f).Scale("", phase => new Vector3(1, 0.3f + Maths.Sin(360 * phase), 1));

    /// <summary>Most of the way lies out of sight, which makes the pause between two crossings.</summary>
    private static readonly Clip Roll = Clip.Looping("Roll", 24)
        .Place("", phase =>
            new Vector3(12 - 60 * phase, WeedRadius + 0.35f * MathF.Abs(Maths.Sin(5400 * phase)), -9.5f))
        .Rotate("", phase => Rotations.Around(Vector3.UnitZ, 7200 * phase));

    public static Node WindPump() =>
        Trestle(Iron, 2.2f, 0.3f, 8, 3, 0.09f).ToNode("WindPump").With(
            Profile(Coral, [(0, 0), (-2.4f, 0.6f), (-2.4f, -0.6f)], 0.06f, 0).ToNode("Vane").Placed(0, 8.1f, 0.4f),
            DesertProps.WindWheel.ToNode("Wheel").Placed(0, 8.1f, 0.4f).Spinning(Vector3.UnitZ, 0.14f));

    /// <summary>
    /// The poles reach from -4.2 to 0.2, so the node has to be placed 4.2 up for them to stand on
    /// the ground. Poles and lights are separate nodes because the lights alone sway.
    /// </summary>
    public static Node Bunting() =>
        new Node("Bunting").With(
            Block(DarkWood, 0.16f, 4.4f, 0.16f).At(8, -4.2f, 0).Mirrored().ToNode("Poles"),
            Garland(16, 1, 24, i => Ball(Bulbs[i % Bulbs.Length], 0.11f, 6).At(0, -0.1f, 0))
                .ToNode("Lights").With(new ClipPlayer { Clip = Sway }));

    /// <summary>
    /// Roll sets the position itself, from x = 12 to -48 with 30 hops and 20 full turns a loop.
    /// </summary>
    public static Node Tumbleweed() =>
        Many(9, i => Torus(Straw.Darker(0.1f * (i % 4)), WeedRadius - 0.03f * (i % 4), 0.018f, 7, 3)
            .Turned(i * 47, i * 83, i * 29)).ToNode("Tumbleweed").With(new ClipPlayer { Clip = Roll });

    /// <summary>
    /// The outer node carries the birds round, while Orbit spreads them by 50 degrees. Bird 2 flies
    /// at radius 7 and height 1.4, and flaps at 1.3 times the speed, so the wings don't beat in
    /// step.
    /// </summary>
    public static Node Birds() =>
        new Node("Birds").Spinning(Vector3.UnitY, 0.035f).With(Enumerable.Range(0, BirdCount).Select(i =>
            new Node("Orbit").Turned(0, 50 * i, 0).With(
                Rod(Navy, default, new(0.6f, 0.25f, -0.1f), 0.09f, 0.02f, 3).Mirrored().ToNode("Bird")
                    .Placed(-5 - i, 0.7f * i, 0).With(new ClipPlayer { Clip = Flap, Speed = 1 + 0.15f * i }))));
}
