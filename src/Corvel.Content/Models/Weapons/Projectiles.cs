/*
 * Builds the bullets, shells and explosives that are fired or thrown, each as a new node. Round,
 * EnemyRound and Shell are looks without a collider. Grenade, Rocket and Bomb go through
 * Shootable, which adds a sphere to hit, a tag and a layer, and hangs loose pieces on the node
 * with their colliders switched off. Their parts are modelled around the centre given to
 * Shootable, which moves them into place.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>What flies, along +z. Those that can be shot down are large, and easier to hit than they look.</summary>
internal static class Projectiles
{
    private static readonly Layer Targets = Layer.Named("Target");
    /// <summary>
    /// One material is shared by the rounds, so a change to it at run time would show on them all.
    /// </summary>
    private static readonly Material Unshaded = new() { Rim = 0 };

    public static Node Round(Color color, float radius)
    {
        // The tail is 8 radii long and the nose 2, so a radius of 0.05 gives a streak of 0.5 with
        // the origin at its widest point.
        var slug = Lathe(new Paint(Fx.Core(color), Glow: 1), [(0, -radius * 8), (radius, 0), (0, radius * 2)], 5)
            .AlongZ();
        return new Node("Round").With(new MeshView { Mesh = slug.ToMesh(), Material = Unshaded, CastsShadow = false });
    }

    /// <summary>It comes straight at the camera, where a tracer is only a dot: so it has a halo.</summary>
    public static Node EnemyRound() =>
        Fx.Effect("Round",
            Halo(Fx.Red, ParticleShape.Twinkle, 0.6f),
            Halo(Fx.Core(Fx.Yellow), ParticleShape.Twinkle, 0.34f));

    /// <summary>
    /// The band is measured along y, so it must be applied before AlongZ. It runs to 0.3, past the
    /// tip at 0.22, and so colours the whole nose.
    /// </summary>
    public static Node Shell() =>
        Lathe(Brass, [(0.08f, -0.15f), (0.1f, -0.1f), (0.1f, 0.08f), (0.06f, 0.18f), (0, 0.22f)], 8)
            .Striped(AmberLamp, Axis.Y, 0.05f, 0.3f).AlongZ().ToNode("Shell");

    /// <summary>
    /// The first shape is the body, which stays on the main node. The lever and the ring after it
    /// become separate pieces.
    /// </summary>
    public static Node Grenade() => Shootable("Grenade", new Vector3(0, 0.08f, 0.03f), reach: 0.42f,
        Group(
            Ellipsoid(Cactus, 0.28f, 0.34f, 0.28f).Striped(Yellow, Axis.Y, -0.03f, 0.03f),
            Cylinder(Steel, 0.055f, 0.09f, 6).At(0, 0.19f, 0)),
        Tube(Steel, [(0, 0.23f, 0), (0, 0.21f, -0.11f), (0, 0.04f, -0.17f)], 0.022f, sides: 4),
        Torus(Yellow, 0.045f, 0.012f, 8, 4).AlongX().At(0, 0.22f, 0.09f));

    /// <summary>It lies where the launcher's tube is, as both hang from the same hand.</summary>
    public static Node Rocket() => Shootable("Rocket", new Vector3(0, GunParts.Bore, 0.4f), reach: 0.55f,
        Lathe(EnemyRed, [(0.06f, 0.08f), (0.15f, 0.19f), (0.15f, 0.29f), (0.09f, 0.42f), (0, 0.52f)], 10)
            .Striped(White, Axis.Y, 0.21f, 0.35f).Striped(WarmLamp, Axis.Y, 0.44f, 0.6f).AlongZ(),
        Cylinder(Ash, 0.06f, 0.55f, 8).AlongZ().At(0, 0, -0.12f),
        Profile(Yellow, [(-0.4f, 0.05f), (-0.43f, 0.19f), (-0.34f, 0.19f), (-0.24f, 0.05f)], 0.03f, 0)
            .Ring(4, Axis.Z).Turned(0, 0, 45));

    /// <summary>
    /// Shootable does not move the fuse effect, so its place includes the centre: the wick ends at
    /// 0.24 + 0.42 = 0.66, and the sparks start at 0.67.
    /// </summary>
    public static Node Bomb() => Shootable("Bomb", new Vector3(0, 0.24f, 0), reach: 0.36f,
            Ball(BlackSteel, 0.25f, 12).Striped(EnemyRed, Axis.Y, -0.05f, 0.05f)
            + Tube(Straw, [(0, 0.28f, 0), (0, 0.38f, 0), (0.09f, 0.42f, 0)], 0.018f, sides: 4, curve: 1),
            Cylinder(Brass, 0.075f, 0.08f, 8).At(0, 0.26f, 0))
        .With(Fx.Effect("Fuse", Fx.Flash(Fx.Yellow, 0.26f).Streaming(16), Fx.Sparks(Fx.Orange, 0.7f, 0).Streaming(18))
            .Placed(0.1f, 0.67f, 0));

    /// <summary>
    /// A single particle of one colour, so the glow keeps its hue while it lasts.
    /// </summary>
    private static ParticleEmitter Halo(Color color, ParticleShape shape, float size) =>
        new() { Burst = 1, Life = 3, Shape = shape, Size = size, Colors = [color] };

    /// <param name="pieces">What the rules throw about when it goes off.</param>
    private static Node Shootable(string name, Vector3 centre, float reach, Shape body, params Shape[] pieces)
    {
        // The mesh and the sphere use the same centre, so what is drawn and what is hit stay
        // together.
        var node = body.At(centre).ToNode(name).With(new ColliderSphere { Centre = centre, Radius = reach });
        (node.Tag, node.Layer) = ("Destroyable", Targets);
        // Each piece is centred on its own node, which then takes over the offset, so it looks
        // unmoved but turns about its own middle. The bomb's cap, at 0.26 over a centre of 0.24,
        // gets a node at 0.5. The boxes stay disabled so that the sphere alone is hit in flight.
        return node.With(pieces.Select(piece => piece.Centred().ToNode("Piece")
            .Placed(centre + piece.Bounds.Centre)
            .With(new ColliderBox { Size = piece.Bounds.Size, Enabled = false })));
    }
}
