namespace Corvel.Content;

/// <summary>Irregularity that is the same in every run, so that scenery needs no dice.</summary>
public static class Grain
{
    /// <summary>From -1 to 1.</summary>
    public static float Of(int a, int b = 0, int c = 0) => new Fingerprint(1).And(a).And(b).And(c).Noise;

    /// <summary>From -1 to 1.</summary>
    public static float At(Vector3 point) => new Fingerprint(1).And(point).Noise;

    public static float Between(float from, float to, int a, int b = 0) => Maths.Lerp(from, to, Of(a, b) / 2 + 0.5f);

    public static T Pick<T>(IReadOnlyList<T> items, int a, int b = 0) => items[(int)Between(0, items.Count, a, b)];

    /// <summary>A little lighter or darker from one spot to the next.</summary>
    public static Paint Flecked(this Paint paint, Vector3 spot, float amount = 0.03f) =>
        paint with { Color = paint.Color.Shade(1 + amount * At(spot)) };
}
