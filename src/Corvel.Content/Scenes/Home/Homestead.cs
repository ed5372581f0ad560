/*
 * Builds the light and the still surroundings of the home, and places the moving pieces from
 * HomeLife. The land is split by distance: a hazed skyline, the ground with its plants and rocks,
 * and the props near the forecourt. Skyline and ground are made on worker threads while the props
 * are made on the calling one, and Build waits for both before it puts the nodes together. Recipes
 * that run side by side must not change shared state.
 */
using static Corvel.Content.DesertProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>The workshop and fuel stop where the heroes rest, in the last hour of sun.</summary>
internal static class Homestead
{
    /// <summary>
    /// Used for both the building and its glow, which also share the turn of 14 degrees. Move or
    /// turn one without the other and the light leaves the door.
    /// </summary>
    private static readonly Vector3 WorkshopSpot = new(-1.2f, 0, -30);
    private static readonly Vector3 PumpSpot = new(8.6f, 0, -58);
    private static readonly Paint Slab = Paint.Matt(0xEBC9A0);

    /// <summary>
    /// Shared by the atmosphere and by the haze on the skyline, so that far rocks fade into the sky
    /// that is really behind them.
    /// </summary>
    private static readonly Sky Evening = new("Sky/Home", Color.Hex(0x6A5BE8), Color.Hex(0xFFBE6E))
    {
        Clouds = 70,
        CloudColor = Color.Hex(0xFFD0B8),
    };

    public static Node Light() =>
        new Node("Light").Turned(30, 232, 0).With(
            new Sun { Color = Color.Hex(0xFFD596), Intensity = 1.1f, ShadowDistance = 28 },
            new Atmosphere
            {
                Sky = Evening,
                SkyFill = Color.Hex(0x9A92D8),
                GroundBounce = Color.Hex(0xB88A70),
                RimLight = Color.Hex(0xFFDDB0),
                FogStart = 45,
                FogEnd = 230,
            });

    public static Node Build()
    {
        // The three large meshes are made side by side.
        var (skyline, ground) = (Made("home skyline", Skyline), Made("home ground", Ground));
        var props = Scenery.Props(Shape.Once("home props", Props));
        return new Node(nameof(Homestead)).With(
            Scenery.Skyline(skyline.GetAwaiter().GetResult()),
            Scenery.Ground(ground.GetAwaiter().GetResult()),
            props,
            Scenery.Glow(Workshop.Light.Turned(0, 14, 0).At(WorkshopSpot)),
            HomeLife.WindPump().Placed(PumpSpot).Turned(0, -20, 0),
            HomeLife.Bunting().Placed(9.2f, 4.2f, -24).Turned(0, -42, 0),
            HomeLife.Bunting().Placed(-10.4f, 4.2f, -22).Turned(0, 48, 0),
            HomeLife.Tumbleweed(),
            HomeLife.Birds().Placed(2, 13, -46));
    }

    /// <summary>
    /// The mesh itself is not returned. ToMesh is called so that this work, too, is done on the
    /// worker.
    /// </summary>
    private static Task<Shape> Made(string key, Func<Shape> recipe) => Task.Run(() =>
    {
        var shape = Shape.Once(key, recipe);
        shape.ToMesh();
        return shape;
    });

    /// <summary>
    /// Two ranges at 365 and 270, the farther one hazed more, 0.62 against 0.4, which gives the
    /// depth. The sun's disc lies behind both.
    /// </summary>
    private static Shape Skyline() => Group(
        Distance.Range(11, 44, 365, i => Mesa(Grain.Between(16, 26, i), Grain.Between(14, 22, i, 1), i))
            .Hazed(Evening, 0.62f, 16),
        Distance.Range(9, 46, 270, i => Mesa(Grain.Between(6, 11, i, 2), Grain.Between(14, 25, i, 3), i)
            + Hoodoo(17, i).At(15, 0, 0)).Hazed(Evening, 0.4f, 18),
        Distance.Disc(Paint.Matt(0xFFE9A0), 20).At(46, 26, -440));

