/*
 * Collects parts through Play and mixes them into a looping stereo clip. ToClip fixes the length
 * from the chord count and hands over Render, which does the work when it is called. Render turns
 * each part into notes placed in bars, voices them by instrument and adds them to a MixingDesk.
 */
namespace Corvel.Content;

/// <summary>A loop in four-four: a chord for each bar, and patterns of <see cref="Notation"/> over them.</summary>
public sealed class Song(float beatsPerMinute, string chords)
{
    /// <summary>Notes are levelled by their loudest stretch of this length.</summary>
    private const float LevelSeconds = 0.1f;

    private readonly string[] harmony = Notation.Words(chords);
    private readonly List<(Instrument Instrument, string Pattern, Range Bars)> parts = [];

    private float BarSeconds => 4 * 60 / beatsPerMinute;
    private int Frames => FrameAt(harmony.Length);

    /// <summary>Repeats the pattern through a range of bars, counted from 0; by default through all.</summary>
    public Song Play(Instrument instrument, string pattern, Range? bars = null)
    {
        parts.Add((instrument, pattern, bars ?? Range.All));
        return this;
    }

    public SoundClip ToClip(string name) => new(name, Frames, 2, Render);

    private short[] Render()
    {
        var desk = new MixingDesk(Frames);
        foreach (var group in parts.GroupBy(part => part.Instrument))
        {
            var instrument = group.Key;
            var notes = group.SelectMany(part => NotesOf(part.Pattern, part.Bars));
            // Notes of one pitch and length sound the same, so they share one rendering; start and
            // strength come in only as it is added.
            foreach (var alike in notes.GroupBy(note => (note.Pitch, note.Length)))
            {
                float[] samples = instrument.Voice(alike.First(), BarSeconds).Render();
                Samples.Scale(samples, instrument.Level / Samples.Loudest(samples, LevelSeconds));
                foreach (var note in alike) desk.Add(samples, FrameAt(note.Start), note.Strength, instrument);
            }
        }
        return desk.Finish();
    }

    private IEnumerable<Note> NotesOf(string pattern, Range range)
    {
        string[] bars = Notation.Bars(pattern);
        var (first, count) = range.GetOffsetAndLength(harmony.Length);
        // The pattern must fit a whole number of times: 8 bars take a pattern of 2 but not of 3.
        // This throws during Render, not in Play.
        if (count % bars.Length != 0) throw new FormatException($"{count} bars cannot be filled with '{pattern}'.");
        return Enumerable.Range(first, count).SelectMany(bar => Notation
            .Read(bars[(bar - first) % bars.Length], harmony[bar])
            .Select(note => note with { Start = bar + note.Start }));
    }

    /// <summary>
    /// Rounds from the loop's start, so errors don't add up: at 120 beats a bar lasts 2 seconds,
    /// and bar 1.5 falls at 3 seconds.
    /// </summary>
    private int FrameAt(double bar) => (int)Math.Round(bar * BarSeconds * Signal.Rate);
}
