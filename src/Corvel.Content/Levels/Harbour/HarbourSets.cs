using corvel.combat;
using static Corvel.Content.HarbourPlace;
using static Corvel.Content.HarbourProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>What the harbour's two levels share: the quay, its cover and the containers to stand on.</summary>
internal static class HarbourSets
{
    /// <summary>Soldiers on high stand on a container's roof.</summary>
    public const float Roof = ContainerHeight;

    public static readonly Spot[] Roofs = RoofSpots(Roof);

    private const float WallDepth = 1.9f;
    private const int Spokes = 48;

    private static readonly Paint QuayWall = Paint.Matt(0x6E6478);
    public static readonly Paint Line = Paint.Matt(0xFFD23C);

    private static readonly Paint[] Flags = [Yellow, HeroBlue, White, Teal, Orange, Navy];

    /// <summary>A drum of cable on its side.</summary>
    public static Cover CableReel { get; } = new(
        Lathe(Wood, [(0.5f, 0), (0.5f, 0.12f), (0.3f, 0.12f), (0.3f, 1), (0.5f, 1), (0.5f, 1.12f)], 12)
            .Striped(Teal, Axis.Y, 0.13f, 0.99f).Striped(Yellow, Axis.Y, 0.52f, 0.6f).AlongX().Centred().Standing()
            .Grounded(0.2f),
        ObstacleType.Wood,
        Wood);

    /// <summary>Fish boxes stacked three high, with ice on top.</summary>
    public static Cover FishBoxes { get; } = new(
        Many(6, i => Box(i % 3 == 1 ? Teal : HeroBlue, 0.6f, 0.3f, 0.45f, 0.05f)
            .Striped(White, Axis.Y, 0.22f, 0.26f).At(i / 3 * 0.64f - 0.32f, i % 3 * 0.31f, 0.04f * Grain.Of(i)))
            + Box(Ice, 1.2f, 0.06f, 0.4f, 0.02f).At(0, 0.93f, 0),
        ObstacleType.Wood,
        Teal);

    /// <summary>A pair of mooring bitts with a coil of rope: iron that no bullet breaks.</summary>
    public static Cover Bitts { get; } = new(
        Group(
            Block(Navy, 1.4f, 0.2f, 0.6f, 0.06f),
            Lathe(Navy, [(0.24f, 0), (0.2f, 0.6f), (0.34f, 0.7f), (0.25f, 0.85f)], 8).Topped(Yellow)
                .At(0.42f, 0.2f, 0).Mirrored(),
            Torus(Straw, 0.3f, 0.09f, 10, 4).At(0, 0.29f, 0.05f)),
        ObstacleType.SolidMetal,
        Iron);

    /// <summary>
    /// Paving to a quay's edge at a distance from the middle, the wall down to the sea and the sea beyond it, with
    /// bollards along the edge.
    /// </summary>
    public static void Quay(Dressing set, float edge)
    {
        float[] rings = [0, 5, 10, 15, 20, edge - 3, edge, edge, edge, edge + 0.4f, edge + 14, edge + 40, 120, 200];
        float[] heights = [0, 0, 0, 0, 0, 0, 0, -0.12f, -WallDepth, SeaLevel, SeaLevel, SeaLevel, SeaLevel, SeaLevel];
        set.Ground(Sheet(rings.Length - 1, Spokes, (ring, i) =>
        {
            float angle = i % Spokes * 360f / Spokes;
            return new Vector3(rings[ring] * Maths.Sin(angle), heights[ring] - 0.01f, rings[ring] * Maths.Cos(angle));
        }, (spot, _) => spot.Y switch
        {
            > -0.1f => Apron.Flecked(spot, 0.04f),
            > SeaLevel + 0.05f => QuayWall,
            _ => Sea.Flecked(spot, 0.1f),
        }));
        int bollards = (int)(edge * 2 * MathF.PI / 5);
        set.Ground(
            Tile(Line, 0.3f, 0.9f).At(0, 0.02f, edge - 0.5f).Ring(bollards * 3),
            Many(40, i => Tile(i % 3 == 0 ? Glitter : Sea.Lighter(0.4f), 2.2f, 0.35f)
                .At(0, SeaLevel + 0.05f, edge + 4 + 34 * Grain.Of(i)).Turned(0, 360 * Grain.Of(i, 1), 0)));
        set.Props(Bollard().Scaled(1.3f).At(0, 0, edge - 0.7f).Ring(bollards));
    }

