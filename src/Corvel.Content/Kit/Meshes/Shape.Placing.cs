namespace Corvel.Content;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>
    /// Around the origin, in degrees: x tips the top forwards, y turns the front to +x, z leans the top to -x.
    /// </summary>
    public Shape Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix) => Edit(matrix, corners => Triangles.Transform(corners, matrix));

    /// <summary>Lays an upright shape down with its top towards +x, as a wheel or an axle lies.</summary>
    public Shape AlongX() => Turned(0, 0, -90);

    /// <summary>Lays an upright shape down with its top towards +z, as a barrel lies.</summary>
    public Shape AlongZ() => Turned(90, 0, 0);

    /// <summary>Raised or lowered until its lowest point is at y = 0.</summary>
    public Shape Standing() => At(0, -Bounds.Min.Y, 0);

    public Shape Centred() => At(-Bounds.Centre);

    /// <summary>The mirror image alone.</summary>
    public Shape Flipped(Axis axis = Axis.X) => Transformed(Matrix4x4.CreateScale(Vector3.One - 2 * axis.Unit()));

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Mirrored(Axis axis = Axis.X) => this + Flipped(axis);

    /// <summary>Copies a step apart, the first where the shape is.</summary>
    public Shape Repeated(int count, float x, float y, float z) =>
        Join(Enumerable.Range(0, count).Select(i => At(i * x, i * y, i * z)));

    /// <summary>Copies a step apart, centred on where the shape is.</summary>
    public Shape Row(int count, float x, float y, float z) =>
        Repeated(count, x, y, z).At(new Vector3(x, y, z) * (1 - count) / 2);

    /// <summary>
    /// Copies turned evenly around an axis through the origin; less than a full arc makes a centred fan.
    /// </summary>
    public Shape Ring(int count, Axis axis = Axis.Y, float arc = 360) => Join(Enumerable.Range(0, count).Select(i =>
        Turned(Rotations.Around(axis.Unit(),
            arc >= 360 ? arc * i / count : arc * (Maths.Fraction(0, count - 1, i) - 0.5f)))));
}
