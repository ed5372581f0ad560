/*
 * Builds the things that line or cross a city street, each as one shape joined from primitives
 * with Group or +. The methods hold no state and can be called in any order. Heights are measured
 * up from y = 0, except for the lantern, which hangs below its origin, so a caller only has to
 * move the result into place. The vending machine takes its goods' colours from the class's Neons.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

public static partial class CityProps
{
    /// <summary>
    /// The seed alters only the crown, whose origin at 1.9 lies just under the top of the 2-high
    /// trunk, so the two overlap.
    /// </summary>
    public static Shape StreetTree(int seed) => Group(
        Block(Concrete, 1.1f, 0.4f, 1.1f),
        Cone(DarkWood, 0.16f, 2, 0.1f, 4).Standing(),
        Rock(Paint.Matt(0x2FB58A), 2.1f, 2.3f, 2.1f, seed, 6).At(0, 1.9f, 0));

    /// <summary>Its arm reaches out along -x.</summary>
    public static Shape TrafficLight() =>
        Tube(Ash, [(0, 0, 0), (0, 7, 0), (-0.6f, 7.6f, 0), (-2.4f, 7.6f, 0)], 0.11f, sides: 4) +
        (Box(Ink, 1.7f, 0.62f, 0.3f, 0) + Many(3, i =>
            Pictures.Dot(i == 0 ? GreenLamp : Slate, 0.21f).At(0.52f * (i - 1), 0, 0.17f))).At(-1.8f, 7.6f, 0.15f);

    /// <summary>
    /// The block's face is at z = 0.4, the lit panel at 0.41 and the goods at 0.43, as flat shapes
    /// in one plane would flicker. The seed is fixed at 1, so the goods look alike on every
    /// machine.
    /// </summary>
    public static Shape VendingMachine(Paint paint) => Block(paint.Glowing(0.4f), 1.1f, 1.9f, 0.8f) +
        Panel(WhiteLamp, 0.85f, 1).At(0, 1.25f, 0.41f) +
            Windows(3, 2, (0.26f, 0.42f), (0.16f, 0.28f), 1, Neons).At(0, 1.25f, 0.43f);

    /// <summary>
    /// One box makes both outlets: it runs through the body, about 0.16 in radius there, and sticks
    /// out to 0.25 on either side.
    /// </summary>
    public static Shape Hydrant() => Lathe(Yellow, [(0.2f, 0), (0.15f, 0.55f), (0.21f, 0.6f), (0, 0.82f)], 6) +
        Box(Yellow, 0.5f, 0.14f, 0.14f, 0).At(0, 0.42f, 0);

    /// <summary>Hangs from the origin.</summary>
    public static Shape Lantern(Paint light) =>
        Lathe(light, [(0.14f, -0.75f), (0.34f, -0.55f), (0.34f, -0.25f), (0.14f, -0.05f)], 6);

    /// <summary>A glowing hoop over the road.</summary>
    public static Shape NeonArch(Paint light) =>
        Tube(light, [(-5.2f, 0, 0), (-5.2f, 7, 0), (-3, Headroom + 0.5f, 0), (3, Headroom + 0.5f, 0), (5.2f, 7, 0),
            (5.2f, 0, 0)],
            0.16f, sides: 4, curve: 1) + Block(Navy, 0.6f, 1.2f, 0.6f).Row(2, 10.4f, 0, 0);

    /// <summary>A road deck along x, on piers, whose underside is at a height.</summary>
    public static Shape Flyover(float height, Paint light) => Group(
        Profile(Concrete, [(-1.8f, 0), (1.8f, 0), (3, 0.8f), (3, 1.6f), (-3, 1.6f), (-3, 0.8f)], 90, 0).Darker(0.2f)
            .At(0, height, 0),
        Panel(light, 90, 0.2f).At(0, height + 0.95f, 3.03f),
        Extrude(Concrete, Outline.Symmetric((1.5f, height), (0.6f, height - 1.8f), (0.7f, 0)), 2, 0).Grounded(0.4f)
            .Row(6, 13, 0, 0),
        Hazard(1.3f, 0.45f).Row(2, 13, 0, 0).At(0, 1, 1.03f));

    /// <summary>Three carriages along x.</summary>
    public static Shape Train(Paint stripe) =>
        (Block(White, 7.6f, 2.3f, 2.4f, 0.4f).Striped(stripe, Axis.Y, 0.5f, 0.9f) +
        Panel(WarmLamp, 1, 0.75f).Row(5, 1.35f, 0, 0).At(0, 1.42f, 1.22f)).Row(3, 7.9f, 0, 0);

    /// <summary>
    /// The body ends at 0.9 and the cabin starts at 0.88, so no slit shows between them. Each
    /// cylinder is a whole axle: at 1.8 long it shows 0.05 beyond either side of the 1.7-wide body.
    /// </summary>
    public static Shape Taxi(Paint paint) => Group(
        Block(paint, 1.7f, 0.65f, 3.6f, 0.2f).At(0, 0.25f, 0),
        Block(DarkGlass, 1.5f, 0.6f, 2).Tapered(0.85f, 0.65f).Topped(paint, 20).At(0, 0.88f, -0.2f),
        Block(WhiteLamp, 0.5f, 0.18f, 0.2f).At(0, 1.48f, -0.2f),
        Panel(WhiteLamp, 0.36f, 0.2f).Row(2, 1, 0, 0).At(0, 0.6f, 1.82f),
        Cylinder(Rubber, 0.33f, 1.8f, 6).AlongX().Row(2, 0, 0, 2.2f).At(0, 0.3f, 0));
}