    /// <summary>Yellow bay lines, worn patches and oil in front of the hero.</summary>
    public static Shape Markings(int seed) => Group(
        Tile(Line, 0.16f, 15).At(3.4f, 0.03f, 6.5f).Mirrored(),
        Tile(Line, 6.8f, 0.16f).Row(3, 0, 0, 5).At(0, 0.03f, 7),
        Pictures.Dot(Line, 0.5f).Turned(-90, 0, 0).At(0, 0.035f, 11.5f),
        Strewn(8 + seed, (-4, 4), (0, 16), i => Landforms.Blot(Apron.Darker(0.14f), 1.6f, 0.9f, i + seed)
            .At(0, -0.03f + i * 0.001f, 0)),
        Many(3, i => Landforms.Blot(Paint.Matt(0x5A5478) with { Gloss = 0.9f }, 0.8f, 0.5f, seed * 5 + i)
            .At(Grain.Between(-2.6f, 2.6f, i, seed), 0.02f, Grain.Between(3, 9, i, seed + 1))));

    /// <summary>The joints between the slabs of a concrete apron, and a drain across it.</summary>
    public static Shape Paving(int seed) => Group(
        Tile(Apron.Darker(0.3f), 0.09f, 17).Row(4, 3.6f, 0, 0).At(0, 0.012f, 7.5f),
        Tile(Apron.Darker(0.3f), 11, 0.09f).Row(5, 0, 0, 3.6f).At(0, 0.012f, 1.8f),
        Roadway.Grating(Iron, Soot, 3.4f, 0.34f).At(seed % 3 - 1, 0, 4.9f));

    /// <summary>A container lying across, to stand on, 6 wide, with a ladder and two more stacked behind.</summary>
    public static Shape ContainerDeck(int seed) => Group(
        Container(Livery(seed)).Turned(0, 90, 0).At(0, 0, 0.1f),
        Container(Livery(seed + 3)).Turned(0, 90, 0).At(0.2f, 0, -2.5f),
        Container(Livery(seed + 5)).Turned(0, 90, 0).At(-0.3f, ContainerHeight, -2.6f),
        Block(Steel, 0.08f, Roof + 0.9f, 0.08f).Row(2, 0.5f, 0, 0).At(0, 0, 1.32f),
        Block(Steel, 0.5f, 0.06f, 0.06f).Repeated(8, 0, 0.36f, 0).At(0, 0.3f, 1.32f),
        Tile(Line, 5.8f, 0.12f).At(0, Roof + 0.02f, 1.1f));

    /// <summary>A site office of stacked cabins, 6 wide, with a flat roof to stand on.</summary>
    public static Shape SiteOffice(Paint wall, Shape sign) => Group(
        Block(wall, 6, Roof - 0.15f, 3.2f, 0.08f).Striped(wall.Darker(0.2f), Axis.Y, 0, 0.35f).Grounded(0.2f),
        Block(White, 6.2f, 0.18f, 3.4f, 0.05f).At(0, Roof - 0.18f, 0),
        (Panel(White, 1.3f, 0.95f) + Panel(DarkGlass, 1.1f, 0.75f).At(0, 0, 0.02f)).Row(2, 3.2f, 0, 0)
            .At(0, 1.4f, 1.62f),
        (Panel(Navy, 0.9f, 1.9f) + Panel(WarmLamp, 0.5f, 0.3f).At(0, 0.55f, 0.02f)).At(0, 0.95f, 1.62f),
        (Pictures.Dot(White, 0.42f) + sign.Scaled(0.6f).At(0, 0, 0.02f)).At(0, 2.05f, 1.64f),
        Block(Steel, 0.7f, 0.5f, 0.5f, 0.05f).At(2.2f, Roof, -0.8f));

