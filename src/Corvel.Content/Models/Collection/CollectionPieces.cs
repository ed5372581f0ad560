/*
 * Builds ten models out of primitive shapes and registers each as a prefab template and as a
 * picture in the icon atlas. Register passes the builders on as delegates, so no shape is built
 * until a template or picture callback runs. Five builders take a flag and go through
 * AddBreakable, which gets an intact and a broken model from the same code. Disc, Rim, Plaster and
 * Litter are parts that builders share, and nothing here keeps state between calls.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The ten pieces of the collection and their icons. Each stands on y = 0 and faces +z.</summary>
public static class CollectionPieces
{
    /// <summary>
    /// The builders use literal coordinates drawn to about this height, such as the lighthouse
    /// roof's tip at 1.3 + 0.52 = 1.82, so changing it resizes no piece.
    /// </summary>
    public const float Height = 1.8f;

    public static void Register(Catalogue catalogue)
    {
        Add("Pump", Pump);
        Add("Helmet", Helmet);
        Add("Globe", Globe);
        Add("Guitar", Guitar);
        Add("Anvil", Anvil);
        AddBreakable("Jukebox", Jukebox);
        AddBreakable("Lighthouse", Lighthouse);
        AddBreakable("Telescope", Telescope);
        AddBreakable("Arcade", Arcade);
        AddBreakable("Robot", Robot);

        // One name feeds the template path, the node and the atlas key, so they cannot drift
        // apart: "Pump" gives Model/Pump.prefab and the icon "Pump". Model and icon each call
        // shape() for themselves.
        void Add(string name, Func<Shape> shape) => catalogue
            .AddTemplate($"Model/{name}.prefab", () => new Node(name).With(shape().ToNode("Piece")).AsCollectionPiece())
            .Amend<Atlas>(Atlases.CollectionIcon, atlas =>
                atlas.Add(name, () =>
                    ModelPicture.Sprite(128, 128, () => shape().ToNode(name), new Viewpoint(25, 12))));

        void AddBreakable(string name, Func<bool, Shape> shape)
        {
            Add(name, () => shape(false));
            // The piece leans 7 degrees before the litter joins it, so the litter stays level on
            // the floor.
            Add($"{name}_broken", () => shape(true).Turned(0, 0, 7) + Litter());
        }
    }

    /// <summary>
    /// Five rings are stacked from y 0.03 to 0.23, and the stack is leaned before it is moved.
    /// Turning it after At would swing it round the origin instead.
    /// </summary>
    private static Shape Litter() => Group(
        Torus(Rust, 0.09f, 0.035f).At(0.5f, 0.04f, 0.5f),
        Rock(Rust, 0.2f, 0.1f, 0.16f).At(-0.5f, 0, 0.5f),
        Many(5, i => Torus(Steel, 0.06f, 0.014f).At(0, 0.03f + 0.05f * i, 0)).Turned(0, 0, 25).At(0.66f, 0, 0.1f));

    /// <summary>
    /// Two strips crossed at plus and minus 40 degrees. The second is 0.01 deeper, so its front
    /// lies 0.005 ahead and the two do not flicker where they overlap.
    /// </summary>
    private static Shape Plaster(float x, float y, float z) =>
        (Box(Straw, 0.42f, 0.11f, 0.02f).Turned(0, 0, 40) + Box(Straw, 0.42f, 0.11f, 0.03f).Turned(0, 0, -40))
            .At(x, y, z);

    /// <summary>
    /// A cylinder stands along y, so the quarter turn makes it face +z. Depth is centred: half of
    /// it lies behind the point given to At.
    /// </summary>
    private static Shape Disc(Paint paint, float radius, float depth) =>
        Cylinder(paint, radius, depth, sides: 18).Turned(90, 0, 0);

    private static Shape Rim(Paint paint, float radius, float thickness) =>
        Torus(paint, radius, thickness, sides: 18).Turned(90, 0, 0);

    /// <summary>
    /// Details are half sunk into the surface behind them: the cream panel ends at z 0.26, where
    /// the three ink boxes have their centres. The rubber ring is stood upright before it is
    /// stretched to double height, because the scale then acts on the upright y.
    /// </summary>
    private static Shape Pump() => Group(
        Box(Iron, 0.84f, 0.12f, 0.64f).At(0, 0.06f, 0),
        Box(EnemyRed, 0.68f, 1.2f, 0.48f, 0.1f).At(0, 0.72f, 0),
        Box(Cream, 0.52f, 0.4f, 0.06f).At(0, 1, 0.23f),
        Many(3, i => Box(Ink, 0.11f, 0.17f, 0.03f).At(0.14f * i - 0.14f, 1.04f, 0.26f)),
        Box(Chrome, 0.7f, 0.07f, 0.5f).At(0, 0.68f, 0),
        Disc(Yellow, 0.15f, 0.04f).At(0, 0.4f, 0.24f),
        Group(Disc(WhiteLamp, 0.23f, 0.18f), Rim(Chrome, 0.24f, 0.04f), Disc(Teal, 0.12f, 0.2f)).At(0, 1.54f, 0),
        Torus(Rubber, 0.2f, 0.04f).Turned(90, 0, 0).Scaled(0.8f, 2, 1).At(0.46f, 0.6f, 0),
        Box(Chrome, 0.12f, 0.28f, 0.1f).Turned(0, 0, -20).At(0.45f, 1.06f, 0.04f));

    /// <summary>
    /// Portholes and studs are first moved out along z and then turned about y, which carries them
    /// round the helmet. The portholes land at -72, 0 and 72 degrees, and the middle one, facing
    /// +z, is the large one.
    /// </summary>
    private static Shape Helmet() => Group(
        Lathe(Brass, [(0, 0), (0.72f, 0), (0.7f, 0.16f), (0.44f, 0.4f), (0, 0.4f)], sides: 18),
        Ball(Copper, 0.62f, sides: 18).At(0, 0.96f, 0),
        Torus(Gold, 0.44f, 0.06f, sides: 18).At(0, 0.44f, 0),
        Many(3, i => Porthole(i == 1 ? 0.3f : 0.19f).At(0, 0.96f, 0.59f).Turned(0, 72 * i - 72, 0)),
        Many(8, i => Ball(Gold, 0.05f).At(0, 0.2f, 0.65f).Turned(0, 45 * i, 0)),
        Rim(Gold, 0.11f, 0.035f).At(0, 1.66f, 0));

    /// <summary>
    /// The bars are 2 * radius long so that they reach the rim at either size, while their
    /// thickness stays fixed.
    /// </summary>
    private static Shape Porthole(float radius) => Group(
        Disc(Glass, radius, 0.1f), Rim(Gold, radius, 0.06f).At(0, 0, 0.04f),
        Box(Gold, 0.035f, 2 * radius, 0.04f).At(0, 0, 0.08f), Box(Gold, 2 * radius, 0.035f, 0.04f).At(0, 0, 0.08f));

    /// <summary>
    /// A flat disc and rim behind the scene stand in for a sphere. The 11 flakes fan out in steps
    /// of 17 degrees on three radii, 0.34, 0.45 and 0.56, chosen by i % 3. Flake 5 has radius 0.56
    /// at 85 degrees, which puts it near (0.05, 1.66).
    /// </summary>
    private static Shape Globe() => Group(
        Lathe(DarkWood, [(0, 0), (0.62f, 0), (0.6f, 0.12f), (0.48f, 0.38f), (0, 0.38f)], sides: 18),
        Box(Gold, 0.36f, 0.13f, 0.06f).At(0, 0.2f, 0.55f),
        Lathe(Snow, [(0.46f, 0.38f), (0.58f, 0.55f), (0.3f, 0.66f), (0, 0.68f)], sides: 18),
        Group(Disc(SkyBlue, 0.7f, 0.06f).At(0, 0, -0.2f), Rim(Ice, 0.7f, 0.04f).At(0, 0, -0.18f)).At(0, 1.05f, 0),
        Many(3, i => Cone(Pine, 0.27f - 0.06f * i, 0.34f).At(-0.22f, 0.86f + 0.19f * i, 0.05f)),
        Group(Ball(White, 0.17f), Ball(White, 0.12f).At(0, 0.23f, 0), Torus(EnemyRed, 0.09f, 0.035f).At(0, 0.14f, 0),
            Cone(Orange, 0.03f, 0.12f).Turned(90, 0, 0).At(0, 0.23f, 0.16f),
            Cylinder(Ink, 0.08f, 0.12f).At(0, 0.38f, 0)).At(0.25f, 0.8f, 0.2f),
        Many(11, i => Ball(WhiteLamp, 0.03f).At((0.34f + i % 3 * 0.11f) * Maths.Cos(17 * i),
            1.1f + (0.34f + i % 3 * 0.11f) * Maths.Sin(17 * i), -0.1f)));

    /// <summary>
    /// The inner group is drawn upright and leaned as a whole at the end, so its coordinates ignore
    /// the tilt. The strings run at z 0.125 to 0.11, just clear of the neck's front at 0.1.
    /// </summary>
    private static Shape Guitar() => Group(
        Group(
            Extrude(Violet, [(0, 0), (0.34f, 0.04f), (0.44f, 0.28f), (0.28f, 0.5f), (0.36f, 0.86f), (0.1f, 0.66f),
                (-0.1f, 0.66f), (-0.34f, 0.76f), (-0.28f, 0.48f), (-0.44f, 0.28f), (-0.34f, 0.04f)], 0.16f),
            Box(White, 0.34f, 0.4f, 0.02f).At(0, 0.38f, 0.085f),
            Many(3, i => Box(i == 0 ? Chrome : Ink, 0.22f, 0.06f, 0.04f).At(0, 0.16f + 0.16f * i, 0.1f)),
            Box(DarkWood, 0.13f, 0.86f, 0.08f).At(0, 1.02f, 0.06f),
            Many(3, i =>
                Rod(Chrome, new(0.04f * i - 0.04f, 0.16f, 0.125f), new(0.04f * i - 0.04f, 1.5f, 0.11f), 0.007f)),
            Box(Violet, 0.2f, 0.26f, 0.07f).At(0, 1.55f, 0.05f),
            Many(3, i => Ball(Gold, 0.035f).At(0.13f, 1.47f + 0.08f * i, 0.05f)).Mirrored()).Turned(-8, 0, -10)
                .At(0, 0.1f, 0.2f),
        Box(Soot, 0.6f, 0.56f, 0.34f).At(-0.36f, 0.28f, -0.24f),
        Disc(Ash, 0.2f, 0.03f).At(-0.38f, 0.26f, -0.06f));

    /// <summary>
    /// The log is 0.44 high, hence the anvil's offset, and the anvil's top lies at 0.44 + 0.72 =
    /// 1.16. The hammer head, turned 30 degrees, reaches down to about 1.13 and so appears to rest
    /// on it.
    /// </summary>
    private static Shape Anvil() => Group(
        Cylinder(Wood, 0.56f, 0.44f, sides: 12, bevel: 0.04f).At(0, 0.22f, 0),
        Torus(Iron, 0.56f, 0.035f).At(0, 0.22f, 0),
        Extrude(Gold,
            [(-0.42f, 0), (0.42f, 0), (0.38f, 0.12f), (0.18f, 0.22f), (0.2f, 0.42f), (0.6f, 0.56f), (0.6f, 0.72f),
                (-0.36f, 0.72f), (-0.36f, 0.46f), (-0.18f, 0.4f), (-0.18f, 0.22f), (-0.38f, 0.12f)], 0.44f)
                    .At(0, 0.44f, 0),
        Rod(Gold, new(-0.34f, 1.01f, 0), new(-0.84f, 1.1f, 0), 0.15f, 0.03f),
        Rod(DarkWood, new(0.1f, 1.3f, 0), new(0.66f, 1.62f, 0), 0.04f),
        Box(Steel, 0.2f, 0.36f, 0.2f).Turned(0, 0, 30).At(0.08f, 1.34f, 0));

    private static Shape Jukebox(bool isBroken)
    {
        // Breaking swaps the lamp paints for dull ones and leaves the geometry as it is.
        var (outer, inner) = isBroken ? (Slate, Ash) : (AmberLamp, CyanLamp);
        // The upright rods share the rim's x of 0.48, its centre height of 1.17 and its thickness,
        // so that rim and rods join into one arch.
        return Group(
            Box(Crimson, 1.1f, 1.15f, 0.56f).At(0, 0.58f, 0),
            Disc(Crimson, 0.55f, 0.55f).At(0, 1.15f, 0),
            Group(Rim(outer, 0.48f, 0.075f), Disc(DarkGlass, 0.42f, 0.04f), Disc(Ink, 0.24f, 0.07f),
                Disc(Yellow, 0.08f, 0.09f)).At(0, 1.17f, 0.28f),
            Rod(outer, new(0.48f, 0.1f, 0.29f), new(0.48f, 1.17f, 0.29f), 0.075f).Mirrored(),
            Box(Chrome, 0.84f, 0.2f, 0.2f).At(0, 0.8f, 0.3f),
            Many(5, i => Box(inner, 0.09f, 0.09f, 0.04f).At(0.14f * i - 0.28f, 0.8f, 0.41f)),
            Box(Soot, 0.66f, 0.54f, 0.04f).At(0, 0.38f, 0.28f),
            Many(5, i => Box(Gold, 0.035f, 0.54f, 0.04f).At(0.13f * i - 0.26f, 0.38f, 0.3f)),
            isBroken ? Plaster(0.12f, 1.26f, 0.35f) : null);
    }

    private static Shape Lighthouse(bool isBroken)
    {
        // The lamp room has its floor at y = 0, so that it can be set upright on the tower or
        // tipped over as one part.
        var top = Group(
            Cylinder(isBroken ? Ash : WarmLamp, 0.17f, 0.26f).At(0, 0.13f, 0),
            Many(6, i => Rod(Ink, new(0, 0, 0.18f), new(0, 0.26f, 0.18f), 0.014f).Turned(0, 60 * i + 30, 0)),
            Lathe(EnemyRed, [(0, 0.26f), (0.26f, 0.26f), (0.04f, 0.46f), (0, 0.52f)]));
        // Each band's upper radius is the next one's lower radius: band 0 narrows from 0.35 to
        // 0.322, where band 1 begins. Five bands of 0.22 from y 0.18 end at 1.28, the height of
        // the iron gallery.
        return Group(
            Cylinder(Water, 0.72f, 0.06f, sides: 18).At(0, 0.03f, 0),
            Rock(Stone, 1.1f, 0.3f, 1).At(0, 0.04f, 0),
            Many(5, i => Lathe(i % 2 == 0 ? White : EnemyRed,
                [(0.35f - 0.028f * i, 0.22f * i), (0.322f - 0.028f * i, 0.22f * i + 0.22f)]).At(0, 0.18f, 0)),
            Box(Navy, 0.16f, 0.22f, 0.08f).At(0, 0.36f, 0.31f),
            Disc(Navy, 0.055f, 0.06f).At(0, 0.95f, 0.24f),
            Cylinder(Iron, 0.32f, 0.06f).At(0, 1.28f, 0),
            Torus(Iron, 0.3f, 0.015f).At(0, 1.4f, 0),
            isBroken ? top.Turned(0, 0, 50).At(-0.08f, 1.38f, 0) + Plaster(0, 0.7f, 0.3f) : top.At(0, 1.3f, 0));
    }

    /// <summary>
    /// The tube is drawn along y with its wide end up, then tipped about z. At 62 degrees that end
    /// still points upwards; at 122 it has passed the horizontal and droops.
    /// </summary>
    private static Shape Telescope(bool isBroken) => Group(
        Many(3, i => Rod(Wood, new(0, 1, 0), new(0, 0, -0.55f), 0.05f, 0.035f).Turned(0, 120 * i, 0)),
        Ball(Brass, 0.13f).At(0, 1.04f, 0),
        Group(
            Lathe(isBroken ? Rust : Brass,
                [(0, -0.75f), (0.07f, -0.75f), (0.07f, -0.5f), (0.12f, -0.48f), (0.12f, -0.2f), (0, -0.2f)]),
            Lathe(isBroken ? Slate : Cobalt, [(0, -0.22f), (0.17f, -0.22f), (0.22f, 0.55f), (0, 0.55f)], sides: 14),
            Many(2, i => Torus(isBroken ? Rust : Gold, 0.18f + 0.05f * i, 0.04f).At(0, 0.75f * i - 0.2f, 0)),
            Dome(isBroken ? Ink : Glass, 0.2f, 0.07f).At(0, 0.55f, 0)).Turned(18, 0, isBroken ? 122 : 62)
                .At(0, 1.26f, 0),
        isBroken ? Plaster(-0.15f, 1.18f, 0.25f) : null);

    /// <summary>
    /// The outline pairs are (z, y), extended across x. The screen blocks form two rows of four: i
    /// % 4 is the column and i / 4, an integer division, the row, so block 5 sits at x -0.07, y
    /// 1.26.
    /// </summary>
    private static Shape Arcade(bool isBroken) => Group(
        Profile(Cobalt, [(-0.36f, 0), (0.3f, 0), (0.3f, 0.7f), (0.48f, 0.78f), (0.48f, 0.88f), (0.14f, 0.96f),
            (0.08f, 1.46f), (0.3f, 1.5f), (0.3f, 1.76f), (-0.36f, 1.76f)], 0.86f),
        Box(isBroken ? Slate : AmberLamp, 0.72f, 0.18f, 0.04f).At(0, 1.63f, 0.3f),
        Box(Ink, 0.68f, 0.44f, 0.06f).At(0, 1.21f, 0.13f),
        isBroken
            ? Plaster(0, 1.22f, 0.17f)
            : Many(8, i => Box(i < 4 ? GreenLamp : VioletLamp, 0.08f, 0.05f, 0.02f)
                .At(i % 4 * 0.14f - 0.21f, 1.35f - i / 4 * 0.09f, 0.165f))
                + Box(CyanLamp, 0.16f, 0.04f, 0.02f).At(0.08f, 1.06f, 0.165f),
        Rod(Chrome, new(-0.22f, 0.9f, 0.36f), new(-0.22f, 1.02f, 0.36f), 0.018f),
        Ball(EnemyRed, 0.06f).At(-0.22f, 1.05f, 0.36f),
        Many(3, i => Dome(i == 1 ? Lime : Yellow, 0.05f, 0.05f).At(0.13f * i, 0.9f, 0.37f)),
        Box(Soot, 0.34f, 0.4f, 0.04f).At(0, 0.38f, 0.3f),
        Box(isBroken ? Ash : RedLamp, 0.07f, 0.11f, 0.03f).At(0.08f, 0.46f, 0.325f).Mirrored());

    private static Shape Robot(bool isBroken)
    {
        var (tin, eye) = isBroken ? (Rust, Ash) : (Teal, WarmLamp);
        // The shoulder is at the origin, so one arm can be placed and mirrored.
        var arm = Group(Ball(Chrome, 0.11f), Rod(Steel, default, new(0.12f, -0.36f, 0.1f), 0.065f),
            Rim(EnemyRed, 0.09f, 0.04f).At(0.14f, -0.44f, 0.12f));
        var head = Group(
            Box(Steel, 0.56f, 0.42f, 0.44f, 0.07f),
            (Disc(eye, 0.08f, 0.05f) + Rim(Ink, 0.085f, 0.018f)).At(0.13f, 0.05f, 0.22f).Mirrored(),
            Box(Ink, 0.28f, 0.06f, 0.03f).At(0, -0.11f, 0.22f),
            Rod(Chrome, new(0, 0.2f, 0), new(0, 0.36f, 0), 0.018f),
            Ball(isBroken ? Ash : RedLamp, 0.06f).At(0, 0.39f, 0));
        // A broken robot keeps only the arm at +x, because the mirroring is skipped. The head is
        // turned about its own centre before it is lifted, so it tilts in place.
        return Group(
            (Box(EnemyRed, 0.26f, 0.14f, 0.42f).At(0, 0.07f, 0.05f) + Cylinder(Steel, 0.09f, 0.34f).At(0, 0.3f, 0))
                .At(0.19f, 0, 0).Mirrored(),
            Box(tin, 0.72f, 0.64f, 0.5f, 0.08f).At(0, 0.76f, 0),
            Box(Cream, 0.46f, 0.32f, 0.04f).At(0, 0.78f, 0.25f),
            isBroken ? Plaster(0, 0.78f, 0.28f)
                : Many(3, i => Disc(i == 1 ? GreenLamp : AmberLamp, 0.05f, 0.04f).At(0.13f * i - 0.13f, 0.78f, 0.28f)),
            isBroken ? arm.At(0.42f, 0.96f, 0) : arm.At(0.42f, 0.96f, 0).Mirrored(),
            head.Turned(isBroken ? 14 : 0, 0, isBroken ? -22 : 0).At(0, 1.32f, 0));
    }
}
