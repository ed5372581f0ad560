/*
 * Composes the four stage tracks as text scores: a tempo, one chord for each bar, and a line for
 * each player. In melodies and patterns a bar sign separates bars, and the steps between two signs
 * share the bar evenly. Patterns shorter than the song repeat, and a range such as 8..16 limits a
 * part to those bars, counted from zero. The chord list fixes the length, so melodies, ranges and
 * chords must be changed together.
 */
using static Corvel.Content.Players;

namespace Corvel.Content;

/// <summary>The music of the stages. Each track is a verse, a chorus, and the verse again with more players.</summary>
internal static class CombatMusic
{
    /// <summary>
    /// Four bars long. The first three have four steps and the last has sixteen, where the hits on
    /// steps 5 and 13 keep beats two and four before the closing fill.
    /// </summary>
    private const string Backbeat = ". x . x | . x . x | . x . x | . . . . x . . . . . o o x . x x";
    /// <summary>
    /// In a song of 24 bars it strikes at bars 0, 8 and 16, just where verse, chorus and second
    /// verse begin.
    /// </summary>
    private const string EveryEighthBar = "x | . | . | . | . | . | . | .";

    /// <summary>Road rock in E minor.</summary>
    public static Song Highway()
    {
        // Eight bars of eight steps. The sign at the end of the first line joins it to the next,
        // so dropping it would merge two bars.
        const string Verse = """
            E5 - - B4 E5 F#5 G5 - | F#5 E5 - D5 E5 - - . | G5 - - E5 G5 A5 G5 E5 | F#5 - D5 - A4 - - . |
            E5 - - B4 E5 F#5 G5 - | B5 - A5 G5 A5 - G5 E5 | G5 - E5 - C5 - E5 G5 | F#5 - - - D#5 - B4 .
            """;
        const string Chorus = """
            G5 - - - E5 - G5 - | A5 - - - F#5 - A5 - | B5 - - A5 G5 - D5 - | E5 - - - - . E5 F#5 |
            G5 - - A5 G5 - E5 - | A5 - - B5 A5 - F#5 - | B5 - - - F#5 - A5 - | B5 - A5 - G5 - F#5 -
            """;
        // The 24 chords fall into three groups of eight, matching the ranges below. The verse
        // returns at 16 on another player, an octave above the first time. "with" makes a changed
        // copy, so the shared player keeps its own octave.
        return new Song(144, "Em Em C D Em Em C B  C D G Em C D B B  Em Em C D Em Em C B")
            .Play(Twang with { Octave = -1 }, Verse, ..8)
            .Play(Lead, Chorus, 8..16)
            .Play(Lead, Verse, 16..)
            .Play(Chug, "1 - 1 1 - 1 1 1")
            .Play(Pad, "*", 8..16)
            .Play(Picking, "8 5 3 8 5 3 8 5", 16..)
            .Play(Bass, "1 1 1 1 1 1 5 8")
            .Play(Kick, "x . . . x x . . | x . . o x x . .")
            .Play(Snare, Backbeat)
            .Play(Hat, "x o x o x o x o")
            .Play(Cymbal, EveryEighthBar);
    }

    /// <summary>A night chase on synthesisers, in A minor.</summary>
    public static Song Pursuit()
    {
        const string Verse = """
            A4 . C5 E5 - A5 - G5 | E5 - - C5 D5 E5 - . | F5 . F5 E5 - C5 - A4 | B4 - D5 - G5 - - . |
            A4 . C5 E5 - A5 - B5 | C6 - B5 A5 - E5 - . | F5 - A5 - G5 F5 - E5 | E5 - - - G#5 - B5 -
            """;
        const string Chorus = """
            A5 - - F5 - - D5 - | E5 - - C5 - - A4 - | C5 - F5 - A5 - C6 - | G5 - - - - . E5 G5 |
            A5 - - F5 - - D5 F5 | E5 - - A5 - - C6 - | B5 - - G#5 - - E5 - | D5 - C5 - B4 - G#4 -
            """;
        // Bell doubles the returning verse an octave higher. The picking runs in threes across
        // sixteen steps, four groups making 12, and a last group of four brings it back to the bar
        // line.
        return new Song(132, "Am Am F G Am Am F E  Dm Am F C Dm Am E E  Am Am F G Am Am F E")
            .Play(Lead with { Octave = -1 }, Verse, ..8)
            .Play(Lead, Chorus, 8..16)
            .Play(Lead, Verse, 16..)
            .Play(Bell with { Octave = 1 }, Verse, 16..)
            .Play(Picking, "1 5 8 1 5 8 1 5 8 1 5 8 3 5 8 5")
            .Play(Strum, ". * . * . * . *", 8..)
            .Play(Pad, "*")
            .Play(Bass, "1 8 1 8 1 8 1 8")
            .Play(Kick, "x x x x")
            .Play(Clap, ". x . x")
            .Play(Snare with { Level = 0.4f }, Backbeat, 8..)
            .Play(Hat, "o o x - o o x - o o x - o o x o")
            .Play(Cymbal, EveryEighthBar);
    }

