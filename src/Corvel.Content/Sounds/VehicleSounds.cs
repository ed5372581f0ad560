/*
 * Builds the looping engine and rotor sounds and hands them to the bank while SoundBank is being
 * constructed. AddTo gives Endless a function from length to signal, so a recipe does not fix its
 * own length, and AddLoop records the clip so that IsLoop finds it. Ground vehicles and the boss
 * share Engine, some with more layers on top; the drone and the rotor are mixed without it.
 */
using static Corvel.Content.Synth;

namespace Corvel.Content;

/// <summary>Engines and rotors. Each frequency is a whole number, so that a lap holds whole cycles.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// Wavering takes its rate from this too. Another length must still give whole cycles: at 2,
    /// the drone's 187 hertz makes 374.
    /// </summary>
    private const float Lap = 2;

    public static void AddTo(SoundBank bank)
    {
        // Engine also runs parts at hertz / 2 and hertz / 4, so these pitches are multiples of 4:
        // 96 gives 48 and 24.
        bank.AddLoop("engine_buggy", Endless(Lap, length => Engine(96, rasp: 1500, length)));
        bank.AddLoop("engine_car", Endless(Lap, length => Engine(68, rasp: 900, length)));
        bank.AddLoop("engine_truck", Endless(Lap, length => Engine(44, rasp: 650, length)
            + Noise(length).Band(1900, 2).Pulse(22, 1, sharpness: 6).Peak(0.3f)));
        bank.AddLoop("engine_boss", Endless(Lap, length => Engine(36, rasp: 560, length)
            + Noise(length).Band(1100, 5).Pulse(9, 1, sharpness: 10).Peak(0.45f) + Turbine(740, length).Peak(0.08f)));
        bank.AddLoop("engine_drone", Endless(Lap, length =>
            (Saw(Wavering(187), length) + Saw(Wavering(196), length)
            + Saw(Wavering(283), length)).Band(1000, 0.8f).Peak(1)
            + Noise(length).Band(3200).Pulse(94, 0.6f).Peak(0.2f)));
        bank.AddLoop("engine_rotor", Endless(Lap, length =>
            (Noise(length).Low(950).Peak(1) + Saw(65, length).Low(400).Peak(0.5f)).Pulse(13, 0.9f, sharpness: 4).Peak(1)
            + Turbine(1480, length).Peak(0.07f)));
    }

    /// <summary>Cylinders that fire not quite evenly into a ringing exhaust, over the noise of the tyres.</summary>
    private static Signal Engine(float hertz, float rasp, float length) =>
        (Saw(Wavering(hertz), length).Peak(1)
            + Square(Wavering(hertz / 2), length, width: 0.15f).Peak(0.4f)
            + Noise(length).Band(rasp / 2).Pulse(hertz, 0.9f, sharpness: 2).Peak(0.5f))
        .Band(rasp / 3, 1.2f).Pulse(hertz / 4, 0.3f).Drive(3).Low(rasp * 1.5f).Peak(1)
        + Noise(length).Band(900, 0.6f).Low(2500).Peak(0.15f);

    /// <summary>
    /// The noise is centred an octave above the whine, 1480 over the boss's 740. The sum gets no
    /// peak here, so callers set its level.
    /// </summary>
    private static Signal Turbine(float hertz, float length) =>
        Sine(Wavering(hertz), length) + Noise(length).Band(hertz * 2, 5).Peak(1.5f);

    /// <summary>
    /// One wobble fills one lap, 1 / 2 = 0.5 a second, so the drift in pitch closes at the seam as
    /// the waves do.
    /// </summary>
    private static Contour Wavering(Contour hertz) => hertz.Wobble(1 / Lap, 0.025f);
}
