/*
 * Assembles a port at sunset from its sky, light, skyline and four road modules, which Escape
 * gathers. Each module receives a Stretch and fills it through Ground, Props and Clutter, and
 * Wharf adds a Glow. Berth, Bridge and Wharf call Waves, which replaces road.Height and leaves it
 * at the water; since C# evaluates arguments from left to right, what they scatter later in the
 * same Ground call takes the sea's height. Boats placed by hand use SeaLevel instead.
 */
using static Corvel.Content.HarbourProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>A container port and the bay beyond it, at sunset.</summary>
public static class HarbourPlace
{
    public const float SeaLevel = -2.2f;

    private const float QuayEdge = 5.6f;
    /// <summary>
    /// Two spans of 72. Bridge derives Span from this, so towers and cables keep in step when it
    /// changes.
    /// </summary>
    private const float BridgeLength = 144;
    private const float TowerHeight = 16;

    internal static readonly Paint Apron = Paint.Matt(0xB9AFB4);
    internal static readonly Paint Sea = Paint.Matt(0x1E86C8).Glowing(0.5f);
    internal static readonly Paint Glitter = Paint.Lamp(0xFFD9A0);

    public static Sky Sky { get; } = new("Sky/Harbour", Color.Hex(0x5A35C8), Color.Hex(0xFFB877))
    {
        Clouds = 56,
        CloudColor = Color.Hex(0xFFC2B4),
    };

    public static EscapePlace Escape { get; } = new("Harbour", Light, Skyline,
        [Stretch.Module(ContainerYard), Stretch.Module(Berth), Stretch.Module(Bridge, BridgeLength),
            Stretch.Module(Wharf)]);

    public static Node Light() => new Node("Light").Turned(40, 206, 0).With(
        new Sun { Color = Color.Hex(0xFFDCA8), Intensity = 1.2f },
        new Atmosphere
        {
            Sky = Sky,
            SkyFill = Color.Hex(0xA8A2D0),
            GroundBounce = Color.Hex(0xA8838A),
            RimLight = Color.Hex(0xFFC890),
            FogStart = 90,
            FogEnd = Highway.Visibility,
        });

    public static Node Skyline()
    {
        var dusk = Paint.Lamp(0x5C3AA8);
        var sun = Distance.Disc(Paint.Lamp(0xFFD98A), 31) + Distance.Disc(Paint.Lamp(0xFFEDB0), 25).At(0, 0, 3);
        // Peak 3, the middle of 0 to 6, is left out, which opens a gap before the sun at z = -400.
        // The cranes' x scale is -2 for even i and 2 for odd, so neighbours reach opposite ways.
        return Scenery.Skyline(Group(
            sun.At(-24, 36, -400).Trimmed(Axis.Y, 0, 99).Hazed(Sky, 0, 10),
            Distance.Range(7, 90, 322, i => i == 3 ? null : Landforms.Peak(dusk, dusk, 1, 75, 30 + i % 3 * 7, i))
                .Hazed(Sky, 0.36f, 14),
            Distance.Range(8, 62, 280, i => DockCrane(dusk, i).Painted(dusk).Scaled(i % 2 * 4 - 2, 2, 2))
                .Hazed(Sky, 0.15f, 18),
            Many(7, i => Gull().Scaled(3).Turned(0, 0, 20 * Grain.Of(i))
                .At(45 * Grain.Of(i, 1), 30 + 7 * Grain.Of(i, 2), -200))));
    }

    /// <summary>Small waves, with the sunset caught on some.</summary>
    public static Shape Waves(Stretch road)
    {
        road.Height = (x, z) => SeaLevel + 0.14f * Grain.At(new Vector3(x, 0, z)) * road.Within(z, 4) - 0.1f;
        var water = road.Land((spot, _) => Sea.Flecked(spot, 0.09f));
        // Land has to read the rippled height before this replaces it. The glints then lie at
        // -2.1, which is 0.2 above the flat water at -2.2 - 0.1 = -2.3.
        road.Height = (_, _) => SeaLevel + 0.1f;
        return water + road.Scatter((int)road.Length, 7, 32, i =>
            Tile(i % 3 == 0 ? Glitter : Sea.Lighter(0.4f), 1.8f, 0.4f));
    }

    /// <summary>Paved land out to a distance on the +x side, with a wall down to the sea.</summary>
    private static Shape Quay(Stretch road, float reach) => Group(
        road.Run(Apron.Darker(0.25f), (4, -0.05f), (reach, -0.05f), (reach, -3), (4, -3)),
        road.Every(6, i => Tile(Apron.Darker(i % 2 * 0.06f), reach - 4, 5.9f).At(reach / 2 + 2, 0, 0)));

