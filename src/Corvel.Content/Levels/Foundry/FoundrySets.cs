/*
 * Supplies the foundry levels with paints, covers, a common dressing and large steel or lava
 * shapes. A cover joins a shape with an obstacle type and a paint, and is built once during static
 * initialisation, so the paints it reads must be declared above it. Deck and Shed bring their
 * standing surface to Roof, the height also given to RoofSpots, which keeps soldiers and floors
 * level. Cinders fills the land and the wedges between yards, while the remaining methods return
 * shapes, built around their own origin, for a yard to turn and place.
 */
using corvel.combat;
using static Corvel.Content.FoundryPlace;
using static Corvel.Content.FoundryProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>What the foundry's two levels share: cinder floors, cover of iron and slag, and steel decks.</summary>
internal static class FoundrySets
{
    /// <summary>The height of every deck that soldiers stand on.</summary>
    public const float Roof = 2.6f;

    /// <summary>
    /// RoofSpots learns the height but not where decks stand, so a yard has to put its deck or shed
    /// where these spots expect one. The array is shared by the yards that name it, and writing to
    /// an element would change them all.
    /// </summary>
    public static readonly Spot[] Roofs = RoofSpots(Roof);

    /// <summary>
    /// Has to stay above Pigs, whose initialiser passes it to the cover; declared later, it would
    /// still hold its default value there. Decks, shed roofs and the hopper tower read it too, so a
    /// new shade shows across the level.
    /// </summary>
    public static readonly Paint Plate = Paint.Satin(0x6C7396);
    /// <summary>
    /// Scorch darkens this paint for its blots, so they read as stains on a floor of this colour.
    /// It lays 10 + seed of them and lifts each by a further 0.001 to keep overlapping blots from
    /// flickering: Scorch(5) makes 15, from -0.03 up to -0.016. The seed also shifts the number
    /// given to each blot, by three for each step.
    /// </summary>
    public static readonly Paint Floor = Paint.Matt(0x5A4E6E);

    /// <summary>
    /// Read by Crucible's initialiser for the crust on its lid, so it has to stay above that
    /// property. Scorch uses it for crumbs as well: of its 14, numbers 0, 4, 8 and 12 are lava and
    /// the other ten are slag.
    /// </summary>
    private static readonly Paint Slag = Paint.Matt(0x3A3048);
    /// <summary>
    /// Read by SlagHeap's initialiser for the body, the gradient and the cover's own paint, so it
    /// has to stay above that property. SlagTip derives its shades from it too, which keeps the
    /// large heap in the background in keeping with the small one used as cover.
    /// </summary>
    private static readonly Paint Clinker = Paint.Matt(0x7A6070);

    /// <summary>Pig iron stacked crosswise, still warm at the bottom.</summary>
    public static Cover Pigs { get; } = new(
        Many(4, layer => Block(layer == 0 ? Paint.Mix(Rust, Lava, 0.35f) : layer % 2 == 1 ? Gunmetal : Rust, 0.3f,
                0.2f, layer % 2 == 0 ? 0.62f : 1.3f).Tapered(0.75f, 0.9f)
            .Row(layer % 2 == 0 ? 4 : 2, layer % 2 == 0 ? 0.33f : 0, 0, layer % 2 == 0 ? 0 : 0.34f)
            .Turned(0, layer % 2 == 0 ? 0 : 90, 0).At(0, 0.2f * layer, 0)).Scaled(1.05f, 1.15f, 1),
        ObstacleType.Metal, Plate);

    /// <summary>A cast-iron crucible, cooling, with a lid of crust over the glow.</summary>
    public static Cover Crucible { get; } = new(
        Group(
            Lathe(Gunmetal, [(0.38f, 0), (0.55f, 0.2f), (0.58f, 0.7f), (0.62f, 0.82f)], 10)
                .Striped(Rust, Axis.Y, 0.3f, 0.42f).At(-0.33f, 0, 0),
            Dome(Lava, 0.52f, 0.06f, 10).Gradient(Molten, Lava).At(-0.33f, 0.8f, 0),
            Rock(Slag, 0.5f, 0.14f, 0.4f, 2, 5).At(-0.25f, 0.83f, 0.05f),
            Block(BlackSteel, 0.5f, 0.36f, 0.5f, 0.04f).At(0.4f, 0, 0.05f),
            Block(Yellow, 0.5f, 0.1f, 0.52f).Striped(Soot, Axis.X, -0.05f, 0.05f).At(0.4f, 0.36f, 0.05f)),
        ObstacleType.Metal, Gunmetal);

