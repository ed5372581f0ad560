/*
 * Builds the night city: its sky, light, far skyline and four kinds of road. Escape hands these to
 * the game as methods, so nothing is modelled until they are called. Avenue, Interchange and
 * NightMarket start from Street, while Skyway lays the same paving above a ground far below. Each
 * fills its Stretch through Ground, Props, Clutter and Glow, and light effects repeat the spacing
 * and seeds of the objects they belong to.
 */
using static Corvel.Content.CityProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>Downtown at night. The street is lit brightly, so that dark pursuers stand out on it.</summary>
public static class CityPlace
{
    /// <summary>
    /// Used both for Skyway's lower ground and for the depth of the slab under Street, so the two
    /// levels agree.
    /// </summary>
    private const float StreetLevelBelowSkyway = -16;

    private static readonly Paint Pavement = Paint.Matt(0x8486B8);

    /// <summary>
    /// SunGlow is clear, as the moon is a modelled disc in Skyline. Light and Skyline both read
    /// this sky, which keeps the haze on the towers in step with it.
    /// </summary>
    public static Sky Sky { get; } = new("Sky/City", Color.Hex(0x04062A), Color.Hex(0x5B3FA8))
    {
        SunGlow = Color.Clear,
        Clouds = 14,
        CloudColor = Color.Hex(0x5A4AA8, 0.6f),
        Stars = 700,
    };

    public static EscapePlace Escape { get; } = new("City", Light, Skyline,
        [Stretch.Module(Avenue), Stretch.Module(Interchange), Stretch.Module(Skyway, 96), Stretch.Module(NightMarket)]);

    public static Node Light() => new Node("Light").Turned(48, 170, 0).With(
        new Sun { Color = Color.Hex(0xE4E4FF), Intensity = 0.8f },
        new Atmosphere
        {
            Sky = Sky,
            SkyFill = Color.Hex(0x8C90CC),
            GroundBounce = Color.Hex(0x9A74B0),
            RimLight = Color.Hex(0x9FF0FF),
            FogStart = 85,
            FogEnd = Highway.Visibility,
        });

    /// <summary>
    /// The moon's spots lie 2 units in front of its disc so that they are not hidden by it. Adding
    /// 30 gives the second row other seeds for windows and neon, but as 30 divides by 2 and 3,
    /// spires and window colours alternate as in the first row.
    /// </summary>
    public static Node Skyline() => Scenery.Skyline(Group(
        Distance.Disc(Paint.Lamp(0xFFF6D8), 10).At(-16, 66, -400),
        Pictures.Dot(Paint.Lamp(0xE6DAB8), 2).At(-19, 68, -398),
        Pictures.Dot(Paint.Lamp(0xE6DAB8), 1.4f).At(-12, 62, -398),
        Distance.Range(25, 19, 350, i => FarTower(Grain.Between(24, 46, i), i)).Hazed(Sky, 0.45f, 16),
        Distance.Range(16, 27, 280, i => FarTower(Grain.Between(22, 38, i, 1), i + 30)).Hazed(Sky, 0.08f, 18)));

    /// <summary>
    /// The wall is lifted by half its height to stand on the ground, and every third seed gets a
    /// spire. Rows of windows grow with height: 24 gives 7 - 3 = 4 and 46 gives 13 - 3 = 10. Raised
    /// by 4, they leave the foot dark and still end below the roof.
    /// </summary>
    private static Shape FarTower(float height, int seed)
    {
        var wall = Paint.Lamp(0x1E1C5C);
        return Group(
            Panel(wall, 13, height).Sliced(Axis.Y, 3).At(0, height / 2, 0),
            Panel(wall, 7, 4).At(0, height + 2, 0),
            seed % 3 == 0 ? Decal(Neon(seed), [(-0.7f, 0), (0.7f, 0), (0, 9)]).At(0, height + 4, 0) : null,
            Windows(4, (int)(height / 3.4f) - 3, (2.8f, 3.4f), (1.3f, 1.5f), seed, wall,
                seed % 2 == 0 ? WarmLamp : CyanLamp)
                .At(0, height / 2 + 4, 1));
    }

    private static Shape Paving(Stretch road) =>
        road.Carriageway(Paint.Matt(0x636B8A), White.Glowing(0.5f), Yellow.Glowing(0.5f));