    private static Shape Paving(Stretch road) => road.Carriageway(Paint.Matt(0x6C7382), White, White);

    private static Shape Boardwalk(Stretch road)
    {
        var timber = Paint.Matt(0xA39C8C);
        // A plank is 0.72 long on a step of 0.8, so 0.08 of the dark band below shows as a gap.
        var plank = (int i) => Tile(timber.Darker(Grain.Between(0, 0.14f, i)), 8, 0.72f) +
            Tile(timber.Darker(0.45f), 0.07f, 0.1f).Row(4, Highway.LaneWidth, 0, 0).At(0, 0.015f, 0);
        return road.Band(timber.Darker(0.5f), -4, 4, -0.03f) + road.Every(0.8f, plank);
    }

    private static void ContainerYard(Stretch road)
    {
        road.Ground(
            Paving(road),
            Quay(road, Stretch.Reach).Mirrored(),
            road.Band(Yellow, 4.5f, 4.7f, 0.03f).Mirrored(),
            Roadway.Arrows(Yellow).At(0, 0, -36),
            road.Every(36, Roadway.LevelCrossing(13) +
                Hazard(8, 0.5f).Turned(-90, 0, 0).Row(2, 0, 0, 3.2f).At(0, 0.04f, 0)),
            road.Every(9, i =>
                ContainerStack(2 + i % 2, i + 20).At(12, 0, 0) + ContainerStack(3 - i % 2, i + 40).At(-12, 0, 0)));
        // The near stacks start at about x = 7.1, which leaves room for the cranes' legs at 11.4 /
        // 2 = 5.7 beside the road.
        road.Props(
            road.Every(9, i => Stack(i).At(8.3f + i % 2, 0, 0) + Stack(i + 9).At(i % 2 - 9.3f, 0, 0)),
            YardCrane(Yellow, 11.4f, 1).At(0, 0, -18),
            YardCrane(Teal, 11.4f, 4).Flipped().At(0, 0, -54));
        road.Clutter(
            road.Every(24, Drums(HeroBlue, Yellow).At(5.3f, 0, 4) + Crates(Wood).At(-5.8f, 0, 3)),
            road.Every(12, TrafficCone().At(4.7f, 0, 0).Mirrored()));

        // Heights run 1, 3, 2 for seeds 0, 1, 2 and then repeat. Adding 9 keeps the remainder, so
        // facing stacks are equally high but take other liveries.
        static Shape Stack(int seed) => ContainerStack(1 + seed * 5 % 3, seed);
    }

    private static void Berth(Stretch road)
    {
        road.Ground(
            Paving(road),
            Waves(road),
            Quay(road, Stretch.Reach).Flipped(),
            Quay(road, QuayEdge),
            road.Every(36, Roadway.RoadMark(Pictures.Anchor(Yellow))),
            CargoShip(Cobalt.Darker(0.15f), 1).At(12, SeaLevel, -46),
            Trawler(Teal).Turned(0, -15, 0).At(9, SeaLevel, -10));
        // The cranes stand on land at x = -7.6 and reach 11.4 towards +x, so their containers hang
        // over the road near x = 3.6, at a height of 9.3.
        road.Props(
            road.Kerb(Yellow, Soot),
            Warehouse(Paint.Matt(0x4FB3C4), Pictures.Anchor(White)).At(-10, 0, -12),
            DockCrane(Orange, 2).Turned(0, -10, 0).At(-7.6f, 0, -30),
            Warehouse(Paint.Matt(0xF0C27A), Pictures.Fish(White)).At(-10, 0, -48),
            DockCrane(HeroBlue, 3).Turned(0, 8, 0).At(-7.6f, 0, -66));
        road.Clutter(
            road.Every(6, Bollard().At(5.1f, 0, 0)),
            road.Every(36, Lifebelt().At(5.1f, 0, 0) + Crates(Wood).At(-5.3f, 0, -4) +
                Drums(Teal, Orange).At(-5.6f, 0, 14)));
    }

