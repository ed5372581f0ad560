/*
 * Builds the desert's sky, light, skyline and four road modules, and ties them together in Escape.
 * Stretch.Module gives each dressing method a new Stretch, whose road runs along x = 0 from z =
 * -72 to 0. The method calls Lay for land, carriageway and low growth, then adds its own shapes to
 * Ground, Props and Clutter. Lay has to come first, because Scatter stands things on Height, which
 * is 0 until Lay sets it. Shapes placed with At keep the y they are given, whatever Height says.
 */
using static Corvel.Content.DesertProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>A highway through red rock country at noon.</summary>
public static class DesertPlace
{
    private static readonly Paint Gravel = Paint.Matt(0xD9A868);
    private static readonly Paint Dune = Paint.Matt(0xF3C474);
    private static readonly Paint[] Flags = [Teal, Yellow, Pink, White, Orange];

    public static Sky Sky { get; } = new("Sky/Desert", Color.Hex(0x0072FF), Color.Hex(0xF6EBD2)) { Clouds = 60 };

    /// <summary>
    /// Stretch.Module takes the method's name both for the node and, by summing its letters, for
    /// Seed, so renaming OpenRoad or another of these changes more than a label. Static
    /// initialisers run from top to bottom, so Sky is already set here.
    /// </summary>
    public static EscapePlace Escape { get; } = new("Desert", Light, Skyline,
        [Stretch.Module(OpenRoad), Stretch.Module(FuelStop), Stretch.Module(Canyon), Stretch.Module(Town)]);

    public static Node Light() => new Node("Light").Turned(52, 128, 0).With(new Sun(), new Atmosphere
    {
        Sky = Sky,
        GroundBounce = Color.Hex(0xB8946F),
        FogStart = 90,
        FogEnd = Highway.Visibility,
    });

    /// <summary>
    /// The two ranges reuse the same i, so the last argument of Grain.Between (none, 1, 2, 3) is
    /// what keeps their radii and heights from repeating one another.
    /// </summary>
    public static Node Skyline() => Scenery.Skyline(Group(
        Distance.Range(9, 70, 365, i => Mesa(Grain.Between(26, 40, i), Grain.Between(17, 25, i, 1), i))
            .Hazed(Sky, 0.58f, 13),
        Distance.Range(8, 80, 290, i => Mesa(Grain.Between(8, 15, i, 2), Grain.Between(24, 36, i, 3), i) +
            Hoodoo(24, i).At(15, 0, 0)).Hazed(Sky, 0.24f, 17)));

    /// <summary>Sand, with gravel by the road and paler crests.</summary>
    public static Paint Soil(Vector3 spot, Vector3 normal) =>
        (MathF.Abs(spot.X) < 5.2f ? Gravel : Paint.Mix(Dune, Sandstone, (1 - normal.Y) * 5)).Flecked(spot);

    private static void Lay(Stretch road, float dunes)
    {
        // Where Within gives 0 the factor is 1 whatever dunes is, and where it gives 1 the factor
        // is dunes itself: 0 levels the ground for buildings, 1.6 heightens it.
        road.Height = (x, z) => Landforms.Rolling(x, z, Maths.Lerp(1, dunes, road.Within(z)));
        road.Ground(
            road.Land(Soil),
            road.Carriageway(Paint.Matt(0x716C7A), White, Yellow),
            road.Drifts(Gravel, spacing: 6, reach: 0.4f + dunes / 2));
        // Each Scatter call raises the counter that seeds its draws, so adding or moving one here
        // reshuffles what the dressing methods scatter afterwards. Of the 20 tufts, the 7 with i =
        // 0, 3 ... 18 are green cactus.
        road.Clutter(
            road.Scatter(20, 4.7f, 9, i => Tuft(i % 3 == 0 ? Cactus : Straw, 0.8f)),
            road.Scatter(12, 4.9f, 9, i => Boulder(0.45f, i)));
    }

    private static void OpenRoad(Stretch road)
    {
        Lay(road, dunes: 1.6f);
        // Every(18) centres its copies on z = -9, -27, -45 and -63, and the 8 moves the poles to
        // -1, -19, -37 and -55. The last wire ends at -73, which is -1 in the next module, so the
        // line carries on.
        road.Props(
            road.Every(18, TelegraphPole(18).At(-6, 0, 8)),
            road.GuardRail(Steel, Iron),
            road.Scatter(12, 6.4f, 11, Saguaro),
            Billboard(HeroBlue, Pictures.Soda(Coral)).Flipped().Roadside(9, -22, 14),
            Gantry(Steel, Paint.Matt(0x1E9E62), Pictures.Drop(White), Pictures.Ahead(White), Pictures.Burger())
                .At(0, 0, -52),
            RoadSign(Yellow, Pictures.Ahead(Ink)).At(-5, 0, -14));
        // The same Saguaro goes to Props nearer than 11 and to Ground from 12 outwards, where it
        // casts no shadow.
        road.Ground(
            road.Scatter(10, 12, 28, Saguaro),
            road.Scatter(8, 10, 22, i => Boulder(2.2f, i)),
            Roadway.RoadMark(Pictures.Star(Cream)).At(0, 0, -34),
            Hoodoo(11, 1).At(-15, 0, -40),
            Mesa(8, 12, 4).At(27, 0, -58));
        road.Clutter(road.Scatter(8, 5.4f, 8, _ => BarrelCactus()));
    }

