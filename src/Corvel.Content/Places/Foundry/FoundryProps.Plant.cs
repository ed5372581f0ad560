/*
 * Composes the foundry's machines, pipes and goods from simple shapes, standing on y = 0 with
 * their faces towards +z. The exception is Ladle, whose origin is its pivot, so that LadleCrane
 * can hang, tip or stand it. Pieces that cross the road run along x: LadleCrane and CogGate
 * measure their heights from Headroom, and PipeArch takes its height from the caller. Nothing here
 * changes once built, and callers choose where each shape goes.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

// The works that feed on the volcano.
public static partial class FoundryProps
{
    /// <summary>
    /// Public because the foundry's road modules paint their own pipes and drums with it, so a
    /// change here shows there too.
    /// </summary>
    public static readonly Paint Verdigris = Paint.Satin(0x2FA6A0);

    private static readonly Paint Plate = Paint.Satin(0x6C7396);

    /// <summary>About 6 wide and 12 high, with a glowing mouth.</summary>
    public static Shape Furnace() => Group(
        Lathe(Plate, [(2.8f, 0), (3, 3.6f), (2.7f, 5), (1.6f, 8.5f), (1.1f, 9), (1.1f, 11.5f)], 10).Grounded()
            .Striped(Lava, Axis.Y, 5.6f, 6),
        Cylinder(Copper, 3.15f, 0.5f).At(0, 4, 0),
        Cylinder(Copper, 1.4f, 0.5f).At(0, 11.4f, 0),
        Cone(Molten, 1, 2.2f, sides: 5).Gradient(Molten, Lava).At(0, 12.7f, 0),
        Extrude(Soot, Arch(1.5f), 1.4f, 0).At(0, 0, 2.6f),
        Decal(Molten, Arch(1.15f)).Gradient(Molten, Lava).At(0, 0, 3.33f),
        Block(Soot, 0.14f, 2.6f, 0.1f).Row(3, 0.6f, 0, 0).At(0, 0, 3.38f),
        Tube(Verdigris, [(1, 9.6f, 0), (3.5f, 9, 0), (3.5f, 0, 0)], 0.4f, curve: 1).Mirrored());

    /// <summary>
    /// The cream band is measured down from the top: a height of 10 puts it from 7 to 8.2, so the
    /// height should stay well above 3. The rim is centred on the top and reaches 0.25 over it, and
    /// the smoke starts at 0.3, just clear of it.
    /// </summary>
    public static Shape Chimney(float height) => Group(
        Cone(Brick, 1.2f, height, 0.8f, 8).Standing().Grounded(0.45f).Striped(Cream, Axis.Y, height - 3, height - 1.8f),
        Cylinder(Soot, 1, 0.5f, 8).At(0, height, 0),
        Smoke(Paint.Lamp(0xD98A6A), Paint.Lamp(0x6A4468), 3).At(0, height + 0.3f, 0));

    /// <summary>
    /// The ball's middle is at 4, which is also the height of the legs. They stand 2.7 out, within
    /// its radius of 2.8, so their tops meet it at its widest. The picture sits at 2.82, just in
    /// front of that same widest point.
    /// </summary>
    public static Shape GasSphere(Paint paint) => Group(
        Ball(paint, 2.8f, 10).Striped(Yellow, Axis.Y, -0.3f, 0.3f).At(0, 4, 0),
        Block(Plate, 0.3f, 4, 0.3f).At(2.7f, 0, 0).Ring(6),
        Cylinder(Plate, 0.6f, 0.6f, 6).At(0, 6.9f, 0),
        (Pictures.Dot(Soot, 0.8f) + Pictures.Flame(Lava, Molten).Scaled(1.1f).At(0, 0, 0.03f)).At(0, 4, 2.82f));

    /// <summary>A pipe that rises, crosses the road and comes down again.</summary>
    public static Shape PipeArch(Paint paint, float radius, float reach, float height) => Group(
        Tube(paint, [(-reach, 0, 0), (-reach, height - 2, 0), (-reach, height, 0), (2 - reach, height, 0),
            (reach - 2, height, 0),
            (reach, height, 0), (reach, height - 2, 0), (reach, 0, 0)], radius, curve: 1),
        Cylinder(Yellow, radius * 1.25f, 0.3f, 6).Repeated(2, 0, 4, 0).At(reach, 2, 0).Mirrored(),
        Cylinder(Yellow, radius * 1.25f, 0.3f, 6).AlongX().Row(2, 5, 0, 0).At(0, height, 0));

    /// <summary>
    /// The wheel is 0.1 thick and centred at z = 0.28, so its back at 0.23 clears the stem's radius
    /// of 0.22. The crossed spokes are 0.9 long, between the rim's inner width of 0.76 and outer
    /// width of 1, so their ends are hidden in it.
    /// </summary>
    public static Shape Valve() => Cylinder(Plate, 0.22f, 1.5f, 5).Standing() +
        (Pipe(Yellow, 0.5f, 0.38f, 0.1f, 8).AlongZ() + Panel(Yellow, 0.1f, 0.9f).Ring(2, Axis.Z, 90))
            .At(0, 1.4f, 0.28f);

    /// <summary>A bucket of molten metal, with its pivot at the origin.</summary>
    public static Shape Ladle() => Lathe(Plate, [(0.8f, -1.3f), (1.25f, -0.6f), (1.35f, 0.8f)], 8)
        .Striped(Lava, Axis.Y, 0.45f, 0.79f) + Dome(Molten, 1.2f, 0.3f, 8).At(0, 0.8f, 0);

    /// <summary>Stands astride the road, carrying one ladle and pouring another beside it.</summary>
    public static Shape LadleCrane() => Group(
        Trestle(Yellow, 1.4f, 1.2f, Headroom + 3, 5, 0.14f).Row(2, 19, 0, 0),
        Truss(Yellow, 21, 1.3f, 10, 0.17f).At(0, Headroom + 3, 0),
        (Block(Soot, 0.12f, 2, 0.12f).Row(2, 2.7f, 0, 0) + Ladle()).At(1, Headroom + 1.2f, 0),
        Block(Soot, 0.14f, 4, 0.14f).At(-5.4f, 8, 0),
        Ladle().Turned(0, 0, 55).At(-5.4f, 8, 0),
        Tube(Molten, [(-6.5f, 7.7f, 0), (-7.1f, 6.6f, 0), (-7.2f, 0.5f, 0)], 0.36f, 0.22f, 5),
        Ladle().At(-7.2f, 1.2f, 0));

    /// <summary>Stands astride the road, under a great cog.</summary>
    public static Shape CogGate() => Group(
        Group(
            Block(Plate, 2.4f, Headroom + 2.4f, 2.6f, 0.25f).Tapered(0.8f, 0.8f).Grounded(),
            Panel(Lava, 0.5f, 6).Gradient(Molten, Lava).At(0, 5.6f, 1.3f),
            Cone(Molten, 0.8f, 2, sides: 5).Gradient(Molten, Lava).At(0, Headroom + 3.4f, 0)).At(6.1f, 0, 0).Mirrored(),
        Block(Plate, 12, 1.6f, 2, 0.2f).At(0, Headroom, 0),
        Hazard(10, 0.7f).At(0, Headroom + 0.8f, 1.03f),
        (Pictures.Cog(Brass.Glowing(0.3f), Soot).Scaled(4) + Pictures.Flame(Lava, Molten).At(0, 0, 0.1f))
            .At(0, Headroom + 2, 1.15f));

    /// <summary>
    /// One cylinder serves as a pair of wheels: at 1.25 long it sticks out on both sides of the
    /// body, which is 1.1 wide at its base.
    /// </summary>
    public static Shape OreCart() => Group(
        Block(Verdigris, 1.1f, 0.8f, 1.7f).Tapered(1.25f, 1.2f).At(0, 0.35f, 0),
        Rock(AmberLamp, 1.2f, 0.6f, 1.7f, 1, 5).Mottled(0.2f).At(0, 1.1f, 0),
        Cylinder(Soot, 0.26f, 1.25f, 6).AlongX().Row(2, 0, 0, 1).At(0, 0.3f, 0));

    /// <summary>
    /// Layers 0, 1 and 2 hold 3, 2 and 1 bars at heights 0.15, 0.41 and 0.67, each resting on the
    /// one below and the first on the pallet. Dividing by 2f keeps the fraction, so the mix goes 0,
    /// 0.5, 1; whole numbers would give 0 for the middle layer.
    /// </summary>
    public static Shape Ingots() => Many(3, layer => Block(Paint.Mix(Lava, Molten, layer / 2f), 0.4f, 0.26f, 1.2f)
        .Tapered(0.7f, 0.9f).Row(3 - layer, 0.46f, 0, 0).At(0, 0.15f + 0.26f * layer, 0)) +
        Block(Soot, 1.6f, 0.15f, 1.5f);

    /// <summary>
    /// Straight sides up to 1.6, then a half circle, with the points running from right to left
    /// over the top. Furnace calls it with 1.5 for the frame and 1.15 for the glowing mouth: the
    /// tops come to 3.1 and 2.75, which leaves an even rim of 0.35 around the curve.
    /// </summary>
    private static (float X, float Y)[] Arch(float radius) =>
        [(radius, 0), .. Outline.Arc(0, 1.6f, radius, 0, 180, 5), (-radius, 0)];
}
