/*
 * Builds the port's containers, cranes, buildings and quay furniture from simple shapes. Container
 * is the shared piece: ContainerStack piles it up and both cranes hang one from their hook, with
 * Livery choosing its paint by seed. The methods keep no state, so what varies comes from their
 * arguments. The order of transforms matters: DockCrane first shifts its jib, 12 long, by 6 so
 * that it turns 28 degrees about its foot, which brings the tip to about x = 11.6, over the
 * container at 11.4.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>What stands on the quays.</summary>
public static partial class HarbourProps
{
    /// <summary>
    /// Sets the body of a container, its roof panels and the step of a stack. The doors and side
    /// ribs are centred at 1.2, half of this, as plain numbers, so a new height means changing
    /// those too.
    /// </summary>
    public const float ContainerHeight = 2.4f;

    /// <summary>No red among them: that is the enemy's.</summary>
    private static readonly Paint[] Liveries =
    [
        Paint.Matt(0x2583DE), Paint.Matt(0x17B0A6), Paint.Matt(0xF7B92E), Paint.Matt(0xF0832B), Paint.Matt(0xE9EDF5),
        Paint.Matt(0x58B447), Paint.Matt(0x8558D8),
    ];

    /// <summary>
    /// Containers here and the sailboats under the bridge draw from the same list, so a change to
    /// it can recolour both.
    /// </summary>
    public static Paint Livery(int seed) => Grain.Pick(Liveries, seed, 5);

    /// <summary>2.4 square and 6 long, with its doors at the front.</summary>
    public static Shape Container(Paint paint) => Group(
        Block(paint, 2.4f, ContainerHeight, 6),
        Group(
            Panel(paint.Darker(0.22f), 0.98f, 2.05f).Row(2, 1.08f, 0, 0),
            Panel(paint.Lighter(0.5f), 0.07f, 2.2f).Row(4, 0.5f, 0, 0).At(0, 0, 0.02f),
            Panel(White, 0.4f, 0.26f).At(0.55f, 0.55f, 0.04f)).At(0, 1.2f, 3.02f),
        Panel(paint.Darker(0.25f), 0.3f, 2.05f).Row(7, 0.8f, 0, 0).At(0, 1.2f, 1.22f).Turned(0, 90, 0).Mirrored(),
        Tile(paint.Darker(0.12f), 2, 0.4f).Row(4, 0, 0, 1.4f).At(0, ContainerHeight + 0.02f, 0));

    /// <summary>
    /// Multiplying the seed by 7 keeps neighbouring stacks from sharing livery seeds up to a height
    /// of 7: seed 2 with three containers uses 14 to 16, while seed 3 starts at 21. The swapped
    /// Grain arguments let the x and z offsets differ, so the pile looks roughly set down.
    /// </summary>
    public static Shape ContainerStack(int height, int seed) => Many(height, i =>
        Container(Livery(seed * 7 + i)).At(0.1f * Grain.Of(i, seed), i * ContainerHeight, 0.3f * Grain.Of(seed, i)));

    /// <summary>Straddles a span along x, with a container on its hook.</summary>
    public static Shape YardCrane(Paint paint, float span, int seed) => Group(
        Group(
            Block(paint, 0.8f, 13, 0.8f, 0.1f).Row(2, 0, 0, 5),
            Strut(paint, (0, 2, 2.5f), (0, 12, -2.5f), 0.22f),
            Block(Navy, 1.1f, 1.3f, 7, 0.15f),
            Hazard(1.8f, 0.6f).Turned(0, 0, 90).At(0, 2.4f, 2.93f)).At(span / 2, 0, 0).Mirrored(),
        Box(paint, span + 2.4f, 1.3f, 0.9f).Row(2, 0, 0, 5).At(0, 13.2f, 0),
        Hazard(span * 0.6f, 0.7f).At(0, 13.2f, 2.98f),
        Cab(White).At(span / 2 - 1.8f, 10.6f, 2.2f),
        Block(Soot, 0.08f, 2, 0.08f).Row(2, 4.6f, 0, 0).At(-1, 11.3f, 0),
        Container(Livery(seed)).Turned(0, 82, 0).At(-1, Headroom, 0));

    /// <summary>A tall crane that reaches out along +x.</summary>
    public static Shape DockCrane(Paint paint, int seed) => Group(
        Trestle(paint, 4.4f, 2.2f, 9, 3, 0.24f),
        Block(Navy, 5, 0.7f, 5),
        Block(paint, 4.6f, 2.2f, 2.8f, 0.25f).At(-0.9f, 9, 0),
        Cab(White).At(1.6f, 9.2f, 1),
        Truss(paint, 12, 0.9f, 7, 0.15f).At(6, 0, 0).Turned(0, 0, 28).At(1, 10.4f, 0),
        Strut(paint, (-1, 11, 0), (-1.5f, 15, 0), 0.2f),
        Tube(Soot, [(-3, 11, 0), (-1.5f, 15, 0), (11.3f, 16.7f, 0)], 0.07f, sides: 3),
        Block(Soot, 0.09f, 4.6f, 0.09f).At(11.4f, 11.6f, 0),
        Container(Livery(seed)).Turned(0, 60, 0).At(11.4f, 9.3f, 0));

    /// <summary>A shed, 8 wide and 12 deep, with a roller door and a sign in its gable.</summary>
    public static Shape Warehouse(Paint wall, Shape picture) => Group(
        Extrude(wall, Outline.Symmetric((0, 7), (4, 5), (4, 0)), 12, 0).Grounded(0.25f),
        Box(Navy, 5, 0.25f, 12.8f, 0).Turned(0, 0, -26.5f).At(2.15f, 6.05f, 0).Mirrored(),
        (Panel(Cream, 4, 3.4f) + Panel(Slate, 3.5f, 0.5f).Row(5, 0, 0.62f, 0).At(0, -0.1f, 0.03f)).At(0, 1.7f, 6.03f),
        (Pictures.Dot(Navy, 1) + picture.Scaled(1.4f).At(0, 0, 0.03f)).At(0, 5, 6.04f),
        Panel(WarmLamp, 1.5f, 1.1f).Row(4, 2.7f, 0, 0).At(0, 3.5f, 4.03f).Turned(0, 90, 0).Mirrored());

    /// <summary>
    /// The outline narrows to 0.17 and flares to 0.3 near the top, which forms the head that holds
    /// a rope.
    /// </summary>
    public static Shape Bollard() =>
        Lathe(Navy, [(0.24f, 0), (0.17f, 0.45f), (0.3f, 0.55f), (0.2f, 0.7f)], 6).Topped(Yellow);

    /// <summary>
    /// The stripe is cut while the ring is still centred on the origin, so its limits of -0.12 and
    /// 0.12 must come before At. They whiten the ring at top and bottom.
    /// </summary>
    public static Shape Lifebelt() => Block(White, 0.14f, 1.6f, 0.14f) +
        Torus(Orange, 0.36f, 0.12f, 8, 4).AlongZ().Striped(White, Axis.X, -0.12f, 0.12f).At(0, 1.35f, 0.15f);

    /// <summary>
    /// The tower's radius falls from 2.3 to 1.4 over a height of 10, or 0.09 per unit. The door and
    /// window follow that slope to lie on the wall: at y = 5 the radius is 2.3 - 0.45 = 1.85, which
    /// is the window's z. HarbourPlace sets a halo by the lamp's height of 11.2.
    /// </summary>
    public static Shape Lighthouse() => Group(
        Cone(White, 2.3f, 10, 1.4f).Standing().Striped(HeroBlue, Axis.Y, 2, 4).Striped(HeroBlue, Axis.Y, 6, 8),
        Cylinder(Navy, 2.1f, 0.4f).At(0, 10.1f, 0),
        Pipe(White, 2.05f, 1.95f, 0.12f).At(0, 11, 0),
        Cylinder(WarmLamp, 1.05f, 1.8f, 8).At(0, 11.2f, 0),
        Block(Navy, 0.14f, 1.8f, 0.14f).At(1.08f, 10.3f, 0).Ring(6),
        Cone(Navy, 1.6f, 1.4f).At(0, 12.8f, 0),
        Panel(Navy, 0.9f, 1.7f).At(0, 0.85f, 2.22f),
        Panel(WarmLamp, 0.5f, 0.8f).At(0, 5, 1.85f));

    /// <summary>A fisherman's hut on a deck on piles, which reach 3 below y = 0.</summary>
    public static Shape StiltHut(Paint wall, Shape picture) => Group(
        Box(Wood, 5, 0.25f, 7, 0).At(0, -0.1f, 0.6f),
        Block(DarkWood, 0.3f, 3.8f, 0.3f).Row(2, 4.7f, 0, 0).Row(3, 0, 0, 3.3f).At(0, -3, 0.6f),
        Extrude(wall, Outline.Symmetric((0, 4.3f), (1.9f, 2.7f), (1.9f, 0)), 4.4f, 0).Grounded(0.2f),
        Box(Cream, 3, 0.2f, 5, 0).Turned(0, 0, -40).At(1.1f, 3.5f, 0).Mirrored(),
        StreetProps.Walls(3.8f, 4.4f, _ =>
            (Panel(White, 1.1f, 1.2f) + Panel(WarmLamp, 0.8f, 0.9f).At(0, 0, 0.02f)).Row(2, 1.8f, 0, 0)).At(0, 1.4f, 0),
        picture.Scaled(1.3f).At(0, 2.9f, 2.25f));

    /// <summary>The tower of a suspension bridge, astride the road.</summary>
    public static Shape BridgeTower(Paint paint, float height) => Group(
        Group(
            Block(paint, 1.3f, height + 1, 1.6f, 0.15f).Tapered(0.75f, 0.75f),
            Block(Concrete, 2.2f, 4.2f, 3.2f, 0.3f).At(0, -3, 0),
            Ball(WarmLamp, 0.4f, 6).At(0, height + 1.3f, 0),
            Strut(paint, (0, Headroom - 1.5f, 0), (-2, Headroom + 0.8f, 0), 0.3f),
            Strut(paint, (0, Headroom + 1.4f, 0), (-5.8f, height - 0.8f, 0), 0.25f)).At(5.8f, 0, 0).Mirrored(),
        Box(paint, 11.6f, 1.1f, 1).At(0, Headroom + 1, 0),
        Box(paint, 11.6f, 1, 1).At(0, height - 0.6f, 0));

    /// <summary>
    /// Stands on y = 0 and looks towards +z. The glass sits at 0.92, just proud of the front face
    /// at 0.9, so that the wall doesn't hide it.
    /// </summary>
    private static Shape Cab(Paint paint) =>
        Block(paint, 1.8f, 1.8f, 1.8f, 0.2f) + Panel(DarkGlass, 1.3f, 0.8f).At(0, 1.1f, 0.92f);
}
