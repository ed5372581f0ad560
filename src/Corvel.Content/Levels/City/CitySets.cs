/*
 * Builds the paints, covers and street pieces from which Underpass, and in part Rooftops, put
 * their yards together. The covers are static properties, made once when the class is initialised
 * and shared by the yards that name them, while the shapes are methods that build a new piece on
 * each call from a paint and sometimes a seed. Streets works differently: a level takes it as a
 * delegate, and it writes into the Dressing it is given. Many sizes lean on one another, above all
 * on Roof, which sets both the height of the shopfronts and the spots for soldiers.
 */
using corvel.combat;
using static Corvel.Content.CityProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>What the city's two levels share: night streets, shopfronts, and cover found on a pavement.</summary>
internal static class CitySets
{
    /// <summary>The height of every roof that soldiers stand on.</summary>
    public const float Roof = 2.6f;

    /// <summary>
    /// One array serves the six yards of both levels, so a change to an element would show in all
    /// of them. RoofSpots is given a height and nothing else, so the spots do not follow a building
    /// that is moved; the yards stand their two 6-wide blocks at x -5.3 and 5.3, z 17.9.
    /// </summary>
    public static readonly Spot[] Roofs = RoofSpots(Roof);

    /// <summary>
    /// Wear takes its patches and cracks from this paint through Darker and Lighter, so a new
    /// colour here carries over to the repairs in the road.
    /// </summary>
    public static readonly Paint Tarmac = Paint.Matt(0x4A4F72);
    /// <summary>
    /// Pavement darkens this by 0, 0.1 or 0.2 in turn, so that neighbouring slabs differ.
    /// </summary>
    public static readonly Paint Flags = Paint.Matt(0x7C7FAE);
    /// <summary>
    /// Has to stay above Bins: static initialisers run from top to bottom, and Bins reads this
    /// paint for its first bin and for the cover itself.
    /// </summary>
    public static readonly Paint BinGreen = Paint.Satin(0x2E8A6A);

    /// <summary>
    /// Shopfront also takes darker shades of this, 0.15 for the door and 0.4 for its windows'
    /// second paint, so the tones shift together.
    /// </summary>
    private static readonly Paint Lit = Paint.Lamp(0xFFE2A0);

    /// <summary>Two wheelie bins with their lids shut.</summary>
    public static Cover Bins { get; } = new(
        Many(2, i => WheelieBin(i == 0 ? BinGreen : Cobalt).At(i * 0.68f - 0.34f, 0, 0)), ObstacleType.Metal, BinGreen);

    /// <summary>A red and white water-filled barrier, as put out round road works.</summary>
    public static Cover Barricade { get; } = new(
        Profile(EnemyRed, [(-0.3f, 0), (0.3f, 0), (0.18f, 0.5f), (0.14f, 0.9f), (-0.14f, 0.9f), (-0.18f, 0.5f)], 1.4f,
                0.04f).Striped(White, Axis.X, -0.2f, 0.2f)
            .Striped(Crimson, Axis.Y, 0.47f, 0.52f)
            .Patched(Soot, (-0.62f, 0.04f, -0.4f), (-0.3f, 0.16f, 0.4f))
            .Patched(Soot, (0.3f, 0.04f, -0.4f), (0.62f, 0.16f, 0.4f)).Grounded(0.2f) +
            Box(Ink, 1.2f, 0.08f, 0.2f, 0).At(0, 0.92f, 0) +
            Cylinder(White, 0.08f, 0.06f, 8).At(-0.45f, 0.9f, 0) +
            Decal(AmberLamp, Outline.Rectangle(0.16f, 0.08f)).Turned(0, 180, 0).Row(2, 0.9f, 0, 0).At(0, 0.72f, -0.165f),
        ObstacleType.Wood, EnemyRed);

    /// <summary>A concrete flower box with a clipped hedge.</summary>
    public static Cover Planter { get; } = new(
        Block(Concrete, 1.4f, 0.6f, 0.7f, 0.06f).Grounded(0.3f) +
            Rock(Paint.Matt(0x2FB58A), 1.3f, 0.42f, 0.6f, 3, 6).At(0, 0.68f, 0),
        ObstacleType.SolidWood, Concrete);

