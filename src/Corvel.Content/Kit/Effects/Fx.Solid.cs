/*
 * Makes fireball, smoke and debris layers, each call returning a new emitter that the caller may
 * go on to adjust. Fireball and Smoke share the Billow mesh and divide speed and drag by the life,
 * so a longer one moves more slowly rather than farther. The meshes are white, which leaves the
 * colour to the particles.
 */
namespace Corvel.Content;

/// <summary>The layers that are meshes: they take the scene's light, and hide one another without overdraw.</summary>
public static partial class Fx
{
    /// <summary>
    /// Both the last colour of a fireball and one of those that smoke starts with, so a change here
    /// keeps the two matched.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x4A4658);
    /// <summary>
    /// Glows twice as strongly as Vapour, so fire shows less of the scene's shading than smoke.
    /// </summary>
    private static readonly Material Fire = new() { Glow = 0.72f, Rim = 0 };
    private static readonly Material Vapour = new() { Glow = 0.35f, Rim = 0.3f };

    /// <summary>
    /// The smaller balls sit off centre, so that spin shows; a lone ball would look the same at
    /// every angle. As a property, it runs the whole recipe at each read, once per emitter made.
    /// </summary>
    private static Mesh Billow => Shapes.Group(
        Shapes.Ball(Color.White, 0.44f, 8),
        Shapes.Ball(Color.White, 0.3f, 6).At(0.3f, 0.12f, 0),
        Shapes.Ball(Color.White, 0.26f, 6).At(-0.2f, 0.16f, 0.24f)).ToMesh();

    /// <summary>Billows that cool from white through yellow and orange to soot.</summary>
    public static ParticleEmitter Fireball(float size, int count, float seconds = 0.7f) => new()
    {
        Burst = count,
        Life = (seconds * 0.65f, seconds),
        Radius = size * 0.1f,
        Speed = (size * 0.8f / seconds, size * 2.2f / seconds),
        Drag = 6 / seconds,
        Gravity = -size * 2.2f,
        Mesh = Billow,
        Material = Fire,
        Size = (size * 0.28f, size * 0.48f),
        SizeOverLife = [0.55f, 1, 1.05f, 1, 0.85f, 0.55f, 0],
        Spin = (-120, 120),
        Colors = [Color.White, Color.Hex(0xFFDCA8), Color.Hex(0xFFB478)],
        ColorOverLife = [Core(Yellow), Yellow, Color.Hex(0xFFC030), Orange, Color.Hex(0xA04830), Soot],
    };

    /// <summary>
    /// For size 2 over 1.1 s, speeds run from about 1.6 to 3.3 and billows from 0.52 to 0.84.
    /// Negative gravity makes them rise, and they shrink to 0 instead of fading.
    /// </summary>
    public static ParticleEmitter Smoke(float size, int count, float seconds = 1.1f) => new()
    {
        Burst = count,
        Life = (seconds * 0.7f, seconds),
        From = EmitFrom.Dome,
        Radius = size * 0.15f,
        Speed = (size * 0.9f / seconds, size * 1.8f / seconds),
        Drag = 4 / seconds,
        Gravity = -size * 1.8f,
        Mesh = Billow,
        Material = Vapour,
        Size = (size * 0.26f, size * 0.42f),
        SizeOverLife = [0.2f, 0.9f, 1, 0.85f, 0.5f, 0],
        Spin = (-70, 70),
        Colors = [Soot, Color.Hex(0x66647A), Color.Hex(0x8A889C)],
    };

    /// <summary>Chunks that are thrown up and come down on the ground.</summary>
    public static ParticleEmitter Debris(float size, int count, params Paint[] paints) => new()
    {
        Burst = count,
        Life = (0.7f, 1.1f),
        From = EmitFrom.Dome,
        Speed = (3 + size, 4 + size * 2),
        Gravity = 20,
        Floor = 0.05f,
        Mesh = Shapes.Wedge(Color.White, 1, 0.45f, 1.4f, bevel: 0).ToMesh(),
        Size = (0.07f + size * 0.03f, 0.12f + size * 0.06f),
        SizeOverLife = [1, 1, 1, 1, 0],
        Spin = (300, 800),
        Colors = Array.ConvertAll(paints, paint => paint.Color),
    };
}
