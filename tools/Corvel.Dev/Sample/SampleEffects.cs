using Corvel.Content;

namespace Corvel.Dev;

/// <summary>The effects of the sample road.</summary>
internal static class SampleEffects
{
    public static Node Blast() => new Node("Blast").With(
        new ParticleEmitter
        {
            Burst = 1,
            Life = 0.6f,
            Shape = ParticleShape.Ring,
            Facing = ParticleFacing.Ground,
            Size = 11,
            SizeOverLife = [0.1f, 0.7f, 0.9f, 1],
            Colors = [Color.Hex(0xFFF1C2)],
            AlphaOverLife = [1, 0.8f, 0],
        },
        new ParticleEmitter
        {
            Burst = 26,
            Life = (0.5f, 0.9f),
            From = EmitFrom.Dome,
            Radius = 0.8f,
            Speed = (5, 15),
            Drag = 5,
            Gravity = -14,
            Mesh = Shapes.Ball(Color.White, 0.5f, 8).Rough(0.04f).ToMesh(),
            Material = new() { Glow = 0.9f, Rim = 0 },
            Size = (1.1f, 2),
            SizeOverLife = [0.4f, 1, 1, 0.7f, 0],
            Spin = (-90, 90),
            Colors = [Color.White, Color.Hex(0xFFB070), Color.Hex(0xFF7050)],
            ColorOverLife = [Color.Hex(0xFFFFD0), Color.Hex(0xFFE040), Color.Hex(0xFF8A24), Color.Hex(0x50404A)],
        },
        new ParticleEmitter
        {
            Burst = 10,
            Life = (0.7f, 1.1f),
            From = EmitFrom.Dome,
            Speed = (8, 13),
            Drag = 3.5f,
            Gravity = -95,
            Mesh = Shapes.Ball(Palette.Slate, 0.5f, 7).Rough(0.05f).ToMesh(),
            Size = (0.8f, 1.5f),
            SizeOverLife = [0.3f, 1, 1, 0.8f, 0.5f, 0],
            Spin = (-60, 60),
        },
        new ParticleEmitter
        {
            Burst = 12,
            Life = 1.3f,
            From = EmitFrom.Dome,
            Speed = (12, 20),
            Gravity = 22,
            Floor = 0.1f,
            Mesh = Shapes.Wedge(Palette.EnemyRed, 1, 0.4f, 1.3f).ToMesh(),
            Size = (0.2f, 0.45f),
            Spin = (300, 800),
            Colors = [Color.White, Color.Hex(0x505060)],
        },
        new ParticleEmitter
        {
            Burst = 1,
            Life = 0.6f,
            Size = 11,
            Colors = [Color.Hex(0xFF9020, 0.55f)],
            AlphaOverLife = [1, 0.7f, 0],
            Additive = 0.8f,
        },
        new ParticleEmitter
        {
            Burst = 36,
            Life = (0.4f, 0.8f),
            From = EmitFrom.Dome,
            Speed = (16, 34),
            Drag = 3,
            Gravity = 10,
            Shape = ParticleShape.Spark,
            Facing = ParticleFacing.Motion,
            Stretch = 0.07f,
            Size = (0.2f, 0.36f),
            Colors = [Color.Hex(0xFFF3A0), Color.Hex(0xFFC531)],
            SizeOverLife = [1, 1, 0],
            Additive = 0.3f,
        });

    public static Node Dust() => new Node("Dust").Turned(-8, 180, 0).With(new ParticleEmitter
    {
        Loops = true,
        StartsWarm = true,
        Rate = 14,
        Life = (0.5f, 0.7f),
        From = EmitFrom.Cone,
        ConeAngle = 16,
        Speed = (2.4f, 3),
        Shape = ParticleShape.Puff,
        Size = (0.4f, 0.6f),
        SizeOverLife = [0.7f, 1, 0.8f, 0.2f],
        Angle = (-25, 25),
        Colors = [Color.Hex(0xFFF6E4)],
    });

    public static Node Laser(Vector3 from, Vector3 to)
    {
        var tiled = new Material();
        tiled.SetTiling(Beam.PatternSlot, new Vector2(7, 1));
        return new Node("Laser").Placed(from).With(
            new Beam
            {
                From = from,
                To = to,
                Width = 0.42f,
                Color = Color.Hex(0x3FD8FF),
                Pattern = LinePattern.Helix,
                Scroll = 4,
                Material = tiled,
            },
            new Beam { From = from, To = to, Width = 0.12f, Additive = 0.3f },
            new ParticleEmitter
            {
                Loops = true,
                Rate = 30,
                Life = 0.08f,
                Shape = ParticleShape.Flash,
                Size = (0.8f, 1.1f),
                Angle = (0, 360),
                Colors = [Color.Hex(0x9FF0FF)],
                Additive = 0.5f,
            });
    }
}
