namespace Corvel.Desktop;

/// <summary>
/// A large mesh that stays on the device. Its triangles are sorted into patches that lie together, so that of a merged
/// street only the part in view is drawn, and still in one call.
/// </summary>
internal sealed class ResidentMesh : IDisposable
{
    private readonly GeometryBuffer buffer;
    private readonly IReadOnlyList<(Bounds Bounds, int First, int Count)> patches;
    private readonly nint[] starts;
    private readonly uint[] counts;

    public ResidentMesh(Device device, Mesh mesh)
    {
        var sorted = Patches.Of(mesh);
        patches = sorted.Parts;
        (starts, counts) = (new nint[patches.Count], new uint[patches.Count]);
        buffer = new GeometryBuffer(device, VertexLayout.Mesh);
        buffer.Upload(mesh.Vertices, sorted.Indices, isLasting: true);
    }

    /// <param name="asCaster">Draws what can cast a shadow into the view, in place of what is in it.</param>
    public void Draw(in Matrix4x4 world, CameraPass pass, bool asCaster)
    {
        var (runs, end) = (0, -1);
        for (int i = 0; i < patches.Count; i++)
        {
            var (bounds, first, count) = patches[i];
            var box = bounds.Transformed(world);
            if (!(asCaster ? pass.Shadows.Covers(box) : pass.Sees(box))) continue;
            if (first != end) (starts[runs], counts[runs++]) = (first * sizeof(int), 0);
            counts[runs - 1] += (uint)count;
            end = first + count;
        }
        buffer.DrawIndexed(starts.AsSpan(0, runs), counts.AsSpan(0, runs));
    }

    public void Dispose() => buffer.Dispose();
}
