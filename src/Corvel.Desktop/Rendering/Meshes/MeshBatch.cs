namespace Corvel.Desktop;

/// <summary>Gathers small meshes, moved to their places in the world, to draw them in one call.</summary>
internal sealed class MeshBatch(Device device)
{
    private readonly GeometryBuffer buffer = new(device, VertexLayout.Mesh);
    private Vertex[] vertices = new Vertex[1 << 15];
    private int[] indices = new int[1 << 16];
    private int vertexCount;
    private int indexCount;

    public bool IsEmpty => indexCount == 0;

    /// <summary>Takes normals along with a matrix, whatever its scale, though not at length 1.</summary>
    public static Matrix4x4 ForNormals(in Matrix4x4 world)
    {
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        float sign = IsMirrored(world) ? -1 : 1;
        return Matrix4x4.Create(Row(y, z), Row(z, x), Row(x, y), Vector4.UnitW);

        Vector4 Row(Vector3 a, Vector3 b) => new(Vector3.Cross(a, b) * sign, 0);
    }

    public static bool IsMirrored(in Matrix4x4 world) =>
        Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;

    public void Add(Mesh mesh, in Matrix4x4 world, Color tint)
    {
        var source = mesh.Vertices;
        var corners = mesh.Indices;
        if (vertexCount + source.Length > vertices.Length)
            Array.Resize(ref vertices, (vertexCount + source.Length) * 2);
        if (indexCount + corners.Length > indices.Length) Array.Resize(ref indices, (indexCount + corners.Length) * 2);

        var placed = vertices.AsSpan(vertexCount, source.Length);
        source.CopyTo(placed);
        Move(placed, world, ForNormals(world));
        if (tint != Color.White) Tint(placed, tint);

        var joined = indices.AsSpan(indexCount, corners.Length);
        for (int i = 0; i < joined.Length; i++) joined[i] = corners[i] + vertexCount;
        if (IsMirrored(world)) joined.Reverse();
        (vertexCount, indexCount) = (vertexCount + source.Length, indexCount + corners.Length);
    }

    public void Draw()
    {
        buffer.Upload<Vertex>(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        buffer.DrawIndexed([0], [(uint)indexCount]);
        (vertexCount, indexCount) = (0, 0);
    }

    private static void Move(Span<Vertex> placed, Matrix4x4 world, Matrix4x4 forNormals)
    {
        foreach (ref var vertex in placed)
        {
            vertex.Position = Vector3.Transform(vertex.Position, world);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals);
        }
    }

    private static void Tint(Span<Vertex> placed, Color tint)
    {
        var (last, tinted) = (0u, 0u);
        foreach (ref var vertex in placed)
        {
            if (vertex.Color != last) (last, tinted) = (vertex.Color, (Color.Unpack(vertex.Color) * tint).Packed);
            vertex.Color = tinted;
        }
    }
}
