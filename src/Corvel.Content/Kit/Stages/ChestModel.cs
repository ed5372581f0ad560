/*
 * Models a treasure chest as two nodes, a root holding the box with its gold and a child holding
 * the lid, so that the clip can move the lid alone. Build joins the parts of each into one shape
 * and turns it into a mesh, which later chests with the same paints share. The clip finds its
 * targets by name, "" for the root and "Lid" for the child, so a rename must be made in both
 * places.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// A treasure chest that stands on y = 0 with its lock towards +z. Its child "Lid" opens by turning about x towards
/// <see cref="OpenAngle"/>, as <see cref="Opening"/> does.
/// </summary>
public static class ChestModel
{
    /// <summary>
    /// Measured across the boards; the metal bands, feet and handles stick out by up to about 0.06
    /// more on either side.
    /// </summary>
    public const float Width = 1.4f;
    public const float Depth = 0.9f;

    /// <summary>Of the box without its lid.</summary>
    public const float Height = 0.62f;
    /// <summary>
    /// Negative lifts the front edge; -112 leaves the lid leaning 22 degrees back past upright.
    /// </summary>
    public const float OpenAngle = -112;

    /// <summary>When the lid flies up in <see cref="Opening"/>.</summary>
    public const float BurstsAt = 0.7f;

    /// <summary>
    /// Places the front wall and the hinge and sizes the lid's arc, so a deeper chest also gets a
    /// taller lid.
    /// </summary>
    private const float Radius = Depth / 2;
    private const float Strap = 0.15f;
    private const float StrapAt = 0.42f;
    private const float Arch = 0.88f;

    private static readonly Paint OldGold = Paint.Glossy(0xF0A822);

    /// <summary>It rattles, crouches and throws its lid back. For a player on the chest's root.</summary>
    public static Clip Opening { get; } = new Clip("Opening", 1.3f)
        .Turn("", (0, 0, 0, 0), (0.1f, 0, 0, 5), (0.2f, 0, 0, -6), (0.3f, 0, 0, 7), (0.4f, 0, 0, -7), (0.5f, 0, 0, 0))
        .Scale("", (0.45f, 1, 1, 1), (BurstsAt - 0.04f, 1.14f, 0.76f, 1.14f), (BurstsAt + 0.1f, 0.92f, 1.16f, 0.92f),
            (1.15f, 1, 1, 1, Ease.OutBack))
        .Turn("Lid", (0, 0, 0, 0), (0.2f, -7, 0, 0), (0.3f, 0, 0, 0), (0.4f, -11, 0, 0), (0.5f, 0, 0, 0),
            (BurstsAt, 0, 0, 0), (1, OpenAngle, 0, 0, Ease.OutBack));

    public static Node Wooden(string name) => Build(name, Paint.Satin(0xA85A28), OldGold, RedLamp);

    public static Node Rare(string name) => Build(name, Violet, OldGold, CyanLamp);

    /// <summary>
    /// The lid is modelled about its own middle, then moved forward by Radius so that its back edge
    /// meets the node's origin. Placing the node at -Radius cancels that move and makes the lid
    /// turn about the back rim.
    /// </summary>
    public static Node Build(string name, Paint boards, Paint metal, Paint gem) =>
        Body(boards, metal).ToNode(name)
            .With(Lid(boards, metal, gem).At(0, 0, Radius).ToNode("Lid").Placed(0, Height, -Radius));

    /// <summary>
    /// Planks 0.15 high sit 0.16 apart, and the dark inner box shows through the gaps. Parts are
    /// placed before they are mirrored, since mirroring works about the origin; two mirrorings make
    /// four feet from one.
    /// </summary>
    private static Shape Body(Paint boards, Paint metal) => Group(
        Box(boards.Darker(0.5f), Width - 0.1f, Height - 0.1f, Depth - 0.1f).At(0, Height / 2 - 0.04f, 0),
        Many(3, plank => Band(plank == 1 ? boards.Darker(0.1f) : boards, 0.15f, 0).At(0, 0.16f + 0.16f * plank, 0)),
        Band(metal, 0.1f, 0.03f).At(0, Height - 0.05f, 0),
        Band(metal.Darker(0.12f), 0.11f, 0.03f).At(0, 0.075f, 0),
        Group(
            Box(metal, Strap, Height - 0.1f, 0.05f).At(StrapAt, Height / 2, Radius),
            Ball(metal.Lighter(), 0.032f, sides: 6).Row(2, 0, 0.2f, 0).At(StrapAt, Height / 2, Radius + 0.025f),
            Box(metal.Darker(0.2f), 0.22f, 0.16f, 0.22f).At(Width / 2 - 0.06f, 0.08f, Radius - 0.06f))
            .Mirrored().Mirrored(Axis.Z),
        Torus(metal, 0.12f, 0.03f).AlongX().At(Width / 2 + 0.03f, 0.3f, 0).Mirrored(),
        Box(metal, 0.34f, 0.3f, 0.07f).Tapered(1.15f, 1).At(0, Height - 0.2f, Radius + 0.02f),
        (Cylinder(Ink, 0.04f, 0.02f).AlongZ() + Box(Ink, 0.035f, 0.09f, 0.02f, bevel: 0).At(0, -0.05f, 0))
            .At(0, Height - 0.21f, Radius + 0.055f),
        Hoard());

    /// <summary>Four boards round the box.</summary>
    private static Shape Band(Paint paint, float height, float proud) =>
        Box(paint, Width + 2 * proud, height, 0.1f).At(0, 0, Radius - 0.05f + proud).Mirrored(Axis.Z)
        + Box(paint, 0.1f, height, Depth + 2 * proud - 0.02f).At(Width / 2 - 0.05f + proud, 0, 0).Mirrored();

    /// <summary>
    /// Sines of the coin's number scatter the heap the same way every time, so the recipe, and with
    /// it the mesh, stays equal between chests.
    /// </summary>
    private static Shape Hoard() => Group(
        Dome(Orange.Glowing(0.5f), 0.6f, 0.16f).Scaled(1, 1, 0.62f),
        Many(14, coin => Cylinder(coin % 2 == 0 ? WarmLamp : Gold, 0.085f, 0.03f, sides: 8)
            .Turned(25 * Maths.Sin(coin * 70), 0, 25 * Maths.Cos(coin * 110))
            .At(0.5f * Maths.Sin(coin * 137.5f), 0.14f, 0.22f * Maths.Cos(coin * 97)))).At(0, Height - 0.12f, 0);

    /// <summary>
    /// The stripe levels count from the lid's middle, so they must be cut before Build shifts it.
    /// </summary>
    private static Shape Lid(Paint boards, Paint metal, Paint gem) => Group(
        Vault(boards, Radius - 0.02f, Width - 0.04f).Striped(boards.Darker(0.12f), Axis.Z, -0.3f, -0.11f)
            .Striped(boards.Darker(0.12f), Axis.Z, 0.11f, 0.3f),
        Vault(metal, Radius + 0.025f, Strap).At(StrapAt, 0.005f, 0).Mirrored(),
        Band(metal, 0.1f, 0.03f).At(0, 0.045f, 0),
        Box(metal.Lighter(0.1f), 0.3f, 0.28f, 0.1f).At(0, 0.1f, Radius + 0.03f),
        Cone(gem, 0.1f, 0.07f, topRadius: 0.05f, sides: 6).AlongZ().At(0, 0.11f, Radius + 0.1f));

    /// <summary>
    /// Only the height is flattened: radius 0.43 rises to at most 0.43 * 0.88 + 0.02, about 0.4.
    /// </summary>
    private static Shape Vault(Paint paint, float radius, float width) =>
        Profile(paint, Outline.Arc(0, 0, radius, 0, 180, 7), width).Scaled(1, Arch, 1).At(0, 0.02f, 0);
}
