namespace Corvel.Content;

/// <summary>A way to sound a note, and its place in a song's mix. Vary one with <c>with</c>.</summary>
/// <param name="Sound">Makes a note from its frequency and the seconds it is held.</param>
/// <param name="Level">A note's loudness; a tune is about 1.</param>
public sealed record Instrument(Func<float, float, Signal> Sound, float Level)
{
    /// <summary>Plays that many octaves above what is written.</summary>
    public int Octave { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes into the room.</summary>
    public float Space { get; init; }

    /// <summary>A phrase for a jingle: one bar of <see cref="Notation"/>, in the time given.</summary>
    public Signal Play(float seconds, string bar) => Signal.Layer(
    [
        .. Notation.Read(bar).Select(note => Voice(note, seconds).Peak(note.Strength).At((float)note.Start * seconds)),
    ]);

    internal Signal Voice(Note note, float barSeconds) =>
        Sound(note.Hertz * MathF.Pow(2, Octave), note.Length * barSeconds);
}
