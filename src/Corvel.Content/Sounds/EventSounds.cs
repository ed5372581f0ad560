/*
 * Fills the sound bank with the stage's signals, from the opening call to the win and loss
 * fanfares. AddTo builds each sound by layering players and synthesised noises with +, balancing
 * the layers with Peak. Moo and Accent are shared further: the cow's music plays Moo, and the
 * interface flourishes use Accent.
 */
using static Corvel.Content.Contour;
using static Corvel.Content.Players;
using static Corvel.Content.Synth;

namespace Corvel.Content;

/// <summary>What a stage announces: its start, dangers, prizes and end.</summary>
internal static class EventSounds
{
    public static void AddTo(SoundBank bank)
    {
        // Six steps in 0.75 s last 0.125 s each, so the accent at 0.25 falls on the third chord,
        // the one that is held.
        bank.Add("stage_start", (Whoosh(0.3f, 500, 4500).Peak(0.35f)
            + Brass.Play(0.75f, "E4+B4 E4+B4 E4+B4+E5 - - -").Peak(1)
            + Accent().At(0.25f).Peak(0.8f)).Room(0.9f, 0.25f));
        // Siren and thump repeat at the same three times. A siren of 0.36 s in a step of 0.48
        // leaves 0.12 s of gap between calls.
        bank.Add("stage_warning", Saws(Glide(0.3f, 390, 560, 590), 0.36f).Band(1100, 0.8f).Drive(2.5f)
            .Fade(0.015f, 0.07f).At(0, 0.48f, 0.96f).Room(0.7f, 0.25f)
            + Thump(70, 0.35f).At(0, 0.48f, 0.96f).Peak(0.6f));
        bank.Add("stage_clear", (Brass.Play(0.8f, "G4 C5 E5 C5+E5+G5 - - - -").Peak(1) + Accent().At(0.3f).Peak(0.6f)
            + InterfaceSounds.Glitter(0.6f).At(0.3f).Peak(0.25f)).Room(1, 0.25f));
        bank.Add("dodge", (Whoosh(0.7f, 3500, 900, 250).Peak(1)
            + Sine(Glide(0.7f, 330, 70), 0.7f).Fade(0.05f, 0.5f).Peak(0.5f))
            .Room(0.8f, 0.3f));

        bank.Add("air_drop", Knock(260, 0.2f).Peak(1) + Crackle(400, 0.3f).Band(1700, 2).Decay().Peak(0.6f)
            + Bell.Play(0.3f, "G5 B5 D6 G6").At(0.06f).Room(0.7f, 0.2f).Peak(0.8f));
        bank.Add("cow_hit", Moo().Peak(1) + InterfaceSounds.Coins(6, 0.35f).Peak(0.45f));

        // All four parts have 20 steps in 2.4 s, or 0.12 s a step. The accents at 0.24 and 1.44
        // therefore hit steps 3 and 13, the first long C5 and the final C6. Adding a step to one
        // part would pull it out of time with the rest.
        bank.Add("fanfare_win", (Brass.Play(2.4f, "G4 G4 C5 - E5 - D5 - F5 - A5 B5 C6 - - - - - - -").Peak(1)
            + Brass.Play(2.4f, ". . E4+G4 - - - F4+A4 - - - G4+D5 - G4+C5+E5 - - - - - - -").Peak(0.8f)
            + Brass.Play(2.4f, ". . C3 - - - F3 - - - G3 - C3 - - - - - - -").Peak(0.5f)
            + Snare.Play(2.4f, "o o x . . . x . o o x x x . . . . . . .").Peak(0.45f)
            + Accent().At(0.24f, 1.44f).Peak(0.7f)
            + InterfaceSounds.Glitter(0.9f).At(1.44f).Peak(0.2f)).Room(1.4f, 0.3f));
        // Twelve steps of 0.2 s in every part keep melody, chords and drum together.
        bank.Add("fanfare_loss", (Brass.Play(2.4f, "G4 - F4 - Eb4 D4 C4 - - - - -").Peak(1)
            + Brass.Play(2.4f, "C3+Eb4 - Ab2+C4 - G2+B3 - C3+Eb3+G3 - - - - -").Peak(0.8f)
            + Tom.Play(2.4f, "C2 . . . G2 G2 C2 . . . . .").Peak(0.7f)).Low(2200).Room(1.5f, 0.35f));
    }

    /// <summary>A voice that rises and sinks while the mouth opens from "m" to "oo".</summary>
    public static Signal Moo()
    {
        const float Length = 0.85f;
        var throat = Saw(Glide(Length, 118, 168, 176, 160, 112).Wobble(7, 0.012f), Length).Pulse(41, 0.2f);
        // One throat signal passes through three bands, so pitch and pulse stay common to them.
        // The two lower bands glide up and back, which shapes the vowel.
        return (throat.Band(Glide(Length, 240, 420, 620, 560, 330), 4).Peak(1)
            + throat.Band(Glide(Length, 700, 850, 1080, 950, 720), 6).Peak(0.45f)
            + throat.Band(2500, 7).Fade(0.4f, 0.4f).Peak(0.1f)).Drive(1.5f).Fade(0.1f, 0.25f);
    }

    /// <summary>Bass drum and cymbal together.</summary>
    public static Signal Accent() => Kick.Play(1, "x") + Cymbal.Play(1, "x").Peak(0.5f);
}
