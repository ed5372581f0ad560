namespace Corvel.Desktop;

/// <summary>
/// A large mesh that stays on the device. Its triangles are sorted into patches that lie together, so that of a merged
/// street only the part in view is drawn, and still in one call.
/// </summary>
internal sealed class ResidentMesh : IDisposable
{
    private const int PatchTriangles = 128;

    private readonly GeometryBuffer buffer;
    private readonly List<(Bounds Bounds, int First, int Count)> patches = [];
    private readonly nint[] starts;
    private readonly uint[] counts;

    public ResidentMesh(Device device, Mesh mesh)
    {
        var boxes = new Bounds[mesh.TriangleCount];
        Array.Fill(boxes, Bounds.Empty);
        for (int i = 0; i < mesh.Indices.Length; i++)
            boxes[i / 3] = boxes[i / 3].Including(mesh.Vertices[mesh.Indices[i]].Position);

        int[] order = [.. Enumerable.Range(0, boxes.Length)];
        Split(order, 0, boxes, new float[boxes.Length]);
        int[] indices = new int[mesh.Indices.Length];
        for (int i = 0; i < order.Length; i++) mesh.Indices.Slice(order[i] * 3, 3).CopyTo(indices.AsSpan(i * 3));

        (starts, counts) = (new nint[patches.Count], new uint[patches.Count]);
        buffer = new GeometryBuffer(device, VertexLayout.Mesh);
        buffer.Upload(mesh.Vertices, indices, isLasting: true);
    }

    /// <param name="asCaster">Draws what can cast a shadow into the view, in place of what is in it.</param>
    public void Draw(in Matrix4x4 world, CameraPass pass, bool asCaster)
    {
        var (runs, end) = (0, -1);
        foreach (var (bounds, first, count) in patches)
        {
            var box = bounds.Transformed(world);
            if (!(asCaster ? pass.Shadows.Covers(box) : pass.Sees(box))) continue;
            if (first != end) (starts[runs], counts[runs++]) = (first * sizeof(int), 0);
            counts[runs - 1] += (uint)count;
            end = first + count;
        }
        buffer.DrawIndexed(starts.AsSpan(0, runs), counts.AsSpan(0, runs));
    }

    public void Dispose() => buffer.Dispose();

    /// <summary>Halves the triangles across the way that they spread most, until the halves are small enough.</summary>
    private void Split(Span<int> triangles, int offset, Bounds[] boxes, float[] keys)
    {
        var (whole, centres) = (Bounds.Empty, Bounds.Empty);
        foreach (int triangle in triangles)
            (whole, centres) = (whole.Including(boxes[triangle]), centres.Including(boxes[triangle].Centre));

        if (triangles.Length <= PatchTriangles)
        {
            // In their first order, neighbours share vertices that the device has just worked out.
            triangles.Sort();
            patches.Add((whole, offset * 3, triangles.Length * 3));
            return;
        }

        var spread = centres.Size;
        int axis = spread.X > MathF.Max(spread.Y, spread.Z) ? 0 : spread.Y > spread.Z ? 1 : 2;
        for (int i = 0; i < triangles.Length; i++) keys[i] = boxes[triangles[i]].Centre[axis];
        keys.AsSpan(0, triangles.Length).Sort(triangles);
        int half = triangles.Length / 2;
        Split(triangles[..half], offset, boxes, keys);
        Split(triangles[half..], offset + half, boxes, keys);
    }
}