    /// <summary>Brass over a gallop, in D minor.</summary>
    public static Song Showdown()
    {
        const string Verse = """
            D4 - - D4 A4 - - - | G4 F4 E4 F4 D4 - - . | D5 - - D5 Bb4 - F4 - | E4 - A4 - C#5 - - . |
            D5 - - D5 A4 - - - | F5 E5 D5 E5 F5 - D5 - | G5 - - F5 D5 - Bb4 - | A4 - C#5 - E5 - - .
            """;
        const string Chorus = """
            F5 - - - D5 - F5 - | G5 - - - E5 - C5 - | A5 - - G5 F5 - E5 - | D5 - - - - . D5 E5 |
            F5 - D5 F5 Bb5 - A5 - | G5 - E5 G5 C6 - Bb5 - | A5 - - - E5 - G5 - | A5 - G5 - F5 - E5 -
            """;
        // Sixteen steps, a long and two shorts four times over, give the chug its galloping beat.
        const string Gallop = "1 - 1 1 1 - 1 1 1 - 1 1 1 - 1 1";
        // The quieter copies are doublings: low brass under the chorus, and a high lead over the
        // second verse. Both are panned aside to leave the middle to the main tune.
        return new Song(152, "Dm Dm Bb A Dm Dm Gm A  Bb C Dm Dm Bb C A A  Dm Dm Bb A Dm Dm Gm A")
            .Play(Brass, Verse, ..8)
            .Play(Lead, Chorus, 8..16)
            .Play(Brass with { Octave = -1, Level = 0.5f, Pan = 0.4f }, Chorus, 8..16)
            .Play(Brass, Verse, 16..)
            .Play(Lead with { Octave = 1, Level = 0.4f, Pan = 0.4f }, Verse, 16..)
            .Play(Chug, Gallop)
            .Play(Pad, "*", 8..)
            .Play(Bass, "1 1 1 1 1 1 8 5")
            .Play(Kick, "x . . x x . . x")
            .Play(Snare, Backbeat)
            .Play(Tom, ". | . . . . . D3 A2 A2")
            .Play(Hat, "x o x o x o x o")
            .Play(Cymbal, "x | . | . | .");
    }

    /// <summary>A hoedown for as long as the cow is on the road.</summary>
    public static Song Cow()
    {
        // One tune of 16 bars, as long as the chord list, with no separate verse and chorus.
        const string Reel = """
            G4 B4 D5 B4 G5 - D5 - | E5 D5 B4 A4 G4 - . . | E5 - G5 E5 C5 - E5 - | D5 B4 G4 B4 D5 - . . |
            G4 B4 D5 B4 G5 - A5 - | B5 A5 G5 E5 D5 - B4 - | A4 B4 C5 D5 F#5 - E5 - | D5 - A4 - D5 - . . |
            E5 - G5 - G5 A5 G5 E5 | C5 - E5 - G5 - . . | D5 - G5 - G5 A5 B5 G5 | D5 - B4 - D5 - . . |
            E5 G5 E5 C5 E5 G5 A5 - | B5 - G5 - D5 - B4 - | A4 C5 D5 F#5 A5 - F#5 - | G5 - D5 - G4 - . .
            """;
        // Wraps the stage's cow sound as a player. It ignores pitch and held time, so a mark in
        // the pattern sets just the moment.
        var moo = new Instrument((_, _) => EventSounds.Moo(), 0.8f) { Pan = -0.3f, Space = 0.2f };
        return new Song(164, "G G C G G G D D  C C G G C G D G")
            .Play(Fiddle, Reel)
            .Play(Picking with { Level = 0.38f }, "1 3 5 8 3 5 8 5")
            .Play(Strum, ". * . *")
            .Play(Bass, "1 . 5 .")
            .Play(Kick, "x . x .")
            .Play(Snare with { Level = 0.42f }, ". . x o . . x o")
            .Play(Cowbell, "x . . x . . x . | . . x . x . . .")
            .Play(moo, ". | . . x . | . | . | . | . | . | .");
    }
}
