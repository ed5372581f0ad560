using static Corvel.Content.Fx;
using static Corvel.Content.Palette;

namespace Corvel.Content;

/// <summary>
/// Explosions. The fire keeps up with whatever blew up, or at the speed of a chase it would be gone before it was seen;
/// only the smoke of a wreck is left on the road.
/// </summary>
public static class Blasts
{
    private const float BurnSeconds = 2.5f;

    /// <summary>A fireball about so many metres wide, with smoke and debris.</summary>
    public static Node Of(float size, params Paint[] debris)
    {
        int billows = 6 + (int)(size * 1.6f);
        float seconds = 0.45f + size * 0.1f;
        return Effect("Blast",
            Fireball(size, billows, seconds),
            Smoke(size, billows / 2, seconds * 1.5f).After(seconds * 0.3f),
            Debris(size, billows * 2 / 3, debris is [] ? [Charcoal, Iron] : debris),
            Ring(Core(Fx.Yellow), size * 1.8f, seconds * 0.4f).Level(),
            Flash(Fx.Orange, size * 1.3f, 0.13f),
            Flash(Core(Fx.Yellow), size * 0.9f, 0.12f),
            Sparks(Fx.Yellow, size * 1.5f, billows, seconds * 0.7f));
    }

    public static Node Car() => Of(5.6f, EnemyRed, Charcoal, Steel).With(Burning(2.2f, BurnSeconds));

    /// <summary>One size for drones and the helicopter, with a second burst as the tanks go.</summary>
    public static Node Aircraft() => Of(3.6f, EnemyRed, Charcoal, Steel)
        .With(Fireball(3, 6, 0.5f).Leaving(EmitFrom.Sphere, 0.8f).After(0.2f))
        .With(Burning(1.3f, BurnSeconds));

    /// <summary>Flames under a plume of smoke: for a time, or else for as long as it is shown.</summary>
    public static Node Burning(float size, float? seconds = null) => Effect("Burning",
        Fireball(size, 0, 0.5f).Falling(-size * 16).Streaming(12, seconds),
        Smoke(size * 1.6f, 0, 1).LeftBehind().Streaming(11, seconds));
}
