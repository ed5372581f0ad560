using static Corvel.Content.DesertProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>The workshop and fuel stop where the heroes rest, in the last hour of sun.</summary>
internal static class Homestead
{
    private static readonly Vector3 WorkshopSpot = new(-2.6f, 0, -19);
    private static readonly Vector3 PumpSpot = new(5.4f, 0, -36);
    private static readonly Paint Slab = Paint.Matt(0xC9B3A6);

    private static readonly Sky Evening = new("Sky/Home", Color.Hex(0x3F55E0), Color.Hex(0xFFC27A))
    {
        Clouds = 70,
        CloudColor = Color.Hex(0xFFD0B8),
    };

    public static Node Light() =>
        new Node("Light").Turned(27, 222, 0).With(
            new Sun { Color = Color.Hex(0xFFD596), Intensity = 1.1f, ShadowDistance = 36 },
            new Atmosphere
            {
                Sky = Evening,
                SkyFill = Color.Hex(0x9A92D8),
                GroundBounce = Color.Hex(0xB88A70),
                RimLight = Color.Hex(0xFFDDB0),
                FogStart = 45,
                FogEnd = 230,
            });

    public static Node Build() =>
        new Node(nameof(Homestead)).With(
            Scenery.Skyline(Shape.Once("home skyline", Skyline)),
            Scenery.Ground(Shape.Once("home ground", Ground)),
            Scenery.Props(Shape.Once("home props", Props)),
            Scenery.Glow(Workshop.Light.Turned(0, 14, 0).At(WorkshopSpot)),
            HomeLife.WindPump().Placed(PumpSpot).Turned(0, -20, 0),
            HomeLife.Bunting().Placed(0.6f, 4.9f, -11).Turned(0, -12, 0),
            HomeLife.Tumbleweed(),
            HomeLife.Birds().Placed(2, 13, -46));

    private static Shape Skyline() => Group(
        Distance.Range(11, 44, 365, i => Mesa(Grain.Between(16, 26, i), Grain.Between(20, 32, i, 1), i))
            .Hazed(Evening, 0.62f, 22),
        Distance.Range(9, 46, 270, i => Mesa(Grain.Between(6, 11, i, 2), Grain.Between(26, 38, i, 3), i)
            + Hoodoo(24, i).At(15, 0, 0)).Hazed(Evening, 0.36f, 28),
        Distance.Disc(Paint.Matt(0xFFF0C0), 26).At(34, 34, -440));

    private static Shape Ground() => Group(
        Sheet(26, 24, (row, column) => Land(column * 10 - 120, row * 10 - 240), DesertPlace.Soil),
        Forecourt(),
        Many(16, i => Saguaro(i).At(Grain.Between(-34, 30, i), 0, Grain.Between(-42, -80, i, 1))),
        Many(9, i => Boulder(Grain.Between(1, 3, i), i).At(Grain.Between(-30, 26, i, 2), 0, Grain.Between(-34, -70, i, 3))),
        Hoodoo(15, 2).At(15, 0, -84),
        Mesa(10, 17, 3).At(-24, 0, -105));

    private static Vector3 Land(float x, float z) =>
        new(x, (z < -85 ? 0.8f : 0) * Grain.Of((int)x, (int)z) - 0.04f, z);

    /// <summary>Worn slabs, with the parking bay painted on them.</summary>
    private static Shape Forecourt() => Group(
        Tile(Slab.Darker(0.3f), 24, 24).At(0, -0.015f, -4),
        Many(144, i => Tile(Slab.Flecked(new Vector3(i, 0, 0), 0.045f), 1.95f, 1.95f).At(i % 12 * 2 - 11, 0, i / 12 * 2 - 15)),
        Group(
            Pipe(Cream, 2.95f, 2.8f, 0.004f, 40),
            Cylinder(Paint.Matt(0x5FA7B8), 2.7f, 0.004f, 40),
            Decal(Yellow, [(-0.3f, 3.1f), (0.3f, 3.1f), (0, 3.5f)]).Turned(-90, 0, 0).Ring(16)).At(0, 0.012f, -0.3f),
        Many(5, i => Landforms.Blot(Sand, 2.2f, 1.1f, i).At(i * 4.4f - 9, 0, Grain.Between(-15, -9, i))));

    private static Shape Props() => Group(
        Workshop.Building.Turned(0, 14, 0).At(WorkshopSpot),
        FuelPump(Orange).Row(2, 1.5f, 0, 0).At(0, 0.18f, 0).Turned(0, -24, 0).At(3.6f, 0, -9),
        Steelwork.Block(Concrete, 3.2f, 0.18f, 1.2f, 0.05f).Turned(0, -24, 0).At(3.6f, 0, -9),
        WaterTower(Teal).At(-12, 0, -34),
        Diner().Turned(0, 30, 0).At(-17, 0, -16),
        Saguaro(0).At(2.9f, 0, -21),
        Saguaro(1).Scaled(0.8f).At(7.4f, 0, -17),
        Fence(2.4f).Row(9, 2.4f, 0, 0).At(11, 0, -24),
        Drums(HeroBlue, Yellow).At(-4.2f, 0, -8),
        Workshop.ToolChest.Turned(0, 25, 0).At(-2.9f, 0, -4),
        TyreStack().At(3.3f, 0, -4.4f),
        TrafficCone().At(2.05f, 0, 2.3f),
        Workshop.JerryCan.Turned(0, 30, 0).At(-1.85f, 0, 1.1f),
        Many(10, i => Tuft(i % 3 == 0 ? Cactus : Straw, 0.8f).At(Grain.Between(1, 12, i), 0, Grain.Between(-16, -26, i, 1))));
}