    /// <summary>A heap of cooled slag: nothing breaks it.</summary>
    public static Cover SlagHeap { get; } = new(
        Rock(Clinker, 1.4f, 0.8f, 0.8f, 3, 8).Gradient(Paint.Mix(Clinker, Lava, 0.45f), Clinker.Lighter(0.15f))
            .Mottled(0.15f) +
            Many(4, i => Rock(i % 2 == 0 ? Clinker.Lighter(0.1f) : Rust, 0.4f, 0.3f, 0.36f, i, 5)
                .At(i * 0.36f - 0.55f, 0.05f, 0.35f)) +
            Rock(Molten, 0.3f, 0.12f, 0.2f, 4, 5).At(0.2f, 0.05f, 0.42f) +
            Rock(Lava, 0.22f, 0.1f, 0.18f, 5, 5).At(-0.45f, 0.1f, 0.4f),
        ObstacleType.SolidMetal, Clinker);

    /// <summary>Sacks of coke on a pallet.</summary>
    public static Cover Coke { get; } = new(
        Box(Wood, 1.3f, 0.14f, 0.7f, 0.02f) + Many(5, i =>
            Box(i < 3 ? Leather : Leather.Darker(0.15f), 0.42f, 0.26f, 0.62f, 0.1f)
                .At(i < 3 ? i * 0.43f - 0.43f : (i - 3) * 0.43f - 0.21f, 0.27f + (i < 3 ? 0 : 0.25f), 0)),
        ObstacleType.Wood, Leather);

    /// <summary>Cinder under the yards, lit by cracks; rock, vents and chimneys between them.</summary>
    public static void Cinders(Dressing set)
    {
        // Soil is given a fixed upward direction in place of the land's slope, so the colour
        // depends on the spot alone and hillsides are painted as if they were flat.
        set.Ground(Land(spot => Soil(spot, Vector3.Up), hills: 5));
        // The gap number varies each wedge without random choice: it turns the first fissure by 30
        // degrees a step, seeds the spire and the lava fall, and by its remainder switches the
        // spire's second measure between 14 and 18. Gap 1, for example, gives a turn of 30 degrees
        // and 18. The pieces stand at growing distances, 13, 20, 40 and 60, so that a wedge has
        // something close by as well as on the horizon.
        set.Ground(Wedges(gap => Group(
            Fissure().Scaled(1.3f).Turned(0, 30 * gap, 0).At(-0.5f, 0, 13),
            Fissure().Turned(0, -40, 0).At(1, 0, 20),
            Spire(5, 14 + gap % 2 * 4, gap).At(2, 0, 40),
            LavaFall(9, gap).Scaled(0.9f).At(-6, 0, 60))));
        // Remainders keep the sizes within bounds whatever the gap number: the columns take 3, 4
        // or 5 and the chimney 11 or 14. Gap 1 gives 4 and 14. These pieces stand nearer than the
        // spires, between z 11.5 and 27.
        set.Props(Wedges(gap => Group(
            BasaltColumns(3 + gap % 3, gap).At(-0.6f, 0, 16),
            Chimney(11 + gap % 2 * 3).At(1.8f, 0, 27),
            Crust(0.7f, gap).At(0.5f, 0, 11.5f))));
    }

