using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.SnowProps;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>What the snow pass's two levels share: snowy cover, platforms to stand on and the land.</summary>
internal static class SnowSets
{
    /// <summary>The height of every roof and deck that soldiers stand on.</summary>
    public const float Roof = 2.6f;

    public static readonly Spot[] Roofs = RoofSpots(Roof);

    public static readonly Paint Powder = Paint.Matt(0xF0F5FC);
    public static readonly Paint BlueDrift = Paint.Matt(0xB4CDF2);
    private static readonly Paint Trodden = Paint.Matt(0xC9D6EC);
    public static readonly Paint Log = Paint.Matt(0xA8643A);

    /// <summary>Snow, with pines, rocks and crags in the wedges between the yards.</summary>
    public static void Snowfield(Dressing set)
    {
        set.Ground(Land(spot => Paint.Mix(Powder, BlueDrift, 0.5f + 0.5f * Maths.Sin(spot.X * 0.2f + spot.Z * 0.13f))
            .Flecked(spot, 0.02f), hills: 6));
        foreach (int gap in Enumerable.Range(0, Plaza.Yards + 1))
        {
            float heading = Plaza.Heading(gap) + 35;
            set.Props(Group(
                PineTree(gap).At(0.6f, 0, 19), PineTree(gap + 1).Scaled(0.8f).At(-1.6f, 0, 24),
                SnowyRock(1.2f, gap).At(-0.5f, 0, 16.5f), SnowyRock(0.6f, gap + 1).At(0.4f, 0, 12),
                Mound(1.2f, gap).At(-0.3f, 0, 11), PineTree(gap + 2).Scaled(1.3f).At(1.5f, 0, 30))
                .Turned(0, heading, 0));
            set.Ground((Cliff(9, 16, gap).At(3, 0, 44) + Cliff(12, 26, gap + 4).At(-4, 0, 68) +
                Many(5, i => PineTree(gap * 5 + i, 2).Scaled(1.5f).At(-8 + i * 4, 0, 36 + i % 2 * 5)))
                .Turned(0, heading, 0));
        }
    }

    /// <summary>Trodden snow, boot prints, lumps of drift and a few stones on open ground.</summary>
    public static Shape Trampled(int seed) => Group(
        Strewn(9 + seed, (-4, 4), (-1, 16), i => Landforms.Blot(Trodden, 2.2f, 1.3f, i)
            .At(0, -0.035f + i * 0.001f, 0)),
        Strewn(12 + seed, (-4.5f, 4.5f), (0, 15), i => Mound(0.35f, i)),
        Strewn(10 + seed, (-4, 4), (1, 15), i => SnowyRock(0.16f, i)));

    /// <summary>Two tyre tracks pressed into the snow, winding away from the hero.</summary>
    public static Shape Tracks(float bend) => Many(18, i =>
        Tile(Trodden.Darker(0.08f), 0.34f, 1.5f).Row(2, 1.5f, 0, 0).Turned(0, bend * 6.4f * Maths.Cos(i * 17), 0)
            .At(0.4f + bend * 0.6f * Maths.Sin(i * 17), 0.03f, i * 1.6f - 2));

    /// <summary>A patch of blue ice.</summary>
    public static Shape IcePatch(float width, float depth, int seed) =>
        Landforms.Blot(Ice.Glowing(0.15f), width, depth, seed).At(0, 0.02f, 0);

    /// <summary>A soft hump of drifted snow.</summary>
    public static Shape Mound(float size, int seed) =>
        Dome(Powder, size, size * Grain.Between(0.35f, 0.55f, seed), 8).Scaled(1, 1, 1.4f).Gradient(BlueDrift, Snow);

    /// <summary>A timber platform on log legs, 6 wide, with snow on its planks.</summary>
    public static Shape LogDeck(Paint trim) => Group(
        Box(Wood, 0.46f, 0.16f, 3.2f, 0).Row(12, 0.5f, 0, 0).Topped(Snow, 30).At(0, Roof - 0.08f, 0),
        Box(trim, 6.1f, 0.3f, 0.12f, 0).At(0, Roof - 0.25f, 1.62f),
        Cylinder(Log, 0.14f, Roof - 0.1f, 6).Standing().Row(3, 2.8f, 0, 0).Row(2, 0, 0, 2.8f),
        Strut(DarkWood, (0, 0.3f, 1.4f), (2.8f, Roof - 0.4f, 1.4f), 0.08f).Mirrored(),
        SnowCovers.Crates.Look.Scaled(0.9f).At(1.6f, 0, 0.5f),
        Mound(0.9f, 3).At(-1.8f, 0, 0.9f));

