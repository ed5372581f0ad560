/*
 * Fills the bank with the sounds of buttons, windows, rewards and upgrades. AddTo adds the plain
 * ones, then calls AddRewards and AddUpgrades for the rest. Those draw on a few shared recipes:
 * Chime for small successes, Flourish for big ones, Coin and Drop for things collected. Flourish
 * itself contains a Chime, and a Chime contains Glitter, so a change to one of these reaches many
 * sounds.
 */
using static Corvel.Content.Contour;
using static Corvel.Content.Players;
using static Corvel.Content.Synth;

namespace Corvel.Content;

/// <summary>Presses, windows, rewards and upgrades.</summary>
internal static class InterfaceSounds
{
    /// <summary>Rewards land one after another, each a step higher.</summary>
    private const string DropScale = "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7 D7";

    public static void AddTo(SoundBank bank)
    {
        bank.Add("click", Pop(620, 0.07f).Peak(1) + Knock(1250, 0.035f).Peak(0.5f));
        bank.Add("tab", Knock(760, 0.07f).Peak(1) + Pop(1020, 0.06f).At(0.03f).Peak(0.6f));
        // The whoosh rises here and falls in window_close, which makes the two a pair.
        bank.Add("window_open", Whoosh(0.16f, 600, 2800).Peak(0.5f)
            + Pop(520, 0.12f).At(0.07f).Room(0.3f, 0.15f).Peak(1));
        bank.Add("window_close", Whoosh(0.15f, 2400, 500).Peak(0.6f) + Thump(270, 0.11f).At(0.05f).Peak(0.8f));
        bank.Add("notice", Mallet.Play(0.2f, "A4 F4").Room(0.4f, 0.15f));
        bank.Add("speech", Pop(440, 0.06f) + Pop(590, 0.08f).At(0.06f) + Click(2400).Peak(0.2f));

        AddRewards(bank);
        AddUpgrades(bank);
    }

    /// <summary>
    /// The count grows with the length to keep the density even: 0.6 s gives 13 grains. Below about
    /// 0.046 s it rounds down to none.
    /// </summary>
    public static Signal Glitter(float seconds) =>
        Scatter((int)(seconds * 22), seconds, pitch => Struck(4200 * pitch, 0.2f, 1, 2.01f)).Fade(0.01f, seconds);

    /// <summary>
    /// The power of 0.4 pulls pitches toward 1, so that a factor of 2 becomes about 1.32 and the
    /// coins still sound alike.
    /// </summary>
    public static Signal Coins(int count, float seconds) =>
        Scatter(count, seconds, pitch => Coin(MathF.Pow(pitch, 0.4f)));

    private static void AddRewards(SoundBank bank)
    {
        bank.Add("coin", Coin(1).Peak(1) + Pop(900, 0.04f).Peak(0.4f));
        // The coins are spread over 1.2 s and folded at the same 1.2 s, so the two lengths must
        // change together.
        bank.AddLoop("coins_loop", Coins(18, 1.2f).Fold(1.2f));
        bank.Add("reward", Chime(0.32f, "C5 E5 G5 C6+E6") + Pop(390, 0.1f).Peak(0.5f));
        bank.Add("chest_open", Knock(170, 0.2f).At(0, 0.14f).Peak(0.9f) + Whoosh(0.5f, 400, 5000).At(0.1f).Peak(0.4f)
            + Flourish("F4+A4+C5", "F5 A5 C6 F6").At(0.42f));
        bank.Add("unlock_bar", Scatter(9, 0.36f, _ => Knock(1500, 0.02f)).Peak(0.5f)
            + Square(Glide(0.4f, 390, 1050), 0.42f).Low(2200).Pulse(25, 0.6f).Fade(0.03f, 0.1f).Peak(0.7f));
        bank.Add("unlock_done", Clang(880, 0.12f).Peak(0.7f) + Flourish("G4+B4+D5", "G5 B5 D6 G6").At(0.08f));
        // The three points sounds have the same length and start a step higher each time.
        bank.Add("points_1", Chime(0.16f, "C5 G5"));
        bank.Add("points_2", Chime(0.16f, "D5 A5"));
        bank.Add("points_3", Chime(0.16f, "E5 C6"));

        string[] scale = Notation.Words(DropScale);
        // "drop" and "drop1" hold the same lowest note. The loop numbers from 1, so the twelve
        // notes give drop1 on C5 up to drop12 on D7, and a longer scale adds names by itself.
        bank.Add("drop", Drop(scale[0]));
        for (int i = 0; i < scale.Length; i++) bank.Add($"drop{i + 1}", Drop(scale[i]));
    }

