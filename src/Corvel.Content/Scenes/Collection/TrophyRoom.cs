/*
 * Builds the node tree of the trophy gallery: a camera, a light, a fixed room and three plinths.
 * Build puts it together and hands the camera to the XSceneCollectionRoom on the root. Room, Arch
 * and Shelves make the still scenery, placed by its distance from Wall, while Slot makes a plinth
 * with an empty, swaying CollectRoot on top. The plinths hang under MoveRoot, apart from the room,
 * so they can move without it.
 */
using corvel;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>A panelled gallery with three plinths that slide past an arch. The camera looks along +z.</summary>
internal static class TrophyRoom
{
    /// <summary>
    /// Both the crimson top and CollectRoot use this height, so an exhibit rests on the surface. It
    /// must stay above 0.52, the top of the cream base, or the crimson would be buried.
    /// </summary>
    private const float PlinthHeight = 0.55f;
    /// <summary>
    /// The z of the back wall's face: the teal box is 0.2 thick and centred 0.1 behind it. Smaller
    /// z is nearer to the camera.
    /// </summary>
    private const float Wall = 2.6f;

    /// <summary>
    /// A full sine wave per loop, so the end meets the start without a jump. A quarter of the way
    /// through, at 1.75 seconds, the turn is at its widest, 28 degrees.
    /// </summary>
    private static readonly Clip Sway =
        Clip.Looping("Sway", 7).Turn("", phase => Vector3.UnitY * 28 * Maths.Sin(360 * phase));

    public static Node Build()
    {
        var camera = new Node("Camera").Placed(0, 2.1f, -7.8f).With(new Camera { FieldOfView = 40, Far = 60 },
            new PostEffects());
        // Needs the position set above, since the direction depends on it: 1.9 down over 7.8
        // forward, about 14 degrees.
        camera.Face(new Vector3(0, 0.2f, 0));
        // The back wall is about 10.4 from the camera, well short of FogStart, so the fog leaves
        // the room clear.
        var light = new Node("Light").Turned(42, 24, 0).With(
            new Sun { Color = Color.Hex(0xFFEBCB), ShadowDistance = 14 },
            new Atmosphere
            {
                SkyFill = Color.Hex(0xA4A8DA),
                GroundBounce = Color.Hex(0xA08A8E),
                FogStart = 40,
                FogEnd = 60
            });
        return new Node("Root").With(new XSceneCollectionRoom { camScene = camera })
            .With(camera, light, Room().ToNode("Room"), new Node("MoveRoot").With(Slot(), Slot(), Slot()));
    }

    /// <summary>
    /// CollectRoot is turned by 180 degrees so that an exhibit modelled to face +z looks at the
    /// camera.
    /// </summary>
    private static Node Slot() => Group(
        Lathe(Cream, [(0, 0), (0.98f, 0), (0.98f, 0.1f), (0.8f, 0.18f), (0.76f, 0.38f), (0.92f, 0.46f), (0.92f, 0.52f),
            (0, 0.52f)], sides: 20),
        Lathe(Crimson, [(0.84f, 0.5f), (0.82f, PlinthHeight), (0, PlinthHeight)], sides: 20),
        Torus(Gold, 0.79f, 0.04f, sides: 20).At(0, 0.28f, 0)).ToNode("Slot")
        .With(new Node("CollectRoot").Placed(0, PlinthHeight, 0).Turned(0, 180, 0)
            .With(new ClipPlayer { Clip = Sway }));

    /// <summary>
    /// Twenty planks 0.6 wide, centred from -5.7 to 5.7, fill exactly the 12 of the walls. They run
    /// from z = -11, behind the camera, to 3, past the wall, so no edge shows.
    /// </summary>
    private static Shape Room() => Group(
        Many(20, i => Tile(i % 2 == 0 ? Wood : DarkWood, 0.6f, 14).At(0.6f * i - 5.7f, 0, -4)),
        Box(Crimson, 12, 0.03f, 2.7f),
        Many(2, i => Box(Gold, 12, 0.04f, 0.09f).At(0, 0, 2.5f * i - 1.25f)),
        Box(Teal, 12, 9, 0.2f).At(0, 4.5f, Wall + 0.1f),
        Box(DarkWood, 12, 0.9f, 0.2f).At(0, 0.45f, Wall - 0.05f),
        Box(Gold, 12, 0.07f, 0.26f).At(0, 0.92f, Wall - 0.05f),
        Arch().At(0, 0, Wall - 0.1f),
        Shelves().At(2.15f, 0, Wall - 0.2f).Mirrored(),
        Group(Cylinder(Cream, 0.15f, 2.1f).At(0, 1.05f, 0), Box(Gold, 0.4f, 0.14f, 0.4f).At(0, 2.1f, 0),
            Box(Gold, 0.4f, 0.2f, 0.4f).At(0, 0.1f, 0))
            .At(1.35f, 0, Wall - 0.3f).Mirrored());

    /// <summary>
    /// The disc's lower half is lost in the box, leaving a round top. Nine bulbs run from 18 to 162
    /// degrees, so the fifth is at the crown, 2.1 + 1.36 = 3.46 high.
    /// </summary>
    private static Shape Arch() => Group(
        Box(Navy, 2.6f, 2.1f, 0.12f).At(0, 1.05f, -0.1f),
        Cylinder(Navy, 1.3f, 0.12f, sides: 24).Turned(90, 0, 0).At(0, 2.1f, -0.1f),
        Many(9, i =>
            Ball(WarmLamp, 0.085f).At(1.36f * Maths.Cos(18 * i + 18), 2.1f + 1.36f * Maths.Sin(18 * i + 18), -0.22f)));

    /// <summary>
    /// The shelf's top is at 0.035 and the objects start at 0.03, sunk slightly so that they do not
    /// seem to float.
    /// </summary>
    private static Shape Shelves() => Many(2, i => Group(
        Box(Wood, 1, 0.07f, 0.4f),
        Lathe(i == 0 ? Gold : Chrome, [(0, 0), (0.14f, 0), (0.04f, 0.08f), (0.04f, 0.18f), (0.17f, 0.28f),
            (0.2f, 0.48f), (0, 0.44f)]).At(-0.2f, 0.03f, 0),
        Box(i == 0 ? Violet : Orange, 0.12f, 0.36f, 0.26f).At(0.2f, 0.21f, 0)).At(0, 1.5f + 0.85f * i, 0));
}
