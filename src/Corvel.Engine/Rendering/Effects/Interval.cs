namespace Corvel.Engine;

/// <summary>
/// A value picked anew each time from a range. Write a number, or a pair such as <c>(0.2f, 0.5f)</c>.
/// </summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Rng dice) => dice.Range(Min, Max);
}