    /// <summary>
    /// Manholes step through the three lanes, as i % 3 - 1 gives -1, 0, 1. The kerb ends at x 4.3,
    /// where the 3-wide pavement tiles around 5.8 begin, and its top at 0.16 stands a little over
    /// them.
    /// </summary>
    private static void Street(Stretch road) => road.Ground(
        Paving(road),
        road.Every(18, i => Roadway.Manhole(Iron).At(Highway.LaneWidth * (i % 3 - 1), 0, 0)),
        road.Every(12, Roadway.Grating(Iron, Ink, 0.6f, 0.9f).At(3.6f, 0, 0).Mirrored()),
        road.Run(Ash, (4, 0.16f), (4.3f, 0.16f), (4.3f, 0), (4, 0)).Mirrored(),
        road.Every(3, i => Tile(Pavement.Darker(i % 2 * 0.1f), 3, 3).At(5.8f, 0.12f, 0)).Mirrored(),
        road.Run(Pavement.Darker(0.45f), (-Stretch.Reach, -0.1f), (Stretch.Reach, -0.1f),
            (Stretch.Reach, StreetLevelBelowSkyway),
            (-Stretch.Reach, StreetLevelBelowSkyway)));

    private static void Lamps(Stretch road, Paint light)
    {
        road.Props(road.Every(24, StreetLamp(Ash, light).Roadside(4.9f, 0).Mirrored()));
        // Repeats the posts' spacing of 24 and their 4.9, less the reach of the lamp's arm, so the
        // light falls under the head and not the post. Change both calls together.
        road.Glow(road.Every(24, Group(
            Glows.Halo(light, 1.3f).At(LampHead.Y * Vector3.Up),
            Glows.Shaft(light, 1.7f, LampHead.Y, 0.16f).Flipped(Axis.Y).At(LampHead.Y * Vector3.Up),
            Glows.Pool(light, 4.6f, 0.42f).At(0, 0.1f, 0)).At(4.9f - LampHead.Z, 0, 0).Mirrored()));
    }

    private static void Avenue(Stretch road)
    {
        Street(road);
        Lamps(road, WarmLamp);
        // The second argument of Shop runs 3, 5, 4 on the right and 5, 4, 3 on the left, and the
        // fronts step in and out by 1, so facing rows do not match.
        road.Ground(
            road.Every(14.4f, i =>
                Shop(9, 3 + i * 2 % 3, i).At(12 + i % 2, 0, 0) + Shop(9, 5 - i % 3, i + 7).At(i % 2 - 13, 0, 0)),
            road.Every(24, i => Tower(10, 7, i + 3).At(25, 0, 0).Mirrored()),
            Roadway.Crossing(White).At(0, 0, -26),
            Roadway.Arrows(White).At(0, 0, -33));
        road.Props(
            road.Every(12, i => StreetTree(i).At(5.9f, 0.1f, 0).Mirrored()),
            TrafficLight().At(4.8f, 0, -23).Mirrored(),
            Gantry(Ash, HeroBlue.Glowing(0.6f), Pictures.Star(WhiteLamp), Pictures.Ahead(WhiteLamp),
                Pictures.Anchor(WhiteLamp))
                .At(0, 0, -50));
        // The left hydrants are 12 behind the right ones, half the spacing, so the sides alternate
        // evenly.
        road.Clutter(road.Every(24, Hydrant().At(4.7f, 0.1f, 3) + Hydrant().At(-4.7f, 0.1f, -9)));
    }

    private static void Interchange(Stretch road)
    {
        Street(road);
        Lamps(road, CyanLamp);
        // The train and taxis join their flyover before it is turned and moved, so they stay lined
        // up with its deck. The second deck is 2.5 higher, and its taxis ride 1.6 above that,
        // hence 4.1.
        road.Ground(
            (Flyover(Headroom, CyanLamp) + Train(Teal).At(-5, Headroom + 1.5f, 1.2f)).Turned(0, 10, 0).At(0, 0, -22),
            (Flyover(Headroom + 2.5f, PinkNeon) +
                Taxi(Yellow).Turned(0, 90, 0).Row(4, 9, 0, 0).At(2, Headroom + 4.1f, 2))
                .Turned(0, -16, 0).At(0, 0, -50),
            road.Every(36, i => Tower(9, 3, i).At(17, 0, 13) + Tower(9, 3, i + 2).At(-17, 0, 13)),
            Tower(9, 5, 4).At(15, 0, -66).Mirrored());
        road.Props(
            road.Parapet(Concrete, Yellow).At(0.4f, 0.1f, 0).Mirrored(),
            RoofSign(1).Roadside(8.4f, -10, 15),
            RoofSign(3).Roadside(-8.4f, -36, 15),
            Taxi(Yellow).At(7, 0.1f, -34),
            Taxi(Mint).At(-7, 0.1f, -8));
    }

