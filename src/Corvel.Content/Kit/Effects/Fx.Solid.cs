namespace Corvel.Content;

/// <summary>The layers that are meshes: they take the scene's light, and hide one another without overdraw.</summary>
public static partial class Fx
{
    private static readonly Material Fire = new() { Glow = 0.8f, Rim = 0 };
    private static readonly Material Vapour = new() { Glow = 0.15f, Rim = 0.4f };

    private static Mesh Billow => Shapes.Ball(Color.White, 0.5f, 8).Rough(0.035f).Smooth().ToMesh();

    /// <summary>Billows that cool from white through yellow and orange to soot.</summary>
    public static ParticleEmitter Fireball(float size, int count, float seconds = 0.7f) => new()
    {
        Burst = count,
        Life = (seconds * 0.65f, seconds),
        Radius = size * 0.1f,
        Speed = (size * 0.5f / seconds, size * 1.7f / seconds),
        Drag = 4.5f / seconds,
        Gravity = -size * 2.2f,
        Mesh = Billow,
        Material = Fire,
        Size = (size * 0.28f, size * 0.48f),
        SizeOverLife = [0.45f, 1, 1, 0.8f, 0.5f, 0],
        Spin = (-120, 120),
        Colors = [Color.White, Color.Hex(0xFFD0A0), Color.Hex(0xFFA070)],
        ColorOverLife = [Color.Hex(0xFFFFD0), Yellow, Color.Hex(0xFFB02A), Color.Hex(0xF06420), Color.Hex(0x58404A)],
    };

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
        Size = (size * 0.2f, size * 0.36f),
        SizeOverLife = [0.2f, 0.9f, 1, 0.85f, 0.5f, 0],
        Spin = (-70, 70),
        Colors = [Color.Hex(0x55566A), Color.Hex(0x77788C), Color.Hex(0x9A9BAD)],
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
        Size = (0.04f + size * 0.025f, 0.08f + size * 0.06f),
        SizeOverLife = [1, 1, 1, 1, 0],
        Spin = (300, 800),
        Colors = Array.ConvertAll(paints, paint => paint.Color),
    };
}
