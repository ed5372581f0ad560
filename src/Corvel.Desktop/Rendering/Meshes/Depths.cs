namespace Corvel.Desktop;

/// <summary>A span of distances ahead of the camera, which a box is in if its nearest point is.</summary>
internal readonly record struct Depths(float Start, float End)
{
    public static Depths All => new(float.MinValue, float.MaxValue);

    public static Depths Before(float depth) => new(float.MinValue, depth);

    public static Depths From(float depth) => new(depth, float.MaxValue);

    public bool Holds(CameraPass pass, in Bounds box)
    {
        if (this == All) return true;
        float nearest = pass.NearestDepth(box);
        return nearest >= Start && nearest < End;
    }
}
