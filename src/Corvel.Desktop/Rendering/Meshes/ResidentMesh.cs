namespace Corvel.Desktop;

/// <summary>
/// A large mesh whose vertices stay on the device. Its triangles are sorted into patches that lie together, so that of
/// a merged street only the part in view is drawn, and still in one call; of that part, only what faces the right way
/// is sent.
/// </summary>
internal sealed class ResidentMesh : IDisposable
{
    private readonly GeometryBuffer buffer;
    private readonly Patches sorted;
    private int[] sent = [];

    public ResidentMesh(Device device, Mesh mesh)
    {
        Bytes = (long)mesh.Vertices.Length * VertexLayout.Mesh.Stride + mesh.Indices.Length * sizeof(int);
        sorted = Patches.Of(mesh);
        buffer = new GeometryBuffer(device, VertexLayout.Mesh);
        buffer.Upload<Vertex>(mesh.Vertices, isLasting: true);
    }

    /// <summary>Its vertices, and the most indices that it can send.</summary>
    public long Bytes { get; }

    /// <param name="asCaster">Draws what can cast a shadow into the view, in place of what is in it.</param>
    /// <param name="facing">In the world's coordinates.</param>
    /// <param name="depths">The patches whose nearest point lies within them.</param>
    public void Draw(in Matrix4x4 world, CameraPass pass, bool asCaster, Facing facing, Depths depths)
    {
        if (sent.Length < sorted.Indices.Length) sent = new int[sorted.Indices.Length];
        var way = facing.Within(world);
        int count = 0;
        foreach (var (bounds, first, length) in sorted.Parts)
        {
            var box = bounds.Transformed(world);
            if (!(asCaster ? pass.Shadows.Covers(box) : pass.Sees(box)) || !depths.Holds(pass, box)) continue;
            if (way.KeepsAll)
            {
                sorted.Indices.AsSpan(first, length).CopyTo(sent.AsSpan(count));
                count += length;
                continue;
            }
            for (int corner = first; corner < first + length; corner += 3)
            {
                var plane = sorted.Planes[corner / 3];
                if (!way.Keeps(plane.AsVector3(), plane.W)) continue;
                sorted.Indices.AsSpan(corner, 3).CopyTo(sent.AsSpan(count));
                count += 3;
            }
        }
        if (count == 0) return;
        buffer.UploadIndices(sent.AsSpan(0, count));
        buffer.DrawIndexed([0], [(uint)count]);
    }

    public void Dispose() => buffer.Dispose();
}