    /// <summary>Market crates of fruit.</summary>
    public static Cover Produce { get; } = new(
        Crate(Wood, 0.6f).Row(2, 0.66f, 0, 0) + Many(12, i => Ball(i < 6 ? Orange : Lime, 0.12f, 6)
            .At(i % 3 * 0.19f - 0.19f + (i < 6 ? -0.33f : 0.33f), 0.62f + i % 2 * 0.05f, i / 3 % 2 * 0.2f - 0.1f)),
        ObstacleType.Wood, Wood);

    /// <summary>Flat, dark tarmac under the yards, and the city all round as far as the fog.</summary>
    public static void Streets(Dressing set)
    {
        // The casts cut a spot down to whole numbers, so the tint is even across a small square:
        // (3.2, 7.9) and (3.8, 7.1) both read the grain at (3, 7). No hills, because the road
        // markings and decals lie flat, only hundredths above the ground.
        set.Ground(Land(spot => Tarmac.Darker(0.05f + 0.05f * Grain.Of((int)spot.X, (int)spot.Z)), hills: 0));
        // Runs from 0 up to and including Plaza.Yards, one heading more than there are yards.
        foreach (int gap in Enumerable.Range(0, Plaza.Yards + 1))
        {
            float heading = Plaza.Heading(gap) + 35;
            // The pieces are placed straight out along z and the group is turned afterwards, about
            // the origin, so z acts as a distance from the middle: lamp 12, tree 15, tower 24.
            // Turned one by one before being placed, they would all stay on the same line.
            set.Props(Group(
                Tower(9, 5 + gap % 3, gap + 4).At(0, 0, 24),
                StreetLamp(Ash, WarmLamp).At(0.8f, 0, 12),
                StreetTree(gap).At(-1.2f, 0, 15)).Turned(0, heading, 0));
            // Storeys grow with distance so that the back rows can show over the front one: gap 2
            // gives 7 storeys at 24, 15 at 46 and 22 at 72. The seeds gap + 4, gap + 1 and gap + 6
            // keep the three towers on one heading different.
            set.Ground(Group(
                Tower(14, 11 + gap % 4 * 2, gap + 1).At(-3, 0, 46),
                Tower(12, 16 + gap % 3 * 3, gap + 6).At(9, 0, 72)).Turned(0, heading, 0));
        }
    }

    /// <summary>
    /// What the traffic leaves on the tarmac before the cover: patched and cracked asphalt, a drain at each gutter, cat's
    /// eyes that catch the light, oil and litter.
    /// </summary>
    public static Shape Wear(int seed) => Group(
        Many(3, i => Decal(i % 2 == 0 ? Tarmac.Darker(0.22f) : Tarmac.Lighter(0.1f),
                Outline.RoundedRectangle(Grain.Between(1.3f, 2.6f, i, seed), Grain.Between(0.9f, 1.6f, i, seed + 1),
                    0.12f, 1))
            .Turned(-90, Grain.Between(-14, 14, i, seed + 2), 0)
            .At(Grain.Between(-2.2f, 2.2f, i, seed + 3), 0.012f + 0.002f * i, 3.2f + i * 2.2f)),
        Many(2, i => Decal(Tarmac.Darker(0.4f),
                [(0, -1.1f), (0.09f, -0.4f), (-0.06f, 0.05f), (0.12f, 0.9f), (0.03f, 0.05f), (0.14f, -0.4f)])
            .Turned(-90, seed * 70 + i * 115, 0).At(i * 3.2f - 1.5f, 0.02f, 4.6f + i * 2.4f)),
        Roadway.Grating(Iron, Soot, 0.9f, 0.45f).At(-2.5f, 0, 4.4f + seed % 2 * 2.6f),
        Roadway.Grating(Iron, Soot, 0.9f, 0.45f).At(2.7f, 0, 6.2f - seed % 2 * 2.2f),
        Many(4, i => Tile(AmberLamp, 0.16f, 0.12f).At(-0.9f + seed % 2 * 1.8f, 0.03f, 1.2f + i * 1.8f)),
        Many(2, i => Landforms.Blot(Paint.Matt(0x2E3150) with { Gloss = 0.9f }, 0.7f, 0.45f, seed * 3 + i)
            .At(Grain.Between(-2, 2, i, seed + 4), 0.022f, 3.2f + i * 2.5f)),
        Many(6, i => Tile(Grain.Pick([White, Cream, Coral, SkyBlue], i, seed), 0.2f, 0.15f)
            .Turned(0, Grain.Between(0, 180, i, seed + 5), 0)
            .At(Grain.Between(-3.4f, 3.4f, i, seed + 6), 0.026f, Grain.Between(3.5f, 9, i, seed + 7))));

