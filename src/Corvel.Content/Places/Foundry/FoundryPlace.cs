/*
 * Builds the volcano's sky, light, skyline and four road modules, and ties them together in
 * Escape. Each dressing method starts with Causeway, which lays the road and its vents and decides
 * what lies beside it. A shoulder below Stretch.Reach gives a narrow embankment in lava and drops
 * Height to LavaLevel; a shoulder of Stretch.Reach gives solid ground at 0. Causeway has to run
 * before the method's own Scatter calls, which read Height. Shapes placed with At ignore Height,
 * so those that stand in the lava are lowered by hand.
 */
using static Corvel.Content.FoundryProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>
/// Ironworks on a volcano at dusk. The road is a cool, pale grey, so that red pursuers stand out on it.
/// </summary>
public static class FoundryPlace
{
    /// <summary>
    /// Lies above the embankment's foot at -2, so the lava covers the lower edge of the slope.
    /// </summary>
    public const float LavaLevel = -1.3f;

    public static Sky Sky { get; } = new("Sky/Foundry", Color.Hex(0x0C0838), Color.Hex(0xA8505E))
    {
        SunGlow = Color.Clear,
        Clouds = 44,
        CloudColor = Color.Hex(0x7A3C62, 0.9f),
    };

    /// <summary>
    /// Embers are added to the skyline's node, so they come and go with it.
    /// </summary>
    public static EscapePlace Escape { get; } = new("Foundry", Light, () => Skyline().With(Embers()),
        [Stretch.Module(LavaLake), Stretch.Module(Pipeworks), Stretch.Module(Falls), Stretch.Module(Smelter)]);

    public static Node Light() => new Node("Light").Turned(46, 200, 0).With(
        new Sun { Color = Color.Hex(0xFFE0C4), Intensity = 0.9f },
        new Atmosphere
        {
            Sky = Sky,
            SkyFill = Color.Hex(0x9A92CC),
            GroundBounce = Color.Hex(0xE08A5A),
            RimLight = Color.Hex(0xFFD08A),
            FogStart = 90,
            FogEnd = Highway.Visibility,
        });

    public static Node Skyline()
    {
        var rock = Paint.Matt(0x3E2C52);
        // Places the volcano, its smoke and its glow together. Y also serves as the volcano's
        // height scale, while the mountain itself stands at Y = 0, so moving this one point keeps
        // the glow at the summit.
        var crater = new Vector3(-10, 42, -310);
        return Scenery.Skyline(Group(
            Volcano().Scaled(100, crater.Y, 60).At(crater with { Y = 0 }).Hazed(Sky, 0, 16),
            Smoke(Paint.Lamp(0xFF9A3C), Paint.Lamp(0x3A2248), 6).Scaled(7, 4.4f, 4).At(crater - Vector3.Forward * 16),
            Distance.Range(10, 58, 345, i =>
                Landforms.Peak(rock, rock, 1, 50, 34 + i % 3 * 7, i)).Hazed(Sky, 0.3f, 16)))
            .With(Scenery.Glow(Glows.Halo(Lava, 30, 0.5f).At(crater), isFogged: false));
    }

    public static Node Embers() =>
        Distance.Weather(0.09f, new Vector3(-0.6f, 1.2f, 0), additive: 0.6f, Molten.Color, AmberLamp.Color);

    public static Paint Soil(Vector3 spot, Vector3 normal) => Cinder.Flecked(spot, 0.1f);