    /// <summary>A steel deck on girders to stand on, 6 wide, with a handrail, a ladder, and a store lit underneath.</summary>
    public static Shape Deck(Paint trim) => Group(
        Box(Plate, 6.1f, 0.2f, 3.3f, 0.02f).At(0, Roof - 0.1f, 0),
        Box(BlackSteel, 6.2f, 0.4f, 0.24f).Striped(trim, Axis.Y, -0.05f, 0.05f).At(0, Roof - 0.3f, 1.62f),
        Block(BlackSteel, 0.3f, Roof - 0.2f, 0.3f).Row(3, 2.85f, 0, 0).Row(2, 0, 0, 2.9f),
        Strut(Iron, (0, 0.3f, 1.5f), (2.85f, Roof - 0.4f, 1.5f), 0.07f).Mirrored(),
        Block(trim, 0.06f, 1, 0.06f).Row(7, 1, 0, 0).At(0, Roof, -1.6f) +
            Box(trim, 6.1f, 0.07f, 0.07f).At(0, Roof + 1, -1.6f),
        Block(Steel, 0.06f, Roof + 0.9f, 0.06f).Row(2, 0.5f, 0, 0).At(2.2f, 0, 1.72f),
        Box(Steel, 0.5f, 0.05f, 0.05f).Repeated(7, 0, 0.36f, 0).At(2.2f, 0.3f, 1.72f),
        Hazard(1.6f, 0.3f).At(-1.6f, Roof - 0.3f, 1.75f),
        Pigs.Look.At(-1.2f, 0, 0.3f),
        Capsule(Crimson, 0.15f, 1.1f, 6).Standing().Row(3, 0.34f, 0, 0).At(0.8f, 0, -0.9f) +
            Box(Iron, 1.2f, 0.06f, 0.06f, 0).At(0.8f, 0.8f, -0.72f),
        Box(AmberLamp, 0.6f, 0.08f, 0.24f, 0).At(0, Roof - 0.26f, 0.9f));

    /// <summary>A brick casting shed, 6 wide, whose open door glows; its flat roof is to stand on.</summary>
    public static Shape Shed(Paint wall, int seed) => Group(
        Block(wall, 6, Roof - 0.2f, 3.2f, 0.08f).Gradient(wall.Darker(0.3f), wall).Grounded(0.2f),
        Block(Plate, 6.3f, 0.26f, 3.5f, 0.05f).At(0, Roof - 0.28f, 0),
        Tile(Soot, 5.8f, 3).At(0, Roof, 0),
        Box(Soot, 1.9f, 1.9f, 0.1f).At(1.3f, 0.95f, 1.6f),
        Panel(Lava, 1.7f, 1.75f).Gradient(Molten, Lava).At(1.3f, 0.88f, 1.66f),
        Many(3, i => Panel(Soot, 0.12f, 1.75f).At(0.75f + i * 0.55f, 0.88f, 1.68f)),
        (Panel(Soot, 1.5f, 1.05f) + Panel(AmberLamp, 1.34f, 0.9f).Gradient(Lava, AmberLamp).At(0, 0, 0.02f) +
            Panel(Soot, 0.06f, 0.9f).Row(3, 0.34f, 0, 0).At(0, 0, 0.04f) + Panel(Soot, 1.34f, 0.06f).At(0, 0, 0.04f) +
            Box(Plate, 1.7f, 0.1f, 0.22f, 0).At(0, -0.58f, 0.08f)).At(-1.5f, 1.35f, 1.62f),
        Cylinder(Soot, 0.25f, 1.6f, 6).At(-2.3f, Roof + 0.8f, -0.6f),
        Smoke(Paint.Lamp(0xB07A80), Paint.Lamp(0x5A3E66), 3).Scaled(0.4f).At(-2.3f, Roof + 1.7f, -0.6f),
        Hazard(1.4f, 0.26f).At(-1.5f, 0.4f, 1.63f),
        Cylinder(Verdigris, 0.16f, 6.2f, 6).AlongX().At(0, Roof - 0.7f, 1.75f - seed % 2 * 0.1f));