    private static void Bridge(Stretch road)
    {
        const float Span = BridgeLength / 2;
        var paint = Paint.Satin(0x19B5B8);
        // Covers half a span on each side of a tower, z from -36 to 36 in steps of 6, so its ends
        // meet the next tower's cable midway. The x of 5.8 matches the legs in BridgeTower.
        var cable = Tube(Cream, [.. Enumerable.Range(-6, 13).Select(i => (5.8f, Sag(i * Span / 12), i * Span / 12))],
            0.17f, sides: 4);
        var hangers = Many(18, i => Block(Cream, 0.09f, Sag((i - 8.5f) * 4), 0.09f).At(5.8f, 0, (i - 8.5f) * 4));
        road.Ground(
            Paving(road),
            Waves(road),
            road.Run(Apron, (4, 0.12f), (6, 0.12f), (6, -0.8f), (4, -0.8f)).Mirrored(),
            road.Every(24, Roadway.Grating(Steel, Navy, 7.8f, 0.6f)),
            road.Every(Span, (cable + hangers).Mirrored()),
            road.Scatter(7, 12, 26, i => Sailboat(Livery(i)).Turned(0, 70, 0)),
            road.Scatter(8, 8, 14, i => Buoy(i % 2 == 0 ? Yellow : Green)),
            CargoShip(Teal, 4).Turned(0, -60, 0).At(42, SeaLevel, -100));
        road.Props(
            road.Every(Span, BridgeTower(paint, TowerHeight)),
            road.GuardRail(paint, White).Mirrored());

        // Gives the cable's height: 16 at the tower, about 5.6 at a distance of 18 and 1 at 36,
        // midway. The distance must stay within 36 either way, because beyond it Pow gets a
        // negative base with a fractional exponent and returns NaN.
        static float Sag(float fromTower) =>
            1 + (TowerHeight - 1) * MathF.Pow(1 - MathF.Abs(fromTower) / (Span / 2), 1.7f);
    }

    private static void Wharf(Stretch road)
    {
        var lights = Garland(10.4f, 0.8f, 11, i =>
            Pictures.Dot(i % 2 == 0 ? WarmLamp : WhiteLamp, 0.17f).At(0, -0.2f, 0))
            .At(0, Headroom, 0) + Block(DarkWood, 0.2f, Headroom + 0.2f, 0.2f).Row(2, 10.4f, 0, 0);
        road.Ground(
            Boardwalk(road),
            Waves(road),
            road.Every(1.5f, i => Block(Wood.Darker(i % 3 * 0.07f), 1.7f, 0.1f, 1.42f).At(4.85f, -0.05f, 0)).Mirrored(),
            road.Scatter(14, 6.5f, 8, i => Rock(Stone, 2.6f, 1.8f, 2.6f, i, 5).At(0, -0.3f, 0)),
            Rock(Stone, 11, 4, 11, 3).At(-10.5f, SeaLevel - 0.6f, -44),
            Trawler(Yellow).Turned(0, 20, 0).At(-9.5f, SeaLevel, -26),
            Trawler(HeroBlue).Turned(0, -25, 0).At(10, SeaLevel, -44),
            Sailboat(Pink).Turned(0, 60, 0).At(-12, SeaLevel, -64));
        // The right-hand huts' decks are 5 wide, so at x = 8.2 they begin at 5.7, just where the
        // side planks end.
        road.Props(
            Lighthouse().At(-10, 0.6f, -44),
            StiltHut(Paint.Matt(0x3F9BE0), Pictures.Fish(White)).At(8.2f, 0, -12),
            StiltHut(Paint.Matt(0xF7C548), Pictures.Anchor(Navy)).At(8.2f, 0, -28),
            StiltHut(Paint.Matt(0x4CC9A0), Pictures.Fish(Navy)).At(8.2f, 0, -60),
            StiltHut(Paint.Matt(0xF590B4), Pictures.Star(White)).At(-8.2f, 0, -8),
            road.Every(36, lights));
        // Each rope is 6 long, as is the step between posts. Turned along z and shifted by -3, it
        // runs from its own post to the next.
        road.Clutter(
            road.Every(6, (Cylinder(DarkWood, 0.2f, 3.4f, 5).Topped(Cream).At(0, -0.6f, 0) +
                Wire(Straw, 6, 0.35f, 0.05f, 3).Turned(0, 90, 0).At(0, 0.95f, -3)).At(5.6f, 0, 0)).Mirrored(),
            road.Every(36, Lifebelt().At(-5.1f, 0, 6) + Crate(Wood, 0.8f).At(5, 0, -3)));
        // The lighthouse stands at y = 0.6 with its lamp 11.2 up, hence 11.8. The halo is 2 nearer
        // in z, clear of the lamp room, and has to move with the tower.
        road.Glow(Glows.Halo(WarmLamp, 4.5f).At(-10, 11.8f, -42));
    }
}
