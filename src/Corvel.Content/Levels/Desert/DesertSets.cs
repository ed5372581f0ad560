/*
 * Supplies the ground, roof spots and buildings from which the desert levels put their yards
 * together. Roof ties the parts together: Deck and Shop bring their top surfaces to that height,
 * and RoofSpots receives the same number, so a change to it moves buildings and spots alike. Sands
 * goes to a Level as its common dressing, while Scrub, Ruts, Bunting and the buildings return
 * shapes that a yard places itself.
 */
using static Corvel.Content.DesertProps;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>What the desert's two levels share.</summary>
internal static class DesertSets
{
    /// <summary>The height of every roof and deck that soldiers stand on.</summary>
    public const float Roof = 2.6f;

    /// <summary>
    /// The yards of both desert levels share this one array, so writing to an element would change
    /// them all.
    /// </summary>
    public static readonly Spot[] Roofs = RoofSpots(Roof);

    /// <summary>
    /// Land, dark patches and ruts derive their shades from this paint, so they keep their contrast
    /// when it changes.
    /// </summary>
    private static readonly Paint Dune = Paint.Matt(0xF0BE70);
    /// <summary>
    /// Bunting repeats these in order by remainder, so flag 5 is Teal again.
    /// </summary>
    private static readonly Paint[] Flags = [Teal, Yellow, Pink, White, Orange];

    /// <summary>Sand, with rocks and cacti in the wedges between the yards.</summary>
    public static void Sands(Dressing set)
    {
        // The paint is worked out for each spot of the land, which flecks the sand instead of
        // leaving it one flat colour.
        set.Ground(Land(spot => Dune.Flecked(spot, 0.025f), hills: 4));
        set.Props(Wedges(gap => Group(Saguaro(gap).At(0.6f, 0, 19), Boulder(1.5f, gap).At(-0.5f, 0, 17.5f),
            Boulder(0.7f, gap + 1).At(0.4f, 0, 12),
            BarrelCactus().At(-0.4f, 0, 11.2f), Saguaro(gap + 1).At(-1.5f, 0, 28))));
        // The gap number doubles as the seed, so rocks can differ from wedge to wedge. The offsets
        // of 2 and -2 put the two on opposite sides of the wedge's middle.
        set.Ground(Wedges(gap => Hoodoo(12, gap).At(2, 0, 38) + Mesa(10, 11, gap).At(-2, 0, 66)));
    }

    /// <summary>Pebbles, dry grass and darker patches on open ground.</summary>
    public static Shape Scrub(int seed) => Group(
        Strewn(9 + seed, (-4, 4), (-1, 16), i => Landforms.Blot(Dune.Darker(0.06f), 2.2f, 1.3f, i)
            .At(0, -0.035f + i * 0.001f, 0)),
        Strewn(22 + seed, (-4, 4), (-1, 15), i => Boulder(0.13f, i)),
        Strewn(14 + seed, (-4.5f, 4.5f), (1, 16), i => Tuft(i % 3 == 0 ? Cactus : Straw.Darker(0.15f), 0.4f)));

    /// <summary>Two wheel ruts that wind away from the hero.</summary>
    public static Shape Ruts(float bend) => Many(18, i =>
        Tile(Dune.Darker(0.13f), 0.26f, 1.5f).Row(2, 1.3f, 0, 0).Turned(0, bend * 6.4f * Maths.Cos(i * 17), 0)
            .At(0.4f + bend * 0.6f * Maths.Sin(i * 17), 0.03f, i * 1.6f - 2));