    private static void Skyway(Stretch road)
    {
        // Calls Paving and not Street, whose pavements and slab would fill the drop beside the
        // road. The lamps along the parapet reach 0.08 out of its inner face at 4.5, or they would
        // be buried in it.
        road.Ground(
            Paving(road),
            road.Band(Paint.Lamp(0x2A2068), -Stretch.Reach, Stretch.Reach, StreetLevelBelowSkyway),
            road.Run(Pavement, (4, 0), (4.5f, 0), (4.5f, 0.6f), (4.9f, 0.6f), (4.9f, -1), (4, -1)).Mirrored(),
            road.Every(4, Box(CyanLamp, 0.12f, 0.14f, 2.6f, 0).At(4.48f, 0.5f, 0)).Mirrored(),
            road.Every(6, Tile(CyanLamp, 0.16f, 2.6f).At(Highway.LaneWidth / 2, 0.04f, 0).Mirrored()),
            road.Every(16, i => Rooftop(i, 5 + i % 2).At(10, 0, 0) + Rooftop(i + 7, 6 - i % 2).At(-10, 0, 0)),
            road.Every(19.2f, i => Rooftop(i + 2, 6 + i % 3).At(21, 0, 0) + Rooftop(i + 4, 8 - i % 3).At(-21, 0, 0)));
        road.Ground(road.Every(16, i => NeonArch(i % 2 == 0 ? CyanLamp : VioletLamp)));
        // Uses the arches' spacing and colour choice, so each pool matches the arch above it.
        road.Glow(road.Every(16, i => Glows.Pool(i % 2 == 0 ? CyanLamp : VioletLamp, 5, 0.32f).Scaled(1, 1, 0.7f)));

        // Roof gear is placed at the tower's own height first, then tower and gear sink together
        // to the lower ground. The seed picks a tank, a sign or an aerial.
        static Shape Rooftop(int seed, int storeys) => (Tower(8, storeys, seed) + Group(
            (seed % 3) switch { 0 => RoofTank(), 1 => RoofSign(seed), _ => Aerial(6) },
            AirCooler().Row(2, 4.4f, 0, 0).At(0, 0, 2.4f)).At(0, storeys * StoreyHeight + 0.4f, 0))
            .At(0, StreetLevelBelowSkyway, 0);
    }

    private static void NightMarket(Stretch road)
    {
        Street(road);
        // Facing shops get 2 and 3, then 3 and 2. Signs on the left are shifted by -4, and the
        // Glow call below must keep the same shift and seeds.
        road.Ground(
            road.Every(12, i => Shop(8, 2 + i % 2, i + 1).At(11, 0, 0) + Shop(8, 3 - i % 2, i + 3).At(-11, 0, 0)),
            road.Every(12, i => Sign(i, 1) + Sign(i + 2, -1).At(0, 0, -4)),
            road.Every(18, Garland(14, 0.9f, 9, i =>
                Lantern(i % 2 == 0 ? AmberLamp : PinkNeon)).At(0, Headroom + 1.4f, 0)),
            Roadway.Crossing(White).At(0, 0, -6));
        road.Clutter(road.Every(18, i =>
            VendingMachine(Neon(i)).Roadside(5.6f, 2, 30) + VendingMachine(Neon(i + 2)).Roadside(-5.6f, -6, 30)));
        road.Glow(road.Every(12, i => Shine(i, 1) + Shine(i + 2, -1).At(0, 0, -4)));

        // The one place that sets where a sign hangs, for both Sign and Shine. Side is 1 or -1,
        // and odd seeds hang at 6.8 instead of 5.6.
        static Vector3 Bracket(int seed, int side) => new(side * 6, 5.6f + seed % 2 * 1.2f, 3);

        static Shape Sign(int seed, int side) => NeonSign(seed, 2 + seed % 2).At(Bracket(seed, side));

        // The halo sits a quarter unit off the sign, and the pool lies nearer the road, at 4.2
        // against the sign's 6.
        static Shape Shine(int seed, int side) =>
            Glows.Halo(Neon(seed), 3, 0.4f).At(Bracket(seed, side) - Vector3.Forward / 4) +
            Glows.Pool(Neon(seed), 4.6f, 0.42f).At(side * 4.2f, 0.1f, 3);
    }
}