    /// <summary>The road on its embankment, in a sea of lava.</summary>
    private static void Causeway(Stretch road, float shoulder)
    {
        // The paving lies at 0, just above the embankment at -0.03. It runs from x = 4 to the
        // shoulder but no further than 12: a shoulder of 5 gives tiles 1 wide centred on 4.5, and
        // one of 80 gives tiles 8 wide centred on 8. Tiles of 5.85 every 6 leave a joint of 0.15,
        // and twelve rows are an even number, so the two shades still alternate across the seam
        // between modules.
        road.Ground(
            road.Carriageway(Paint.Matt(0x6C7484), White, Yellow),
            road.Run(Cinder, (4, -0.03f), (shoulder, -0.03f), (shoulder + 0.8f, -2), (4, -2)).Mirrored(),
            road.Every(6, i => Tile(Stone.Darker(0.2f + i % 2 * 0.08f), MathF.Min(shoulder, 12) - 4, 5.85f)
                .At(MathF.Min(shoulder, 12) / 2 + 2, 0, 0)).Mirrored());
        road.Ground(road.Every(18, i => Vent(i, Roadway.Grating(Gunmetal, AmberLamp, 1.5f, 1.3f))));
        road.Glow(road.Every(18, i => Vent(i, Glows.Pool(Lava, 2, 0.3f))));
        // Solid ground already reaches as far as the land would, so there is no lava to add and
        // Height stays 0.
        if (shoulder >= Stretch.Reach) return;

        road.Height = (_, _) => LavaLevel;
        road.Ground(road.Land((_, _) => Lava).PaintedBy((spot, _) => Paint.Mix(Lava, Molten, Grain.At(spot) * 1.1f)));
        // Light from the lava on the road's edge: 0.35 strong at the shoulder, fading to nothing
        // at x = 2.6, and raised to 0.07 to lie over the paving.
        road.Glow(road.Band(Lava, 2.6f, shoulder, 0.07f).Gradient(Lava.Faded(0), Lava.Faded(0.35f), Axis.X).Mirrored());
    }

    /// <summary>
    /// Picks a lane from the number: 0, 1, 2, 3 give -1, 1, 0, -1 lane widths. The grating and its
    /// pool of light both pass through here, so they stay together.
    /// </summary>
    private static Shape Vent(int number, Shape shape) => shape.At(Highway.LaneWidth * (number * 2 % 3 - 1), 0, 3);

    private static void LavaLake(Stretch road)
    {
        Causeway(road, shoulder: 5);
        // Scattering starts at 7, beyond the foot of the slope at 5 + 0.8 = 5.8.
        road.Ground(
            road.Scatter(44, 7, 24, i => Crust(1.2f + i % 3 * 0.5f, i)),
            road.Scatter(8, 14, 28, i => Spire(3, 9, i)));
        road.Props(
            road.GuardRail(Yellow, Soot).Mirrored(),
            road.Scatter(8, 8, 11, i => BasaltColumns(3.5f + i % 3 * 1.6f, i)),
            CogGate().At(0, 0, -64));
    }

    private static void Pipeworks(Stretch road)
    {
        Causeway(road, shoulder: Stretch.Reach);
        var main = Cylinder(Verdigris, 0.5f, road.Length, 6).AlongZ().At(0, 0.7f, -road.Length / 2) +
            road.Every(9, Cylinder(Brass, 0.64f, 0.35f, 6).AlongZ().At(0, 0.7f, 0));
        // The arches nest: the inner pipe's outer side is at 6.9 + 0.6 = 7.5 and the brass one's
        // inner side at 8 - 0.4 = 7.6. Of the two copies, only the second, i = 1, is steel.
        road.Props(
            road.Kerb(Yellow, Soot).Mirrored(),
            main.At(5.6f, 0, 0).Mirrored(),
            road.Every(36, i => PipeArch(i == 1 ? Steel : Verdigris, 0.6f, 6.9f, Headroom + 0.7f) +
                PipeArch(Brass, 0.4f, 8, Headroom + 2.1f).At(0, 0, -1.5f)),
            GasSphere(Ash).Roadside(10, -24, 20),
            GasSphere(Ash).Roadside(-10, -46, 20),
            GasSphere(Verdigris).Roadside(-10, -6, 20),
            GasSphere(Verdigris).Roadside(10, -68, 20));
        // The first two chimneys stand midway between the gas spheres of their side: -46 between
        // -24 and -68, and -26 between -6 and -46.
        road.Ground(
            Chimney(12).At(10, 0, -46),
            Chimney(10).At(-10, 0, -26),
            Chimney(14).At(-13, 0, -66),
            road.Scatter(16, 12.5f, 20, _ => Fissure()),
            road.Scatter(6, 19, 28, i => Spire(4, 11, i)),
            Roadway.RoadMark(Pictures.Cog(Yellow, Soot)).At(0, 0, -33));
        road.Clutter(road.Every(18, Valve().At(4.9f, 0, 0) + Valve().At(-4.9f, 0, 7)));
    }

