/*
 * Models the workshop that surrounds the car: floor, back wall, furniture and glows, plus the
 * turntable. Build gathers the still parts under one node, while Turntable is separate, so
 * GarageStage can hang it with the car's slots under a node that turns. Wall is modelled around z
 * = 0 and moved back to WallZ by Build, but Furniture and the glows use room coordinates and add
 * WallZ themselves.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>The workshop's floor, back wall and furniture. It is seen from +z.</summary>
internal static class GarageRoom
{
    /// <summary>
    /// GarageStage puts the car's slots at this height, so they stay on the deck when it changes.
    /// </summary>
    public const float DeckHeight = 0.1f;

    /// <summary>
    /// The floor's markings, plinth and light ring are measured from this, so they follow a change.
    /// The inner ring of the turntable and the furniture do not.
    /// </summary>
    private const float DeckRadius = 2.35f;
    private const float WallZ = -4.6f;
    /// <summary>
    /// The floor is laid as 16 columns of tiles 1 wide, so another width needs another tile count
    /// in Floor.
    /// </summary>
    private const float Width = 16;

    private static readonly Paint Tiles = Paint.Matt(0x56659A);
    private static readonly Paint Plaster = Paint.Matt(0x3FB5B0);

    /// <summary>
    /// Each read builds the shape anew. The rim is 24 pieces of 15 degrees, a full circle, and the
    /// even count keeps yellow and black alternating where it closes.
    /// </summary>
    public static Shape Turntable => Group(
        Cylinder(Paint.Matt(0xB9C3DC), DeckRadius, DeckHeight, 40).Standing(),
        Pipe(Paint.Matt(0x8E9AC0), 1.75f, 1.68f, 0.01f, 40).At(0, DeckHeight, 0),
        Many(24, i => Pipe(i % 2 == 0 ? Yellow : Soot, DeckRadius, DeckRadius - 0.2f, 0.02f, 2, 15)
            .Turned(0, 15 * i, 0)).At(0, DeckHeight, 0));

    /// <summary>
    /// The warm halos belong to the hanging lamps: Wall puts those at (1.7, 3.9, 1) from the wall,
    /// and the halos sit 0.1 lower and 0.2 further forward. Move them together.
    /// </summary>
    public static Node Build() =>
        new Node("Room").With(
            Scenery.Ground(Shape.Once("garage shell", () => Floor() + Wall().At(0, 0, WallZ))),
            Scenery.Props(Shape.Once("garage furniture", Furniture)),
            Scenery.Glow(Group(
                Glows.Pool(CyanLamp, 3.5f, 0.35f),
                Glows.Halo(WarmLamp, 1.1f, 0.3f).At(1.7f, 3.8f, WallZ + 1.2f).Mirrored(),
                Glows.Halo(CyanLamp, 1.5f, 0.2f).At(0, 2.1f, WallZ + 0.6f))));

    /// <summary>
    /// i % 16 is the column and i / 16 the row. Adding the row shifts the colours by one each time:
    /// tile 0 is light and tile 16, right in front of it, is dark. Without it the rows would line
    /// up into stripes. Markings lie at 0.01 so that they do not flicker against the tiles.
    /// </summary>
    private static Shape Floor() => Group(
        Many(256, i => Tile((i + i / 16) % 2 == 0 ? Tiles : Tiles.Darker(0.16f), 1, 1)
            .At(i % 16 - 7.5f, 0, WallZ + 0.5f + i / 16)),
        Tile(Yellow, Width, 0.1f).At(0, 0.01f, WallZ + 1.5f),
        Plan(Yellow, [(0, -0.3f), (0.7f, 0.1f), (0.7f, 0.35f), (0, -0.05f), (-0.7f, 0.35f), (-0.7f, 0.1f)], 0.01f, 0)
            .Repeated(3, 0, 0, 0.55f).At(0, 0.01f, DeckRadius + 0.8f),
        Tile(Cream, 0.1f, 2.4f).At(1.15f, 0.01f, DeckRadius + 1.2f).Mirrored(),
        Cylinder(Navy, DeckRadius + 0.22f, 0.04f, 40).Standing(),
        Torus(CyanLamp, DeckRadius + 0.09f, 0.045f, 40).At(0, 0.05f, 0));

    /// <summary>
    /// The windows are one pane copied 8 times across and then twice upwards. They cover 7.88 by
    /// 1.3, inside the cream frame of 8.2 by 1.5, and stand at 0.07 to clear its face at 0.05.
    /// </summary>
    private static Shape Wall() => Group(
        Panel(Plaster, Width, 8).Gradient(Plaster, Plaster.Darker(0.5f)).At(0, 4, 0),
        Block(Navy, Width, 0.95f, 0.1f),
        Block(Cream, Width, 0.12f, 0.14f).At(0, 0.95f, 0),
        Block(Cobalt, 0.26f, 8, 0.3f).At(3.6f, 0, 0).Mirrored(),
        Workshop.Sign().Scaled(0.62f).At(0, 2.1f, 0.2f),
        ToolBoard().At(2.4f, 1.85f, 0.08f),
        WheelRack().At(-2.45f, 1.45f, 0.3f),
        Rod(Copper, new(-Width / 2, 3.05f, 0.15f), new(Width / 2, 3.05f, 0.15f), 0.07f),
        Box(Cream, 8.2f, 1.5f, 0.1f, 0).At(0, 4.6f, 0),
        Panel(SkyBlue, 0.88f, 0.6f).Gradient(WarmLamp, SkyBlue.Glowing(0.8f)).Row(8, 1, 0, 0).Row(2, 0, 0.7f, 0)
            .At(0, 4.6f, 0.07f),
        Truss(Yellow, Width, 0.6f, 18, 0.06f).At(0, 5.6f, 0.8f),
        HangingLamp().At(1.7f, 3.9f, 1).Mirrored());

    /// <summary>
    /// The origin is at the bulb. The cord rises 4 from there, so a lamp hung at 3.9 reaches 7.9,
    /// just under the wall's top at 8.
    /// </summary>
    private static Shape HangingLamp() =>
        Dome(EnemyRed, 0.42f, 0.34f) + Ball(WarmLamp, 0.17f) + Block(Soot, 0.04f, 4, 0.04f);

    /// <summary>
    /// From right to left the spanners shrink from 0.45 to 0.25 and rise by 0.05 each.
    /// </summary>
    private static Shape ToolBoard() => Group(
        Box(Wood, 1.7f, 1.15f, 0.08f, 0.02f),
        Many(5, i => Workshop.Spanner(Chrome).Scaled(0.45f - 0.05f * i).At(0.6f - 0.3f * i, 0.05f * i, 0.08f)));

    private static Shape WheelRack() => Group(
        Block(Orange, 1.9f, 0.08f, 0.55f),
        Many(3, i => HeroCar.Wheel(i + 2).Scaled(0.72f).Turned(0, -50, 0).At(0.6f * (i - 1), 0.4f, 0)));

    /// <summary>
    /// Things on the bench stand at 0.97, which is 0.85 + 0.12, and the crates at 0.31, which is
    /// 0.25 + 0.06. Change a board's height or thickness and these must follow.
    /// </summary>
    private static Shape Bench() => Group(
        Block(Wood, 2, 0.12f, 0.8f, 0.03f).At(0, 0.85f, 0),
        Block(Gunmetal, 0.1f, 0.85f, 0.7f).At(0.88f, 0, 0).Mirrored(),
        Block(DarkWood, 1.8f, 0.06f, 0.7f).At(0, 0.25f, 0),
        Block(Yellow, 0.6f, 0.28f, 0.3f, 0.04f).At(0.45f, 0.97f, 0.1f),
        Cylinder(Coral, 0.11f, 0.26f, 8).Standing().Row(3, 0.27f, 0, 0).At(-0.45f, 0.97f, 0.1f),
        StreetProps.Crate(Wood, 0.42f).Row(2, 0.7f, 0, 0).At(0, 0.31f, 0));

    /// <summary>
    /// The turntable's surround reaches 2.57 from the centre. The nearest things, the two cones,
    /// stand about 3.1 away; keep that ring free.
    /// </summary>
    private static Shape Furniture() => Group(
        Bench().At(2.4f, 0, WallZ + 0.6f),
        Workshop.ToolChest.At(-2.3f, 0, WallZ + 0.6f),
        Workshop.JerryCan.Turned(0, 25, 0).At(-1.35f, 0, WallZ + 0.9f),
        StreetProps.TyreStack().At(-3.3f, 0, -2.9f),
        StreetProps.Drums(Orange, Cobalt).At(3.7f, 0, -2.4f),
        StreetProps.Crates(Wood).At(-4.6f, 0, -2.6f),
        StreetProps.TrafficCone().Scaled(0.7f).At(-2.6f, 0, -1.7f),
        StreetProps.TrafficCone().Scaled(0.7f).At(2.9f, 0, 1.2f));
}