    /// <summary>A conveyor on trestles that climbs towards +x, carrying glowing ore.</summary>
    public static Shape Conveyor(float length, float rise)
    {
        // The slope comes from rise over length and is turned into degrees because Turned takes
        // degrees; the legs below convert it back to radians for MathF.Cos. A length of 10 and a
        // rise of 5.5 give about 28.8 degrees. Length has to be above zero, since the height of
        // the legs is divided by it.
        float angle = MathF.Atan2(rise, length) * 180 / MathF.PI;
        // The belt is built flat from x 0 to its length, not centred, so that the later turn about
        // z pivots on the low end and leaves that end in place. Counts drop the fraction so that
        // nothing hangs over the far end: a length of 10 gives 12 rollers, the last at 9.2, and 11
        // lumps of ore, the last at 9.5. Each third lump, from the first, is molten, and Grain
        // shifts the lumps sideways so they do not lie in a straight line.
        var belt = Group(
            Box(BlackSteel, length, 0.12f, 1, 0).At(length / 2, 0, 0),
            Box(Yellow, length, 0.25f, 0.08f).At(length / 2, 0.05f, 0.55f).Mirrored(Axis.Z),
            Cylinder(Steel, 0.09f, 1.1f, 6).AlongZ().Repeated((int)(length / 0.8f), 0.8f, 0, 0).At(0.4f, -0.12f, 0),
            Many((int)(length / 0.9f), i => Rock(i % 3 == 0 ? Molten : Paint.Mix(Rust, Lava, 0.5f), 0.34f, 0.2f,
                0.3f, i, 5).At(0.5f + i * 0.9f, 0.08f, 0.2f * Grain.Of(i))));
        // The belt is tilted first and then raised by 0.9; the other way round, the lift would be
        // tilted too. Legs stand 3 apart measured along the belt, so the cosine shortens that to
        // their distance on the ground. A length of 10 gives (int)(10 / 3) + 1 = 4 legs, at about
        // x 0, 2.63, 5.26 and 7.89; the added one is the leg at the low end.
        return Group(
            belt.Turned(0, 0, angle).At(0, 0.9f, 0),
            Many((int)(length / 3) + 1, i => Block(Iron, 0.16f, 0.9f + rise * i * 3 / length, 0.9f)
                .At(i * 3 * MathF.Cos(angle * MathF.PI / 180), 0, 0)));
    }

    /// <summary>A channel of lava across the ground, along x, between iron kerbs.</summary>
    public static Shape Channel(float length, float width) => Group(
        Tile(Lava, length, width).Gradient(Lava, Molten, Axis.Z).At(0, 0.03f, 0),
        Tile(Molten, length, width * 0.3f).At(0, 0.035f, 0),
        Box(BlackSteel, length, 0.16f, 0.22f).At(0, 0.08f, width / 2 + 0.11f).Mirrored(Axis.Z),
        Many((int)(length / 3), i => Rock(Cinder, 0.5f, 0.1f, width * 0.5f, i, 5)
            .At(i * 3 - length / 2 + 1.5f, 0.03f, 0.2f * Grain.Of(i))));

    /// <summary>A ladle of molten iron hanging from a hoist's steel frame, about 7 wide.</summary>
    public static Shape Hoist(float height) => Group(
        Block(Yellow, 0.4f, height, 0.4f).Row(2, 6.5f, 0, 0),
        Box(Yellow, 7.2f, 0.6f, 0.5f).Striped(Soot, Axis.X, -0.2f, 0.2f).At(0, height, 0),
        Box(BlackSteel, 0.9f, 0.5f, 0.9f).At(-1, height - 0.45f, 0),
        Rod(Soot, new(-1.3f, height - 0.6f, 0), new(-1.3f, height - 2.4f, 0), 0.05f) +
            Rod(Soot, new(-0.7f, height - 0.6f, 0), new(-0.7f, height - 2.4f, 0), 0.05f),
        Ladle().Scaled(0.8f).At(-1, height - 3.2f, 0),
        Hazard(1.2f, 0.4f).At(3.25f, 1.2f, 0.21f).Mirrored());

