using System.Globalization;

namespace Corvel.Content;

/// <summary>
/// Reads music written as text. "|" parts the bars, and the steps of a bar share its time evenly. A step is:
/// a note, "F#5" or "Bb3"; "-", which holds the step before; ".", a rest; a hard or soft drum hit, "x" or "o";
/// a degree of the bar's chord, "1", "3", "5" or "8"; or "*", the whole chord. "+" joins notes: "C5+E5".
/// </summary>
internal static class Notation
{
    private const int Octave = 12;
    private const int MiddleC = 60;
    private const float SoftHit = 0.5f;

    /// <summary>Chords are rooted from this note up, so that none lies far from the others.</summary>
    private const int LowestRoot = 52;

    public static string[] Bars(string pattern) => pattern.Split('|', StringSplitOptions.TrimEntries);

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The notes of one bar, whose <paramref name="chord"/> is a name such as "F#m" or "Bb".</summary>
    public static IEnumerable<Note> Read(string bar, string chord = "C")
    {
        string[] steps = Words(bar);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-") continue;
            float length = (1f + steps.Skip(i + 1).TakeWhile(step => step == "-").Count()) / steps.Length;
            float strength = steps[i] == "o" ? SoftHit : 1;
            foreach (string name in steps[i].Replace("*", "1+3+5").Split('+'))
                yield return new Note(Pitch(name, chord), (double)i / steps.Length, length, strength);
        }
    }

    private static int Pitch(string name, string chord) => name switch
    {
        "x" or "o" => MiddleC,
        "1" => Root(chord),
        "3" => Root(chord) + (chord.EndsWith('m') ? 3 : 4),
        "5" => Root(chord) + 7,
        "8" => Root(chord) + Octave,
        _ => Semitone(name[..^1]) + Octave * (int.Parse(name[^1..], CultureInfo.InvariantCulture) + 1),
    };

    private static int Root(string chord) =>
        LowestRoot + (Semitone(chord.TrimEnd('m')) + MiddleC - LowestRoot) % Octave;

    private static int Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => "C D EF G A B".IndexOf(name[0]),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is not a note."),
    };
}