    /// <summary>
    /// The sheet starts at x = -120, z = -240 and goes on in steps of 10. The last argument of
    /// Grain.Between separates draws for the same i, so that a rock's width doesn't settle its
    /// height or place.
    /// </summary>
    private static Shape Ground() => Group(
        Sheet(26, 24, (row, column) => Land(column * 10 - 120, row * 10 - 240), DesertPlace.Soil),
        Forecourt(),
        Many(16, i => Saguaro(i).At(Grain.Between(-34, 30, i), 0, Grain.Between(-42, -80, i, 1))),
        Many(9, i => Boulder(Grain.Between(1, 3, i), i)
            .At(Grain.Between(-30, 26, i, 2), 0, Grain.Between(-34, -70, i, 3))),
        Many(5, i => Mesa(Grain.Between(7, 12, i), Grain.Between(10, 16, i, 1), i).At(-105, 0, i * 24 - 125)),
        Hoodoo(13, 2).At(23, 0, -90),
        Mesa(10, 13, 3).At(-28, 0, -115));

    /// <summary>
    /// Flat at -0.04 as far back as z = -85 and uneven beyond. The flat part has to stay below the
    /// forecourt, whose layers are the drive at -0.02, the dark base at -0.015, the slabs at 0 and
    /// the painted bay at 0.012. The slabs fill a 12 by 12 grid by integer division: i = 25 is
    /// column 1, row 2, so x = -9 and z = -11.
    /// </summary>
    private static Vector3 Land(float x, float z) =>
        new(x, (z < -85 ? 0.8f : 0) * Grain.Of((int)x, (int)z) - 0.04f, z);

    /// <summary>Worn slabs, with the parking bay painted on them.</summary>
    private static Shape Forecourt() => Group(
        Tile(Slab.Darker(0.2f), 24, 24).At(0, -0.015f, -4),
        Tile(Slab, 6, 16).Turned(0, 4, 0).At(-1, -0.02f, -23),
        Many(144, i => Tile(Slab.Flecked(new Vector3(i, 0, 0), 0.045f), 1.95f, 1.95f)
            .At(i % 12 * 2 - 11, 0, i / 12 * 2 - 15)),
        Group(
            Pipe(Cream, 2.95f, 2.8f, 0.004f, 40),
            Cylinder(Paint.Matt(0xF7BE6A), 2.7f, 0.004f, 40),
            Decal(Coral, [(-0.3f, 3.1f), (0.3f, 3.1f), (0, 3.5f)]).Turned(-90, 0, 0).Ring(16)).At(0, 0.012f, -0.3f),
        Many(5, i => Landforms.Blot(Sand, 2.2f, 1.1f, i).At(i * 4.4f - 9, 0, Grain.Between(-15, -9, i))));

    /// <summary>
    /// Shapes are turned about their own origin first and then moved, so the order of Turned and At
    /// matters. The pumps start at 0.18 because that is the height of the concrete island, which
    /// has the same turn and spot.
    /// </summary>
    private static Shape Props() => Group(
        Workshop.Building.Turned(0, 14, 0).At(WorkshopSpot),
        FuelPump(Orange).Row(2, 1.5f, 0, 0).At(0, 0.18f, 0).Turned(0, -24, 0).At(4.3f, 0, -12),
        Steelwork.Block(Concrete, 3.2f, 0.18f, 1.2f, 0.05f).Turned(0, -24, 0).At(4.3f, 0, -12),
        WaterTower(Teal).At(-12.5f, 0, -50),
        Diner().Turned(0, 30, 0).At(-17, 0, -16),
        Saguaro(0).At(5.6f, 0, -33),
        Saguaro(1).Scaled(0.8f).At(7.4f, 0, -17),
        Fence(2.4f).Row(9, 2.4f, 0, 0).At(15, 0, -36),
        Drums(HeroBlue, Yellow).At(-4.6f, 0, -14),
        Workshop.ToolChest.Turned(0, 25, 0).At(-3.3f, 0, -7),
        TyreStack().At(3.3f, 0, -4.4f),
        TrafficCone().At(2.6f, 0, 0.9f),
        Workshop.JerryCan.Turned(0, 30, 0).At(-1.85f, 0, 0.2f),
        Many(10, i => Tuft(i % 3 == 0 ? Cactus : Straw, 0.8f)
            .At(Grain.Between(1, 12, i), 0, Grain.Between(-16, -26, i, 1))));
}
