namespace Corvel.Content;

/// <summary>One note of a pattern. Start and length are in bars, the pitch in semitones with middle C at 60.</summary>
internal readonly record struct Note(int Pitch, double Start, float Length, float Strength)
{
    public float Hertz => 440 * MathF.Pow(2, (Pitch - 69) / 12f);
}
