/*
 * Builds the hangar and the loose things around it from plain shapes. Building, Light and the
 * props are properties that make a new shape at each read, so a caller who needs one twice should
 * keep it. Light is apart from Building because the home draws it as a glow; the two share one
 * origin, at the middle of the door's foot, and must be placed alike. Doorway and Sign are laid
 * out in thin layers along z, each a little in front of the last.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>The mechanic's hangar, open and lit, and the things that stand about it.</summary>
internal static class Workshop
{
    /// <summary>
    /// The arch's crown is at 5, this radius above a centre at 0.8. Roof, ribs, rim and front wall
    /// all derive from it.
    /// </summary>
    private const float Radius = 4.2f;
    /// <summary>
    /// The body is moved back by half of this and 0.1 more, which leaves it behind the front wall.
    /// The five ribs have a spacing of their own, from z = -1.4 to -7, and don't follow a change.
    /// </summary>
    private const float Depth = 7;
    private const float DoorWidth = 4.2f;
    /// <summary>
    /// Lamplit wall, posts, shutter and hazard strip are set from this, but the bench and the tools
    /// are not.
    /// </summary>
    private const float DoorHeight = 2.9f;

    private static readonly Paint Plaster = Paint.Matt(0x3FB5B0);
    private static readonly Paint Lamplit = Paint.Matt(0xE8963C).Glowing(0.7f);

    /// <summary>Its front is at z = 0.</summary>
    public static Shape Building => Group(
        Arch(Teal, Radius, Depth).At(0, 0, -Depth / 2 - 0.1f),
        Arch(Teal.Darker(), Radius + 0.1f, 0.16f).Repeated(5, 0, 0, -1.4f).At(0, 0, -1.4f),
        Arch(Cream, Radius + 0.25f, 0.5f).At(0, 0, -0.3f),
        Arch(Plaster, Radius - 0.1f, 0.1f).Striped(Cream, Axis.Y, 0.9f, 1.25f),
        Doorway().At(0, 0, 0.06f),
        Sign().At(0, 4.5f, 0.3f),
        StreetProps.Crates(Wood).Scaled(0.8f).At(3.3f, 0, 1));

    /// <summary>What its lamps spill.</summary>
    public static Shape Light => Group(
        Glows.Pool(WarmLamp, 3.4f, 0.4f).At(0, 0, 2),
        Glows.Halo(WarmLamp, 1.5f, 0.3f).At(0, 2.4f, 0.9f),
        Glows.Halo(CyanLamp, 1.9f, 0.2f).At(0, 4.5f, 0.7f));

    /// <summary>
    /// The body runs from 0.16 to 1.11. Four drawers of 0.17 at a pitch of 0.21 leave gaps of 0.04,
    /// and the topmost ends at 1.035, under the lid. The wheels' centres are as high as their
    /// radius, so they touch the ground.
    /// </summary>
    public static Shape ToolChest => Group(
        Block(EnemyRed, 1.1f, 0.95f, 0.55f, 0.05f).At(0, 0.16f, 0),
        Block(Soot, 1.16f, 0.06f, 0.6f, 0.02f).At(0, 1.1f, 0),
        (Panel(Crimson, 0.96f, 0.17f) + Box(Chrome, 0.5f, 0.04f, 0.06f, 0))
            .Repeated(4, 0, 0.21f, 0).At(0, 0.32f, 0.28f),
        Cylinder(Rubber, 0.09f, 0.5f, 8).AlongZ().Row(2, 0.85f, 0, 0).At(0, 0.09f, 0),
        Cone(Yellow, 0.11f, 0.24f, 0.05f, 8).At(0.3f, 1.28f, 0));

    /// <summary>
    /// The slanted bar and its mirror image make the cross. At 0.22 deep against the can's 0.2, it
    /// shows on both faces.
    /// </summary>
    public static Shape JerryCan => Group(
        Block(Orange, 0.4f, 0.5f, 0.2f, 0.05f),
        Box(Orange.Darker(), 0.42f, 0.04f, 0.22f, 0).Turned(0, 0, 48).Mirrored().At(0, 0.25f, 0),
        Tube(Orange, [(-0.14f, 0.48f, 0), (-0.12f, 0.6f, 0), (0.04f, 0.6f, 0), (0.06f, 0.48f, 0)], 0.025f, sides: 5),
        Cylinder(Soot, 0.045f, 0.1f, 6).Turned(0, 0, -25).At(0.15f, 0.53f, 0));

    /// <summary>
    /// The outline goes up a short wall of 0.8, over a half circle in 12 steps and down again. It
    /// is a filled shape, so the thin one serves as the front wall.
    /// </summary>
    private static Shape Arch(Paint paint, float radius, float depth) =>
        Extrude(paint, [(radius, 0), .. Outline.Arc(0, 0.8f, radius, 0, 180, 12), (-radius, 0)], depth, 0);

    /// <summary>A half-raised shutter, and behind it a bench under a wall of tools.</summary>
    private static Shape Doorway() => Group(
        Panel(Lamplit, DoorWidth, DoorHeight).Gradient(Lamplit.Darker(0.5f), WarmLamp).At(0, DoorHeight / 2, 0),
        Block(Navy, 0.24f, DoorHeight + 0.2f, 0.5f).At(DoorWidth / 2, 0, 0.2f).Mirrored(),
        Box(Ash, DoorWidth, 0.17f, 0.12f, 0.04f).Repeated(3, 0, 0.18f, 0).At(0, DoorHeight - 0.4f, 0.3f),
        Hazard(DoorWidth + 0.3f, 0.28f).At(0, DoorHeight + 0.22f, 0.48f),
        Block(DarkWood, 2.2f, 0.9f, 0.4f).At(0.6f, 0, 0.2f),
        Spanner(Gunmetal).Scaled(0.42f).Row(4, 0.45f, 0, 0).At(0.6f, 1.6f, 0.05f),
        Torus(Rubber, 0.27f, 0.11f).AlongZ().Repeated(2, 0, 0.85f, 0).At(-1.3f, 0.9f, 0.12f));

    /// <summary>
    /// Mirrored adds the other half: one spanner at 45 degrees becomes a crossed pair, and one wing
    /// becomes two. The spanners lie at z = 0.18, in front of the ring's 0.13.
    /// </summary>
    public static Shape Sign() => Group(
        Cylinder(Navy, 1.05f, 0.25f, 16).AlongZ(),
        Torus(CyanLamp, 1.05f, 0.07f, 16).AlongZ().At(0, 0, 0.13f),
        Spanner(AmberLamp).Scaled(0.8f).Turned(0, 0, 45).Mirrored().At(0, 0, 0.18f),
        Extrude(Gold, [(0.9f, 0.45f), (2.2f, 0.55f), (1.9f, 0.15f), (1.6f, -0.2f), (0.9f, -0.4f)], 0.12f).Mirrored());

    /// <summary>Upright, about 2 long.</summary>
    public static Shape Spanner(Paint paint) =>
        Extrude(paint, Outline.Symmetric(
            (0, 0.62f), (0.13f, 0.68f), (0.13f, 1), (0.32f, 0.84f), (0.32f, 0.55f), (0.11f, 0.35f),
            (0.11f, -0.65f), (0.2f, -0.8f), (0.1f, -1)), 0.08f, 0);
}