    /// <summary>A concrete blockhouse with a flat roof to stand on, 6 wide, and a firing slit.</summary>
    /// <param name="sandbagged">Adds a parapet of sandbags on the roof and an aerial.</param>
    public static Shape Bunker(Paint trim, bool sandbagged = false) => Group(
        sandbagged
            ? Covers.Sandbags.Look.Topped(Snow, 40).Scaled(0.8f).Row(3, 1.9f, 0, 0).At(0, Roof, 1.1f) +
                Block(Iron, 0.08f, 2.6f, 0.08f).At(-2.6f, Roof, -1.2f) +
                Ball(RedLamp, 0.1f, 5).At(-2.6f, Roof + 2.6f, -1.2f)
            : Mound(1.1f, 5).At(-2.6f, 0, 1.7f),
        Block(Concrete, 6, Roof - 0.2f, 3.2f, 0.12f).Grounded(0.25f).Striped(trim, Axis.Y, 0.3f, 0.55f),
        Block(Concrete.Darker(0.08f), 6.3f, 0.26f, 3.5f, 0.06f).Topped(Snow, 30).At(0, Roof - 0.28f, 0),
        Tile(Snow, 5.8f, 3).At(0, Roof, 0),
        Panel(Ink, 2.6f, 0.35f).At(-1, 1.6f, 1.62f),
        Panel(Gunmetal, 1.1f, 1.9f).At(1.8f, 0.95f, 1.62f),
        Hazard(1.3f, 0.3f).At(1.8f, 2.05f, 1.63f),
        Ball(AmberLamp, 0.14f, 5).At(1.8f, 2.35f, 1.7f),
        Mound(0.8f, 6).At(0.6f, 0, 1.8f));

    /// <summary>A log store with a flat, snowed-over roof to stand on, 6 wide.</summary>
    public static Shape LogShed(Paint door) => Group(
        Many(6, i => Cylinder(Log.Darker(0.06f * (i % 2)), 0.2f, 6.1f, 7).AlongX().At(0, 0.2f + i * 0.38f, 1.45f)),
        Block(Log.Darker(0.25f), 5.8f, Roof - 0.2f, 2.8f).At(0, 0, -0.2f),
        Cylinder(Log.Darker(0.15f), 0.22f, Roof, 6).Standing().Row(2, 6, 0, 0).Row(2, 0, 0, 2.9f),
        Box(Snow, 6.5f, 0.35f, 3.6f, 0.12f).At(0, Roof - 0.1f, 0),
        Panel(door, 1.2f, 1.8f).At(1.6f, 0.9f, 1.7f),
        Panel(Cream, 0.9f, 0.7f).At(-1.5f, 1.5f, 1.7f) + Panel(WarmLamp, 0.7f, 0.5f).At(-1.5f, 1.5f, 1.72f),
        Many(7, i => Cone(Ice, 0.05f, 0.3f + 0.2f * Grain.Of(i), sides: 4).Turned(180, 0, 0)
            .At(-3 + i, Roof - 0.3f, 1.75f)));

    /// <summary>Posts and a chain-link panel, along x.</summary>
    public static Shape WireFence(float length) => Group(
        Block(Gunmetal, 0.1f, 2, 0.1f).At(length / 2, 0, 0),
        Panel(Steel with { Gloss = 0 }, length, 1.7f).Striped(Iron, Axis.Y, 1.6f, 1.7f).TwoSided().At(0, 1, 0),
        Box(Iron, length, 0.06f, 0.06f, 0).At(0, 1.95f, 0),
        Box(Snow, length, 0.08f, 0.14f, 0.03f).At(0, 0.04f, 0));

    /// <summary>A split-rail fence along x, with snow on the rails.</summary>
    public static Shape RailFence(float length) => Block(DarkWood, 0.16f, 1.2f, 0.16f).At(length / 2, 0, 0) +
        Box(Wood, length, 0.14f, 0.1f, 0).Topped(Snow, 40).Repeated(2, 0, 0.45f, 0).At(0, 0.5f, 0);

    /// <summary>A lamp on a post, lit against the morning.</summary>
    public static Shape Lantern() => Group(
        Block(DarkWood, 0.14f, 2.4f, 0.14f),
        Box(DarkWood, 0.6f, 0.08f, 0.08f, 0).At(0.25f, 2.3f, 0),
        Block(Soot, 0.3f, 0.4f, 0.3f).At(0.5f, 1.8f, 0) + Ball(WarmLamp, 0.12f, 5).At(0.5f, 2, 0),
        Cone(Snow, 0.26f, 0.12f, sides: 4).At(0.5f, 2.2f, 0));

    /// <summary>A stack of firewood under a snowy lid.</summary>
    public static Shape Woodpile() =>
        Many(4, row => Cylinder(Log, 0.13f, 1.1f, 6).AlongZ().Row(5 - row, 0.27f, 0, 0).At(0, 0.13f + row * 0.23f, 0)) +
        Box(Snow, 1.6f, 0.14f, 1.3f, 0.05f).At(0, 1.05f, 0);
}
