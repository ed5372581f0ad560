/*
 * Fills the bank with hits, breakages and explosions, made by layering short synthetic knocks,
 * bursts and clangs. Where a bracket closes before Drive matters: layers inside it distort
 * together, while those added afterwards keep their own tone. Blast and Scrap supply the larger
 * sounds, scaled by their arguments.
 */
using static Corvel.Content.Contour;
using static Corvel.Content.Synth;

namespace Corvel.Content;

/// <summary>Hits, things that come off, and blasts.</summary>
internal static class ImpactSounds
{
    public static void AddTo(SoundBank bank)
    {
        bank.Add("hit_flesh", (Thump(135, 0.11f).Peak(1) + Click(750, 0.08f).Peak(1)
            + Click(2200).Peak(0.4f)).Drive(2));
        bank.Add("hit_metal", Click(4200).Peak(1) + Clang(1180, 0.2f).Peak(0.75f) + Knock(390, 0.07f).Peak(0.6f));
        // The thin whine drops from 3900 to 1700 within 0.18 s and lasts 0.26 s, so it ends on a
        // steady pitch.
        bank.Add("hit_armour", Click(3000).Peak(0.9f) + Clang(640, 0.15f).Peak(0.9f)
            + Sine(Settle(3900, 1700, 0.18f).Wobble(60, 0.02f), 0.26f).Decay(0.015f, 3).Peak(0.25f));
        bank.Add("hit_road", Burst(3800, 700, 0.09f).Peak(1) + Thump(170, 0.05f).Peak(0.4f)
            + Crackle(260, 0.24f).Band(3000).Decay(steepness: 3).Peak(0.5f));
        bank.Add("hit_wood", Knock(340, 0.13f).Peak(1) + Crackle(500, 0.16f).Band(1900, 2).Decay().Peak(0.6f));
        bank.Add("hit_beam", Noise(0.16f).Band(Settle(6000, 2500, 0.1f), 2).Decay(0.005f).Peak(1)
            + Crackle(600, 0.15f).Band(2200).Decay().Peak(0.8f));
        bank.Add("hit_hero", (Thump(85, 0.22f).Peak(1) + Burst(1900, 260, 0.17f).Peak(1)
            + Click(1500).Peak(0.5f)).Drive(3));
        bank.Add("hit_hero_car", (Clang(260, 0.25f).Peak(0.9f) + Thump(95, 0.15f).Peak(0.8f)
            + Click(2600, 0.03f).Peak(1)).Drive(2));
        // The ring enters 0.015 s after the knock, which leaves the knock's front edge clear.
        bank.Add("head_shot", (Knock(520, 0.08f).Peak(0.9f) + Struck(1760, 0.55f, 1, 1.5f, 2, 3.02f).At(0.015f).Peak(1))
            .Room(0.5f, 0.15f));

        // Drive covers the bang alone. The hiss and the wobbling squeal are added after it and
        // stay undistorted.
        bank.Add("wheel_burst", (Burst(7000, 900, 0.1f).Peak(1) + Thump(115, 0.16f).Peak(0.8f)).Drive(4)
            + Noise(0.7f).Band(Glide(0.7f, 6500, 3000), 1.5f).Decay(0.02f, 3).Peak(0.4f)

            + Saw(Glide(0.5f, 1050, 1200, 880).Wobble(37, 0.025f), 0.5f).Band(1500, 2)
                .Fade(0.1f, 0.3f).At(0.12f).Peak(0.2f));
        bank.Add("armour_break", (Clang(470, 0.45f).Peak(1) + Burst(6000, 1200, 0.14f).Peak(0.9f)).Drive(2)
            + Scrap(5, 0.4f, 1500).At(0.1f).Peak(0.4f));
        // Built like armour_break but lower, longer and with more scrap: the clang falls from 470
        // to 290 and the pieces rise from 5 to 7.
        bank.Add("gun_break", (Clang(290, 0.4f).Peak(1) + Burst(4500, 500, 0.3f).Peak(1)
            + Thump(90, 0.2f).Peak(0.7f)).Drive(2.5f)
            + Scrap(7, 0.5f, 1050).At(0.12f).Peak(0.4f));

        bank.Add("blast_small", Blast(weight: 72, seconds: 0.9f));
        bank.Add("blast_medium", Blast(weight: 56, seconds: 1.4f));
        bank.Add("blast_vehicle", Blast(weight: 50, seconds: 1.7f) + Clang(210, 0.6f).Peak(0.35f)
            + Scrap(11, 1, 900).At(0.25f).Peak(0.2f));
        // Two copies of a shorter, higher blast follow at 0.22 and 0.5 s, and the scrap starts
        // with the second of them.
        bank.Add("blast_large", Blast(weight: 42, seconds: 2.6f)
            + Blast(weight: 60, seconds: 1).At(0.22f, 0.5f).Peak(0.7f)
            + Scrap(14, 1.5f, 700).At(0.5f).Peak(0.16f));
    }

    /// <summary>A crack, a punch, a roar that darkens, and falling grit.</summary>
    private static Signal Blast(float weight, float seconds) =>
        (Burst(7000, 900, 0.15f).Peak(0.8f)
            + Thump(weight, seconds * 0.45f).Peak(0.7f)
            + Burst(2600, weight * 5, seconds).Pulse(weight / 4, 0.25f).Peak(1)).Drive(3.5f).Room(0.9f, 0.15f)
        + Crackle(130, seconds).Band(1900).Decay(0.1f, steepness: 3).Peak(0.25f);

    /// <summary>
    /// The pitch factor from Scatter moves the clang, while the click stays at three times the
    /// base. The fade spans the whole length, so late pieces are quieter.
    /// </summary>
    private static Signal Scrap(int count, float seconds, float hertz) =>
        Scatter(count, seconds, pitch => Clang(hertz * pitch, 0.16f) + Click(hertz * 3)).Fade(0.001f, seconds);
}
