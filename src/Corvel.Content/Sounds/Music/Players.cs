/*
 * Defines the instruments that the songs and jingles share. Each is a function from pitch and held
 * time to a signal, followed by a level and optional octave, pan and space. Songs adjust them with
 * "with", which leaves these fields untouched, but an edit here is heard in every sound that uses
 * the player. Many pitched players sound a little longer than the note is held, so that it can die
 * away instead of stopping short.
 */
using static Corvel.Content.Contour;
using static Corvel.Content.Synth;

namespace Corvel.Content;

/// <summary>The band that plays the music and the jingles.</summary>
internal static class Players
{
    public static readonly Instrument Lead = new((hertz, held) =>
        (Saws(Sung(hertz), held + 0.04f).Peak(1) + Square(Sung(hertz / 2), held + 0.04f).Peak(0.3f))
            .Low(Settle(6500, 3000, 0.2f)).Fade(0.008f, 0.07f).Echo(0.21f, 0.2f, repeats: 2), 0.85f)
    { Space = 0.3f };

    /// <summary>
    /// The filter limits are multiples of the pitch, so low and high notes open alike. At 440 it
    /// moves from 660 up to 3080 and back to 1980 within 0.16 s, which gives the attack its blare.
    /// </summary>
    public static readonly Instrument Brass = new((hertz, held) =>
        Saws(Sung(hertz), held + 0.06f, detune: 0.003f).Low(Glide(0.16f, hertz * 1.5f, hertz * 7, hertz * 4.5f), 1.1f)
            .Drive(1.3f).Fade(0.018f, 0.09f), 0.9f)
    { Space = 0.35f };

    public static readonly Instrument Whistle = new((hertz, held) =>
        (Sine(Sung(hertz), held + 0.05f) + Square(Sung(hertz), held + 0.05f).Low(hertz * 3).Peak(0.3f)
            + Noise(held).Band(hertz * 2, 6).Peak(0.1f)).Fade(0.03f, 0.09f), 0.7f)
    { Space = 0.45f };

    public static readonly Instrument Fiddle = new((hertz, held) =>
        Saw(Sung(hertz), held + 0.03f).Low(3200, 1.6f).High(350).Fade(0.02f, 0.05f), 0.85f)
    { Space = 0.25f };

    public static readonly Instrument Twang = new((hertz, held) =>
        Pluck(hertz, held + 0.5f).Drive(1.6f).Echo(0.11f, 0.2f, repeats: 2), 0.95f)
    { Space = 0.35f };

    public static readonly Instrument Bell = new((hertz, held) =>
        Struck(hertz, held + 0.6f, 1, 2, 3.01f, 5.4f), 0.3f)
    { Pan = 0.3f, Space = 0.5f };

    /// <summary>
    /// Ignores the held time: each stroke rings for 0.3 s, however long the note is written.
    /// </summary>
    public static readonly Instrument Mallet = new((hertz, _) =>
        Struck(hertz, 0.3f, 1, 3.98f, 9.2f).Peak(1) + Click(hertz * 3).Peak(0.2f), 0.4f)
    { Space = 0.3f };

    public static readonly Instrument Picking = new((hertz, held) =>
        Pluck(hertz, held + 0.15f, twang: 11), 0.27f)
    { Octave = 1, Pan = 0.55f, Space = 0.3f };

    public static readonly Instrument Strum = new((hertz, held) =>
        Pluck(hertz, held + 0.1f, twang: 14), 0.24f)
    { Pan = -0.55f, Space = 0.2f };

    /// <summary>An overdriven guitar that adds the fifth to each note.</summary>
    public static readonly Instrument Chug = new((hertz, held) =>
        (Saw(hertz, held) + Saw(hertz * 1.5f, held) + Saw(hertz * 2.005f, held)).Drive(7).High(160)
            .Low(Settle(3600, 1600, 0.15f)).Decay(0.003f, steepness: 1.2f), 0.45f)
    { Octave = -1, Pan = -0.5f };

    /// <summary>
    /// Rises over 0.2 s and falls over 0.35, with 0.25 s beyond the held time, so that one chord
    /// melts into the next.
    /// </summary>
    public static readonly Instrument Pad = new((hertz, held) =>
        Saws(hertz, held + 0.25f).Low(1400).High(180).Fade(0.2f, 0.35f), 0.2f)
    { Pan = 0.2f, Space = 0.6f };

    /// <summary>Growls enough to be heard on small speakers.</summary>
    public static readonly Instrument Bass = new((hertz, held) =>
        Saw(hertz, held).Low(Settle(2000, 480, 0.1f), 1.4f).Drive(2).Fade(0.004f, held * 0.4f), 0.8f)
    { Octave = -2 };

    public static readonly Instrument Kick = new((_, _) =>
        Thump(54, 0.26f).Drive(1.8f) + Click(2800).Peak(0.4f), 1.15f);

    public static readonly Instrument Snare = new((_, _) =>
        Noise(0.22f).High(1100).Low(8000).Decay().Peak(1) + Thump(185, 0.11f).Peak(0.8f), 0.7f)
    { Space = 0.3f };

    /// <summary>
    /// Two short clicks 0.011 s apart and a longer one at 0.022 imitate several hands that do not
    /// quite meet.
    /// </summary>
    public static readonly Instrument Clap = new((_, _) =>
        Click(1400, 0.02f).At(0, 0.011f).Peak(0.8f) + Click(1600, 0.16f).At(0.022f).Peak(1), 0.42f)
    { Space = 0.4f };

    /// <summary>
    /// Unlike the other drums here, it uses the held time: a mark followed by "-" rings longer.
    /// Held for 0.2 s, the noise lasts 0.03 + 0.06 = 0.09 s.
    /// </summary>
    public static readonly Instrument Hat = new((_, held) =>
        Noise(0.03f + held * 0.3f).High(7000).Low(13000).Decay(), 0.19f)
    { Pan = 0.35f };

    public static readonly Instrument Cymbal = new((_, _) =>
        (Noise(1.6f).Decay().Peak(1) + Clang(3100, 1.2f).Peak(0.25f)).High(3800).Low(12000), 0.3f)
    { Pan = -0.3f };

    public static readonly Instrument Tom = new((hertz, _) =>
        Thump(hertz, 0.32f).Peak(1) + Click(1200, 0.03f).Peak(0.35f), 0.75f)
    { Pan = -0.2f, Space = 0.25f };

    /// <summary>
    /// Two fixed tones, roughly a fifth apart, make the bell, so the written pitch has no effect.
    /// </summary>
    public static readonly Instrument Cowbell = new((_, _) =>
        (Square(587, 0.18f) + Square(880, 0.18f)).Band(1100, 2).Decay(), 0.28f)
    { Pan = 0.4f, Space = 0.15f };

    /// <summary>A held note starts plain and gains its vibrato.</summary>
    private static Contour Sung(Contour hertz) => hertz.Wobble(5.6f, 0.007f, onset: 0.4f);
}