    /// <summary>A timber platform to stand on, 6 wide.</summary>
    public static Shape Deck(Paint trim) => Group(
        Box(Wood, 0.46f, 0.16f, 3.2f, 0).Row(12, 0.5f, 0, 0).At(0, Roof - 0.08f, 0),
        Box(trim, 6.1f, 0.3f, 0.12f, 0).At(0, Roof - 0.25f, 1.62f),
        Block(DarkWood, 0.22f, Roof - 0.1f, 0.22f).Row(3, 2.8f, 0, 0).Row(2, 0, 0, 2.8f),
        Strut(DarkWood, (0, 0.3f, 1.4f), (2.8f, Roof - 0.4f, 1.4f), 0.08f).Mirrored(),
        Box(Wood.Darker(0.12f), 6.2f, 0.12f, 0.16f, 0.02f).Row(2, 0, 0, 3.3f).At(0, Roof - 0.02f, 0),
        Block(DarkWood, 0.12f, 1, 0.12f).Row(5, 1.5f, 0, 0).At(0, Roof, -1.58f) +
            Box(Wood, 6.2f, 0.1f, 0.1f, 0.02f).Repeated(2, 0, 0.45f, 0).At(0, Roof + 0.5f, -1.58f),
        Block(DarkWood, 0.09f, Roof + 0.9f, 0.09f).Row(2, 0.56f, 0, 0).At(2.1f, 0, 1.72f) +
            Box(Wood, 0.56f, 0.06f, 0.08f, 0).Repeated(7, 0, 0.36f, 0).At(2.1f, 0.3f, 1.72f),
        Block(DarkWood, 0.08f, 2.4f, 0.08f).At(-2.9f, Roof, -1.5f) +
            Decal(trim, [(0, 0), (1.1f, -0.3f), (0, -0.6f)]).At(-2.86f, Roof + 2.35f, -1.5f),
        StreetProps.Crates(Wood).Scaled(0.9f).At(1.6f, 0, 0.5f),
        StreetProps.Drums(trim, Cream).At(-2, 0, 0.6f));

    /// <summary>A low building with a flat roof to stand on, 6 wide.</summary>
    public static Shape Shop(Paint wall, Paint trim, Shape front) => Group(
        Block(wall, 6, Roof - 0.2f, 3.2f, 0.1f).Striped(trim, Axis.Y, 0, 0.5f).Grounded(0.2f),
        Block(trim, 6.3f, 0.26f, 3.5f, 0.06f).At(0, Roof - 0.28f, 0),
        Tile(wall.Darker(0.12f), 5.8f, 3).At(0, Roof, 0),
        Window(trim).Turned(0, 90, 0).At(3.03f, 1.4f, 0).Mirrored(),
        front.At(0, 0, 1.63f).Mirrored());

    /// <summary>
    /// Only the right half of a front is drawn here, because Shop mirrors it. The door panel, 0.55
    /// wide and centred at 0.27, meets its own reflection at x 0 and becomes a double door about
    /// 1.1 wide.
    /// </summary>
    public static Shape ShopWindow(Paint awning) =>
        Window(awning).At(1.8f, 1.15f, 0) + Awning(awning, 3).Scaled(1, 0.7f, 0.6f).At(1.8f, 2.25f, 0) +
        Panel(DarkWood, 0.55f, 1.9f).At(0.27f, 0.95f, 0);

    /// <summary>
    /// Five slats, 0.26 apart from y 0.8 to 1.84, leave the dark panel bare below about 0.69, so
    /// the door looks partly raised. Shop's mirroring gives a second door on the left.
    /// </summary>
    public static Shape RollerDoor(Paint paint) => Group(
        Panel(Ink, 2.2f, 2).At(0, 1, 0),
        Panel(paint, 2, 0.22f).Repeated(5, 0, 0.26f, 0).At(0, 0.8f, 0.02f)).At(1.6f, 0, 0);

    /// <summary>
    /// The flag count drops the fraction: a span of 13 gives (int)19.5 = 19 flags. The poles stand
    /// at half the span on either side and rise 0.2 above the line.
    /// </summary>
    public static Shape Bunting(float span, float height) =>
        Garland(span, 0.7f, (int)(span * 1.5f), i =>
            Decal(Flags[i % Flags.Length], [(-0.24f, 0), (0.24f, 0), (0, -0.55f)]))
            .At(0, height, 0) + Block(DarkWood, 0.16f, height + 0.2f, 0.16f).Row(2, span, 0, 0);

    /// <summary>
    /// Centred on its origin, so callers place the middle of the window. The glass sits 0.02 in
    /// front of the frame, which would otherwise hide it, and leaves a border of 0.13 at the sides
    /// and 0.12 above and below.
    /// </summary>
    private static Shape Window(Paint frame) =>
        Panel(frame, 1.5f, 1.1f) + Panel(DarkGlass, 1.24f, 0.86f).At(0, 0, 0.02f);
}
