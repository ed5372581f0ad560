/*
 * Checks that bar notation is read into pitches and times, and that a song renders them in tune
 * with its tail wrapped round to the start.
 */
namespace Corvel.Content.Tests;

public sealed class SynthTests
{
    /// <summary>
    /// Four steps share a bar, 0.25 each: "-" prolongs the note before it and "." is a rest. Digits
    /// count from the chord's root, so 8 in Em is 64, an octave above 52.
    /// </summary>
    [Theory]
    [InlineData("A4 - . Bb3", "C", "69@0+0.5 58@0.75+0.25")]
    [InlineData("C4+F#5 - - -", "C", "60@0+1 78@0+1")]
    [InlineData("1 3 5 8", "Em", "52@0+0.25 55@0.25+0.25 59@0.5+0.25 64@0.75+0.25")]
    [InlineData(". *", "Eb", "63@0.5+0.5 67@0.5+0.5 70@0.5+0.5")]
    public void NotationGivesPitchStartAndLength(string bar, string chord, string notes) => Assert.Equal(
        notes, string.Join(' ', Notation.Read(bar, chord).Select(note => $"{note.Pitch}@{note.Start}+{note.Length}")));

    [Fact]
    public void ASongPlaysInTuneAndInTimeAndRingsOnOverItsStart()
    {
        // Ringing for twice the held 0.5 s, the note that starts at 3.5 s lasts to 4.5 s, and its
        // last half second lands at the start of the 4 s clip.
        var ringing = new Instrument((hertz, held) => Synth.Sine(hertz, held * 2), 1);
        short[] stereo = new Song(120, "C Am").Play(ringing, ". . . 1", 1..).ToClip("song").Samples;

        Assert.Equal(4 * SoundClip.Rate * 2, stereo.Length);
        Assert.InRange(Hertz(3.55f), 218, 223);
        Assert.InRange(Hertz(0.05f), 218, 223);
        Assert.All(Stretch(3.05f), sample => Assert.Equal(0, sample));

        short[] Stretch(float from) => stereo[(2 * Signal.FramesOf(from))..(2 * Signal.FramesOf(from + 0.4f))];
        // Counts upward zero crossings, one per cycle: 88 in 0.4 s give 220 Hz.
        float Hertz(float from) =>
            Stretch(from).Zip(Stretch(from).Skip(1)).Count(pair => pair is ( < 0, >= 0)) / 0.4f;
    }
}
