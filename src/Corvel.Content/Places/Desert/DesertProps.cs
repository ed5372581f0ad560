using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>What grows and weathers in the desert.</summary>
public static partial class DesertProps
{
    private static readonly Paint[] Strata =
    [
        Paint.Matt(0xE39A58), Paint.Matt(0xCF6C3E), Paint.Matt(0xF2BC7E), Paint.Matt(0xDB7C45), Paint.Matt(0xBC5636),
        Paint.Matt(0xE89552),
    ];

    /// <summary>The tall cactus with arms, about 4 high.</summary>
    public static Shape Saguaro(int seed) => Group(
        Lathe(Cactus, [(0.3f, -0.3f), (0.37f, 2), (0.33f, 3.6f), (0.16f, 3.95f)], 6),
        Arm(1.2f + 0.3f * (seed % 3)),
        seed % 4 == 3 ? null : Arm(2 - 0.3f * (seed % 3)).Flipped()).Gradient(Pine, Grass) +
        (seed % 2 == 0 ? Cone(Pink, 0.06f, 0.2f, 0.2f, 5).At(0, 4.03f, 0) : null);

    public static Shape BarrelCactus() =>
        Ball(Cactus, 0.38f, 6).Flat().At(0, 0.28f, 0).Grounded() + Cone(Pink, 0.04f, 0.16f, 0.16f, 4).At(0, 0.7f, 0);

    /// <summary>A spray of stiff leaves: an agave, or a tuft of dry grass.</summary>
    public static Shape Tuft(Paint paint, float height) =>
        Cone(paint, 0.11f, 1, sides: 3).Standing().Turned(32, 0, 0).Ring(5).Grounded(0.35f).Scaled(height);

    public static Shape Boulder(float size, int seed) =>
        Rock(Strata[seed % 2 * 3], size * 1.3f, size, size * 1.2f, seed, 5);

    /// <summary>A flat-topped rock in coloured layers, on a skirt of scree.</summary>
    public static Shape Mesa(float radius, float height, int seed) => Layered(radius, height, 9, seed,
        [(1.35f, -0.05f), (1, 0.22f), (0.92f, 0.42f), (0.93f, 0.5f), (0.82f, 0.68f), (0.86f, 0.84f), (0.8f, 1),
            (0, 1.02f)]);

    /// <summary>A thin spire that balances a cap stone.</summary>
    public static Shape Hoodoo(float height, int seed) => Layered(height / 5, height, 6, seed,
        [(1.3f, -0.05f), (0.85f, 0.22f), (0.7f, 0.42f), (0.8f, 0.5f), (0.42f, 0.74f), (0.95f, 0.84f), (0.7f, 1),
            (0, 1.02f)]);

    /// <summary>A natural bridge, wide and high enough for the road.</summary>
    public static Shape RockArch(int seed) =>
        Tube(Clay, [(-9.5f, -1, 0), (-8.6f, 7, 0), (-4.5f, 11.8f, 0), (4, 12.2f, 0), (8.4f, 8, 0), (9.2f, -1, 0)],
            2.2f, 1.8f, 6, curve: 1).Rough(0.4f, seed).Scaled(1, 1, 1.4f).Sliced(Axis.Y, 7)
            .FacesPaintedBy((spot, _) => Strata[(int)((spot.Y + 1.5f) / 2.2f) % Strata.Length].Flecked(spot));

    private static Shape Arm(float y) =>
        Tube(Cactus, [(0, y, 0), (0.7f, y + 0.05f, 0), (0.95f, y + 0.4f, 0), (0.95f, y + 1.2f, 0),
            (0.95f, y + 1.3f, 0)],
            0.25f, 0.18f, 5);

    private static Shape Layered(float radius, float height, int sides, int seed, (float Radius, float Y)[] rings) =>
        Landforms.Crag(rings, sides, seed, (spot, _) =>
            Strata[Math.Max(0, Array.FindLastIndex(rings, ring => ring.Y < spot.Y)) % Strata.Length].Flecked(spot,
                0.025f))
            .Scaled(radius, height, radius);
}
