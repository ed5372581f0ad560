/*
 * Assembles a snowy mountain pass from its sky, light, peaks, falling snow and four road modules,
 * which Escape gathers. Each module calls Lay first, because Lay sets road.Height and builds the
 * ground and carriageway from it; the module then adds its own props and scenery. Spillway changes
 * the height once more to put ice on the river, so the order of its calls matters.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.SnowProps;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>A mountain pass on a clear winter morning.</summary>
public static class SnowPlace
{
    private const float RiverLevel = -1.2f;

    private static readonly Paint Drift = Paint.Matt(0xF0F5FC);
    private static readonly Paint BlueDrift = Paint.Matt(0xB4CDF2);
    private static readonly Paint River = Paint.Matt(0x2FA6DE).Glowing(0.3f);

    public static Sky Sky { get; } = new("Sky/Snow", Color.Hex(0x1466F0), Color.Hex(0xD8ECFF)) { Clouds = 22 };

    /// <summary>
    /// The snowfall is attached to the skyline's node, so the two arrive as one.
    /// </summary>
    public static EscapePlace Escape { get; } = new("Snow", Light, () => Skyline().With(Snowfall()),
        [Stretch.Module(Forest), Stretch.Module(Spillway), Stretch.Module(Gorge), Stretch.Module(Outpost)]);

    public static Node Light() => new Node("Light").Turned(44, 218, 0).With(
        new Sun { Color = Color.Hex(0xFFEBC8), Intensity = 1.15f },
        new Atmosphere
        {
            Sky = Sky,
            SkyFill = Color.Hex(0x98ACDA),
            GroundBounce = Color.Hex(0xA3B1D0),
            FogStart = 90,
            FogEnd = Highway.Visibility,
        });

    /// <summary>
    /// The far peaks are 60 or 46 high and the near ones 34 to 42, so the back row shows above the
    /// front. Adding 9 to the near seeds keeps them apart from the far row's 0 to 8.
    /// </summary>
    public static Node Skyline() => Scenery.Skyline(Group(
        Distance.Range(9, 70, 335, i =>
            Landforms.Peak(Granite, Snow, 0.55f, 62, 60 - i % 2 * 14, i)).Hazed(Sky, 0.2f, 20),
        Distance.Range(8, 76, 270, i =>
            Landforms.Peak(Granite, Snow, 0.55f, 42, 34 + i % 3 * 4, i + 9)).Hazed(Sky, 0.08f, 18)));

    public static Node Snowfall() => Distance.Weather(0.11f, new Vector3(0.8f, -1.6f, 0), additive: 0, Color.White);

    /// <summary>Snow that turns blue on its slopes.</summary>
    public static Paint Soil(Vector3 spot, Vector3 normal) =>
        Paint.Mix(Drift, BlueDrift, (1 - normal.Y) * 4).Flecked(spot, 0.02f);

    private static void Lay(Stretch road, Func<float, float, float> ownHeight)
    {
        // Where road.Within is 0 the ground follows the rolling shape common to the modules, and
        // where it is 1 the module's own height. The blend lets differing modules join, and it
        // must be set before Land reads it.
        road.Height = (x, z) => Maths.Lerp(Landforms.Rolling(x, z, 1.5f), ownHeight(x, z), road.Within(z, 8));
        road.Ground(
            road.Land(Soil),
            road.Carriageway(Paint.Matt(0x747C8E), White, Yellow),
            road.Drifts(Drift, spacing: 3, reach: 0.85f),
            road.Flecks(Drift, BlueDrift).Flipped(),
            road.Every(24, i =>
                Landforms.Blot(Paint.Satin(0x9DB6D4), 1.6f, 4, i).At(2.4f * Grain.Of(i, 3), -0.022f, 0)));
    }

    private static Shape Banks(Stretch road) => road.Scatter(26, 5.3f, 5.7f, i =>
        Dome(Drift, 0.8f, 0.55f, 6).Scaled(1, 1, 1.7f).Gradient(BlueDrift, Snow));

    private static void Forest(Stretch road)
    {
        Lay(road, (x, z) => Landforms.Rolling(x, z, 2.4f));
        // Four of the sixteen indices give no tree. The cabins at 8.8 lie in the same band of 6.6
        // to 9, so check for overlaps after changing the count or range.
        road.Props(
            road.Scatter(16, 6.6f, 9, i => i is 4 or 5 or 9 or 11 ? Shape.None : PineTree(i)),
            Cabin(Wood).Roadside(-8.8f, -26, 20),
            Snowman().Roadside(-5.8f, -18, 15),
            Cabin(Leather).Roadside(8.8f, -52, 20),
            RoadSign(Yellow, Pictures.Snowflake(Ink)).At(5, 0, -10));
        road.Ground(Banks(road), road.Scatter(34, 11, 26, i => PineTree(i, 2).Scaled(1.4f)));
        road.Clutter(road.Every(12, SnowPole().At(4.7f, 0, 0).Mirrored()),
            road.Scatter(8, 5.6f, 8, i => SnowyRock(0.9f, i)));
    }

    private static void Spillway(Stretch road)
    {
        // Level ground to 6 on either side, then the river bed, then banks at 5 from 20 outwards.
        // For example, x = -10 gives -1.2 - 1 = -2.2, so the water is 1 deep.
        Lay(road, (x, _) => MathF.Abs(x) switch { < 6 => 0, < 20 => RiverLevel - 1, _ => 5 });
        // The water spans x from 5 to 29, wider than its bed, so its edges are hidden under the
        // ground.
        road.Ground(
            Tile(River, 24, 64).Gradient(River.Lighter(0.5f), River, Axis.Z).At(17, RiverLevel, -36).Mirrored(),
            Cliff(10, 22, 1).At(31, 0, -62).Mirrored(),
            road.Scatter(12, 27, 36, i => PineTree(i, 2).Scaled(1.3f)));
        road.Props(
            Dam().At(0, 0, -62),
            road.Parapet(Concrete, HeroBlue).Topped(Snow).Mirrored(),
            Pylon().At(-7, -1, -14),
            Pylon().At(7, -1, -30));
        // Set only after the trees are scattered, as they need the banks' height. The ice floes
        // that follow lie on the water instead of the bed.
        road.Height = (_, _) => RiverLevel;
        road.Ground(road.Scatter(22, 8.5f, 19, i => Cylinder(Ice, 1.1f, 0.4f, 5).Topped(Snow).Scaled(1, 1, 1.5f)));
    }

    private static void Gorge(Stretch road)
    {
        Lay(road, (x, z) => Landforms.Rolling(x, z, 1));
        road.Props(
            road.Every(14.4f, i => Wall(i).At(12, 0, 0) + Wall(i + 5).At(-12, 0, 2)),
            road.GuardRail(Steel, Iron).Mirrored(),
            road.Scatter(12, 5.9f, 6.6f, IceShards),
            CableWay(Yellow, HeroBlue).At(0, 0, -16),
            CableWay(Teal, Orange).Flipped().At(0, 0, -48));
        // The pines stand 7 along a step of 14.4, about midway between one wall and the next.
        road.Ground(
            road.Every(24, i => Cliff(11, 20, i).At(26, 0, 0).Mirrored()),
            road.Every(14.4f, i => PineTree(i, 2).Scaled(0.8f).At(8, 0, 7).Mirrored()));

        static Shape Wall(int seed) => Cliff(5, Grain.Between(8, 14, seed), seed).Scaled(1, 1, 1.35f);

        // Built around the wire at y = 0 and then lifted as a whole. The trestles are 12 high and
        // lowered by 12, so their tops meet the wire, and at 7.2 either side they stand within its
        // length of 16.
        static Shape CableWay(Paint one, Paint other) => Group(
            Wire(Soot, 16, 0.3f, 0.06f),
            Gondola(one).At(-2.6f, -0.25f, 0),
            Gondola(other).At(3.4f, -0.22f, 0),
            (Trestle(Orange, 1.8f, 0.6f, 12, 4).At(0, -12, 0) + Box(Navy, 2, 0.4f, 0.6f, 0)).Row(2, 14.4f, 0, 0))
            .At(0, Headroom + 3, 0);
    }

    private static void Outpost(Stretch road)
    {
        Lay(road, (_, _) => 0);
        road.Props(
            BaseGate().At(0, 0, -8),
            road.Parapet(Concrete, Yellow).Topped(Snow).Mirrored(),
            RadarDish().Roadside(8.6f, -28, 25),
            Hangar().Roadside(-11.4f, -26, 20),
            Watchtower().At(-7.2f, 0, -42),
            Hangar().Roadside(11.4f, -48, 20),
            Radome().At(-9.5f, 0, -60),
            Watchtower().At(7.2f, 0, -66));
        // The hazard strip shares z = -8 with the gate above, so move them together.
        road.Ground(
            Hazard(8, 0.9f).Turned(-90, 0, 0).At(0, 0.04f, -8),
            Cliff(10, 16, 3).At(27, 0, -50).Mirrored(),
            road.Scatter(10, 16, 24, i => PineTree(i, 2).Scaled(1.2f)));
        road.Clutter(
            road.Every(24, Crates(Olive).Topped(Snow).At(6.2f, 0, -5) + Drums(Orange, Teal).At(-6.6f, 0, -4)),
            road.Scatter(6, 6, 7, _ => TankTrap()));
    }
}