    /// <summary>A low shop with a flat roof to stand on, 6 wide: its front lit, a neon sign over the window.</summary>
    public static Shape Shopfront(Paint wall, Paint neon, int seed, bool shutter = false) => Group(
        Block(wall, 6, Roof - 0.2f, 3.2f, 0.1f).Gradient(wall.Darker(0.3f), wall).Grounded(0.25f),
        Block(wall.Lighter(0.18f), 6.3f, 0.28f, 3.5f, 0.06f).At(0, Roof - 0.28f, 0),
        Panel(neon, 6.3f, 0.1f).At(0, Roof - 0.16f, 1.77f),
        Tile(wall.Darker(0.35f), 5.8f, 3).At(0, Roof, 0),
        AirCooler().Scaled(0.7f).At(-1.6f, Roof, -0.7f),
        Windows(2, 1, (1.2f, 1), (0.8f, 0.9f), seed, Lit, Lit.Darker(0.4f)).Turned(0, 90, 0).At(3.04f, 1.5f, 0)
            .Mirrored(),
        Group(
            Box(Ink, 2.9f, 1.55f, 0.1f, 0).At(1.3f, 1.15f, 0),
            shutter
                ? Panel(Slate, 2.6f, 0.2f).Repeated(6, 0, 0.23f, 0).At(1.3f, 0.55f, 0.07f) +
                    Panel(Lit, 2.6f, 0.25f).At(1.3f, 0.48f, 0.06f)
                : Panel(Lit, 2.7f, 1.35f).Gradient(AmberLamp, WhiteLamp).At(1.3f, 1.15f, 0.06f) +
                    Goods(seed).At(1.3f, 0.6f, 0.08f),
            Box(Ink, 1.1f, 2.05f, 0.1f, 0).At(-1.5f, 1.02f, 0),
            Panel(Lit.Darker(0.15f), 0.9f, 1.85f).At(-1.5f, 0.98f, 0.06f),
            Box(neon.Darker(0.55f) with { Glow = 0.3f }, 3.1f, 0.14f, 0.9f, 0).Turned(24, 0, 0).At(1.3f, 2.05f, 0.4f),
            Board(neon, Paint.Lamp(0x1A1444), Shape.None, 2.8f, 0.5f).At(-0.6f, 2.42f, 0.1f),
            Many(3, i => NeonPicture(seed + i).Scaled(0.42f).At(-1.5f + i * 0.9f, 2.42f, 0.25f)))
            .At(0, 0, 1.62f));

    /// <summary>Jars and boxes on a shop's shelves, dark against the light.</summary>
    private static Shape Goods(int seed) => Many(7, i =>
        Panel(Grain.Pick([Navy, Violet.Darker(0.3f), Teal.Darker(0.4f)], i, seed), 0.22f + 0.1f * Grain.Of(i, seed),
            0.3f + 0.25f * Grain.Of(i, seed + 1)).At(i * 0.36f - 1.08f, 0.15f * Grain.Of(i, seed + 2), 0));

    /// <summary>
    /// The lid, 0.66 wide, covers the body even where the taper of 1.1 widens it from 0.58 to about
    /// 0.64. Bins sets two of these 0.68 apart, so a lid wider than that would run into its
    /// neighbour.
    /// </summary>
    public static Shape WheelieBin(Paint paint) => Group(
        Block(paint, 0.58f, 0.86f, 0.66f, 0.05f).Tapered(1.1f, 1.08f).Grounded(0.3f).At(0, 0.04f, 0),
        Box(paint.Darker(0.2f), 0.66f, 0.08f, 0.76f, 0.03f).At(0, 0.95f, 0.02f),
        Cylinder(Rubber, 0.1f, 0.7f, 6).AlongX().At(0, 0.1f, -0.3f));