    /// <summary>A smelting hall of steel girders and sheeting, its end open on the furnace glow.</summary>
    public static Shape Hall(Paint sheet, float width, float height, float depth) => Group(
        Block(sheet, 0.5f, height, depth).Striped(sheet.Darker(0.2f), Axis.Y, height * 0.4f, height * 0.45f)
            .At(width / 2, 0, 0).Mirrored(),
        Extrude(sheet.Darker(0.15f), [(-width / 2 - 0.3f, height), (0, height + width * 0.25f),
            (width / 2 + 0.3f, height)], depth + 0.4f, 0),
        Block(BlackSteel, 0.5f, height, 0.5f).Row(2, width - 0.4f, 0, 0).At(0, 0, depth / 2),
        Box(BlackSteel, width, 0.7f, 0.5f).At(0, height - 0.35f, depth / 2),
        Truss(Iron, width, 1.2f, 6, 0.12f).At(0, height - 1.6f, depth / 2 - 0.2f),
        Panel(Lava, width - 1, height - 2).Gradient(Molten, Lava.Darker(0.3f))
            .At(0, (height - 2) / 2, -depth / 2 + 0.6f),
        Furnace().Scaled(0.6f).At(0, 0, -depth / 2 + 2.5f),
        Many(4, i => Panel(Paint.Lamp(0xFFB054), 1.2f, 0.5f).At(i * 2.4f - 3.6f, height * 0.62f, depth / 2 + 0.26f))
            .Scaled(width / 12, 1, 1),
        Panel(Yellow, width * 0.5f, 0.8f).At(0, height + width * 0.12f, depth / 2 + 0.22f),
        Pictures.Cog(Soot, Yellow).Scaled(0.9f).At(0, height + width * 0.12f, depth / 2 + 0.26f));

    /// <summary>Rolled steel beams stacked on bearers.</summary>
    public static Shape Girders(int count) => Many(count, i =>
        (Box(Rust, 0.1f, 0.5f, 5, 0) + Box(Rust.Darker(0.15f), 0.4f, 0.06f, 5, 0).Row(2, 0, 0.44f, 0))
            .At(i * 0.5f - count * 0.25f + (i / 3) * 0.25f, 0.28f + i / 3 * 0.5f, 0)) +
        Block(DarkWood, count * 0.55f, 0.1f, 0.3f).Row(2, 0, 0, 3.6f);

    /// <summary>A heap of slag, its foot still glowing, with a pot on rails tipping more down its side.</summary>
    public static Shape SlagTip(float width, float height, int seed) => Group(
        Rock(Clinker.Darker(0.2f), width, height, width * 0.7f, seed, 9)
            .Gradient(Paint.Mix(Clinker, Lava, 0.6f), Clinker.Darker(0.1f)).Mottled(0.2f),
        Ladle().Scaled(0.7f).Turned(0, 0, 55).At(-width * 0.15f, height + 0.9f, 0),
        Tube(Molten, [(-width * 0.15f - 0.8f, height + 0.7f, 0), (-width * 0.15f - 1.3f, height * 0.6f, 0.3f),
            (-width * 0.15f - 1.9f, 0.2f, width * 0.3f)], 0.26f, 0.18f, 5),
        Block(BlackSteel, 2.2f, 0.5f, 1.6f).At(-width * 0.15f, height - 0.2f, -0.9f),
        Many(5, i => Rock(i % 2 == 0 ? Molten : Lava, 0.5f, 0.2f, 0.4f, i + seed, 5)
            .At((i - 2) * width * 0.18f, 0, width * 0.36f + 0.3f * Grain.Of(i, seed))));

    /// <summary>Stains of spilt iron and soot over a rectangle of the floor.</summary>
    public static Shape Scorch(int seed) => Group(
        Strewn(10 + seed, (-4, 4), (0, 16), i => Landforms.Blot(Floor.Darker(0.15f), 1.6f, 1, i + seed * 3)
            .At(0, -0.03f + i * 0.001f, 0)),
        Strewn(14, (-4.5f, 4.5f), (1, 16), i => Rock(i % 4 == 0 ? Lava : Slag, 0.14f, 0.08f, 0.12f, i, 5)));
}
