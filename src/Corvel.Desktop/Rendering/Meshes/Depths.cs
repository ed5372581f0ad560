namespace Corvel.Desktop;

/// <summary>A span of distances ahead of the camera, which a box is in if its nearest point is.</summary>
internal readonly record struct Depths(float Start, float End)
{
    public static Depths All => new(float.MinValue, float.MaxValue);

    public static Depths Before(float depth) => new(float.MinValue, depth);

    public static Depths From(float depth) => new(depth, float.MaxValue);

    public static float NearestOf(CameraPass pass, in Bounds box) =>
        Vector4.Dot(pass.DepthPlane, new Vector4(box.Centre, 1))
        - Vector3.Dot(Vector3.Abs(pass.DepthPlane.AsVector3()), box.Size / 2);

    public bool Holds(CameraPass pass, in Bounds box)
    {
        if (this == All) return true;
        float nearest = NearestOf(pass, box);
        return nearest >= Start && nearest < End;
    }
}
