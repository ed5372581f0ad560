/*
 * Composes the two calmer tracks in the same text notation as the stage music. Home has 24 bars, a
 * verse, a chorus and the verse again, while Showcase is one theme of 16 bars. Both build up by
 * bringing players in at bar 8 or later, and their ranges rely on the chord list keeping its
 * length.
 */
using static Corvel.Content.Players;

namespace Corvel.Content;

/// <summary>The music between fights.</summary>
internal static class HomeMusic
{
    /// <summary>An easy afternoon by the road, in G: a guitar has the tune, and a whistler takes it over.</summary>
    public static Song Home()
    {
        const string Verse = """
            B4 - D5 - G5 - - D5 | F#5 - E5 D5 A4 - - . | B4 - E5 - G5 - F#5 E5 | E5 - - - . C5 D5 E5 |
            D5 - B4 D5 G5 - - A5 | B5 - A5 F#5 D5 - - . | E5 - G5 E5 C5 - B4 C5 | A4 - - - - - . .
            """;
        const string Chorus = """
            G5 - - F#5 E5 - B4 - | C5 - E5 G5 - - E5 G5 | B5 - - A5 G5 - D5 - | F#5 - A5 - - - . . |
            G5 - E5 G5 A5 - G5 E5 | D5 - B4 D5 G5 - - . | A5 - E5 C5 E5 - G5 - | F#5 - - - D5 - . .
            """;
        // Three groups of eight chords match the ranges. The guitar plays the verse an octave
        // down, and the whistle later repeats it at written pitch with bells doubling it.
        return new Song(106, "G D Em C G D C D  Em C G D C G Am D  G D Em C G D C D")
            .Play(Twang with { Octave = -1 }, Verse, ..8)
            .Play(Whistle, Chorus, 8..16)
            .Play(Whistle, Verse, 16..)
            .Play(Bell, Verse, 16..)
            .Play(Strum, ". . * . . * * .")
            .Play(Picking, "1 5 8 5 3 5 8 5", 8..)
            .Play(Pad, "*", 8..16)
            .Play(Bass, "1 - - 1 5 - 1 . | 1 - - 1 5 - 8 5")
            .Play(Kick with { Level = 0.9f }, "x . . o x . . .")
            .Play(Clap, ". x . x | . x . x | . x . x | . . x . . . x o")
            .Play(Hat, "o x o x o x o x");
    }

    /// <summary>A hero's entrance, in C minor.</summary>
    public static Song Showcase()
    {
        // Sixteen bars, one for each chord below. The last bar uses B4 where earlier ones have
        // Bb4, since it belongs to the closing G chord and pulls back to C minor.
        const string Theme = """
            C4 - - G4 C5 - - - | Eb5 - - D5 C5 - Ab4 - | Bb4 - - G4 Eb5 - - - | D5 - C5 - Bb4 - - . |
            C4 - - G4 C5 - - - | Eb5 - - F5 Eb5 - C5 - | D5 - - Eb5 F5 - - - | F5 - - - - . Bb4 Bb4 |
            C5 - Eb5 - Ab5 - - G5 | F5 - - D5 Bb4 - - . | G5 - - F5 Eb5 - Bb4 - | C5 - - - - . C5 D5 |
            Eb5 - - C5 Ab5 - - - | F5 - - D5 Bb5 - - - | G5 - - - D5 - F5 - | G5 - - - B4 - D5 -
            """;
        return new Song(118, "Cm Ab Eb Bb Cm Ab Bb Bb  Ab Bb Eb Cm Ab Bb G G")
            .Play(Brass, Theme)
            .Play(Pad, "*")
            .Play(Picking, "1 5 8 5 1 5 8 5 1 5 8 5 3 5 8 5")
            .Play(Chug, "1 - - 1 - - 1 -", 8..)
            .Play(Bass, "1 - 1 1 1 - 1 1")
            .Play(Kick, "x . . x x . . .")
            .Play(Snare, ". x . x")
            .Play(Tom, ". | . | . | . . . . C3 C3 G2 G2")
            .Play(Hat, "x o x o x o x o")
            .Play(Cymbal, "x | . | . | .");
    }
}
