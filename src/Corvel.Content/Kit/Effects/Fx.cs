namespace Corvel.Content;

/// <summary>
/// The layers that effects are made of, each a single burst until <see cref="Emitting"/> says otherwise. A size is
/// about the width that the layer covers, in the units of its node. Later layers are drawn over earlier ones.
/// </summary>
public static partial class Fx
{
    public static readonly Color Yellow = Color.Hex(0xFFE24A);
    public static readonly Color Orange = Color.Hex(0xFF8414);
    public static readonly Color Red = Color.Hex(0xFF3226);
    public static readonly Color Cyan = Color.Hex(0x3FDCFF);
    public static readonly Color Violet = Color.Hex(0xC46BFF);
    public static readonly Color Green = Color.Hex(0x7DF55A);
    public static readonly Color Dust = Color.Hex(0xFFF6E6);

    /// <summary>The white-hot middle of a light of that colour.</summary>
    public static Color Core(Color color) => Color.Lerp(color, Color.White, 0.8f);

    public static Node Effect(string name, ParticleEmitter first, params ReadOnlySpan<Component> more) =>
        new Node(name).With(first, more);

    /// <summary>A jagged burst that is there at once and shrinks away.</summary>
    public static ParticleEmitter Flash(Color color, float size, float seconds = 0.1f) => new()
    {
        Burst = 1,
        Life = seconds,
        Shape = ParticleShape.Flash,
        Size = (size * 0.85f, size * 1.1f),
        SizeOverLife = [0.8f, 1, 0.85f, 0.3f],
        Angle = (0, 360),
        Colors = [color],
    };

    public static ParticleEmitter Glow(Color color, float size, float seconds = 0.12f) => new()
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        Colors = [color.WithAlpha(0.7f)],
        AlphaOverLife = [1, 0.6f, 0],
        Additive = 0.6f,
    };

    public static ParticleEmitter Ring(Color color, float size, float seconds = 0.25f) => new()
    {
        Burst = 1,
        Life = seconds,
        Shape = ParticleShape.Ring,
        Size = size,
        SizeOverLife = [0.2f, 0.7f, 0.9f, 1],
        AlphaOverLife = [1, 0.9f, 0],
        Colors = [color],
        Additive = 0.2f,
    };

    /// <summary>Tongues of fire that stand on the node and point along +z, fanned by so many degrees.</summary>
    public static ParticleEmitter Tongues(Color color, float length, int count = 1, float fan = 0) => new()
    {
        Burst = count,
        Life = 0.07f,
        From = EmitFrom.Cone,
        ConeAngle = fan,
        Shape = ParticleShape.Flame,
        Facing = ParticleFacing.Outward,
        Size = (length * 0.4f, length * 0.55f),
        Aspect = 2,
        SizeOverLife = [0.8f, 1, 0.6f],
        Colors = [color],
        Additive = 0.15f,
    };

    public static ParticleEmitter Sparks(Color color, float size, int count, float seconds = 0.3f) => new()
    {
        Burst = count,
        Life = (seconds * 0.6f, seconds),
        Speed = (size * 0.7f / seconds, size * 1.5f / seconds),
        Drag = 2 / seconds,
        Gravity = size * 3,
        Shape = ParticleShape.Spark,
        Facing = ParticleFacing.Motion,
        Stretch = seconds * 0.2f,
        Size = (size * 0.06f, size * 0.1f),
        SizeOverLife = [1, 1, 0],
        Colors = [color, Core(color)],
        Additive = 0.15f,
    };

    /// <summary>Stars, shards or confetti that fly out, spin and drop.</summary>
    public static ParticleEmitter Bits(ParticleShape shape, float size, int count, params Color[] colors) => new()
    {
        Burst = count,
        Life = (0.45f, 0.65f),
        Speed = (size * 2, size * 3.6f),
        Drag = 5,
        Gravity = size * 4,
        Shape = shape,
        Size = (size * 0.15f, size * 0.25f),
        SizeOverLife = [0.6f, 1, 1, 0.8f, 0],
        Angle = (0, 360),
        Spin = (-420, 420),
        Colors = colors,
    };

    /// <summary>Flat balls of dust or smoke. They shrink rather than fade, as drawn smoke does.</summary>
    public static ParticleEmitter Puffs(Color color, float size, int count, float seconds = 0.4f) => new()
    {
        Burst = count,
        Life = (seconds * 0.7f, seconds),
        Speed = (size * 0.7f / seconds, size * 1.4f / seconds),
        Drag = 3 / seconds,
        Gravity = -size * 3,
        Shape = ParticleShape.Puff,
        Size = (size * 0.35f, size * 0.55f),
        SizeOverLife = [0.45f, 1, 0.9f, 0.6f, 0],
        Angle = (-25, 25),
        Colors = [color, color.Shade(0.96f)],
    };
}