    private static void Falls(Stretch road)
    {
        Causeway(road, shoulder: 5.4f);
        road.Ground(
            road.Every(36, i => LavaFall(9, i).Roadside(11.5f, 4, 28) + LavaFall(10, i + 2).Roadside(-11.5f, -10, 28))
                .At(0, LavaLevel, 0),
            road.Every(18, i => Spire(6, 17 - i % 2 * 4, i).At(20, LavaLevel, 0).Mirrored()),
            road.Scatter(16, 7, 11, i => Crust(1, i)));
        // The trestles are Headroom + 2 high and start at -2, so their feet are under the lava and
        // their tops meet the truss at Headroom. The carts ride at 1.3, just over the truss's
        // depth of 1.2, turned to travel across the road.
        road.Props(
            road.Scatter(14, 5.9f, 6.6f, i => Spire(1, 3.2f, i)),
            road.Every(36, Group(
                Truss(Steel, 26, 1.2f, 13, 0.15f).At(0, Headroom, 0),
                Trestle(Iron, 2, 1.2f, Headroom + 2, 4, 0.15f).Row(2, 13, 0, 0).At(0, -2, 0),
                OreCart().Scaled(1.2f).Turned(0, 90, 0).Row(3, 2.9f, 0, 0).At(1, Headroom + 1.3f, 0)).At(0, 0, -4)));
        // Each halo hangs 2 nearer the road and 4 further towards +z than its lava fall, so the
        // offsets must follow if a fall is moved.
        road.Glow(road.Every(36, Glows.Halo(Lava, 5, 0.45f).At(9.5f, 1, 8) +
            Glows.Halo(Lava, 5, 0.45f).At(-9.5f, 1, -6)));
    }

    private static void Smelter(Stretch road)
    {
        Causeway(road, shoulder: Stretch.Reach);
        (float X, float Z)[] furnaces = [(9.4f, -14), (-9.4f, -18), (9.4f, -50), (-9.4f, -58)];
        road.Props(
            Group(furnaces.Select(spot => Furnace().Roadside(spot.X, spot.Z, 25))),
            LadleCrane().At(0, 0, -36),
            road.Run(Soot, (4.5f, 0), (4.5f, 0.25f), (5.6f, 0.25f), (5.6f, 0)).Mirrored());
        // The lava lies 0.03 above the soot kerb, in the middle of its width from 4.5 to 5.6. A
        // tile of 3 and its mirror image fill the spacing of 6, and because the gradient is
        // mirrored too, equal colours meet at each seam.
        road.Ground(
            road.Every(6, Tile(Lava, 0.7f, 3).Gradient(Lava, Molten, Axis.Z).At(5.05f, 0.28f, 1.5f).Mirrored(Axis.Z))
                .Mirrored(),
            road.Every(36, Hazard(8, 0.8f).Turned(-90, 0, 0).At(0, 0.04f, 0)),
            road.Every(24, i => Chimney(13 + i % 2 * 2).At(16, 0, 0) + Chimney(15 - i % 2 * 3).At(-16, 0, 5)),
            road.Scatter(6, 22, 30, i => Spire(4, 12, i)));
        road.Clutter(road.Every(24, Ingots().At(6.6f, 0, 7) + OreCart().At(-6.6f, 0, 5) +
            Drums(Yellow, Verdigris).At(6.3f, 0, -9)));
        // Reads the same furnace spots and turn as the props, so each glow stays on its furnace:
        // one halo before the mouth, a pool on the ground and one at the flame on top. The last
        // halo belongs to the ladle being filled at x = -7.2.
        road.Glow(
            Group(furnaces.Select(spot =>
                (Glows.Halo(Lava, 3, 0.5f).At(0, 1.6f, 3.6f) + Glows.Pool(Lava, 5, 0.4f).At(0, 0, 5) +
                Glows.Halo(Lava, 2.6f).At(0, 12.6f, 1)).Roadside(spot.X, spot.Z, 25))),
            Glows.Halo(Molten, 3, 0.45f).At(-7.2f, 2.4f, -34.5f));
    }
}
