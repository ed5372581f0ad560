namespace Corvel.Content;

/// <summary>One note of a pattern. Its start and length are in bars; its pitch is in semitones, 60 being middle C.</summary>
internal readonly record struct Note(int Pitch, double Start, float Length, float Strength)
{
    public float Hertz => 440 * MathF.Pow(2, (Pitch - 69) / 12f);
}
