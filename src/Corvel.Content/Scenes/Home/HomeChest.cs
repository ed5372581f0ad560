/*
 * Builds the chest as four complete stages, named "1" to "4", under one node. All of them start
 * hidden, so whoever uses the chest has to show the one it wants. A single shine value from 0 to 1
 * drives the size of the rays, the number of glints and the strength of the burst.
 */
namespace Corvel.Content;

/// <summary>The chest of a new collection piece: shut, straining, ajar and open, one tap after another.</summary>
internal static class HomeChest
{
    private const float Size = 1.15f;

    private static readonly Color Light = Color.Hex(0xFFC84A);

    /// <summary>
    /// Keys are (seconds, x, y, z). The chest starts squashed at 0.78 of its height, is 0.3 up at
    /// 0.16 s, lands at 0.34 s and has its shape back at 0.5 s.
    /// </summary>
    private static readonly Clip Jolt = new Clip("Jolt", 0.5f)
        .Scale("", (0, 1.18f, 0.78f, 1.18f), (0.14f, 0.94f, 1.12f, 0.94f), (0.5f, 1, 1, 1, Ease.OutBack))
        .Move("", (0, 0, 0, 0), (0.16f, 0, 0.3f, 0, Ease.OutQuad), (0.34f, 0, 0, 0, Ease.InQuad));

    public static Node Build() =>
        new Node("Chest").With(
            Stage("1", lidAngle: 0, rattle: 2, shine: 0),
            Stage("2", lidAngle: -7, rattle: 3.5f, shine: 0.35f),
            Stage("3", lidAngle: -18, rattle: 5, shine: 0.65f),
            Stage("4", ChestModel.OpenAngle, rattle: 0, shine: 1));

    /// <summary>
    /// For shine 0.35 the rays are 4.875 in size, the glints come at a rate of 16.5 and the burst
    /// has (int)8.4 = 8 stars. Shine 0 gets no burst at all. Jolt and rattle play on separate
    /// nodes, one inside the other, so that both can move the chest at once.
    /// </summary>
    private static Node Stage(string name, float lidAngle, float rattle, float shine)
    {
        var chest = ChestModel.Rare("Model").Turned(0, 16, 0).With(new ClipPlayer { Clip = Rattle(rattle) });
        // The model has to have a child named "Lid".
        chest.At("Lid").Turned(lidAngle, 0, 0);
        return new Node(name).Hidden().Placed(0, 0, 4.2f).With(
            new Node("Jolt").Scaled(Size).With(new ClipPlayer { Clip = Jolt }).With(chest),
            new Node("Rays").Placed(0, 0.9f, -3).With(Rays(4 + 2.5f * shine)),
            new Node("Glints").Placed(0, 0.8f, 0.3f).With(Glints(6 + 30 * shine)),
            shine == 0 ? null : new Node("Burst").Placed(0, 0.9f, 0.7f).With(
                Fx.Glow(Light, 4 * shine, seconds: 0.35f),
                Fx.Bits(ParticleShape.Star, 0.3f, (int)(24 * shine), Light, Color.White)));
    }

    /// <summary>A shiver, then a rest.</summary>
    private static Clip Rattle(float degrees) => Clip.Looping("Rattle", 1.4f)
        .Turn("", phase => Vector3.UnitZ * degrees * Maths.Sin(2520 * phase) * MathF.Max(0, -Maths.Sin(360 * phase)));

    private static ParticleEmitter Rays(float size) => new()
    {
        Loops = true,
        StartsWarm = true,
        Rate = 1,
        Life = 2.5f,
        Shape = ParticleShape.Rays,
        Size = size,
        Angle = (0, 360),
        Spin = 16,
        Colors = [Light],
        AlphaOverLife = [0, 0.3f, 0],
        Additive = 1,
    };

    /// <summary>
    /// The rate is what tells the stages apart: 6 for the shut chest, 36 for the open one.
    /// </summary>
    private static ParticleEmitter Glints(float rate) => new()
    {
        Loops = true,
        Rate = rate,
        Life = (0.7f, 1.2f),
        From = EmitFrom.Box,
        BoxSize = new Vector3(1.9f, 0.6f, 1.1f),
        Wind = Vector3.UnitY,
        Shape = ParticleShape.Twinkle,
        Size = (0.15f, 0.3f),
        SizeOverLife = [0, 1, 0],
        Colors = [Light, Color.White],
        Additive = 1,
    };
}
