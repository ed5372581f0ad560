/*
 * Builds the scene registered as "scene_Heroes", with all its geometry made in code. The catalogue
 * is given a lambda, so Root and the shape methods run when the scene is asked for. Root hands the
 * same camera and sun objects both to XSceneRole and to the node tree, so the controller works on
 * what is shown. Heights hang on two levels: the hero's feet at y = 0 on top of the turntable, and
 * the room's floor at FloorY beneath it.
 */
using corvel;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// The crew's ready room: a lit turntable before a round hatch, between lockers. The camera looks along -z, and the
/// hero stands at the origin.
/// </summary>
internal static class HeroesScene
{
    /// <summary>
    /// Below zero by the height of the turntable, whose top is at y = 0. Changing it moves floor,
    /// lockers and crates, but the upper steps of the turntable have heights of their own.
    /// </summary>
    private const float FloorY = -0.3f;
    private const float WallZ = -3.4f;

    private static readonly Vector3 Hatch = new(0, 0.9f, WallZ);

    public static void Register(Catalogue catalogue) => catalogue.AddScene("scene_Heroes", () => [Root()]);

    private static Node Root()
    {
        var camera = new Node("Camera").Placed(0, 1.6f, 8.9f)
            .With(new Camera { FieldOfView = 30, Far = 60 }, new PostEffects());
        // Facing depends on where the camera stands, so it comes after Placed.
        camera.Face(new Vector3(0, 0.46f, 0));
        var sun = new Sun { ShadowDistance = 14 };
        var air = new Atmosphere
        {
            Sky = new Sky("ready room", Hues.Night, Hues.Navy) { Clouds = 0 },
            SkyFill = Color.Hex(0xA4B0E4),
            GroundBounce = Color.Hex(0x7C8CC0),
        };
        return new Node("Root").With(air, new XSceneRole { camScene = camera, shadowLight = sun }).With(
            camera,
            new Node("Sun").Turned(42, 205, 0).With(sun),
            new Node("RoleRoot").Turned(0, -14, 0).With(Turntable().ToNode("Turntable"), UnlockBurst()),
            Scenery.Ground(Floor() + Wall()),
            Scenery.Props(Furniture().Mirrored()),
            Motes());
    }

    /// <summary>
    /// Each Lathe turns a profile of (radius, height) pairs about the y axis. The lamp band from
    /// -0.14 to -0.07 fills the gap between the base and the ash plate, so those heights have to
    /// change together.
    /// </summary>
    private static Shape Turntable() => Group(
        Lathe(Cobalt, [(0, FloorY), (1.08f, FloorY), (1.08f, -0.2f), (0.96f, -0.14f), (0, -0.14f)], sides: 32),
        Lathe(CyanLamp, [(0.9f, -0.14f), (0.9f, -0.07f)], sides: 32),
        Lathe(Ash, [(0, -0.07f), (0.94f, -0.07f), (0.94f, -0.03f), (0.88f, 0), (0, 0)], sides: 32),
        Pipe(Gold, 0.76f, 0.7f, 0.012f, sides: 32),
        Box(Gold, 0.16f, 0.16f, 0.16f).At(0, -0.21f, 1.04f).Ring(8));

    /// <summary>
    /// Tiles of 0.94 at a pitch of 1 leave joints of 0.06, through which the darker sheet 0.015
    /// lower shows. The different heights also keep the two surfaces from flickering.
    /// </summary>
    private static Shape Floor() => Group(
        Tile(Navy.Darker(0.35f), 16, 16).At(0, FloorY - 0.03f, 2),
        Tile(Navy, 0.94f, 0.94f).Row(9, 1, 0, 0).Row(9, 0, 0, 1).At(0, FloorY - 0.015f, 1),
        Pipe(CyanLamp, 1.5f, 1.46f, 0.01f, sides: 40).At(0, FloorY, 0),
        Box(VioletLamp, 9, 0.04f, 0.04f).At(0, FloorY + 0.04f, WallZ + 0.2f));

