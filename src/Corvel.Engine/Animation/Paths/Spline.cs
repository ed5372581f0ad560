namespace Corvel.Engine;

/// <summary>A smooth curve through points, measured so that it can be walked at an even pace.</summary>
public sealed class Spline
{
    private const int SamplesPerLeg = 16;

    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [];

    public float Length => distances.Count > 0 ? distances[^1] : 0;

    public void Fit(IReadOnlyList<Vector3> points)
    {
        samples.Clear();
        distances.Clear();
        Append(points.Count > 0 ? points[0] : Vector3.Zero);
        for (int leg = 0; leg < points.Count - 1; leg++)
        {
            var (from, to) = (points[leg], points[leg + 1]);
            float reach = Vector3.Distance(from, to);
            var (leaving, arriving) = (Heading(points, leg) * reach, Heading(points, leg + 1) * reach);
            for (int i = 1; i <= SamplesPerLeg; i++)
            {
                float t = (float)i / SamplesPerLeg;
                Append(Vector3.Lerp(from, to, Maths.Smooth(t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t)));
            }
        }
    }

    public Vector3 At(float distance)
    {
        int i = SampleBefore(distance);
        return i == samples.Count - 1
            ? samples[i]
            : Vector3.Lerp(samples[i], samples[i + 1], Maths.Fraction(distances[i], distances[i + 1], distance));
    }

    /// <summary>The index of the latest point that has been reached.</summary>
    public int PointBefore(float distance) => SampleBefore(distance) / SamplesPerLeg;

    /// <summary>
    /// The mean of the two legs' directions. It shrinks at a sharp corner, so the curve makes no loop there.
    /// </summary>
    private static Vector3 Heading(IReadOnlyList<Vector3> points, int i)
    {
        return (Leg(Math.Max(i - 1, 0)) + Leg(Math.Min(i, points.Count - 2))) / 2;

        Vector3 Leg(int from) => (points[from + 1] - points[from]).Direction();
    }

    private int SampleBefore(float distance)
    {
        if (distance >= Length) return samples.Count - 1;
        int index = distances.BinarySearch(distance);
        return index >= 0 ? index : Math.Max(~index - 1, 0);
    }

    private void Append(Vector3 sample)
    {
        distances.Add(samples.Count == 0 ? 0 : Length + Vector3.Distance(samples[^1], sample));
        samples.Add(sample);
    }
}
