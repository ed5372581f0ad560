/*
 * Registers four drone effects under fixed keys, each built by its own factory lambda from Fx
 * layers. Armed and Dive share the Warning builder and differ in pulse rate.
 */
using static Corvel.Content.Fx;

namespace Corvel.Content;

/// <summary>What drones load into their own effect slots.</summary>
internal static class DroneEffects
{
    public const string Armed = "Effect_Drone_Armed.prefab";
    public const string Dive = "Effect_Drone_Dive.prefab";
    public const string Blast = "Effect_Drone_Blast.prefab";
    public const string Jet = "Effect_Drone_Jet.prefab";

    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(Armed, () => Warning(pulsesPerSecond: 2))
        .AddTemplate(Dive, () => Warning(pulsesPerSecond: 6).With(Sparks(Yellow, 2, 0).Streaming(40)))
        .AddTemplate(Blast, () => Blasts.Of(2.6f))
        .AddTemplate(Jet, () => Effect("Jet",
            Tongues(Cyan, 1.1f).Streaming(24), Glow(Cyan, 1.3f).Streaming(16)).Turned(110, 0, 0));

    /// <summary>
    /// Each ring lives 0.4 s. At 2 a second there is a gap between pulses; at 6 a second two or
    /// three overlap.
    /// </summary>
    private static Node Warning(float pulsesPerSecond) =>
        Effect("Warning", Ring(Red, 2.2f, 0.4f).Streaming(pulsesPerSecond), Glow(Red, 1).Streaming(14));
}