    /// <summary>
    /// Panels stand 0.1 in front of the ink sheet, which shows in the 0.04 joints. The hatch is
    /// built lying flat about the y axis, where Ring can repeat its parts, and AlongZ then turns
    /// the whole group to face the room.
    /// </summary>
    private static Shape Wall() => Group(
        Box(Ink, 10, 6, 0.1f).At(0, 2.5f, WallZ - 0.2f),
        Box(Navy, 0.86f, 1.2f, 0.12f).Row(9, 0.9f, 0, 0).Row(4, 0, 1.24f, 0).At(0, 2.2f, WallZ - 0.1f),
        Group(
            Cylinder(Violet.Darker(0.3f).Glowing(0.5f), 1.3f, 0.06f, sides: 32),
            Cylinder(Lilac.Glowing(0.5f), 0.86f, 0.1f, sides: 32),
            Plan(VioletLamp, [(-0.015f, 0.94f), (-0.05f, 1.22f), (0.05f, 1.22f), (0.015f, 0.94f)], 0.1f).Ring(16),
            Torus(CyanLamp, 1.3f, 0.04f, sides: 32).At(0, 0.1f, 0),
            Pipe(Slate, 1.56f, 1.34f, 0.24f, sides: 32),
            Box(Gold, 0.22f, 0.32f, 0.3f).At(0, 0, 1.48f).Ring(8)).AlongZ().At(Hatch));

    /// <summary>
    /// One side of the room, at positive x; Root mirrors it for the other. Boxes are centred on
    /// their position, hence FloorY + 0.2 for a crate 0.4 high.
    /// </summary>
    private static Shape Furniture() => Group(
        Locker().Row(2, 0.62f, 0, 0).At(2.15f, FloorY, WallZ + 0.4f),
        Box(Cobalt, 0.56f, 0.4f, 0.44f).At(1.45f, FloorY + 0.2f, -1.7f),
        Box(Gold, 0.06f, 0.42f, 0.46f).Row(2, 0.32f, 0, 0).At(1.45f, FloorY + 0.2f, -1.7f),
        Rod(Steel, new(1.2f, FloorY, -2.4f), new(1.55f, 1.95f, -2.4f), 0.025f),
        Group(Cone(Gunmetal, 0.17f, 0.26f, 0.1f), Ball(WarmLamp, 0.13f).At(0, -0.1f, 0))
            .Turned(-50, 0, -35).At(1.55f, 2f, -2.4f));

    /// <summary>
    /// Its foot is at y = 0, since the body is 1.8 high and centred at 0.9, so it can be placed
    /// straight at FloorY.
    /// </summary>
    private static Shape Locker() => Group(
        Box(Denim, 0.58f, 1.8f, 0.4f).At(0, 0.9f, 0),
        Box(Ink, 0.34f, 0.035f, 0.02f).Row(3, 0, 0.08f, 0).At(0, 1.5f, 0.2f),
        Box(Gold, 0.04f, 0.2f, 0.05f).At(-0.18f, 0.95f, 0.21f));

    /// <summary>
    /// Centred at z = -1, so the motes float between the hero and the hatch.
    /// </summary>
    private static Node Motes() => new Node("Motes").Placed(0, 0.8f, -1).With(new ParticleEmitter
    {
        Loops = true,
        StartsWarm = true,
        Duration = 1,
        Rate = 7,
        From = EmitFrom.Box,
        BoxSize = new Vector3(3, 2, 1),
        Wind = new Vector3(0, 0.2f, 0),
        Shape = ParticleShape.Twinkle,
        Life = (1.5f, 2.6f),
        Size = (0.06f, 0.16f),
        Colors = [Color.White, Hues.Sky],
        SizeOverLife = [0, 1, 0],
        Additive = 0.7f,
    });

    private static Node UnlockBurst() =>
        Fx.Effect("FxUnlockRole",
            Fx.Glow(Fx.Yellow, 3.2f, 0.8f), Fx.Ring(Fx.Cyan, 3.6f, 0.6f), Fx.Sparks(Fx.Yellow, 2, 36, 1.2f))
            .Placed(0, 0.9f, 0);
}
