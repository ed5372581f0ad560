using static Corvel.Content.Fx;

namespace Corvel.Content;

/// <summary>
/// Where a shot lands. The rules turn these every which way, so all but those on the ground are round.
/// </summary>
internal static class Hits
{
    public static Node Person(float size) => Effect("Hit",
        Puffs(Color.White, size * 0.7f, 3, 0.3f),
        Flash(Orange, size * 0.9f),
        Flash(Core(Yellow), size * 0.55f),
        Bits(ParticleShape.Star, size * 1.4f, 4, Yellow, Color.Hex(0xFFC531)));

    /// <summary>Small, as the hero stands close to the camera.</summary>
    public static Node Hero() => Effect("Hit",
        Flash(Orange, 0.9f, 0.12f),
        Flash(Color.White, 0.55f),
        Bits(ParticleShape.Star, 1.1f, 4, Yellow, Color.White));

    public static Node Metal(Color color, float size) => Effect("Hit",
        Flash(color, size * 0.8f, 0.09f),
        Flash(Core(color), size * 0.5f, 0.09f),
        Sparks(color, size * 1.7f, 8));

    /// <summary>A heavy round on plate, which rings and chips.</summary>
    public static Node Armour() => Metal(Yellow, 1.5f).With(
        Ring(Color.White, 2, 0.2f),
        Bits(ParticleShape.Shard, 1.3f, 4, Palette.Steel.Color, Palette.Gunmetal.Color));

    public static Node Energy(Color color) => Metal(color, 1.2f).With(Ring(color, 1.6f, 0.18f));

    public static Node Road() => Ground(Dust, Palette.Asphalt, Palette.Stone);

    public static Node Wood() => Ground(Palette.Straw.Color, Palette.Wood, Palette.DarkWood);

    public static Node Wheel() => Effect("Burst",
        Puffs(Color.White, 1.6f, 7, 0.5f),
        Ring(Color.White, 2.4f),
        Flash(Core(Yellow), 1.4f),
        Debris(2, 6, Palette.Rubber, Palette.Rubber, Palette.Steel),
        Sparks(Yellow, 2.4f, 10));

    private static Node Ground(Color dust, params Paint[] chips) => new Node("Hit").With(
        Effect("Spray",
            Puffs(dust, 1.1f, 5).Ahead(50),
            Tongues(Core(Yellow), 0.8f, count: 3, fan: 45),
            Debris(0.3f, 3, chips).Ahead(35)).Placed(0, 0.08f, 0).Turned(-90, 0, 0));
}