    /// <summary>A saloon car, parked: its front is to +z.</summary>
    public static Shape Sedan(Paint paint)
    {
        // One wheel is built and then copied to all four corners: Mirrored gives the other side,
        // and Row with 2.6 puts the axles at z -1.3 and 1.3. Its centre is as high as its radius,
        // 0.36, so it rests on the ground. The arches repeat the same numbers and must change
        // along with it.
        var wheel = Tyres.Sized(0.36f, 0.26f, Tyres.Road(Ash, paint));
        // Row centres its copies on the origin, so a spacing of 4.12 puts the bumpers at z -2.06
        // and 2.06, just past the hull's ends at 2.05 either way. A longer hull needs the bumpers
        // and both kinds of lamp moved too.
        return Group(
            Hull(paint, [(-2.05f, 1.62f, 0.42f, 0.66f), (-1.85f, 1.76f, 0.58f, 0.62f), (1.55f, 1.76f, 0.5f, 0.6f),
                (2.05f, 1.62f, 0.34f, 0.52f)], 0.35f).Striped(paint.Darker(0.3f), Axis.Y, 0.3f, 0.4f),
            Hull(DarkGlass, [(-1.25f, 1.5f, 0.1f, 0.92f), (-0.85f, 1.42f, 0.5f, 1.1f), (0.35f, 1.42f, 0.5f, 1.1f),
                (0.95f, 1.5f, 0.1f, 0.92f)], 0.4f).Topped(paint, 30),
            Fittings.RoundLamp(WhiteLamp, 0.12f).At(0.56f, 0.66f, 2.02f).Mirrored(),
            Fittings.BarLamp(RedLamp, 0.32f, 0.12f).Turned(0, 180, 0).At(0.56f, 0.72f, -2.04f).Mirrored(),
            Box(Chrome, 1.7f, 0.14f, 0.16f, 0.04f).Row(2, 0, 0, 4.12f).At(0, 0.36f, 0),
            Fittings.Arch(paint.Darker(0.2f), 0.36f, 0.3f, 150, 5).At(0.78f, 0.36f, 0).Mirrored().Row(2, 0, 0, 2.6f),
            wheel.At(0.78f, 0.36f, 0).Mirrored().Row(2, 0, 0, 2.6f));
    }

    /// <summary>A kerb with a strip of paving behind it, along x.</summary>
    public static Shape Pavement(float length, float depth) => Group(
        Box(Ash.Darker(0.2f), length, 0.16f, 0.3f, 0.03f).At(0, 0, 0.15f),
        Many((int)(length / 1.5f), i => Tile(Flags.Darker(0.1f * (i % 3)), 1.45f, depth - 0.05f)
            .At((i + 0.5f) * 1.5f - length / 2, 0.14f, -depth / 2)));

    /// <summary>Parking bays painted along x, from the origin.</summary>
    public static Shape Bays(int count) =>
        Tile(White.Glowing(0.3f), 0.12f, 2.4f).Row(count + 1, 2.6f, 0, 0).At(0, 0.03f, 0);

    /// <summary>
    /// The back leans by 12 degrees and is lifted afterwards, so it tilts about its own middle and
    /// not about the ground. It stands at -z, which leaves +z as the side to sit on.
    /// </summary>
    public static Shape Bench() => Group(
        Box(Wood, 1.8f, 0.08f, 0.5f, 0).At(0, 0.46f, 0),
        Box(Wood, 1.8f, 0.3f, 0.06f, 0).Turned(-12, 0, 0).At(0, 0.78f, -0.22f),
        Block(Iron, 0.08f, 0.46f, 0.5f).Row(2, 1.5f, 0, 0));

    /// <summary>A coin-box newspaper stand.</summary>
    public static Shape NewsBox(Paint paint) => Block(paint, 0.5f, 1, 0.45f, 0.04f) +
        Panel(Lit, 0.36f, 0.3f).At(0, 0.72f, 0.23f) + Block(Iron, 0.14f, 0.3f, 0.14f).At(0, -0.05f, 0);
}
