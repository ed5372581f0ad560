/*
 * Composes the desert's buildings and roadside structures from simple shapes. Each is built about
 * its own origin, standing on y = 0, with doors, signs and pictures facing +z, and the caller
 * turns and places it. Larger pieces reuse smaller ones: FuelCanopy holds FuelPump, WindPump
 * carries WindWheel, and Diner and Adobe share Awning. Flat panels sit a few hundredths in front
 * of the face behind them, since two surfaces in one plane would flicker. Nothing here keeps
 * state, so a shape depends on its arguments alone.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

public static partial class DesertProps
{
    /// <summary>With wires that hang towards -z, to the next pole.</summary>
    public static Shape TelegraphPole(float span) => Group(
        Cone(DarkWood, 0.17f, 7, 0.12f, 5).Standing(),
        Box(Wood, 2, 0.18f, 0.16f, 0).At(0, 6.3f, 0.1f),
        (Block(Mint, 0.13f, 0.22f, 0.13f) + Wire(Soot, span, 0.7f, 0.025f).Turned(0, 90, 0).At(0, 0.2f, -span / 2))
            .At(0.85f, 6.38f, 0.1f).Mirrored());

    /// <summary>A post and two rails, along x.</summary>
    public static Shape Fence(float length) => Block(DarkWood, 0.18f, 1.25f, 0.18f).At(length / 2, 0, 0) +
        Box(Wood, length, 0.14f, 0.07f, 0).Repeated(2, 0, 0.45f, 0).At(0, 0.55f, 0);

    /// <summary>
    /// The tank group is lifted by 6, the same 6 that Trestle gets as its height, so change both
    /// together. Standing puts the tank's base at 0, while the roof cone is centred on its own
    /// middle: 2.8 of tank plus half of 1.2 gives its 3.4.
    /// </summary>
    public static Shape WaterTower(Paint tank) => Trestle(DarkWood, 3.6f, 2.4f, 6, 2, 0.16f) + Group(
        Cylinder(Wood, 2.2f, 0.2f),
        Cylinder(tank, 1.8f, 2.8f).Standing().Striped(Cream, Axis.Y, 0.9f, 1.9f),
        Pictures.Drop(HeroBlue).Scaled(0.9f).At(0, 1.4f, 1.78f),
        Cone(Rust, 2.1f, 1.2f).At(0, 3.4f, 0)).At(0, 6, 0);

    /// <summary>The wheel of a <see cref="WindPump"/>, which turns about z.</summary>
    public static Shape WindWheel =>
        Decal(Cream, [(-0.08f, 0.3f), (0.08f, 0.3f), (0.3f, 1.7f), (-0.3f, 1.7f)]).TwoSided().Ring(12, Axis.Z)
        + Cone(Coral, 0.35f, 0.4f, sides: 6).AlongZ();

    /// <summary>
    /// The wheel's hub is at 8.1, just above the 8 of the trestle, and its blades reach 1.7, so
    /// they sweep from 6.4 to 9.8.
    /// </summary>
    public static Shape WindPump() =>
        Trestle(Iron, 2.2f, 0.3f, 8, 3, 0.09f)
        + (WindWheel + Profile(Coral, [(0, 0), (-2.4f, 0.6f), (-2.4f, -0.6f)], 0.06f, 0)).At(0, 8.1f, 0.4f);

    /// <summary>
    /// The body is 0.55 deep, so its front is at z = 0.275 and the panel at 0.29 just clears it.
    /// The hose leaves the side at x = 0.4, half the width, bows out to 0.65 and comes back to the
    /// same side.
    /// </summary>
    public static Shape FuelPump(Paint paint) => Group(
        Block(paint, 0.8f, 1.6f, 0.55f, 0.12f),
        Panel(Cream, 0.54f, 0.45f).At(0, 1.15f, 0.29f),
        Ball(WhiteLamp, 0.24f, 6).At(0, 1.8f, 0),
        Tube(Rubber, [(0.4f, 1.3f, 0), (0.65f, 0.9f, 0), (0.55f, 0.4f, 0), (0.4f, 0.8f, 0.1f)], 0.05f, sides: 3));

    /// <summary>A roof over two pumps, 6 wide and 10 deep.</summary>
    public static Shape FuelCanopy(Paint paint) => Group(
        Box(White, 6, 0.9f, 10, 0.2f).Striped(paint, Axis.Y, -0.15f, 0.5f).At(0, 4.3f, 0),
        Block(Concrete, 1.6f, 0.2f, 8),
        Block(White, 0.35f, 4, 0.35f).Row(2, 0, 0, 6.6f).At(0, 0, -0.6f),
        FuelPump(Orange).Row(2, 0, 0, 3.6f).At(-0.2f, 0.2f, 1.7f));

    /// <summary>A round sign on a tall mast.</summary>
    public static Shape MastSign(Paint paint, Shape picture) => Block(White, 0.35f, 7, 0.35f) + Group(
        Cylinder(paint, 1.6f, 0.5f, 14).AlongZ(),
        Pictures.Dot(Cream, 1.25f).At(0, 0, 0.27f),
        picture.Scaled(1.8f).At(0, 0, 0.3f),
        StreetProps.Board(White, paint, Pictures.Star(Yellow).Row(3, 1.15f, 0, 0), 2.2f, 0.7f).At(0, -2.3f, 0.15f))
        .At(0, 8, 0);

    /// <summary>A striped sun blind that slopes down towards +z from the origin.</summary>
    public static Shape Awning(Paint paint, int stripes) => Many(stripes, i =>
        Wedge(i % 2 == 0 ? paint : Cream, 0.6f, 0.7f, 1.3f, 0).At((i - (stripes - 1) / 2f) * 0.6f, -0.35f, 0.65f));

    /// <summary>
    /// The window count follows the wall's width: (int)(8 / 2) = 4 on the long walls and 3 on the
    /// short ones. The roof starts at 3.5, a little below the wall tops at 3.6, so no gap shows.
    /// Eleven stripes of 0.6 make an awning 6.6 wide, which fits the front of 8.
    /// </summary>
    public static Shape Diner() => Group(
        Block(Cream, 8, 3.6f, 6, 0.3f).Striped(Teal, Axis.Y, 0, 1),
        Block(Coral, 8.6f, 0.5f, 6.6f, 0.15f).At(0, 3.5f, 0),
        StreetProps.Walls(8, 6, wall => StreetProps.Windows((int)(wall / 2), 1, (1.8f, 0), (1.5f, 1.3f), 0, DarkGlass))
            .At(0, 1.8f, 0),
        Awning(Coral, 11).At(0, 3.3f, 3),
        StreetProps.Board(White, HeroBlue, Pictures.Burger(), 3.4f, 2.4f).At(0, 5.3f, 2));

    /// <summary>A clay house, 5 square, with beam ends and a shaded door.</summary>
    public static Shape Adobe(Paint wall, Paint trim, int storeys)
    {
        // One storey gives 3.3 and two give 6. The window rows climb by 2.6 from 1.6, so the
        // second sits at 4.2, below the beams at 5.5.
        float height = 0.6f + storeys * 2.7f;
        // The two windows of a wall are 2.6 apart, which leaves their frames 0.725 from the middle
        // and clears the door's half width of 0.5.
        var window = Panel(trim, 1.15f, 1.35f) + Panel(DarkGlass, 0.7f, 1).At(0, 0, 0.03f);
        // The beams are 5.8 long in a house of 5, so 0.4 shows at each end. They hang from height
        // and move up with the storeys.
        return Group(
            Block(wall, 5, height, 5, 0.2f).Grounded(0.2f),
            Block(wall.Darker(0.2f), 4.3f, 0.05f, 4.3f).At(0, height, 0),
            Block(wall, 2.2f, 1.3f, 2.2f, 0.15f).At(-0.9f, height, -0.9f),
            Box(DarkWood, 0.2f, 0.2f, 5.8f, 0).Row(4, 1.2f, 0, 0).At(0, height - 0.5f, 0).Ring(2, arc: 90)
                .Turned(0, 45, 0),
            StreetProps.Walls(5, 5, _ => window.Row(2, 2.6f, 0, 0).Repeated(storeys, 0, 2.6f, 0)).At(0, 1.6f, 0),
            Panel(DarkWood, 1, 2).At(0, 1, 2.55f),
            Awning(trim, 5).At(0, 2.9f, 2.5f));
    }

    /// <summary>A timber shop, 5.5 square, with a tall false front and a porch.</summary>
    public static Shape Saloon(Paint boards, Shape picture) => Group(
        Extrude(boards, Outline.Symmetric((0, 5.6f), (2.6f, 4.4f), (2.6f, 0)), 5.4f, 0).Topped(Rust).Grounded(0.2f),
        Extrude(boards, Outline.Symmetric((1.4f, 7), (1.4f, 6.3f), (2.8f, 6.3f), (2.8f, 0)), 0.3f, 0).At(0, 0, 2.6f),
        Box(Cream, 3.2f, 0.25f, 0.6f, 0).At(0, 7, 2.6f),
        StreetProps.Board(DarkWood, Cream, picture, 3.4f, 1.7f).At(0, 5, 2.8f),
        StreetProps.Walls(5.2f, 5.5f, _ =>
            (Panel(Cream, 1.3f, 1.6f) + Panel(DarkGlass, 1, 1.3f).At(0, 0, 0.03f)).Row(2, 3, 0, 0)).At(0, 1.8f, 0),
        Panel(DarkWood, 1.1f, 2.2f).At(0, 1.1f, 2.8f),
        Box(Wood, 5.8f, 0.16f, 1.7f, 0).Turned(14, 0, 0).At(0, 3.2f, 3.5f),
        Block(Cream, 0.18f, 3, 0.18f).Row(3, 2.6f, 0, 0).At(0, 0, 4.15f));

    /// <summary>
    /// The tower narrows to 0.88 of its width at the top, so at the disc's height its face is near
    /// z = 1.54, and 1.62 keeps the disc in front. The slabs lie at 8 and 10.5; the corner pillars
    /// run from 8.2 to 10.6 and so end inside both, leaving the bell open to view between them.
    /// </summary>
    public static Shape BellTower() => Group(
        Block(Cream, 3.4f, 8, 3.4f, 0.15f).Tapered(0.88f, 0.88f).Grounded(0.2f),
        Block(Clay, 3.5f, 0.35f, 3.5f).Repeated(2, 0, 2.5f, 0).At(0, 8, 0),
        Block(Cream, 0.6f, 2.4f, 0.6f).At(1.15f, 8.2f, 1.15f).Ring(4),
        Lathe(Gold, [(0.65f, 0), (0.42f, 0.4f), (0.3f, 1.1f)], 8).At(0, 9, 0),
        Dome(Teal, 1.5f, 1.7f, 8).At(0, 10.8f, 0),
        (Pictures.Dot(Clay, 0.9f) + Pictures.Star(Yellow).Scaled(1.3f).At(0, 0, 0.03f)).At(0, 6.2f, 1.62f));
}
