/*
 * Builds what trails a round: a Trail or two, streamed particles, or both, closed by
 * CarriedByField. That call collects the emitters already in the tree, so it must come last; an
 * emitter added afterwards would be missing from its list.
 */
using static Corvel.Content.Fx;

namespace Corvel.Content;

/// <summary>
/// What a shot leaves behind it. The rules hang one on the round, and let it fade where the round ends.
/// </summary>
internal static class Tracers
{
    public static Node Plain(Color color, float width, float seconds) => Streak(color, width, seconds).CarriedByField();

    /// <summary>A sniper's shot hangs in the air as a thread of smoke.</summary>
    public static Node Lingering(Color color) => new Node("Tracer")
        .With(new Trail { Width = 0.2f, Seconds = 0.45f, ColorOverLife = [Color.White, Color.White.WithAlpha(0)] })
        .With(Streak(color, 0.36f, 0.22f))
        .CarriedByField();

    /// <summary>
    /// Falling(0) cancels the gravity that Bits sets, so the twinkles do not sink away from the
    /// line of the shot.
    /// </summary>
    public static Node Energy(Color color) => Streak(color, 0.3f, 0.13f)
        .With(Bits(ParticleShape.Twinkle, 0.9f, 0, color, Core(color)).Falling(0).Streaming(45, seconds: 0.2f))
        .CarriedByField();

    public static Node Enemy() => Streak(Red, 0.15f, 0.11f).CarriedByField();

    public static Node Shell() => Streak(Orange, 0.45f, 0.12f)
        .With(Puffs(Dust, 0.7f, 0, 0.3f).Streaming(110, seconds: 0.25f))
        .CarriedByField();

    /// <summary>
    /// These layers have no duration, so they stream until stopped, unlike the puffs of Shell,
    /// which end after 0.25 s.
    /// </summary>
    public static Node Rocket() => new Node("Exhaust")
        .With(Effect("Nozzle",
            Puffs(Dust, 0.7f, 0, 0.6f).Streaming(26),
            Flash(Orange, 0.55f).Streaming(30),
            Flash(Core(Yellow), 0.3f, 0.06f).Streaming(30)).Placed(0, GunParts.Bore, 0))
        .CarriedByField();

    public static Node Fuse() => Streak(Red, 0.12f, 0.4f)
        .With(Sparks(Yellow, 1, 0).Streaming(30))
        .CarriedByField();

    /// <summary>
    /// The paler core is narrower and shorter-lived: a 0.45 wide, 0.12 s streak gets a core about
    /// 0.2 wide that lasts 0.1 s.
    /// </summary>
    private static Node Streak(Color color, float width, float seconds) =>
        new Node("Tracer").With(Band(color, width, seconds), Band(Core(color), width * 0.45f, seconds * 0.85f));

    /// <summary>
    /// With a single colour over its life, the band ends by narrowing to 0, not by fading.
    /// </summary>
    private static Trail Band(Color color, float width, float seconds) => new()
    {
        Width = width,
        WidthOverLife = [0.35f, 1, 0.8f, 0.55f, 0.3f, 0],
        Seconds = seconds,
        Pattern = LinePattern.Solid,
        ColorOverLife = [color],
    };
}
