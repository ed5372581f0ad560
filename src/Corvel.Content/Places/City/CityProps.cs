/*
 * Makes the city's buildings and what stands on their roofs, with a seed in place of chance so
 * that the same arguments give the same look. Shop sets a Tower on its lit ground floor, and Tower
 * takes its wall, lights and trim from the seed by remainders. Signs take a frame from Neon and
 * their contents from NeonPicture, which picks from Pictures. The static paint tables are shared
 * by all of these and are only read.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>The buildings of the city, lit for the night.</summary>
public static partial class CityProps
{
    /// <summary>
    /// Both the height of a tower and the pitch of its window rows, so each storey gets one row: 10
    /// storeys make 26, with the lowest row centred at 1.3.
    /// </summary>
    public const float StoreyHeight = 2.6f;

    /// <summary>
    /// Must stay above Neons, which copies it: static fields are set in the order they are written.
    /// </summary>
    public static readonly Paint PinkNeon = Paint.Lamp(0xFF6FD0);

    /// <summary>
    /// Fills two of the five places in Tower's list of window paints, which is how some windows
    /// stay dark.
    /// </summary>
    private static readonly Paint Unlit = Paint.Lamp(0x232A5E);
    /// <summary>
    /// The order matters, as NeonPicture asks for entries 2 and 4 by number.
    /// </summary>
    private static readonly Paint[] Neons =
        [CyanLamp, PinkNeon, Paint.Lamp(0xFFE45C), VioletLamp, Paint.Lamp(0x6BFFB0)];

    private static readonly Paint[] Facades =
        [Paint.Matt(0x44509E), Paint.Matt(0x5D479C), Paint.Matt(0x2F6394), Paint.Matt(0x7A4C8C), Paint.Matt(0x394180)];

    /// <summary>
    /// Wraps round the table, so 7 gives entry 2. The seed must not be negative, since the
    /// remainder would be too and the lookup would throw.
    /// </summary>
    public static Paint Neon(int seed) => Neons[seed % Neons.Length];

    /// <summary>
    /// Wraps like Neon. Both tables have five entries, so a given wall colour goes with the same
    /// neon trim until one table changes length.
    /// </summary>
    public static Paint Facade(int seed) => Facades[seed % Facades.Length];

    /// <summary>A square block of flats or offices, with a flat roof.</summary>
    public static Shape Tower(float side, int storeys, int seed)
    {
        // Seeds 1, 4, 7 and so on are offices, with wider windows and a cooler light. Seed 4 is
        // also even, so it gets the neon trim as well.
        var (wall, height, isOffice) = (Facade(seed), storeys * StoreyHeight, seed % 3 == 1);
        var lit = isOffice ? Paint.Lamp(0x9FE4FF) : WarmLamp;
        // Columns are rounded down, so a side of 10 gets five, and under 1.7 gets none. The roof
        // slab spans height - 0.1 to height + 0.4, with the trim at its middle and the roof tile
        // just above it.
        return Group(
            Block(wall, side, height, side).Gradient(wall.Lighter(0.12f), wall.Darker(0.2f)),
            Walls(side, side, width => Windows((int)(width / 1.7f), storeys, (1.6f, StoreyHeight),
                isOffice ? (1.4f, 1.1f) : (0.85f, 1.3f), seed, lit, Unlit, lit.Darker(0.25f), Unlit, lit))
                    .At(0, height / 2, 0),
            Block(wall.Lighter(0.15f), side + 0.4f, 0.5f, side + 0.4f).At(0, height - 0.1f, 0),
            Tile(wall.Darker(0.1f), side - 0.5f, side - 0.5f).At(0, height + 0.43f, 0),
            seed % 2 == 0 ? Walls(side + 0.4f, side + 0.4f, width =>
                Panel(Neon(seed), width, 0.18f)).At(0, height + 0.15f, 0) : null);
    }

    /// <summary>A tower with a bright shop at its foot and a sign above that.</summary>
    public static Shape Shop(float side, int storeys, int seed) => Group(
        Block(Navy, side, 3.4f, side),
        Walls(side, side, width => Group(
            Panel(WarmLamp, width / 3.6f, 2).Gradient(AmberLamp, WhiteLamp).Row(3, width / 3.2f, 0, 0).At(0, 1.35f, 0),
            Box(Neon(seed), width, 0.3f, 1.2f, 0).Turned(18, 0, 0).At(0, 2.9f, 0.3f))),
        Tower(side, storeys, seed).At(0, 3.4f, 0));

    /// <summary>A dark board in a glowing frame, centred, with a column of pictures.</summary>
    public static Shape NeonSign(int seed, int pictures, float size = 1.5f) =>
        Board(Neon(seed), Paint.Lamp(0x1A1444), Shape.None, size, size * pictures) + Many(pictures, i =>
            NeonPicture(seed + i * 3).Scaled(size * 0.78f).At(0, (i - (pictures - 1) / 2f) * size, 0.15f));

    /// <summary>
    /// NeonSign steps the seed by 3, which shares no factor with 7, so seven pictures in a column
    /// all differ: from 0 they run 0, 3, 6, 2, 5, 1, 4.
    /// </summary>
    public static Shape NeonPicture(int seed) => (seed % 7) switch
    {
        0 => Pictures.Noodles(Neon(seed + 1), WhiteLamp),
        1 => Pictures.Heart(PinkNeon),
        2 => Pictures.Bolt(Neon(2)),
        3 => Pictures.Fish(CyanLamp),
        4 => Pictures.Star(Neon(seed + 1)),
        5 => Pictures.Soda(Neon(4)),
        _ => Pictures.Drop(CyanLamp),
    };

    /// <summary>
    /// The parts meet exactly: trestle to 1.4, tank to 3.4, then the lid. Change one height and
    /// those above must move.
    /// </summary>
    public static Shape RoofTank() => Trestle(Navy, 1.8f, 1.6f, 1.4f, 1) +
        Cylinder(Wood, 1.2f, 2, 8).Striped(Navy, Axis.Y, -0.1f, 0.1f).At(0, 2.4f, 0) +
            Cone(Slate, 1.4f, 0.8f, sides: 8).At(0, 3.8f, 0);

    /// <summary>A condenser on its plinth: two fans behind guards in front, louvres and pipes at the side.</summary>
    public static Shape AirCooler() => Group(
        Block(Iron, 1.9f, 0.12f, 1.2f, 0.03f),
        Block(Ash, 1.8f, 0.98f, 1.1f).Striped(Ash.Darker(0.18f), Axis.Y, 0.86f, 0.9f).At(0, 0.12f, 0),
        CoolerFans().At(0, 0, 0.56f),
        Tube(Copper, [(0.9f, 0.6f, -0.3f), (1.08f, 0.6f, -0.3f), (1.08f, 0, -0.3f)], 0.05f, sides: 4));

    /// <summary>A condenser's two fans in their guards, facing +z from the origin.</summary>
    public static Shape CoolerFans() =>
        (Pictures.Dot(Soot, 0.4f) + Pictures.Cog(Navy, Ash).Scaled(0.62f).At(0, 0, 0.01f) +
            Torus(Iron, 0.4f, 0.045f, 8, 3).Turned(90, 0, 0)).Row(2, 0.85f, 0, 0).At(0, 0.6f, 0);

    /// <summary>
    /// The bars sit at 0.65 of the height and 0.5 above that, so the upper one stays below the tip
    /// only for heights over about 1.43.
    /// </summary>
    public static Shape Aerial(float height) => Cone(Ash, 0.16f, height, 0.05f, 4).Standing() +
        Box(Ash, 1.2f, 0.08f, 0.08f, 0).Repeated(2, 0, 0.5f, 0).At(0, height * 0.65f, 0) +
            Ball(PinkNeon, 0.22f, 4).At(0, height, 0);

    /// <summary>
    /// The frame's lower edge is at 1.55 and the posts reach 2, so they overlap behind it.
    /// </summary>
    public static Shape RoofSign(int seed) => Block(Navy, 0.2f, 2, 0.2f).Row(2, 3, 0, 0) +
        Board(Neon(seed), Paint.Lamp(0x2A1C6E), NeonPicture(seed).Row(2, 1, 0, 0).Scaled(0.9f), 4.6f, 2.6f)
            .At(0, 3, 0.2f);
}
