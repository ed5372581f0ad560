using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The boss's colours in one chapter, and the trophy that it wears there on each shoulder.</summary>
internal sealed record BossLivery(Paint Armour, Paint Frame, Paint Trim, Paint Light, Shape Trophy)
{
    /// <summary>Desert, harbour, snow, city and foundry.</summary>
    public static IReadOnlyList<BossLivery> Chapters { get; } =
    [
        new(EnemyRed, Charcoal, Sand, AmberLamp,
            Tube(Cream, [(0, 0, 0), (0.35f, 0.15f, 0), (0.5f, 0.55f, 0.15f), (0.35f, 1, 0.4f)], 0.2f, 0.02f, curve: 1)),
        new(Orange, Navy, EnemyRed, GreenLamp, Group(
            Cylinder(EnemyRed, 0.26f, 0.9f, 10).Striped(White, Axis.Y, 0, 0.2f).Striped(Soot, Axis.Y, 0.36f, 1)
                .At(0, 0.45f, 0),
            Torus(White, 0.24f, 0.08f, 8, 4).Striped(EnemyRed, Axis.X, -0.09f, 0.09f).AlongZ().At(0, 0.2f, 0.34f))),
        new(White, Slate, EnemyRed, CyanLamp,
            Many(3, i => Cone(Ice, 0.2f, 1.1f - i * 0.22f, 0, 5).Standing().Turned(i * 8, 0, -i * 30))),
        new(Violet.Darker(0.35f), BlackSteel, EnemyRed, Paint.Lamp(0xFF4FA8), Group(
            Cone(Steel, 0.16f, 0.8f, 0.05f, 6).At(0, 0.4f, 0), Ball(VioletLamp, 0.17f, 8).At(0, 0.92f, 0),
            Torus(CyanLamp, 0.2f, 0.04f, 8, 3).Row(3, 0, 0.18f, 0).At(0, 0.42f, 0))),
        new(BlackSteel, Crimson, Gold, Lava, Group(
            Lathe(Gold, [(0.14f, 0), (0.16f, 0.3f), (0.32f, 0.52f)], 8),
            Cone(Lava, 0.26f, 0.7f, 0, 6).Gradient(WarmLamp, Lava).At(0, 0.86f, 0))),
    ];
}