    private static void FuelStop(Stretch road)
    {
        Lay(road, dunes: 0);
        // The slabs lie 0.05 up so as not to share a plane with level ground. The first covers x
        // from 4 to 15 and z from -45 to -15, which holds the canopy at (7.8, -28); the second
        // lies under the diner.
        road.Ground(
            Tile(Concrete, 11, 30).At(9.5f, 0.05f, -30),
            Tile(Concrete, 10, 18).At(-9, 0.05f, -46),
            Roadway.Arrows(White).At(0, 0, -30),
            road.Scatter(10, 16, 28, Saguaro),
            Mesa(7, 10, 2).At(-26, 0, -30));
        road.Props(
            road.Kerb(White, Teal).Mirrored(),
            FuelCanopy(Teal).At(7.8f, 0, -28),
            MastSign(Orange, Pictures.Drop(Teal)).At(6.4f, 0, -12),
            Adobe(Cream, Teal, 1).Roadside(12, -40, 20),
            Diner().Roadside(-10.6f, -48, 25),
            WindPump().Roadside(-7.5f, -22, 20),
            WaterTower(Coral).At(9, 0, -60),
            Billboard(Violet, Pictures.Burger(), 2).Roadside(-9, -6, 15),
            Saguaro(0).At(-6, 0, -32),
            Saguaro(1).At(6, 0, -68));
        road.Clutter(
            Drums(HeroBlue, Yellow).At(5.4f, 0, -18),
            Drums(Teal, Orange).At(-6.2f, 0, -38),
            TyreStack().Repeated(2, 0.5f, 0, -1).At(5.3f, 0, -42),
            TrafficCone().Repeated(4, 0, 0, -3).At(-4.9f, 0, -12));
    }

    private static void Canyon(Stretch road)
    {
        Lay(road, dunes: 1);
        road.Props(
            road.Every(12, i => Wall(i, 1) + Wall(i + 6, -1)),
            RockArch(1).At(0, 0, -14),
            RockArch(2).Flipped().At(0, 0, -54),
            road.Scatter(10, 5.9f, 6.8f, i => Boulder(1.3f, i)),
            road.Scatter(5, 5.6f, 6.2f, i => Saguaro(i).Scaled(0.7f)),
            RoadSign(Yellow, Pictures.Bolt(Ink)).At(5, 0, -4));
        road.Ground(Roadway.LevelCrossing(15).At(0, 0, -34));
        // Three copies, i = 0 to 2: heights go 15, 16, 17 on the right and 17, 16, 15 on the left,
        // with seeds 0 to 2 and 3 to 5, so no two mesas match.
        road.Ground(road.Every(24, i => Mesa(9, 15 + i, i).At(25, 0, 0) + Mesa(9, 17 - i, i + 3).At(-25, 0, 0)));

        // The foot of a mesa is 1.35 times its radius, here 6.75, so the wall starts near x = 12.8
        // - 6.75 = 6.05 before the grain shifts it. Stretching z by 1.4 makes neighbours, 12
        // apart, overlap at the foot and close the canyon.
        static Shape Wall(int seed, int side) =>
            Mesa(5, Grain.Between(7, 13, seed), seed).Scaled(1, 1, 1.4f).At(side * (12.8f + Grain.Of(seed, 1)), 0, 0);
    }

    private static void Town(Stretch road)
    {
        Lay(road, dunes: 0);
        // The posts stand 12 apart, as wide as the garland, and rise 0.2 above its ends. Thirteen
        // flags take the five paints in turn, so i = 5 is Teal again.
        var bunting = Garland(12, 0.9f, 13, i => Decal(Flags[i % Flags.Length], [(-0.36f, 0), (0.36f, 0), (0, -0.8f)]))
            .At(0, Headroom + 0.6f, 0) + Block(DarkWood, 0.18f, Headroom + 0.8f, 0.18f).Row(2, 12, 0, 0);
        road.Props(
            Saloon(Teal with { Gloss = 0 }, Pictures.Star(Orange)).Roadside(9.8f, -9, 42),
            Adobe(Paint.Matt(0xFFC98F), Teal, 2).Roadside(9.4f, -23, 70),
            Saloon(Paint.Matt(0xF2B93B), Pictures.Soda(Teal)).Roadside(9.8f, -38, 42),
            BellTower().At(7.6f, 0, -51),
            Adobe(Paint.Matt(0xF59C8B), HeroBlue, 1).Roadside(9.2f, -63, 70),
            Adobe(Cream, Orange, 1).Roadside(-9.2f, -7, 70),
            Saloon(Paint.Matt(0x6E9BE0), Pictures.Heart(Pink)).Roadside(-9.8f, -20, 42),
            Adobe(Paint.Matt(0xF59C8B), Teal, 2).Roadside(-9.4f, -34, 70),
            WaterTower(Teal).At(-8, 0, -46),
            Saloon(Wood, Pictures.Burger()).Roadside(-9.8f, -60, 42),
            road.Every(24, bunting.At(0, 0, 10)));
        road.Ground(
            Roadway.Crossing(White).Repeated(2, 0, 0, -44).At(0, 0, -12),
            Mesa(8, 14, 5).At(25, 0, -40),
            Mesa(8, 12, 6).At(-25, 0, -56));
        road.Clutter(
            road.Every(24, Crates(Wood).Scaled(0.8f).At(5.3f, 0, -4) + Drums(Wood, Teal).At(-5.8f, 0, -2)),
            road.Every(18, Fence(3).Turned(0, 90, 0).At(4.8f, 0, 3).Mirrored()),
            road.Scatter(6, 5, 5.6f, _ => BarrelCactus()));
    }
}
