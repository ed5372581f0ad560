namespace Corvel.Content;

public sealed partial class Shape
{
    /// <summary>Scales x and z more and more towards the top, which may also slide along z: a cabin, a tower.</summary>
    public Shape Tapered(float x, float z, float slide = 0) => Narrowed(Axis.Y, new(x, 1, z), new(0, 0, slide));

    /// <summary>
    /// Scales x and y more and more towards the front, which may also rise or drop: a bonnet, a boot.
    /// </summary>
    public Shape Nosed(float x, float y, float rise = 0) => Narrowed(Axis.Z, new(x, y, 1), new(0, rise, 0));

    /// <summary>Curls the y axis towards +z, by so many degrees over the shape's height; y = 0 stays put.</summary>
    public Shape Bent(float degrees, int slices = 4) => Sliced(Axis.Y, slices).Edit(degrees, corners =>
    {
        if (degrees == 0) return;
        float radius = Triangles.Extent(corners).Size.Y / (degrees * Maths.ToRadians);
        Triangles.Warp(corners, p =>
        {
            var (sin, cos) = MathF.SinCos(p.Y / radius);
            return new Vector3(p.X, (radius - p.Z) * sin, radius - (radius - p.Z) * cos);
        });
    });

    /// <summary>Sweeps both sides back, by so many degrees over the shape's width: a shield, a bumper.</summary>
    public Shape Bowed(float degrees, int slices = 4) => Turned(0, 0, 90).Bent(-degrees, slices).Turned(0, 0, -90);

    /// <summary>Jogs every point by up to a distance, and shades the faces flat.</summary>
    public Shape Rough(float distance, int seed = 0) => Edit(Digest(distance).And(seed), corners =>
    {
        foreach (ref var corner in corners)
        {
            var (x, y, z) = Triangles.Weld(corner.Position);
            var spot = Fingerprint.Of(nameof(Rough)).And(seed).And(x).And(y).And(z);
            corner.Position += new Vector3(spot.And(0).Noise, spot.And(1).Noise, spot.And(2).Noise) * distance;
        }
    }).Flat();

    /// <summary>Cuts the faces into even slices, to give a bend or a gradient points to work on.</summary>
    public Shape Sliced(Axis axis, int slices) => Remake(Digest(axis).And(slices), corners =>
    {
        var extent = Triangles.Extent(corners);
        List<Corner> done = [], rest = [.. corners];
        for (int i = 1; i < slices; i++)
        {
            float level = Maths.Lerp(extent.Min[(int)axis], extent.Max[(int)axis], (float)i / slices);
            (rest, var below) = Knife.Divide([.. rest], [new Plane(axis.Unit(), -level)]);
            done.AddRange(below);
        }
        return [.. done, .. rest];
    });

    /// <summary>Keeps the surface between two levels. The cut is left open.</summary>
    public Shape Trimmed(Axis axis, float from, float to) =>
        Remake(Digest(axis).And(from).And(to), corners => Knife.Divide(corners, Between(axis, from, to)).Inside);

    /// <summary>Removes the surface within a box. The hole is left open.</summary>
    public Shape Without((float X, float Y, float Z) min, (float X, float Y, float Z) max) =>
        Remake(Spanning(min, max), corners => Knife.Divide(corners, Knife.Walls(Spanning(min, max))).Outside);

    private static Plane[] Between(Axis axis, float from, float to) => [new(axis.Unit(), -from), new(-axis.Unit(), to)];

    private static Bounds Spanning((float X, float Y, float Z) a, (float X, float Y, float Z) b) =>
        Bounds.Empty.Including(new Vector3(a.X, a.Y, a.Z)).Including(new Vector3(b.X, b.Y, b.Z));

    private Shape Narrowed(Axis axis, Vector3 scale, Vector3 shift) =>
        Edit(Digest(axis).And(scale).And(shift), corners =>
    {
        var extent = Triangles.Extent(corners);
        if (extent.Size[(int)axis] <= 0) return;
        Triangles.Warp(corners, p =>
        {
            float t = (p - extent.Min)[(int)axis] / extent.Size[(int)axis];
            return extent.Centre + (p - extent.Centre) * Vector3.Lerp(Vector3.One, scale, t) + shift * t;
        });
    });
}