    /// <summary>A suspension bridge across the bay, for the distance: along x, centred on the origin.</summary>
    public static Shape FarBridge(Paint paint, float length)
    {
        const float Deck = 9, Tower = 30;
        float tower = length / 3;
        var cable = Tube(Cream, [.. Enumerable.Range(0, 17).Select(i =>
        {
            float x = (i - 8) * length / 16;
            float fromTower = MathF.Min(MathF.Abs(MathF.Abs(x) - tower / 2), tower / 2);
            return (x, Deck + 1 + (Tower - Deck - 1) * MathF.Pow(fromTower / (tower / 2), 1.6f), 0f);
        })], 0.35f, sides: 4);
        return Group(
            Box(paint, length, 1.2f, 4).At(0, Deck, 0),
            Box(paint.Darker(0.3f), length, 0.5f, 3.6f).At(0, Deck - 0.8f, 0),
            Group(
                Block(paint, 1.6f, Tower, 1.6f, 0.2f).Tapered(0.8f, 0.8f).Row(2, 0, 0, 4.4f),
                Box(paint, 1.4f, 1.2f, 4.4f).Row(2, 0, 11, 0).At(0, Deck + 7, 0),
                Block(Concrete, 4, 3, 7).At(0, SeaLevel - 1, 0),
                Ball(WarmLamp, 0.5f, 5).Row(2, 0, 0, 4.4f).At(0, Tower, 0)).At(tower / 2, 0, 0).Mirrored(),
            Block(Concrete, 2.4f, Deck, 3).Row(5, length / 5, 0, 0).At(0, SeaLevel, 0),
            cable.At(0, 0, 2.2f).Mirrored(Axis.Z));
    }

    /// <summary>A container on a trailer behind a little tractor, 10 long, the tractor towards +z.</summary>
    public static Shape Trailer(int seed) => Group(
        Block(Navy, 2.3f, 0.3f, 7, 0.05f).At(0, 1, -1),
        Cylinder(Rubber, 0.5f, 0.4f, 10).AlongX().Striped(Steel, Axis.X, -0.05f, 0.05f).At(0, 0.5f, 0)
            .Row(2, 0, 0, 1.1f).At(1, 0, -3.6f).Mirrored(),
        Container(Livery(seed)).At(0, 1.3f, -1),
        Block(Yellow, 2.3f, 1.2f, 2.6f, 0.12f).At(0, 0.45f, 3.6f),
        Block(Yellow, 2.1f, 1.3f, 1.6f, 0.15f).At(0, 1.65f, 3.9f).Striped(DarkGlass, Axis.Y, 2.1f, 2.75f),
        Block(Soot, 0.14f, 1.4f, 0.14f).At(0.8f, 2.6f, 3.2f),
        Cylinder(Rubber, 0.55f, 0.45f, 10).AlongX().At(0, 0.55f, 0).Row(2, 0, 0, 1.7f).At(1.05f, 0, 3.4f)
            .Mirrored());

    /// <summary>Signal flags on a line between two masts, a span apart.</summary>
    public static Shape SignalFlags(float span, float height) =>
        Garland(span, 0.8f, (int)(span * 1.3f), i =>
            (Panel(Grain.Pick(Flags, i, 1), 0.5f, 0.46f) + Panel(Grain.Pick(Flags, i, 2), 0.5f, 0.16f).At(0, 0, 0.01f))
                .At(0, -0.3f, 0)).At(0, height, 0) +
        (Block(White, 0.14f, height + 0.4f, 0.14f) + Ball(Yellow, 0.14f, 5).At(0, height + 0.45f, 0)).Row(2, span, 0, 0);

    /// <summary>A coil of mooring rope on a pallet.</summary>
    public static Shape Rope() => Group(
        Box(Wood, 1.1f, 0.14f, 0.9f, 0.02f).Striped(DarkWood, Axis.X, -0.1f, 0.1f),
        Torus(Straw, 0.34f, 0.1f, 10, 4).Row(3, 0, 0.15f, 0).At(0, 0.24f, 0));

    /// <summary>A light on a pole, 7 high.</summary>
    public static Shape FloodLight() => Group(
        Block(Steel, 0.22f, 7, 0.22f),
        Block(Steel, 1.6f, 0.14f, 0.14f).At(0, 6.9f, 0),
        Block(Navy, 0.5f, 0.35f, 0.3f, 0.05f).Row(2, 1.2f, 0, 0).At(0, 6.7f, 0.1f),
        Panel(WhiteLamp, 0.4f, 0.22f).Row(2, 1.2f, 0, 0).Turned(70, 0, 0).At(0, 6.62f, 0.26f));
}