    private static void AddUpgrades(SoundBank bank)
    {
        bank.Add("train", Thump(110, 0.16f).Peak(0.8f) + Whoosh(0.3f, 600, 4000).Peak(0.35f)
            + Chime(0.27f, "D5 A5 D6").At(0.06f));
        bank.Add("weapon_upgrade", Clang(980, 0.3f).Peak(0.9f) + Knock(300, 0.08f).Peak(0.7f)
            + Chime(0.16f, "E5 B5").At(0.08f));
        // Five quick knocks, 0.04 s apart, end before the clang and chime land together at 0.22.
        bank.Add("garage_upgrade", Knock(1700, 0.03f).At(0, 0.04f, 0.08f, 0.12f, 0.16f).Peak(0.6f)
            + Clang(660, 0.25f).At(0.22f).Peak(0.8f) + Chime(0.14f, "G5 C6").At(0.22f).Peak(0.7f));
        bank.Add("garage_milestone", Chime(0.5f, "C5 E5 G5 C6 E6 G6").At(0.25f));
        bank.Add("garage_breakout", Saws(Glide(0.55f, 55, 150, 125), 0.6f).Drive(4).High(120).Low(1300)
            .Fade(0.05f, 0.2f).Peak(0.5f) + Flourish("A4+C#5+E5", "A5 C#6 E6 A6").At(0.4f));
        bank.Add("skin_unlock", Whoosh(0.7f, 700, 2500, 7000).Peak(0.5f) + Chime(0.7f, "D5 E5 F#5 A5 B5 D6 E6 F#6+A6"));
        bank.Add("promote", Whoosh(0.35f, 400, 4500).Peak(0.4f) + Flourish("C5+E5+G5", "C6 E6 G6 C7").At(0.25f));
    }

    /// <summary>A bubble: a tone that leaps up as it dies.</summary>
    private static Signal Pop(float hertz, float seconds) =>
        Sine(Settle(hertz * 0.55f, hertz * 1.25f, seconds / 2), seconds).Decay(0.002f, steepness: 3.5f).Drive(1.3f);

    private static Signal Coin(float pitch) => Struck(2350 * pitch, 0.2f, 1, 1.51f, 2.76f).Peak(1)
    + Click(6000).Peak(0.4f);

    private static Signal Drop(string note) =>
        (Mallet.Play(0.1f, note) + Bell.Play(0.02f, note).Peak(0.4f) + Thump(150, 0.08f).Peak(0.5f)).Room(0.4f, 0.15f);

    /// <summary>
    /// Glitter starts halfway through the notes and outlasts them slightly. The closing Peak(1)
    /// brings the mix to a common level, so callers can weigh a chime without regard to its notes.
    /// </summary>
    private static Signal Chime(float seconds, string notes) =>
        (Bell.Play(seconds, notes).Peak(1) + Mallet.Play(seconds, notes).Peak(0.6f)
            + Glitter(seconds + 0.2f).At(seconds / 2).Peak(0.15f)).Room(0.7f, 0.2f).Peak(1);

    /// <summary>For the big moments: a brass chord, with bells running up it.</summary>
    private static Signal Flourish(string chord, string run) =>
        (Brass.Play(0.7f, $"{chord} {chord} - - - -").Peak(1) + EventSounds.Accent().At(0.11f).Peak(0.6f)
            + Chime(0.36f, run).At(0.11f).Peak(0.6f)).Room(0.9f, 0.2f).Peak(1);
}
