namespace Corvel.Content;

/// <summary>A frequency as it moves over a sound's seconds. A plain number holds still.</summary>
public sealed class Contour(Func<float, float> at)
{
    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour contour, float factor) => new(time => contour.At(time) * factor);

    public static Contour Steady(float value) => value;

    /// <summary>Leaves fast and settles, as a struck skin does: most of the way in the time given.</summary>
    public static Contour Settle(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-2 * time / seconds));

    /// <summary>Through evenly spaced points, even to the ear, then stays on the last.</summary>
    public static Contour Glide(float seconds, params float[] points) => new(time =>
    {
        float place = Maths.Clamp01(time / seconds) * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    });

    public float At(float time) => at(time);

    /// <summary>Vibrato: swings by the fraction <paramref name="depth"/>, in full once its onset is over.</summary>
    public Contour Wobble(float hertz, float depth, float onset = 0) => new(time =>
        at(time) * (1 + depth * MathF.Sin(MathF.Tau * hertz * time) * (time < onset ? time / onset : 1)));
}
